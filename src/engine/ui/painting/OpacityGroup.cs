namespace Kelvaro2.Engine;

/// <summary>Fades, locks or makes untouchable its node and all below it.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool ReceivesTaps { get; set; } = true;
}
