namespace Kelvaro2.Engine;

/// <summary>Routes each frame's input to the UI: the left mouse button and fingers to nodes, keys to the focused text field.</summary>
public static class Pointers
{
    /// <summary>Things can move under a resting mouse, so what it hovers over is looked up again every few frames.</summary>
    private const int FramesPerHoverCheck = 6;

    private static readonly Dictionary<int, PointerTrack> Tracks = [];

    /// <summary>Whether a finger, or for any negative id the mouse, is over a node that takes taps.</summary>
    public static bool IsOverUi(int pointer = InputEvent.Mouse) =>
        Tracks.TryGetValue(Math.Max(pointer, InputEvent.Mouse), out var track) && HitTest.Top(track.State.Position) is not null;

    internal static void Route()
    {
        foreach (var input in InputState.FrameEvents)
        {
            EngineLog.Guard(input, Route);
        }

        if (Clock.Frame % FramesPerHoverCheck == 0 && Tracks.TryGetValue(InputEvent.Mouse, out var mouse))
        {
            mouse.Hover(HitTest.Top(mouse.State.Position));
        }
    }

    internal static void Reset() => Tracks.Clear();

    private static void Route(InputEvent input)
    {
        if (input.Kind is InputKind.KeyDown or InputKind.KeyUp or InputKind.Text)
        {
            TextField.Focused?.Take(input);
            return;
        }

        var id = Math.Max(input.Pointer, InputEvent.Mouse);
        var track = Tracks.GetValueOrDefault(id) ?? (Tracks[id] = new PointerTrack(id));
        track.MoveTo(input.Position);
        switch (input.Kind)
        {
            case InputKind.Wheel:
                track.TurnWheel(input.Scroll);
                break;
            case InputKind.PointerDown when input.Pointer == id:
                track.Press();
                break;
            case InputKind.PointerUp when input.Pointer == id:
                track.Release();
                track.Hover(id == InputEvent.Mouse ? track.State.Target : null);
                break;
        }
    }
}
