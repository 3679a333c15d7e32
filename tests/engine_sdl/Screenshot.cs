using SkiaSharp;

namespace Kelvaro2.Engine.Sdl.Tests;

/// <summary>What the window shows now, read by points of the logical screen or of the world.</summary>
internal sealed class Screenshot
{
    private readonly SKBitmap _pixels;

    public Screenshot()
    {
        using var image = Runtime.Current.Host.Capture();
        _pixels = SKBitmap.FromImage(image);
    }

    public Vector2 Size => new(_pixels.Width, _pixels.Height);

    public static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector3.Distance(expected.ToVector3(), actual.ToVector3()) < 0.04f, $"Expected {expected} but saw {actual}.");

    public Color Pixel(int x, int y)
    {
        var pixel = _pixels.GetPixel(x, y);
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    public Color At(Vector2 screenPoint)
    {
        var box = Display.Letterbox(Size);
        var point = box.Min + screenPoint / Display.Size * box.Size;
        return Pixel((int)point.X, (int)(Size.Y - point.Y));
    }

    public Color At(float x, float y, float z) => At(Camera.Main!.ToScreen(new Vector3(x, y, z)));
}
