namespace Kelvaro2.Engine;

/// <summary>The logical screen, y up, in which all UI and pointer positions are measured whatever the window's size.</summary>
public static class Display
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part of the screen that nothing hides; in a desktop window that is all of it.</summary>
    public static Rect SafeArea => Bounds;

    /// <summary>Where the logical screen lies in a window of that size, in the window's units.</summary>
    public static Rect Letterbox(Vector2 window)
    {
        var size = Size * Math.Min(window.X / Width, window.Y / Height);
        return new Rect((window - size) / 2, size);
    }

    /// <summary>Converts a point of a window (y down) to the logical screen.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 window)
    {
        var box = Letterbox(window);
        return (new Vector2(point.X, window.Y - point.Y) - box.Min) / box.Size * Size;
    }
}
