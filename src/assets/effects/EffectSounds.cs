namespace Kelvaro2.Assets;

/// <summary>Gives effects their spell sounds.</summary>
internal static class EffectSounds
{
    /// <summary>The sound starts with the effect's first layer: at once, or after that one's delay.</summary>
    public static Node Sounding(this Node effect, string sound)
    {
        var path = $"Assets/Resources/Default/Sound/Effects/Spell/{sound}.wav";
        var first = effect.GetBelow<ParticleEmitter>(includeInactive: true)!;
        return first.Style.StartDelay > 0
            ? effect.With(new SoundEffectController2 { QuenSoundEffects = [new() { SoundClipPath = path, ParticleSystem = first }] })
            : effect.With(new SoundEffectController { SoundClipPath = path });
    }
}
