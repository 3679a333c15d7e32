using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>A host without a window. Every frame lasts exactly a sixtieth of a second, however fast frames are run.</summary>
public sealed class HeadlessHost : IHost
{
    private readonly SteppedTime _time;
    private readonly DirectoryInfo? _temporaryFolder;

    /// <param name="dataFolder">Where the game may write; by default a temporary folder that goes with the host.</param>
    /// <param name="time">A time source to share, with a server for instance.</param>
    public HeadlessHost(string? dataFolder = null, SteppedTime? time = null)
    {
        _time = time ?? new SteppedTime();
        _temporaryFolder = dataFolder is null ? Directory.CreateTempSubdirectory("kelvaro2-") : null;
        Platform = new PlatformInfo(dataFolder ?? _temporaryFolder!.FullName);
    }

    public TimeSpan FrameLength { get; set; } = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>The size in pixels of captured pictures, which show the UI but not the 3D world.</summary>
    public Vector2 PictureSize { get; set; } = new(1280, 720);

    public TimeProvider Time => _time;

    public PlatformInfo Platform { get; set; }

    public Mixer? Mixer { get; init; }

    public string Clipboard { get; set; } = "";

    public List<string> OpenedAddresses { get; } = [];

    public void PollInput(List<InputEvent> events) => _time.Advance(FrameLength);

    public void Present()
    {
    }

    public SKImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)PictureSize.X, (int)PictureSize.Y));
        surface.Canvas.Clear(SKColors.Black);
        UiPainter.Paint(surface.Canvas, PictureSize);
        return surface.Snapshot();
    }

    public void SetTextEntry(bool active)
    {
    }

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public void Dispose() => _temporaryFolder?.Delete(recursive: true);
}
