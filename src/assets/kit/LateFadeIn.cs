namespace Kelvaro2.Assets;

/// <summary>Keeps its node's <see cref="OpacityGroup"/> clear for a moment, and then fades it in.</summary>
public sealed class LateFadeIn : Component
{
    private const float WaitSeconds = 0.35f;
    private const float FadeSeconds = 0.25f;

    private float _shownFor;

    protected override void OnFrame()
    {
        _shownFor += Clock.RealDelta;
        Require<OpacityGroup>().Alpha = Math.Clamp((_shownFor - WaitSeconds) / FadeSeconds, 0, 1);
    }
}
