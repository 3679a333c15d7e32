using SkiaSharp;
using static SDL.SDL3;

namespace Kelvaro2.Engine.Sdl;

/// <summary>The engine's host on a desktop. Make it on the thread that runs the engine, which on macOS must be the first.</summary>
public sealed unsafe class WindowHost : IHost
{
    private const int IconPixels = 128;

    private static readonly TimeSpan SteppedFrame = TimeSpan.FromSeconds(1.0 / 60);

    private readonly SteppedTime? _steppedTime;
    private readonly NativeWindow _window;
    private readonly InputSource _input;
    private readonly FrameRenderer _renderer;
    private readonly AudioDevice? _audio;

    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public WindowHost(WindowOptions options)
    {
        var deviceId = ReadOrMakeDeviceId(options.DataFolder);
        _steppedTime = options.SteppedTime;
        _window = new NativeWindow(options.Title, options.Width, options.Height);
        _input = new InputSource(_window);
        _renderer = new FrameRenderer(name => SDL_GL_GetProcAddress(name), options.Quality);
        _audio = _steppedTime is null ? new AudioDevice() : null;
        Platform = new PlatformInfo(options.DataFolder)
        {
            AppVersion = options.AppVersion,
            DeviceId = deviceId,
            Language = options.Language ?? (_steppedTime is null ? PreferredLanguage() : "en"),
        };
    }

    public TimeProvider Time => _steppedTime ?? TimeProvider.System;

    public PlatformInfo Platform { get; }

    public Mixer? Mixer => _audio?.Mixer;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void SetIcon(Sprite icon) => _window.SetIcon(icon.Rasterize(IconPixels / icon.Size.X));

    public void Resize(int width, int height) => SDL_SetWindowSize(_window.Handle, width, height);

    /// <summary>How many textures the graphics driver holds once the UI's cache is emptied. Slow: it is for finding leaks.</summary>
    public int CountTextures() => _renderer.CountTextures();

    public void PollInput(List<InputEvent> events)
    {
        _steppedTime?.Advance(SteppedFrame);
        _input.Poll(events);
        if (_input.WantsToClose)
        {
            Runtime.Current.Quit();
        }
    }

    public void Present()
    {
        if (_steppedTime is null && _window.IsSeen)
        {
            EngineLog.Guard(this, static host => host._renderer.Draw(host._window.Pixels));
            SDL_GL_SwapWindow(_window.Handle);
        }
    }

    public SKImage Capture()
    {
        _renderer.Draw(_window.Pixels);
        var picture = _renderer.Read();
        SDL_GL_SwapWindow(_window.Handle);
        return picture;
    }

    public void SetTextEntry(bool active) => _ = active ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);

    /// <summary>Opens a web or mail address. Others are refused, as the system would run whatever program they name.</summary>
    public void OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            EngineLog.Warning($"\"{address}\" is not a web or mail address.");
        }
        else if (_steppedTime is null && !SDL_OpenURL(uri.AbsoluteUri))
        {
            EngineLog.Warning($"Could not open {address}: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private static string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) ?? "en" : "en";
    }

    // A random id kept with the game's data identifies the installation without telling anything about the machine.
    private static string ReadOrMakeDeviceId(string dataFolder)
    {
        var path = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "device_id.txt");
        if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out var id))
        {
            id = Guid.NewGuid();
            File.WriteAllText(path, id.ToString("N"));
        }

        return id.ToString("N");
    }
}
