using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>What a camera draws onto when its view is shown inside the UI.</summary>
public sealed class Film
{
    /// <summary>In units of the logical screen; the renderer chooses the pixels.</summary>
    public Vector2 Size { get; set; } = Display.Size;

    /// <summary>The latest view, owned by the renderer; null without a window.</summary>
    public SKImage? Picture { get; set; }
}
