namespace Kelvaro2.Engine;

/// <summary>A direction on the screen; its value is the index into a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
