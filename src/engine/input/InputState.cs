/*
 * Turns queued raw input into a per-frame picture that game code polls. Once per frame BeginFrame
 * drops the last frame's presses, releases and wheel movement, lets the host add to the queue,
 * then applies events in order until one must wait. Applying an event updates the held, pressed
 * and released sets first and the finger list after, since a finger's state is read from those
 * sets. All state is static, so Reset is what empties it.
 */
namespace Kelvaro2.Engine;

/// <summary>
/// Mouse, fingers and keys as of this frame. A release that comes in the same frame as its press is held back to the next,
/// so that code which polls sees even the shortest click.
/// </summary>
public static class InputState
{
    private static readonly List<InputEvent> Queued = [];
    private static readonly List<InputEvent> Taken = [];
    private static readonly List<Finger> OnScreen = [];
    private static readonly Switches<int> Pointers = new();
    private static readonly Switches<Key> Keys = new();

    public static Vector2 MousePosition { get; private set; }

    /// <summary>Notches that the wheel turned in this frame.</summary>
    public static Vector2 Wheel { get; private set; }

    public static IReadOnlyList<Finger> Fingers => OnScreen;

    /// <summary>
    /// The live list, refilled by each BeginFrame. It also carries text and key repeats, which
    /// leave the polled state unchanged.
    /// </summary>
    internal static List<InputEvent> FrameEvents => Taken;

    public static bool WasPressed(MouseButton button) => Pointers.Pressed.Contains(InputEvent.PointerOf(button));

    public static bool IsHeld(MouseButton button) => Pointers.Held.Contains(InputEvent.PointerOf(button));

    public static bool WasReleased(MouseButton button) => Pointers.Released.Contains(InputEvent.PointerOf(button));

    public static bool WasPressed(Key key) => Keys.Pressed.Contains(key);

    public static bool IsHeld(Key key) => Keys.Held.Contains(key);

    public static bool WasReleased(Key key) => Keys.Released.Contains(key);

    /// <summary>Queues input for the next frame as though the host had reported it.</summary>
    public static void Inject(params ReadOnlySpan<InputEvent> events) => Queued.AddRange(events);

    internal static void BeginFrame(IHost host)
    {
        ForgetLastFrame();
        host.PollInput(Queued);
        foreach (var input in Queued)
        {
            // Stopping here, not skipping, keeps later events in order. With Down, Up, Move
            // queued, only Down is applied; Up and Move wait, and Up passes next frame because
            // Pressed has been cleared. Keys are not held back: one tapped within a frame is in
            // Pressed and Released, but not in Held.
            if (input.Kind == InputKind.PointerUp && Pointers.Pressed.Contains(input.Pointer))
            {
                break;
            }

            Apply(input);
            Taken.Add(input);
        }

        Queued.RemoveRange(0, Taken.Count);
    }

    internal static void Reset()
    {
        ForgetLastFrame();
        Queued.Clear();
        OnScreen.Clear();
        Pointers.Held.Clear();
        Keys.Held.Clear();
        MousePosition = default;
    }

    private static void ForgetLastFrame()
    {
        Taken.Clear();
        Pointers.BeginFrame();
        Keys.BeginFrame();
        Wheel = default;
        // Lifted fingers must go before the loop, which would otherwise turn them back into held
        // ones.
        OnScreen.RemoveAll(static finger => finger.State == FingerState.Lifted);
        for (var i = 0; i < OnScreen.Count; i++)
        {
            OnScreen[i] = OnScreen[i] with { State = FingerState.Held };
        }
    }

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown or InputKind.KeyUp:
                Keys.Set(input.Key, input.Kind == InputKind.KeyDown);
                break;
            case InputKind.PointerDown or InputKind.PointerUp:
                Pointers.Set(input.Pointer, input.Kind == InputKind.PointerDown);
                Track(input);
                break;
            case InputKind.PointerMove or InputKind.Wheel:
                Wheel += input.Scroll;
                Track(input);
                break;
        }
    }

    private static void Track(InputEvent input)
    {
        if (input.Pointer < 0)
        {
            MousePosition = input.Position;
            return;
        }

        // Pressed lasts the whole frame, so a finger that lands and then moves within it still
        // counts as landed.
        var state = !Pointers.Held.Contains(input.Pointer) ? FingerState.Lifted
            : Pointers.Pressed.Contains(input.Pointer) ? FingerState.Landed
            : FingerState.Held;
        var finger = new Finger(input.Pointer, input.Position, state);
        var index = OnScreen.FindIndex(other => other.Id == finger.Id);
        // A finger enters the list only by landing; moves of a pointer that is not down are
        // dropped.
        if (index >= 0)
        {
            OnScreen[index] = finger;
        }
        else if (state == FingerState.Landed)
        {
            OnScreen.Add(finger);
        }
    }

    private sealed class Switches<T>
    {
        public HashSet<T> Held { get; } = [];

        public HashSet<T> Pressed { get; } = [];

        public HashSet<T> Released { get; } = [];

        public void BeginFrame()
        {
            Pressed.Clear();
            Released.Clear();
        }

        public void Set(T which, bool down)
        {
            // Add and Remove return false when nothing changes, so a repeating key counts as
            // pressed only once.
            if (down ? Held.Add(which) : Held.Remove(which))
            {
                (down ? Pressed : Released).Add(which);
            }
        }
    }
}
