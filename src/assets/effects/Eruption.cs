namespace Kelvaro2.Assets;

/// <summary>Shoots its node up out of the ground, and lets it sink again.</summary>
internal sealed class Eruption : Component
{
    private const float Rise = 0.14f;
    private const float Sink = 0.3f;

    private float _age;

    public float Delay { get; set; }

    /// <summary>Seconds from its appearance until it has sunk.</summary>
    public float Lasts { get; set; } = 1.1f;

    protected override void OnCreated() => Grow();

    protected override void OnFrame()
    {
        _age += Clock.Delta;
        Grow();
    }

    private void Grow()
    {
        var share = Math.Clamp(Math.Min((_age - Delay) / Rise, (Delay + Lasts - _age) / Sink), 0, 1);
        Require<MeshView>().Enabled = share > 0;
        Node.LocalScale = new Vector3(0.7f + 0.3f * share, Math.Max(share, 0.01f), 0.7f + 0.3f * share);
    }
}
