/*
 * Cuts a figure's bust to the oval that fills its bounds and keeps one sprite per figure, so later
 * calls share it.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>Portraits cut to a circle, for round buttons.</summary>
public static class RoundPortraits
{
    private static readonly ConcurrentDictionary<Figure, Sprite> Made = [];

    /// <summary>
    /// Threads that race for a new figure may each make a sprite, but GetOrAdd gives them all the
    /// one stored.
    /// </summary>
    public static Sprite Of(Figure figure) => Made.GetOrAdd(figure, static figure => Sprite.FromBitmap(() => Cut(figure)));

    private static SKImage Cut(Figure figure)
    {
        using var bust = Portraits.Bust(figure);
        using var surface = SKSurface.Create(new SKImageInfo(bust.Width, bust.Height, SKColorType.Rgba8888));
        using var picture = bust.ToShader();
        using var paint = new SKPaint { IsAntialias = true, Shader = picture };
        surface.Canvas.DrawOval(bust.Info.Rect, paint);
        return surface.Snapshot();
    }
}
