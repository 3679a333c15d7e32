namespace Kelvaro2.Engine;

/// <summary>The state of one pointer, the mouse or a finger, as its handlers see it. Positions are on the logical screen.</summary>
public sealed class PointerEvent(int pointer)
{
    public int Pointer => pointer;

    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the last drag callback.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches of the wheel, in a wheel callback.</summary>
    public Vector2 Scroll { get; internal set; }

    /// <summary>The front-most node under the pointer.</summary>
    public Node? Target { get; internal set; }

    /// <summary>The node whose handler is being dragged.</summary>
    public Node? Dragged { get; internal set; }
}
