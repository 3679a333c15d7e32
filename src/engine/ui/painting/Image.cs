using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>A tinted sprite, nine-sliced if it has a border; without a sprite, a rectangle of plain colour.</summary>
public class Image : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite is fitted into the rectangle rather than stretched over it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Rounds an image that has no sprite.</summary>
    public float CornerRadius { get; set; }

    public ImageEffect? Effect { get; set; }

    /// <summary>Another image whose shape is cut out of this one while it is active. Give that one a transparent colour.</summary>
    public Image? CutBy { get; set; }

    protected internal override bool IsOpaque =>
        Color.A >= 1 && Fill >= 1 && !KeepsAspect && CutBy is null && (Sprite?.IsOpaque ?? CornerRadius == 0);

    protected override void Paint(Brush brush, SKRect box)
    {
        if (Fill <= 0 || Color.A <= 0)
        {
            return;
        }

        brush = brush with { IsGrey = brush.IsGrey || Effect is { IsGrey: true } };
        box = KeepsAspect && Sprite is not null ? box.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)) : box;
        if (Fill < 1)
        {
            // The painter restores the canvas after each visual.
            brush.Canvas.Save();
            ClipToFill(brush.Canvas, box);
        }

        if (CutBy is { IsActive: true } hole)
        {
            PaintAround(hole, brush, box);
            return;
        }

        PaintShape(brush, box, Color);
        if (Effect is { Glow.A: > 0 })
        {
            PaintShape(brush, box, Effect.GlowNow, SKBlendMode.Plus);
        }
    }

    private void PaintShape(Brush brush, SKRect box, Color color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var paint = Sprite is null ? brush.Solid(color) : brush.Tinted(color);
        paint.BlendMode = blend;
        if (Sprite is null)
        {
            paint.IsAntialias = CornerRadius > 0;
            brush.Canvas.DrawRoundRect(box, CornerRadius, CornerRadius, paint);
        }
        else
        {
            brush.Draw(Sprite, box, paint);
        }
    }

    /// <summary>Only the hole's own box needs an off-screen layer; the rest is drawn directly.</summary>
    private void PaintAround(Image hole, Brush brush, SKRect box)
    {
        var onScreen = hole.Node.ScreenRect;
        var opening = UiPainter.BoxOf(Rect.Between(Node.FromScreen(onScreen.Min), Node.FromScreen(onScreen.Max)));
        var canvas = brush.Canvas;
        canvas.Save();
        canvas.ClipRect(opening, SKClipOperation.Difference);
        PaintShape(brush, box, Color);
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(opening);
        canvas.SaveLayer(opening, null);
        PaintShape(brush, box, Color);
        hole.PaintShape(brush with { Alpha = 1 }, opening, Color.White, SKBlendMode.DstOut);
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (FillDirection == FillDirection.Clockwise)
        {
            var reach = box.Width + box.Height;
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(box.MidX, box.MidY);
            wedge.ArcTo(new SKRect(box.MidX - reach, box.MidY - reach, box.MidX + reach, box.MidY + reach), -90, 360 * Fill, false);
            using var path = wedge.Detach();
            canvas.ClipPath(path);
            return;
        }

        canvas.ClipRect(FillDirection switch
        {
            FillDirection.Right => box with { Right = box.Left + box.Width * Fill },
            FillDirection.Left => box with { Left = box.Right - box.Width * Fill },
            FillDirection.Up => box with { Top = box.Bottom - box.Height * Fill },
            _ => box with { Bottom = box.Top + box.Height * Fill },
        });
    }
}
