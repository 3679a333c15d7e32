namespace Kelvaro2.Game;

/// <summary>Carries the light on its node through day and night.</summary>
public sealed class RotatingSun : Component
{
    private const float DawnStarts = 0.23f;
    private const float DuskEnds = 0.75f;
    private const float Twilight = 0.02f;

    private Light? _sun;
    private float _sunInitialIntensity;

    public float SecondsInFullDay { get; set; } = 120;

    /// <summary>From 0 to below 1; noon is a half.</summary>
    public float CurrentTimeOfDay { get; set; }

    public float TimeMultiplier { get; set; } = 1;

    /// <summary>The share of the sun's light that shines now.</summary>
    public float Daylight => Math.Clamp(Math.Min(CurrentTimeOfDay - DawnStarts, DuskEnds - CurrentTimeOfDay) / Twilight, 0, 1);

    protected override void OnStarted()
    {
        _sun = Get<Light>();
        _sunInitialIntensity = _sun?.Intensity ?? 0;
    }

    protected override void OnFrame()
    {
        Node.LocalAngles = new Vector3(CurrentTimeOfDay * 360 - 90, 170, 0);
        _sun?.Intensity = _sunInitialIntensity * Daylight;
        CurrentTimeOfDay = (CurrentTimeOfDay + Clock.Delta / SecondsInFullDay * TimeMultiplier) % 1;
    }
}
