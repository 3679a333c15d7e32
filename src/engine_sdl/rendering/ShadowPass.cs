/*
 * Renders the draw list's casters into a square depth map, through the transform in WorldToShadow.
 * It shares its mesh buffers with SurfacePass, which later binds Map to look shadows up. Draw
 * needs depth testing and depth writes on, and leaves its own framebuffer and viewport set for the
 * caller to replace.
 */
using Silk.NET.OpenGL;

namespace Kelvaro2.Engine.Sdl;

/// <summary>Draws the casters as the sun sees them, so that surfaces can ask whether something lies between them and it.</summary>
internal sealed class ShadowPass
{
    private readonly GL _gl;
    private readonly GpuCache<Mesh, VertexBuffer<Vertex>> _meshes;
    private readonly ShaderProgram _program;
    private readonly uint _buffer;

    public ShadowPass(GL gl, GpuCache<Mesh, VertexBuffer<Vertex>> meshes, Quality quality)
    {
        _gl = gl;
        _meshes = meshes;
        _program = new ShaderProgram(gl, "shadow.vert", "shadow.frag");
        Size = quality == Quality.Fine ? 2048u : 1024u;
        Map = GpuTexture.ForShadows(gl, Size);
        _buffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _buffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Map.Handle, 0);
        // There is no colour attachment, so colour is neither written nor read.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Size { get; }

    public GpuTexture Map { get; }

    public void Draw(DrawList list)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _buffer);
        _gl.Viewport(0, 0, Size, Size);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        // Casters in front of the near plane are flattened onto it instead of being cut away, so
        // they still cast.
        _gl.Enable(EnableCap.DepthClamp);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes depths slightly back, more on steep slopes, to keep a lit surface from shadowing
        // itself.
        _gl.PolygonOffset(1.5f, 4);
        _program.Use();
        foreach (ref readonly var caster in list.Casters)
        {
            SurfacePass.HideBackFaces(_gl, caster);
            _program.Set("meshToShadow", caster.World * list.WorldToShadow);
            _meshes[caster.Mesh].Draw();
        }

        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.DepthClamp);
    }
}
