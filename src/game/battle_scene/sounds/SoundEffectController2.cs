/*
 * Starts one routine per sound, and each routine watches an emitter to decide when its sound
 * begins and ends. The routines share only the SoundFinished flag of their own sound, which lets
 * it start once. Disabling the component ends the routines and stops the sounds.
 */
using System.Collections;

namespace Kelvaro2.Game;

/// <summary>Plays the sounds of an effect, each starting and stopping with one of its emitters.</summary>
public sealed class SoundEffectController2 : Component
{
    private const float GraceSeconds = 0.1f;
    private const float PollSeconds = 0.2f;

    public List<QuenSoundEffect> QuenSoundEffects { get; set; } = [];

    protected override void OnStarted()
    {
        foreach (var sound in QuenSoundEffects)
        {
            sound.ParticleSystem ??= Require<ParticleEmitter>();
            Run(Follow(sound, sound.ParticleSystem));
        }
    }

    // Destruction disables an active component first, so this covers both.
    protected override void OnDisabled()
    {
        // The routines go first, so that none can start a sound after StopSounds.
        StopRoutines();
        StopSounds();
    }

    /// <summary>
    /// The waits add up: an additional delay of 0.5 and a start delay of 0.3 play the sound after
    /// about 0.8 seconds, or 0.9 if the emitter was idle after the first wait. An emitter that is
    /// still idle after them gets no sound.
    /// </summary>
    private static IEnumerator Follow(QuenSoundEffect sound, ParticleEmitter emitter)
    {
        if (sound.AdditionalDelay > 0)
        {
            yield return Wait.Seconds(sound.AdditionalDelay);
        }

        if (!emitter.IsPlaying && !sound.SoundFinished)
        {
            yield return Wait.Seconds(GraceSeconds);
        }

        if (emitter.Style.StartDelay > 0)
        {
            yield return Wait.Seconds(emitter.Style.StartDelay);
        }

        while (emitter.IsPlaying)
        {
            if (!sound.SoundFinished)
            {
                sound.SoundFinished = true;
                SoundHelper.PlaySound(SoundClipPaths.Resource(sound.SoundClipPath), sound.Loop);
            }

            yield return Wait.Seconds(PollSeconds);
        }

        if (sound.SoundFinished)
        {
            Stop(sound);
        }
    }

    private static void Stop(QuenSoundEffect sound) => SoundHelper.StopSound(SoundClipPaths.ClipName(sound.SoundClipPath));

    private void StopSounds() => QuenSoundEffects.ForEach(Stop);
}
