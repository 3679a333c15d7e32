using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>Shows a camera's view in the UI. While the image is active the camera draws for it, in the image's size and shape.</summary>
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
