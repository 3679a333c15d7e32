using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>Shows a camera's view in the UI. The camera then draws for this image only, in its size and shape.</summary>
public sealed class CameraImage : Visual
{
    private readonly Film _film = new();

    public Camera? Camera { get; set; }

    protected override void OnLateFrame()
    {
        _film.Size = Vector2.Max(Node.Size, Vector2.One);
        Camera?.Film = _film;
    }

    protected override void Paint(Brush brush, SKRect box)
    {
        if (Camera is { IsActive: true } && _film.Picture is { } picture)
        {
            brush.Canvas.DrawImage(picture, box, new SKSamplingOptions(SKFilterMode.Linear), brush.Tinted(Color));
        }
    }
}
