namespace Kelvaro2.Engine;

/// <summary>Which way up the screen is held.</summary>
public enum Orientation
{
    Wide,
    WideFlipped,
    Tall,
    TallFlipped,
}
