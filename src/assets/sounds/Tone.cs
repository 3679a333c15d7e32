namespace Kelvaro2.Assets;

/// <summary>One layer of a sound: a timbre that sweeps between two pitches (in hertz) while it swells and dies away.</summary>
internal sealed record Tone(Timbre Timbre, float From, float To, float Seconds, float Gain = 1)
{
    public float Start { get; init; }

    /// <summary>Seconds until it is loudest.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>The power of the fade after the attack: 3 is a struck sound, below 1 a held one.</summary>
    public float Fade { get; init; } = 3;

    /// <summary>From 0 to 1, how deeply the loudness flutters: the rasp of a growl, the crackle of a fire.</summary>
    public float Flutter { get; init; }

    public float End => Start + Seconds;

    public Tone After(float seconds) => this with { Start = Start + seconds };

    public Tone Swelling(float share, float fade = 2) => this with { Attack = Seconds * share, Fade = fade };

    public Tone Rough(float flutter) => this with { Flutter = flutter };
}
