/*
 * Holds a framebuffer to draw into and a texture that receives the result. Without samples one
 * framebuffer does both jobs; with them, drawing goes to multisampled storage and Develop merges
 * it into the texture. Callers go Bind, draw, Develop, and the texture returned remains the
 * stage's own, gone after Dispose.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelvaro2.Engine.Sdl;

/// <summary>An off-screen picture with a depth buffer, drawn with several samples to the pixel if any are asked for.</summary>
internal sealed class Stage : IDisposable
{
    private readonly GL _gl;
    private readonly GpuTexture _picture;
    private readonly uint _pictureBuffer;
    private readonly uint _drawingBuffer;
    private readonly List<uint> _storage = [];

    public Stage(GL gl, SKSizeI size, int samples)
    {
        _gl = gl;
        Size = size;
        _picture = GpuTexture.Blank(gl, size.Width, size.Height);
        // Both names start out the same, so the Bind below selects the framebuffer that gets the
        // texture.
        _drawingBuffer = _pictureBuffer = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _picture.Handle, 0);
        if (samples > 0)
        {
            _drawingBuffer = gl.GenFramebuffer();
            Bind();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        // Attach works on the bound framebuffer, which by now is the one drawn into, with or
        // without samples.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, samples);
    }

    public SKSizeI Size { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawingBuffer);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>What has been drawn, with each pixel's samples merged.</summary>
    public GpuTexture Develop()
    {
        if (_drawingBuffer != _pictureBuffer)
        {
            var (width, height) = (Size.Width, Size.Height);
            // Merging samples needs source and target areas of the same size. The two bindings
            // stay changed afterwards, so callers bind their next target themselves.
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _drawingBuffer);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _pictureBuffer);
            _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        return _picture;
    }

    public void Dispose()
    {
        // Without samples the two names are equal; OpenGL ignores the second, already deleted one.
        _gl.DeleteFramebuffers([_pictureBuffer, _drawingBuffer]);
        _storage.ForEach(_gl.DeleteRenderbuffer);
        _picture.Dispose();
    }

    private void Attach(FramebufferAttachment role, InternalFormat format, int samples)
    {
        var storage = _gl.GenRenderbuffer();
        _storage.Add(storage);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, storage);
    }
}
