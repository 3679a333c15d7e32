using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>A component that draws in its node's rectangle.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, even where the visual is transparent.</summary>
    public bool ReceivesTaps { get; set; } = true;

    /// <summary>Whether nothing behind the node's rectangle shows through.</summary>
    protected internal virtual bool IsOpaque => false;

    internal void Draw(Brush brush, SKRect box) => Paint(brush, box);

    protected abstract void Paint(Brush brush, SKRect box);
}
