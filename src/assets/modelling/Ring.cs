namespace Kelvaro2.Assets;

/// <summary>One level of a lathed shape: its height, its half width (x) and half depth (z), and how far forward its centre lies.</summary>
public readonly record struct Ring(float Y, float Width, float Depth, float Z = 0)
{
    public Ring(float y, float radius)
        : this(y, radius, radius)
    {
    }

    public Ring Grown(float by) => this with { Width = Width + by, Depth = Depth + by };
}
