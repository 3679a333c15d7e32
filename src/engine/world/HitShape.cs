namespace Kelvaro2.Engine;

/// <summary>An unseen shape that rays can hit, so that things in the world can be tapped.</summary>
public abstract class HitShape : Component
{
    private static readonly List<HitShape> Running = [];

    protected abstract Bounds LocalBounds { get; }

    /// <summary>All active shapes that a ray hits, nearest first. Layers count as for <see cref="Camera.Layers"/>.</summary>
    public static List<RayHit> AllAlong(Ray ray, float maxDistance = float.PositiveInfinity, int layers = Camera.AllLayers)
    {
        var hits = new List<RayHit>();
        foreach (var shape in Running)
        {
            if (Camera.Includes(layers, Camera.LayerOf(shape.Node))
                && Matrix4x4.Invert(shape.Node.WorldMatrix, out var toLocal)
                && shape.Meet(ray.Transformed(toLocal)) is { } distance
                && distance <= maxDistance)
            {
                hits.Add(new RayHit(shape.Node, distance, ray.At(distance)));
            }
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    protected virtual float? Meet(Ray localRay) => localRay.Meets(LocalBounds);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
