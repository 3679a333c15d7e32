namespace Kelvaro2.Game;

/// <summary>One sound of an effect, heard while one of the effect's emitters plays.</summary>
public sealed class QuenSoundEffect
{
    public string? SoundClipPath { get; set; }

    public bool Loop { get; set; }

    /// <summary>The emitter to follow; none means the one on the component's own object.</summary>
    public ParticleEmitter? ParticleSystem { get; set; }

    /// <summary>Seconds to wait before anything else.</summary>
    public float AdditionalDelay { get; set; }

    /// <summary>Whether the sound has been started.</summary>
    public bool SoundFinished { get; set; }
}
