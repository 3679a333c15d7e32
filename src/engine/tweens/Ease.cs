namespace Kelvaro2.Engine;

/// <summary>How a change speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    InCubic,
    OutCubic,
    InOutCubic,
}
