/*
 * Composes a window's frame from OpenGL drawing and Skia painting, which share one context. Draw
 * first exposes the films that the UI may show, then puts the main camera's view into the
 * letterboxed part of the window, then lets UiPainter paint over it. Because the two libraries
 * change the same state, TakeOverFromSkia runs before the world is drawn and ResetContext before
 * Skia paints. Stages and the Skia surface are kept between frames and rebuilt when their size
 * changes.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelvaro2.Engine.Sdl;

/// <summary>Draws a whole frame into the window: the cameras' films, the main camera's view, and the UI over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int StencilBits = 8;
    private const long SkiaCacheBytes = 384 << 20;

    private static readonly TimeSpan SweepInterval = TimeSpan.FromSeconds(5);
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    private readonly GL _gl;
    private readonly GRGlInterface _skiaFunctions;
    private readonly GRContext _skia;
    private readonly WorldRenderer _world;
    private readonly GpuCache<Film, FilmStock> _films;
    private readonly int _samples;
    private Stage? _stage;
    private SKSurface? _surface;
    private SKSizeI _size;
    private TimeSpan _sweptAt;

    /// <param name="findFunction">Looks up a function of the current OpenGL context.</param>
    /// <param name="quality">By default, what suits the graphics driver.</param>
    public FrameRenderer(Func<string, nint> findFunction, Quality? quality)
    {
        _gl = GL.GetApi(findFunction);
        var driver = _gl.GetStringS(StringName.Renderer);
        var isSoftware = SoftwareRenderers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (isSoftware)
        {
            NativeHeap.KeepFreedMemory();
        }

        quality ??= isSoftware ? Quality.Fast : Quality.Fine;
        // A quality passed in wins over the driver's. With 0 samples, a Stage draws straight into
        // its texture and has nothing to merge.
        _samples = quality == Quality.Fine ? 4 : 0;

        // X11 hands out a stub for any name, and Skia would call the stubs of the EGL functions that it probes for.
        _skiaFunctions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _skia = GRContext.CreateGl(_skiaFunctions) ?? throw new WindowException($"The graphics driver \"{driver}\" cannot draw the game.");
        _skia.SetResourceCacheLimit(SkiaCacheBytes);
        _world = new WorldRenderer(_gl, quality.Value);
        _films = new(film => new FilmStock(_gl, _skia, film, _samples));
    }

    public void Draw(SKSizeI size)
    {
        var window = new Vector2(size.Width, size.Height);
        var box = Display.Letterbox(window);
        // This may create a Skia surface, which can touch the context, so it comes before the
        // state is taken over.
        var surface = SurfaceOf(size);
        TakeOverFromSkia();
        ExposeFilms(box.Height / Display.Height);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        if (Camera.Main is { Film: null } camera && !UiPainter.CoversWorld)
        {
            DrawMainView(camera, box);
        }

        // Things drawn in this frame are already marked as used, so they survive the sweep. With 5
        // seconds between sweeps, a film's stock goes roughly 5 to 10 seconds after its last use.
        if (Clock.Elapsed - _sweptAt > SweepInterval)
        {
            Sweep();
        }

        // Skia remembers the state it last set and skips what looks unchanged; this makes it set
        // its state anew after the drawing above.
        _skia.ResetContext();
        UiPainter.Paint(surface.Canvas, window);
        _skia.Flush(submit: true);
    }

    /// <summary>A copy, in main memory, of the frame last drawn.</summary>
    public SKImage Read()
    {
        using var bitmap = new SKBitmap(_size.Width, _size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface!.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        // Relabelling the bytes as opaque makes readers ignore the alpha. The pixels are copied,
        // so the bitmap can go when the method returns.
        return SKImage.FromPixelCopy(bitmap.Info.WithColorType(SKColorType.Rgb888x).WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels());
    }

    public int CountTextures()
    {
        _skia.PurgeUnlockedResources(scratchResourcesOnly: false);

        // OpenGL cannot list its textures, but drivers number them from 1 up.
        return Enumerable.Range(1, 1 << 20).Count(name => _gl.IsTexture((uint)name));
    }

    public void Dispose()
    {
        // What was made from the contexts goes before them: films hold Skia images and OpenGL
        // stages, and _gl has to work until the others are done.
        _films.Dispose();
        _world.Dispose();
        _stage?.Dispose();
        _surface?.Dispose();

        // Cached bitmaps outlive the window, and must not call into its context when they are collected.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _skiaFunctions.Dispose();
        _gl.Dispose();
    }

    /// <summary>
    /// Rounds to whole pixels but not below 1, so that a stage has a valid size: 0.3 by 200.6
    /// becomes 1 by 201.
    /// </summary>
    private static SKSizeI Pixels(Vector2 size) => new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    /// <summary>Frees what has not been drawn with lately.</summary>
    private void Sweep()
    {
        _sweptAt = Clock.Elapsed;
        _world.Sweep();
        _films.Sweep();
        _skia.PurgeUnusedResources((long)SweepInterval.TotalMilliseconds);
        NativeHeap.Trim();
    }

    private void ExposeFilms(float pixelsPerUnit)
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { Film: { } film } camera)
            {
                _films[film].Expose(_world, camera, Pixels(film.Size * pixelsPerUnit));
            }
        }
    }

    private void DrawMainView(Camera camera, Rect box)
    {
        var size = Pixels(box.Size);
        if (_stage?.Size != size)
        {
            _stage?.Dispose();
            _stage = new Stage(_gl, size, _samples);
        }

        _world.Draw(camera, _stage);
        var picture = _stage.Develop();
        // Drawing and developing leave the stage's buffers bound, so the window's is bound again.
        // The viewport keeps the picture inside the box, and the cleared black remains around it.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport((int)MathF.Round(box.X), (int)MathF.Round(box.Y), (uint)size.Width, (uint)size.Height);
        _world.Finish(picture, size);
    }

    private SKSurface SurfaceOf(SKSizeI size)
    {
        if (_surface is null || size != _size)
        {
            _surface?.Dispose();
            var buffer = new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, buffer);
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _size = size;
        }

        return _surface;
    }

    // Skia leaves the context in whatever state its last draw needed.
    private void TakeOverFromSkia()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // For premultiplied colours: the result is source + target * (1 - source alpha). An alpha
        // of 0 leaves the target whole and adds the source to it.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.DepthFunc(DepthFunction.Lequal);
        // A bound sampler object would override the filtering and comparison settings of the
        // textures on units 0 and 1.
        _gl.BindSampler(0, 0);
        _gl.BindSampler(1, 0);
        // With a buffer bound here, the pixel pointers given to TexImage2D would be read as
        // offsets into it.
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
