/*
 * Moves a light's intensity to a new random value around the one it had at the start, at intervals
 * of RateDamping. OnFrame starts the Flicker routine whenever none is running, so clearing
 * StopFlickering sets it going again.
 */
using System.Collections;

namespace Kelvaro2.Game;

/// <summary>Makes the light on its node waver like a flame.</summary>
public sealed class LightFlicker : Component
{
    private Light? _lightSource;
    private float _baseIntensity;
    private Routine? _flickering;

    public float MaxReduction { get; set; } = 0.2f;

    public float MaxIncrease { get; set; } = 0.2f;

    /// <summary>Seconds between two changes.</summary>
    public float RateDamping { get; set; } = 0.1f;

    public float Strength { get; set; } = 300;

    public bool StopFlickering { get; set; }

    protected override void OnStarted()
    {
        _lightSource = Get<Light>();
        _baseIntensity = _lightSource?.Intensity ?? 0;
        if (_lightSource is null)
        {
            EngineLog.Error($"{nameof(LightFlicker)} needs a light on '{Node.Path}'.");
        }
    }

    protected override void OnFrame()
    {
        if (_lightSource is not null && !StopFlickering && _flickering is not { IsRunning: true })
        {
            _flickering = Run(Flicker(_lightSource));
        }
    }

    private IEnumerator Flicker(Light light)
    {
        while (!StopFlickering)
        {
            var target = _baseIntensity + float.Lerp(-MaxReduction, MaxIncrease, Random.Shared.NextSingle());
            // With a base of 2 and the default limits, the target lies between 1.8 and 2.2. The
            // clamp keeps the step from overshooting: 300 times a delta of 0.02 is 6, cut to 1,
            // which lands exactly on the target.
            light.Intensity = float.Lerp(light.Intensity, target, Math.Clamp(Strength * Clock.Delta, 0, 1));
            yield return Wait.Seconds(RateDamping);
        }
    }
}
