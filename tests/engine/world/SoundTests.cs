namespace Kelvaro2.Engine.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Without_a_device_a_source_keeps_time_and_its_clip_is_never_made()
    {
        using var engine = new TestEngine();
        var isMade = false;
        var clip = new SoundClip("Tune", length: 2, () =>
        {
            isMade = true;
            return [];
        });
        var (once, looping) = (Play(clip), Play(clip, loops: true));

        engine.Seconds(1.5);
        Assert.True(once.IsPlaying);
        Assert.Equal(1.5, once.Position, 0.05);

        engine.Seconds(1);
        Assert.Equal((false, 2f), (once.IsPlaying, once.Position));
        Assert.True(looping.IsPlaying);
        Assert.Equal(0.5, looping.Position, 0.05);

        looping.Node.Active = false;
        Assert.Equal((false, 0f, false), (looping.IsPlaying, looping.Position, isMade));
    }

    [Fact]
    public void The_mixer_sums_sources_by_volume_limits_the_sum_and_fades_out_what_is_stopped()
    {
        var mixer = new Mixer();
        using var engine = new TestEngine(new HeadlessHost { Mixer = mixer });
        var loop = Play(new SoundClip("Loop", [0.5f, -0.5f]), loops: true, volume: 0.5f);
        Play(new SoundClip("Click", [0.25f, 0.25f, 1]));
        var heard = new float[5];

        mixer.Mix(heard);
        Assert.InRange(heard[2], 0.9f, 1);
        Assert.Equal([0.5f, 0, heard[2], -0.25f, 0.25f], heard);

        loop.Stop();
        heard = new float[1000];
        mixer.Mix(heard);
        Assert.InRange(heard[0], -0.25f, -0.2f);
        Assert.Equal(0, heard[^1]);
    }

    private static SoundSource Play(SoundClip clip, bool loops = false, float volume = 1)
    {
        var source = Node.Spawn("Sound").Add(new SoundSource { Clip = clip, Loops = loops, Volume = volume });
        source.Play();
        return source;
    }
}
