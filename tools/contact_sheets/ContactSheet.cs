/*
 * Lays out the cells of a subclass in pages and writes each page as a PNG. Write works out how
 * many cells fit, splits what Cells gives into chunks and has Draw paint each one. It is an
 * iterator, so files are written only as the caller walks through the paths.
 */
namespace Kelvaro2.ContactSheets;

/// <summary>A grid of captioned pictures to judge a family of assets by. Every subclass is found and written by the tool.</summary>
internal abstract class ContactSheet(string name, int cellWidth, int cellHeight)
{
    private const int PageWidth = 2000;
    private const int PageHeight = 1500;
    private const int Gap = 6;
    private const int CaptionHeight = 18;

    public string Name => name;

    /// <summary>Writes "name.png", or "name-1.png" and so on when the cells need several pages, and gives the paths.</summary>
    public IEnumerable<string> Write(string folder)
    {
        // Cells of 160 by 160 give 2000 / 166 = 12 columns and 1500 / 184 = 8 rows. At least one
        // of each is kept, as Chunk refuses a size of 0.
        var columns = Math.Max(1, PageWidth / (cellWidth + Gap));
        var rows = Math.Max(1, PageHeight / (cellHeight + CaptionHeight + Gap));
        // The list makes all cells up front, because the file name depends on the number of pages.
        var pages = Cells().Chunk(columns * rows).ToList();
        for (var page = 0; page < pages.Count; page++)
        {
            var path = Path.Combine(folder, pages.Count == 1 ? $"{name}.png" : $"{name}-{page + 1}.png");
            using var image = Draw(pages[page], Math.Min(columns, pages[page].Length));
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, png.ToArray());
            yield return path;
        }
    }

    protected abstract IEnumerable<Cell> Cells();

    private SKImage Draw(Cell[] cells, int columns)
    {
        var (stepX, stepY) = (cellWidth + Gap, cellHeight + CaptionHeight + Gap);
        // The row count rounds up: 13 cells in 12 columns give (13 + 11) / 12 = 2 rows.
        using var surface = SKSurface.Create(new SKImageInfo(columns * stepX + Gap, (cells.Length + columns - 1) / columns * stepY + Gap));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = new(0xFFA89FB8), IsAntialias = true };
        using var backing = new SKPaint { Color = new(0xFF2E2740) };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xFF14111C));
        for (var i = 0; i < cells.Length; i++)
        {
            var area = SKRect.Create(Gap + i % columns * stepX, Gap + i / columns * stepY, cellWidth, cellHeight);
            canvas.DrawRect(area, backing);
            canvas.DrawText(cells[i].Caption, area.MidX, area.Bottom + 14, SKTextAlign.Center, font, ink);
            // The clip keeps a picture inside its cell, and restoring to this count also undoes
            // any saves that the cell left open.
            var saved = canvas.Save();
            canvas.ClipRect(area);
            cells[i].Draw(canvas, area);
            canvas.RestoreToCount(saved);
        }

        return surface.Snapshot();
    }
}
