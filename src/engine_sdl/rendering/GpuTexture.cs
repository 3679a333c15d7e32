/*
 * Owns one OpenGL texture, and makes it in three ways: from a Skia image, as an empty picture to
 * draw into, or as a depth map for shadows. The private constructor creates and binds the texture,
 * and the factory methods then rely on it still being bound while they give it storage and
 * settings. The owner frees it with Dispose.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelvaro2.Engine.Sdl;

/// <summary>A picture on the graphics card. Colours are premultiplied.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL _gl;

    private GpuTexture(GL gl, TextureWrapMode wrap)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        Bind();
        // OpenGL's default for shrinking needs mipmaps, without which a texture counts as
        // incomplete; blank pictures and shadow maps have none.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public uint Handle { get; }

    public static GpuTexture Of(GL gl, SKImage image, TextureWrapMode wrap, TextureMinFilter shrinking)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Converts the image's own format to the four premultiplied bytes per pixel that Fill
        // uploads.
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var texture = new GpuTexture(gl, wrap).Fill(image.Width, image.Height, (void*)bitmap.GetPixels());
        gl.GenerateMipmap(Flat);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrinking);
        return texture;
    }

    public static GpuTexture Blank(GL gl, int width, int height) =>
        new GpuTexture(gl, TextureWrapMode.ClampToEdge).Fill(width, height, null);

    /// <summary>A square of depths that answers how much of a point is lit; everything beyond its edge is.</summary>
    public static GpuTexture ForShadows(GL gl, uint size)
    {
        var texture = new GpuTexture(gl, TextureWrapMode.ClampToBorder);
        gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent32f, size, size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        // Depths run from 0 to 1, so a border of 1 passes the comparison below as lit for
        // reference depths up to 1.
        gl.TexParameter(Flat, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
        return texture;
    }

    public void Bind(int unit = 0)
    {
        // The unit stays active afterwards, so later texture calls act on it.
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(Flat, Handle);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private GpuTexture Fill(int width, int height, void* pixels)
    {
        _gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return this;
    }
}
