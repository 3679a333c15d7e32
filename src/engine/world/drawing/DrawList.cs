/*
 * Turns the open scene into sorted lists for one camera. Fill empties the lists, takes the view
 * from the camera and walks the node tree; active shapes on the camera's layers then call back
 * into AddMesh, AddSprite or the pair BeginFlats and AddFlat, which cull and store what they are
 * given. Culling and depths rest on what Aim sets, so it must run before the walk, while sorting
 * and SettleLights need the finished lists. The spans look straight into lists that the next Fill
 * empties, so they hold good only until then.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>All that one camera sees in one frame, culled and sorted, for a renderer to draw. Refilling it allocates nothing.</summary>
public sealed partial class DrawList
{
    private static readonly Atmosphere DefaultAtmosphere = new();

    private readonly List<MeshDraw> _solids = [];
    private readonly List<float> _solidDepths = [];
    private readonly List<BlendedDraw> _blended = [];
    private readonly List<BlendedDraw> _onTop = [];
    private readonly List<FlatVertex> _flats = [];
    private readonly Plane[] _viewSides = new Plane[5];
    /// <summary>
    /// The list whose last entry is the open run. Nothing else may be added to that list between
    /// BeginFlats and its AddFlat calls, or the count would land on the wrong entry.
    /// </summary>
    private List<BlendedDraw> _openFlats = [];
    private float _pixelHeight;

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = DefaultAtmosphere;

    /// <summary>Nearest first, so that little is painted only to be covered.</summary>
    public ReadOnlySpan<MeshDraw> Solids => CollectionsMarshal.AsSpan(_solids);

    public ReadOnlySpan<BlendedDraw> Blended => CollectionsMarshal.AsSpan(_blended);

    public ReadOnlySpan<BlendedDraw> OnTop => CollectionsMarshal.AsSpan(_onTop);

    /// <summary>The triangles of all sprites, texts, lines and particles.</summary>
    public ReadOnlySpan<FlatVertex> Flats => CollectionsMarshal.AsSpan(_flats);

    /// <summary>Gathers the open scene as a camera sees it in a view that is so many pixels high.</summary>
    public void Fill(Camera camera, int pixelHeight)
    {
        Clear();
        Aim(camera, pixelHeight);
        foreach (var root in Scenes.RootList)
        {
            Gather(root, Matrix4x4.Identity, 0, camera.Layers);
        }

        // Sorts the depths and moves the meshes along with them, so both lists must always grow
        // together.
        CollectionsMarshal.AsSpan(_solidDepths).Sort(CollectionsMarshal.AsSpan(_solids));
        _blended.Sort();
        _onTop.Sort();
        SettleLights();
    }

    /// <summary>
    /// Normalizing a zero vector would give NaN; a Polyline gets one where neighbouring points
    /// coincide.
    /// </summary>
    internal static Vector3 UnitOrZero(Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    internal void AddMesh(MeshView view, in MeshDraw draw)
    {
        var bounds = draw.Mesh.Bounds.Transformed(draw.World);
        var isSolid = draw.Material.Blending == Blending.Solid && draw.Color.A >= 1 && !view.IsOnTop;
        if (isSolid && view.CastsShadow && draw.Material.IsLit)
        {
            // Comes before the view test, because a mesh outside the view can still throw a shadow
            // into it. The sun may not have been met yet, so SettleLights drops the casters if no
            // shadows are needed.
            AddCaster(draw, bounds);
        }

        if (draw.Color.A <= 0 || !IsInView(bounds))
        {
            return;
        }

        if (isSolid)
        {
            // By the far end, which puts the ground after all that stands on it.
            _solids.Add(draw);
            // Ground centred at depth 50 with a diagonal of 100 counts as 100, so a figure at 60
            // with a diagonal of 2, which counts as 61, is drawn first.
            _solidDepths.Add(DepthOf(bounds.Center) + bounds.Size.Length() / 2);
        }
        else
        {
            AddBlended(view, bounds.Center, new BlendedDraw { Mesh = draw });
        }
    }

    internal void AddSprite(WorldShape shape, Sprite sprite, Rect box, in Matrix4x4 world, Blending blending)
    {
        if (box.Width * box.Height == 0 || !IsInView(new Bounds(new Vector3(box.Min, 0), new Vector3(box.Max, 0)).Transformed(world)))
        {
            return;
        }

        var corner = Vector3.Transform(new Vector3(box.Min, 0), world);
        // TransformNormal leaves out the translation, so the edges take only the node's turn and
        // scale.
        var across = Vector3.TransformNormal(Vector3.UnitX * box.Width, world);
        var up = Vector3.TransformNormal(Vector3.UnitY * box.Height, world);
        var middle = corner + (across + up) / 2;
        BeginFlats(shape, PictureOf(sprite, up.Length(), middle), middle);
        var color = FlatVertex.Premultiply(shape.Tint, blending);
        AddFlat(corner, corner + up, corner + up + across, corner + across, SKRect.Create(1, 1), color);
    }

    /// <summary>A bitmap of the sprite that is fine enough for how large it appears. Whole octaves, so that zooming makes few.</summary>
    internal SKImage PictureOf(Sprite sprite, float height, Vector3 place)
    {
        var foot = Vector4.Transform(place, ViewProjection);
        var head = Vector4.Transform(place + Up * height, ViewProjection);
        // The lower limit on W avoids dividing by zero or a negative number for places at or
        // behind the eye. A sprite 200 units high that covers a quarter of 1080 pixels needs 270 /
        // 200 = 1.35, which is rounded up to 2.
        var pixels = Math.Clamp((head.Y - foot.Y) / Math.Max(foot.W, 0.01f) / 2 * _pixelHeight, 8, 1024);
        return sprite.Rasterize(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels / sprite.Size.Y))));
    }

    /// <summary>Opens the run to which <see cref="AddFlat"/> adds.</summary>
    internal void BeginFlats(WorldShape shape, SKImage picture, Vector3 place) =>
        _openFlats = AddBlended(shape, place, new BlendedDraw { Picture = picture, FirstFlat = _flats.Count });

    /// <summary>
    /// Adds two triangles that share the diagonal from bottom left to top right. FlatCount counts
    /// vertices, so it grows by 6 with each call.
    /// </summary>
    internal void AddFlat(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, SKRect region, Vector4 color)
    {
        var first = new FlatVertex(bottomLeft, new(region.Left, region.Bottom), color);
        var third = new FlatVertex(topRight, new(region.Right, region.Top), color);
        _flats.AddRange(first, new(topLeft, new(region.Left, region.Top), color), third);
        _flats.AddRange(first, third, new(bottomRight, new(region.Right, region.Bottom), color));
        _openFlats[^1] = _openFlats[^1] with { FlatCount = _flats.Count - _openFlats[^1].FirstFlat };
    }

    private void Clear()
    {
        _solids.Clear();
        _solidDepths.Clear();
        _blended.Clear();
        _onTop.Clear();
        _flats.Clear();
        ClearLights();
    }

    private void Aim(Camera camera, int pixelHeight)
    {
        var node = camera.Node;
        (Eye, Right, Up, Forward) = (node.Position, node.Right, node.Up, node.Forward);
        ViewProjection = camera.ViewProjection;
        Atmosphere = node.Get<Atmosphere>() ?? DefaultAtmosphere;
        _pixelHeight = pixelHeight;

        // Points are row vectors, so each clip coordinate is a point's dot product with one
        // column. W + X is at least 0 right of the left edge, and so on for right, bottom, top and
        // far. The planes are not normalized, since only the sign is used.
        var columns = Matrix4x4.Transpose(ViewProjection);
        _viewSides[0] = new Plane(columns.W + columns.X);
        _viewSides[1] = new Plane(columns.W - columns.X);
        _viewSides[2] = new Plane(columns.W + columns.Y);
        _viewSides[3] = new Plane(columns.W - columns.Y);
        _viewSides[4] = new Plane(columns.W - columns.Z);
    }

    /// <summary>
    /// An inactive node hides its whole subtree, but an excluded layer hides only the node's own
    /// components: a child may be on another layer. Layer 0 passes on the parent's, as in
    /// Camera.LayerOf.
    /// </summary>
    private void Gather(Node node, in Matrix4x4 parentWorld, int parentLayer, int layers)
    {
        if (!node.Active)
        {
            return;
        }

        var world = node.LocalMatrix * parentWorld;
        var layer = node.Layer == 0 ? parentLayer : node.Layer;
        if (Camera.Includes(layers, layer))
        {
            foreach (var component in node.ComponentList)
            {
                if (component is WorldShape { IsActive: true } shape)
                {
                    shape.AddTo(this, world);
                }
                else if (component is Light { IsActive: true } light)
                {
                    AddLight(light, world.Translation);
                }
            }
        }

        foreach (var child in node.ChildList)
        {
            Gather(child, world, layer, layers);
        }
    }

    private List<BlendedDraw> AddBlended(WorldShape shape, Vector3 place, BlendedDraw draw)
    {
        var draws = shape.IsOnTop ? _onTop : _blended;
        // With every depth on top at 0, the order of gathering decides within one Order. Elsewhere
        // Sequence only breaks ties, which List.Sort would otherwise leave in any order.
        draws.Add(draw with { Order = shape.Order, Depth = shape.IsOnTop ? 0 : DepthOf(place), Sequence = draws.Count });
        return draws;
    }

    private float DepthOf(Vector3 place) => Vector3.Dot(place - Eye, Forward);

    private bool IsInView(Bounds bounds)
    {
        foreach (var side in _viewSides)
        {
            // Adds the box's reach towards the plane to its centre's signed distance. For a plane
            // facing +x through the origin, a centre at x = -3 is out with width 4 (-3 + 2 = -1)
            // but in with width 8 (-3 + 4 = 1). A box beyond a corner of the view may still pass,
            // which costs only a needless draw.
            if (Plane.DotCoordinate(side, bounds.Center) + Vector3.Dot(Vector3.Abs(side.Normal), bounds.Size) / 2 < 0)
            {
                return false;
            }
        }

        return true;
    }
}
