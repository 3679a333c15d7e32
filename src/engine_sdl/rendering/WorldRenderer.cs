/*
 * Turns a camera's view into pixels in two steps. Draw fills the shared draw list and renders
 * shadows, solids, sky and blended things onto a stage, in that order; Finish puts the developed
 * picture into the bound target through the finishing shader and adds the shapes on top. Finish
 * reads the list that Draw left, so it has to follow before Draw runs for another camera. Meshes
 * and pictures are uploaded on first use and freed by Sweep once unused.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelvaro2.Engine.Sdl;

/// <summary>
/// Draws what a camera sees: shadows, solids, sky and see-through things onto a stage, and from there to its destination.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly GpuCache<Mesh, VertexBuffer<Vertex>> _meshes;
    private readonly GpuCache<SKImage, GpuTexture> _pictures;
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;
    private readonly VertexBuffer<FlatVertex> _flats;
    /// <summary>
    /// Has no attributes and no data. It provides the vertex array that a core profile demands,
    /// while screen.vert gets no vertex input but the vertex number.
    /// </summary>
    private readonly VertexBuffer<float> _noVertices;
    private readonly ShaderProgram _flatProgram;
    private readonly ShaderProgram _skyProgram;
    private readonly ShaderProgram _finishProgram;

    public WorldRenderer(GL gl, Quality quality)
    {
        var shrinking = quality == Quality.Fine ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.LinearMipmapNearest;
        _gl = gl;
        _meshes = new(mesh => new VertexBuffer<Vertex>(gl, 3, 3, 4, 1).Load(mesh.Vertices, BufferUsageARB.StaticDraw));
        _pictures = new(image => GpuTexture.Of(gl, image, TextureWrapMode.ClampToEdge, shrinking));
        // Both passes use the same mesh cache, so a mesh is uploaded once and use by either keeps
        // it.
        _shadows = new ShadowPass(gl, _meshes, quality);
        _surfaces = new SurfacePass(gl, _meshes, _shadows, quality);
        _flats = new VertexBuffer<FlatVertex>(gl, 3, 2, 4);
        _noVertices = new VertexBuffer<float>(gl);
        _flatProgram = new ShaderProgram(gl, "flat.vert", "flat.frag");
        _skyProgram = new ShaderProgram(gl, "screen.vert", "sky.frag");
        _finishProgram = new ShaderProgram(gl, "screen.vert", "finish.frag", quality.ToString().ToUpperInvariant());
    }

    /// <summary>Draws all but the shapes on top onto the stage.</summary>
    public void Draw(Camera camera, Stage stage)
    {
        _list.Fill(camera, stage.Size.Height);
        _flats.Load(_list.Flats, BufferUsageARB.StreamDraw);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        // The last view left depth writes off, and clearing the depth buffer obeys that mask too,
        // so it goes back on before either clear.
        _gl.DepthMask(true);
        if (!_list.Casters.IsEmpty)
        {
            _shadows.Draw(_list);
        }

        stage.Bind();
        // Colours are left uncleared, for the solids and the sky to cover.
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _surfaces.BeginView();
        foreach (ref readonly var solid in _list.Solids)
        {
            _surfaces.Draw(_list, solid);
        }

        // Blended things are still tested against the solids' depth but do not hide one another,
        // so the list's order decides how they overlap.
        _gl.DepthMask(false);
        DrawSky();
        DrawBlended(_list.Blended);
    }

    /// <summary>Fills the bound viewport with the stage's picture, then adds the shapes on top, which stay sharp that way.</summary>
    public void Finish(GpuTexture picture, SKSizeI size)
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
        picture.Bind();
        _finishProgram.Use();
        _finishProgram.Set("texel", new Vector2(1f / size.Width, 1f / size.Height));
        _finishProgram.Set("vignette", _list.Atmosphere.Vignette);
        CoverView();
        DrawBlended(_list.OnTop);
    }

    public void Sweep()
    {
        _meshes.Sweep();
        _pictures.Sweep();
        _surfaces.Sweep();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _pictures.Dispose();
        _surfaces.Dispose();
    }

    private void DrawSky()
    {
        _skyProgram.Use();
        _skyProgram.Set("top", FlatVertex.Premultiply(_list.Atmosphere.SkyTop, Blending.Transparent));
        _skyProgram.Set("bottom", FlatVertex.Premultiply(_list.Atmosphere.SkyBottom, Blending.Transparent));
        CoverView();
    }

    private void CoverView()
    {
        _gl.Disable(EnableCap.CullFace);
        _noVertices.Draw(0, 3);
    }

    private void DrawBlended(ReadOnlySpan<BlendedDraw> draws)
    {
        _gl.Enable(EnableCap.Blend);
        _flatProgram.Use();
        _flatProgram.Set("viewProjection", _list.ViewProjection);
        foreach (ref readonly var draw in draws)
        {
            if (draw.Picture is null)
            {
                _surfaces.Draw(_list, draw.Mesh);
                continue;
            }

            _gl.Disable(EnableCap.CullFace);
            // Drawing a mesh switches program and may switch face culling, so both are set again
            // here; the matrix set above stays with the program.
            _flatProgram.Use();
            _pictures[draw.Picture].Bind();
            _flats.Draw(draw.FirstFlat, draw.FlatCount);
        }
    }
}
