namespace Kelvaro2.Engine;

/// <summary>Something that cameras see.</summary>
public abstract class WorldShape : Component
{
    /// <summary>Multiplies the shape's own colours, for this one shape.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Among see-through shapes, higher orders are drawn over lower ones; within one order, nearer over farther.</summary>
    public int Order { get; set; }

    /// <summary>Drawn over the whole world, as bars and labels are. Within one order, later nodes then cover earlier ones.</summary>
    public bool IsOnTop { get; set; }

    internal abstract void AddTo(DrawList list, in Matrix4x4 world);
}
