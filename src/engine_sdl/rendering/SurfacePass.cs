/*
 * Draws one mesh at a time with a shader chosen by its material: lit or unlit, patterned or plain.
 * BeginView starts a new view; after it, the first Draw with a given program sends that program
 * the camera, sun, lamps and air, and later ones send what differs per mesh. The draw list
 * therefore has to stay the same until the next BeginView. Shadows come from the map that
 * ShadowPass has drawn before, and blending and depth state are the caller's to set.
 */
using Silk.NET.OpenGL;

namespace Kelvaro2.Engine.Sdl;

/// <summary>Draws meshes with their materials under a draw list's lights.</summary>
internal sealed class SurfacePass(GL gl, GpuCache<Mesh, VertexBuffer<Vertex>> meshes, ShadowPass shadows, Quality quality) : IDisposable
{
    private const int ShadowUnit = 1;

    private readonly Dictionary<(bool IsLit, bool HasPattern), ShaderProgram> _programs = [];
    /// <summary>
    /// The programs that already hold this view's uniforms. A program keeps its uniforms while
    /// others are in use, so once per view is enough.
    /// </summary>
    private readonly HashSet<ShaderProgram> _knowTheView = [];

    private readonly GpuCache<Sprite, GpuTexture> _patterns = new(sprite => GpuTexture.Of(
        gl,
        sprite.Rasterize(),
        TextureWrapMode.Repeat,
        quality == Quality.Fine ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Linear));

    public static void HideBackFaces(GL gl, in MeshDraw draw)
    {
        if (draw.Material.IsTwoSided)
        {
            gl.Disable(EnableCap.CullFace);
            return;
        }

        gl.Enable(EnableCap.CullFace);
        // A mirrored mesh has its corners turning the other way: a scale of (-1, 1, 1) has
        // determinant -1, so counter-clockwise faces count as the front.
        gl.FrontFace(draw.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public void BeginView()
    {
        _knowTheView.Clear();
        shadows.Map.Bind(ShadowUnit);
    }

    public void Draw(DrawList list, in MeshDraw draw)
    {
        var material = draw.Material;
        var program = ProgramFor(material);
        program.Use();
        if (_knowTheView.Add(program))
        {
            DescribeView(program, list);
            DescribeLamps(program, list.Lamps);
        }

        if (material.Pattern is { } pattern)
        {
            _patterns[pattern].Bind();
        }

        var isAdditive = material.Blending == Blending.Additive;
        program.Set("world", draw.World);
        program.Set("tint", draw.Color.ToVector4());
        program.Set("emission", new Vector4(material.Emission.ToVector3(), material.Shine));
        program.Set("options", new Vector4(isAdditive ? 1 : 0, material.IsTwoSided ? 1 : 0, 1 / material.PatternSize, 0));
        HideBackFaces(gl, draw);
        meshes[draw.Mesh].Draw();
    }

    public void Sweep() => _patterns.Sweep();

    public void Dispose() => _patterns.Dispose();

    /// <summary>Colours are chosen as the screen shows them, but light adds up as roughly their squares.</summary>
    private static Vector3 AsLight(Color color) => color.ToVector3() * color.ToVector3();

    private static void DescribeLamps(ShaderProgram program, ReadOnlySpan<Light> lamps)
    {
        // The arrays are sent at full length and lampCount tells how many entries count. More than
        // MaxLamps lamps would run past their end and throw.
        Span<Vector4> places = stackalloc Vector4[DrawList.MaxLamps];
        Span<Vector4> colors = stackalloc Vector4[DrawList.MaxLamps];
        for (var i = 0; i < lamps.Length; i++)
        {
            places[i] = new Vector4(lamps[i].Node.Position, lamps[i].Range);
            colors[i] = new Vector4(AsLight(lamps[i].Color) * lamps[i].Intensity, 0);
        }

        program.Set("lampCount", lamps.Length);
        program.Set("lampPlaces", places);
        program.Set("lampColors", colors);
    }

    private void DescribeView(ShaderProgram program, DrawList list)
    {
        var (air, sun) = (list.Atmosphere, list.Sun);
        // Without a sun the direction is straight up, which keeps the vectors below defined, and
        // its light is zero.
        var toSun = -sun?.Node.Forward ?? Vector3.UnitY;
        var sunLight = sun is null ? Vector3.Zero : AsLight(sun.Color) * sun.Intensity;
        // The camera's right or left, whichever faces away from the sun, so that fill and rim
        // light come from the side that the sun leaves dark.
        var awayFromSun = list.Right * (Vector3.Dot(toSun, list.Right) > 0 ? -1 : 1);

        program.Set("viewProjection", list.ViewProjection);
        program.Set("eye", list.Eye);
        program.Set("shadowMap", ShadowUnit);
        program.Set("worldToShadow", list.WorldToShadow);
        // The last number is one and a half shadow texels' share of the span: a span of 40 on a
        // 2048 map gives about 0.029.
        program.Set("toSun", new Vector4(toSun, 1.5f * list.ShadowSpan / shadows.Size));
        // Without casters the shadow pass is skipped and the map may hold old depths, so the
        // strength is 0. With casters, a sun is required.
        program.Set("sunColor", new Vector4(sunLight, list.Casters.IsEmpty ? 0 : sun!.ShadowStrength));
        program.Set("toFill", Vector3.Normalize(awayFromSun - list.Forward - list.Up * 0.3f));
        program.Set("fillColor", AsLight(air.Fill));
        program.Set("toRim", Vector3.Normalize(awayFromSun + list.Forward * 0.3f + list.Up * 0.3f));
        program.Set("rimColor", AsLight(air.Rim));
        program.Set("lightFromAbove", AsLight(air.LightFromAbove));
        program.Set("lightFromBelow", AsLight(air.LightFromBelow));
        program.Set("hazeColor", air.Haze.ToVector3());
        program.Set("hazeRange", new Vector2(air.HazeStart, air.HazeEnd));
    }

    private ShaderProgram ProgramFor(Material material)
    {
        var kind = (material.IsLit, HasPattern: material.Pattern is not null);
        if (!_programs.TryGetValue(kind, out var program))
        {
            _programs[kind] = program = new ShaderProgram(
                gl,
                "surface.vert",
                "surface.frag",
                $"MAX_LAMPS {DrawList.MaxLamps}",
                quality.ToString().ToUpperInvariant(),
                kind.IsLit ? "LIT" : "UNLIT",
                kind.HasPattern ? "PATTERN" : "PLAIN");
        }

        return program;
    }
}
