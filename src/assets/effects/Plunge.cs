namespace Kelvaro2.Assets;

/// <summary>Carries its node from where it starts down to its parent's origin.</summary>
internal sealed class Plunge : Component
{
    private Vector3 _start;
    private float _age;

    public float Delay { get; set; }

    public float Seconds { get; set; } = 1;

    protected override void OnCreated() => _start = Node.LocalPosition;

    protected override void OnFrame()
    {
        _age += Clock.Delta;
        Node.LocalPosition = _start * (1 - Math.Clamp((_age - Delay) / Seconds, 0, 1));
    }
}
