namespace Kelvaro2.Engine;

/// <summary>How a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
}
