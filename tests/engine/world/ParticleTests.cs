namespace Kelvaro2.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void An_effect_plays_from_its_activation_until_its_last_particle_has_gone()
    {
        var style = new ParticleStyle { StartDelay = 0.5f, Duration = 0.5f, Burst = 10, PerSecond = 41, Lifetime = 1 };
        var emitter = Scenes.Add(new Node("Effect").Inactive()).Add(new ParticleEmitter { Style = style });
        Assert.False(emitter.IsPlaying);

        emitter.Node.Active = true;
        Assert.True(emitter.IsPlaying);

        Assert.Equal((true, 0), After(0.4, emitter));
        Assert.Equal((true, 30), After(0.8, emitter));
        Assert.Equal((false, 0), After(0.9, emitter));
    }

    [Fact]
    public void Stopping_a_looping_effect_reaches_its_parts_and_lets_them_die_away()
    {
        var style = new ParticleStyle { Loops = true, Duration = 1, Burst = 5, Lifetime = 0.9f };
        var top = Node.Spawn("Effect").Add(new ParticleEmitter { Style = style });
        var part = Node.Spawn("Part", top.Node).Add(new ParticleEmitter { Style = style });
        _engine.Seconds(3.2);

        top.Stop();
        Assert.Equal((true, 5), After(0.1, part));
        Assert.Equal((false, 0), After(1, part));

        top.Play();
        Assert.Equal((true, 5), After(0.1, part));
    }

    [Fact]
    public void A_trail_is_as_dense_at_any_speed_and_does_not_begin_at_the_origin()
    {
        var emitter = Node.Spawn("Trail").Add(new ParticleEmitter { Style = new ParticleStyle { Loops = true, PerUnit = 2 } });
        emitter.Node.Position = new Vector3(100, 0, 0);
        Assert.Equal((true, 0), After(0.1, emitter));

        emitter.Node.Position = new Vector3(110, 0, 0);
        Assert.Equal((true, 20), After(0.1, emitter));
    }

    private (bool IsPlaying, int Count) After(double seconds, ParticleEmitter emitter)
    {
        _engine.Seconds(seconds);
        return (emitter.IsPlaying, emitter.ParticleCount);
    }
}
