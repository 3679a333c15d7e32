namespace Kelvaro2.Engine;

/// <summary>A mask: what lies below its node shows, and takes taps, only inside the node's rectangle.</summary>
public sealed class Clip : Component
{
    public float CornerRadius { get; set; }
}
