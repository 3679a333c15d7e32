using System.Reflection;
using SkiaSharp;

namespace Kelvaro2.Engine.Sdl;

/// <summary>An engine in a window, on a stepped clock, for tools that take pictures. It needs a display; xvfb-run provides one.</summary>
public sealed class Studio : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvaro2-");
    private readonly Runtime _runtime;

    public Studio(int width = 1280, int height = 720, Quality? quality = null, params IEnumerable<Assembly> content)
    {
        var options = new WindowOptions(_folder.FullName) { Width = width, Height = height, Quality = quality, SteppedTime = new() };
        _runtime = new Runtime(new WindowHost(options), content);
    }

    /// <summary>Lets game time pass, at least one frame of it.</summary>
    public void Run(float seconds = 0)
    {
        for (var frame = 0; frame < Math.Max(MathF.Round(seconds * 60), 1); frame++)
        {
            _runtime.Update();
        }
    }

    public SKImage Capture() => _runtime.Host.Capture();

    /// <summary>Writes the present frame as a PNG file.</summary>
    public void Save(string path)
    {
        using var picture = Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _folder.Delete(recursive: true);
    }
}
