/*
 * Starts SDL's video part, opens the window and makes its OpenGL context, in that order. Hints are
 * set before SDL_Init and context attributes before the window, as they would come too late
 * afterwards. A failure on the way shuts SDL down and surfaces as a WindowException. Dispose ends
 * all of SDL, so whatever else uses SDL or the context must be disposed first.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kelvaro2.Engine.Sdl;

/// <summary>A resizable window whose OpenGL 3.3 context is current on the thread that opened it.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* _context;

    public NativeWindow(string title, int width, int height)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // InputSource reads fingers itself; without this hint SDL would report a touch as mouse
        // events too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without a display SDL falls back to a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw Abort("There is no display to open a window on. Start the game from a desktop, or under xvfb-run.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow(title, width, height, Flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            // The message, with SDL's error in it, is built before Abort calls SDL_Quit. A window
            // that could not be created ends up here as well.
            throw Abort($"The game needs OpenGL 3.3. Install or update your graphics driver. ({SDL_GetError()})");
        }

        SDL_GL_SetSwapInterval(1);
    }

    public SDL_Window* Handle { get; }

    /// <summary>In the units of pointer positions, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>
    /// The size to draw at: with two pixels to a unit, a Size of 1280 by 720 is 2560 by 1440 here.
    /// </summary>
    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    public bool IsSeen => (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public void SetIcon(SKImage image)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        // The surface borrows the bitmap's memory, so the bitmap must outlive it; the using
        // disposes it only after SDL_DestroySurface.
        var icon = SDL_CreateSurfaceFrom(image.Width, image.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static WindowException Abort(string message)
    {
        // A constructor that throws leaves its caller nothing to dispose, so SDL is shut down
        // here.
        SDL_Quit();
        return new WindowException(message);
    }
}
