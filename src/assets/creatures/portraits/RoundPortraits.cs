/*
 * Cuts a figure's bust to a circle and keeps the resulting sprite per figure, so later requests
 * for an equal figure reuse it.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>Portraits cut to a circle, for round buttons.</summary>
public static class RoundPortraits
{
    private static readonly ConcurrentDictionary<Figure, Sprite> Made = [];

    public static Sprite Of(Figure figure) => Made.GetOrAdd(figure, static figure => Sprite.FromBitmap(() => Cut(figure)));

    private static SKImage Cut(Figure figure)
    {
        using var bust = Portraits.Bust(figure);
        return Portraits.Picture(bust.Width, bust.Height, canvas =>
        {
            // Used as a shader, the bust fills the oval with smooth edges, leaving the corners
            // transparent.
            using var picture = bust.ToShader();
            using var paint = new SKPaint { IsAntialias = true, Shader = picture };
            canvas.DrawOval(bust.Info.Rect, paint);
        });
    }
}
