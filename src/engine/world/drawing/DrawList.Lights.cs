using System.Runtime.InteropServices;

namespace Kelvaro2.Engine;

public sealed partial class DrawList
{
    public const int MaxLamps = 8;

    private readonly List<Light> _lamps = [];
    private readonly List<float> _lampDistances = [];
    private readonly List<MeshDraw> _casters = [];
    private Bounds? _casterBounds;

    public Light? Sun { get; private set; }

    /// <summary>The point lights that reach into the view; the nearest if there are too many.</summary>
    public ReadOnlySpan<Light> Lamps => CollectionsMarshal.AsSpan(_lamps)[..Math.Min(_lamps.Count, MaxLamps)];

    /// <summary>The meshes whose shadows may be in view; none unless a sun casts shadows.</summary>
    public ReadOnlySpan<MeshDraw> Casters => CollectionsMarshal.AsSpan(_casters);

    /// <summary>From the world to the sun's view of the shadowed area, with each axis from -1 to 1.</summary>
    public Matrix4x4 WorldToShadow { get; private set; }

    /// <summary>The width of that view in world units.</summary>
    public float ShadowSpan { get; private set; }

    private void ClearLights()
    {
        _lamps.Clear();
        _lampDistances.Clear();
        _casters.Clear();
        _casterBounds = null;
        Sun = null;
    }

    private void AddLight(Light light, Vector3 place)
    {
        if (light.Kind == LightKind.Sun)
        {
            Sun = light.Intensity > (Sun?.Intensity ?? 0) ? light : Sun;
        }
        else if (light.Intensity > 0 && IsInView(Bounds.Centered(place, new Vector3(light.Range * 2))))
        {
            _lamps.Add(light);
            _lampDistances.Add(Vector3.Distance(place, Eye) - light.Range);
        }
    }

    private void AddCaster(in MeshDraw draw, Bounds bounds)
    {
        // A thing just outside the view may throw its shadow in, about as far as its top is above the ground.
        var reach = new Vector3(Math.Max(bounds.Size.Y, bounds.Max.Y) * 2);
        if (IsInView(Bounds.Centered(bounds.Center, bounds.Size + reach)))
        {
            _casters.Add(draw);
            _casterBounds = _casterBounds?.Union(bounds) ?? bounds;
        }
    }

    private void SettleLights()
    {
        CollectionsMarshal.AsSpan(_lampDistances).Sort(CollectionsMarshal.AsSpan(_lamps));
        if (Sun is { ShadowStrength: > 0 } && _casterBounds is { } casters)
        {
            FitShadow(Sun, Sun.ShadowArea ?? casters);
        }
        else
        {
            _casters.Clear();
        }
    }

    // The window grows and moves in steps only, and each step is whole texels: otherwise all shadows would crawl as a figure walks.
    private void FitShadow(Light sun, Bounds area)
    {
        const float StepsAcross = 32;

        var toSunView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(sun.Node.Rotation));
        var seen = area.Transformed(toSunView);
        var wanted = Math.Max(Math.Max(seen.Size.X, seen.Size.Y), 1) * (1 + 2 / StepsAcross);
        ShadowSpan = MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 4) / 4);

        var step = ShadowSpan / StepsAcross;
        var center = Vector3.Round(seen.Center / step) * step;
        var depthReach = MathF.Ceiling(seen.Size.Z / ShadowSpan + 1) * ShadowSpan;
        var toUnitBox = Matrix4x4.CreateScale(2 / ShadowSpan, 2 / ShadowSpan, 1 / depthReach);
        WorldToShadow = toSunView * Matrix4x4.CreateTranslation(-center) * toUnitBox;
    }
}
