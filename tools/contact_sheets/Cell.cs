namespace Kelvaro2.ContactSheets;

/// <summary>One captioned picture of a contact sheet, drawn into the rectangle that it is given.</summary>
internal sealed record Cell(string Caption, Action<SKCanvas, SKRect> Draw)
{
    /// <summary>A cell that shows an image as large as fits.</summary>
    public static Cell Of(string caption, SKImage image) => new(caption, (canvas, area) =>
        canvas.DrawImage(image, area.AspectFit(image.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
}
