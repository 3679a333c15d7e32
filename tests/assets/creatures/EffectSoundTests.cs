/*
 * Checks when effect sounds start and stop, by counting the playing sources in the scenes while
 * the engine's clock is moved on. xUnit creates the class anew for each test case, so each case
 * has its own engine and starts with no sources left over from another.
 */
using Kelvaro2.Game;

namespace Kelvaro2.Assets.Tests;

public sealed class EffectSoundTests : IDisposable
{
    private const string Hum = "Assets/Resources/Default/Sound/Effects/arcaneloop.wav";

    private readonly TestEngine _engine = new(typeof(Figure).Assembly, typeof(SoundHelper).Assembly);

    private static int Playing => Scenes.All<SoundSource>().Count(source => source.IsPlaying);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_projectile_sounds_once_and_its_copy_sounds_anew()
    {
        var projectile = Scenes.Add(new Node("Bolt").With(new SoundEffectController { SoundClipPath = Hum }));
        _engine.Frames(2);
        Assert.Equal(1, Playing);

        projectile.Require<SoundEffectController>().DisableProjectile(hide: true);
        Assert.False(projectile.Active);
        // Showing the projectile again must not replay its sound, since it has sounded once
        // already.
        projectile.Active = true;
        _engine.Frames(2);
        Assert.Equal(0, Playing);

        // The copy is made from a projectile that has already sounded and must not take that state
        // over.
        projectile.Copy();
        _engine.Frames(2);
        Assert.Equal(1, Playing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_looped_sound_waits_for_its_particles_and_ends_with_them_or_with_its_object(bool destroy)
    {
        var emitter = new ParticleEmitter { Style = new() { StartDelay = 1, Loops = true, PerSecond = 5 } };
        var sound = new QuenSoundEffect { SoundClipPath = Hum, Loop = true, AdditionalDelay = 0.5f };
        var effect = Scenes.Add(new Node("Effect").With(emitter).With(new SoundEffectController2 { QuenSoundEffects = [sound] }));

        // The emitter's delay of 1 second and the additional 0.5 add up to 1.5, so at 1.4 seconds
        // there is still silence.
        _engine.Seconds(1.4);
        Assert.Equal(0, Playing);
        // This goes to 6.4 seconds, where the loop must still be heard, and from a single source.
        _engine.Seconds(5);
        Assert.Equal(1, Playing);

        (destroy ? effect.Destroy : (Action)(() => emitter.Stop(clear: true)))();
        _engine.Seconds(0.3);
        Assert.Equal(0, Playing);
        // Ending the sound together with its object must not log an error either.
        Assert.Empty(_engine.TakeErrors());
    }
}
