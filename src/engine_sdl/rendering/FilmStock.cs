/*
 * Renders a camera's view to an off-screen picture that the UI can paint from. Expose draws the
 * world onto one stage, develops it, and finishes it onto a second, single-sampled one, whose
 * texture is wrapped as a Skia image and set as the film's Picture. Both stages last until the
 * size changes.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelvaro2.Engine.Sdl;

/// <summary>The buffers behind a <see cref="Film"/>. The finished one is lent to the UI as the film's picture.</summary>
internal sealed class FilmStock(GL gl, GRContext skia, Film film, int samples) : IDisposable
{
    private Stage? _stage;
    private Stage? _print;

    public void Expose(WorldRenderer renderer, Camera camera, SKSizeI size)
    {
        if (_stage?.Size != size)
        {
            Dispose();
            _stage = new Stage(gl, size, samples);
            _print = new Stage(gl, size, samples: 0);
        }

        renderer.Draw(camera, _stage);
        var picture = _stage.Develop();
        _print!.Bind();
        renderer.Finish(picture, size);
        // Later exposures repaint the same texture, so the image is wrapped once per pair of
        // stages.
        film.Picture ??= Lend(_print);
    }

    public void Dispose()
    {
        // The image borrows the texture of _print, so it goes before that stage does.
        film.Picture?.Dispose();
        film.Picture = null;
        _stage?.Dispose();
        _print?.Dispose();
    }

    private SKImage Lend(Stage stage)
    {
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, stage.Develop().Handle, (uint)InternalFormat.Rgba8);
        using var texture = new GRBackendTexture(stage.Size.Width, stage.Size.Height, mipmapped: false, info);
        return SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}
