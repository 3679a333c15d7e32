/*
 * Paints a laid-out block. The first Draw gathers each line's cells into runs that share a
 * typeface and format, and turns each run into one glyph blob or sprite. Runs are placed relative
 * to the block's corner and the layout is fixed by then, so later draws reuse them at other points
 * and in other colours. Outlines come first, then fills, underlines and sprites.
 */
using SkiaSharp;

namespace Kelvaro2.Engine;

public sealed partial class TextBlock
{
    private List<Run>? _runs;
    private SKShader? _gradient;

    /// <summary>Draws the text with its top left corner at a point, y down.</summary>
    public void Draw(SKCanvas canvas, float x, float y) => Draw(new Brush(canvas, 2), x, y, _style.Color);

    /// <summary>Draws the text in another base colour than it was laid out with.</summary>
    public void Draw(Brush brush, float x, float y, Color color)
    {
        _runs ??= [.. _lines.SelectMany(RunsOf)];
        // The base colour's alpha moves into the brush, which also paints outlines, sprites and
        // runs coloured by tags. The fill colour below is then made opaque, or the alpha would
        // count twice.
        brush = brush with { Alpha = brush.Alpha * color.A };
        brush.Canvas.Save();
        brush.Canvas.Translate(x, y);
        // All outlines go down before any fill, so that the outline of one run cannot cover its
        // neighbour's letters.
        if (_style.OutlineWidth > 0)
        {
            DrawOutline(brush, _runs);
        }

        foreach (var run in _runs)
        {
            DrawRun(brush, run, run.Format.Color ?? color.WithAlpha(1));
        }

        brush.Canvas.Restore();
    }

    private static Sprite? FindSprite(string name)
    {
        var sprite = ResourceStore.Load<Sprite>(RichText.SpriteFolder + name);
        if (sprite is null)
        {
            // A missing sprite leaves a run with neither sprite nor glyphs: nothing is drawn, but
            // its width stays. Since runs are kept, the warning is not repeated at each draw.
            EngineLog.Warning($"There is no text sprite '{name}'.");
        }

        return sprite;
    }

    private void DrawOutline(Brush brush, List<Run> runs)
    {
        var paint = brush.Solid(_style.OutlineColor);
        paint.Style = SKPaintStyle.Stroke;
        // A stroke is centred on the letter's edge and the fill covers its inner half, so a width
        // of 3 needs a stroke of 6.
        paint.StrokeWidth = _style.OutlineWidth * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
        foreach (var run in runs)
        {
            if (run.Glyphs is not null)
            {
                brush.Canvas.DrawText(run.Glyphs, run.X, run.Baseline, paint);
            }
        }
    }

    private void DrawRun(Brush brush, Run run, Color color)
    {
        if (run.Sprite is { } sprite)
        {
            // At size 40 the cell is 50 wide and the picture's box 46, which leaves 2 on each
            // side. The box is centred on half the height of a capital, 14.2 above the baseline.
            var side = run.Size * (SpriteWidth - 0.1f);
            var box = SKRect.Create(run.X + (run.Width - side) / 2, run.Baseline - (run.Size * CapHeight + side) / 2, side, side);
            brush.Draw(sprite, box.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)), brush.Tinted(Color.White));
        }
        else if (run.Glyphs is not null)
        {
            var paint = _style.Gradient is null ? brush.Solid(color) : brush.Tinted(color);
            paint.Shader = _style.Gradient is null ? null : _gradient ??= MakeGradient(_style.Gradient);
            brush.Canvas.DrawText(run.Glyphs, run.X, run.Baseline, paint);
            if (run.Format.Underline)
            {
                brush.Canvas.DrawRect(run.X, run.Baseline + run.Size * 0.12f, run.Width, run.Size * 0.06f, paint);
            }
        }
    }

    /// <summary>A bitmap of two by two pixels, smoothly stretched so that their centres lie on the text's corners.</summary>
    private SKShader MakeGradient(CornerColors corners)
    {
        using var bitmap = new SKBitmap(2, 2);
        bitmap.Pixels = [corners.TopLeft.ToSkia(), corners.TopRight.ToSkia(), corners.BottomLeft.ToSkia(), corners.BottomRight.ToSkia()];
        using var image = SKImage.FromBitmap(bitmap);
        // Pixel centres lie at 0.5 and 1.5. For a width of 200 they land on 0.5 * 200 - 100 = 0
        // and 1.5 * 200 - 100 = 200, so the gradient spans the whole block and not each run.
        var stretch = SKMatrix.CreateScaleTranslation(Size.X, Size.Y, -Size.X / 2, -Size.Y / 2);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), stretch);
    }

    private IEnumerable<Run> RunsOf(Line line)
    {
        var x = (Size.X - line.Width) * _style.Align.Fraction().X;
        for (int start = line.Start, end; start < line.End; start = end)
        {
            end = start + 1;
            // Equal formats mean equal sizes within a block, so Look needs no size. A sprite ends
            // its run at once, because MakeRun reads only the first cell's sprite.
            while (end < line.End && _cells[end].Look == _cells[start].Look && _cells[start].Letter.Sprite is null)
            {
                end++;
            }

            var run = MakeRun(_cells[start..end], x, line.Baseline);
            x += run.Width;
            yield return run;
        }
    }

    private static Run MakeRun(Cell[] cells, float x, float baseline)
    {
        var first = cells[0];
        var run = new Run(x, baseline, cells.Sum(cell => cell.Width), first.Size, first.Letter.Format);
        if (first.Letter.Sprite is { } name)
        {
            return run with { Sprite = FindSprite(name) };
        }

        using var font = FontFace.FontOf(first.Glyph.Typeface, first.Size);
        // Bold and italic are made from the upright glyphs here, after measuring, so neither
        // changes where lines break.
        font.Embolden = run.Format.Bold;
        font.SkewX = run.Format.Italic ? -0.2f : 0;
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([.. cells.Select(cell => cell.Glyph.Id)], font);
        return run with { Glyphs = builder.Build() };
    }

    private sealed record Run(float X, float Baseline, float Width, float Size, RichText.Format Format)
    {
        public SKTextBlob? Glyphs { get; init; }

        public Sprite? Sprite { get; init; }
    }
}
