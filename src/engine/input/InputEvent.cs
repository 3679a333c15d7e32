namespace Kelvaro2.Engine;

/// <summary>One piece of raw input. Positions are on the logical screen (see <see cref="Display.FromWindow"/>).</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The pointer id of the mouse and its left button. The other buttons are -2 and -3; fingers count from 0.</summary>
    public const int Mouse = -1;

    public int Pointer { get; init; } = Mouse;

    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel; y is positive away from the user.</summary>
    public Vector2 Scroll { get; init; }

    public Key Key { get; init; }

    public bool Shift { get; init; }

    public string Text { get; init; } = "";

    public static int PointerOf(MouseButton button) => Mouse - (int)button;

    public static InputEvent Move(Vector2 at, int pointer = Mouse) => new(InputKind.PointerMove) { Position = at, Pointer = pointer };

    public static InputEvent Down(Vector2 at, int pointer = Mouse) => new(InputKind.PointerDown) { Position = at, Pointer = pointer };

    public static InputEvent Up(Vector2 at, int pointer = Mouse) => new(InputKind.PointerUp) { Position = at, Pointer = pointer };

    public static InputEvent Wheel(Vector2 at, Vector2 notches) => new(InputKind.Wheel) { Position = at, Scroll = notches };

    /// <summary>A key went down, or repeats while held.</summary>
    public static InputEvent KeyDown(Key key, bool shift = false) => new(InputKind.KeyDown) { Key = key, Shift = shift };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };
}
