/*
 * Plays effects and music through the static SoundHelper and judges them by the sources that
 * Sounding finds playing. The constructor registers clips of known length with no sound data, so
 * moving the engine's time past a length ends a clip. One test covers the reuse of sources, the
 * other the music across scenes and groups.
 */
namespace Kelvaro2.Journeys;

public sealed class SoundTests : GameTest
{
    public SoundTests()
    {
        foreach (var (name, seconds) in new[] { ("Hit", 1), ("Calm", 60), ("Wild", 60) })
        {
            ResourceStore.Register($"Test/{name}", () => new SoundClip(name, seconds, () => []));
        }
    }

    [Fact]
    public void Three_copies_of_an_effect_sound_at_most_and_reused_sources_follow_the_slider()
    {
        // Four requests leave three sources sounding, and the unregistered path must neither throw
        // nor sound.
        Enumerable.Repeat("Test/Hit", 4).Append("Test/Missing").ToList().ForEach(path => SoundHelper.PlaySound(path));
        Assert.Equal([0.2f, 0.2f, 0.2f], Sounding().Select(source => source.Volume));
        SoundHelper.StopSound("Hit");
        Assert.Equal(2, Sounding().Count);
        Engine.Seconds(1.1);

        SoundHelper.SoundVolume = 0.5f;
        SoundHelper.PlaySound("Test/Hit");
        // The slider works when an effect starts: the first keeps 0.2 × 0.5 = 0.1, and the second,
        // at zero, does not sound.
        SoundHelper.SoundVolume = 0;
        SoundHelper.PlaySound("Test/Hit");

        Assert.Equal(0.1f, Assert.Single(Sounding()).Volume);
    }

    [Fact]
    public void Music_outlives_the_scene_and_fades_only_to_a_group_without_its_track()
    {
        SoundHelper.AddBackgroundTrack("World", "Test/Calm");
        SoundHelper.AddBackgroundTrack("Tavern", "Test/Calm");
        SoundHelper.AddBackgroundTrack("Battle", "Test/Wild");
        SoundHelper.PlayBackGroundGroup("World");
        Engine.Frames();
        var music = Assert.Single(Sounding());
        Assert.Equal(0.65f, music.Volume);

        LoadAnotherScene();
        SoundHelper.PlayBackGroundGroup("Tavern");
        Engine.Seconds(1);
        Assert.Equal(("Calm", 1), (music.Clip!.Name, music.Volume));

        // No Battle track is the current clip, so Calm fades out before Wild takes over the same
        // source.
        SoundHelper.PlayBackGroundGroup("Battle");
        Engine.Seconds(1);
        Assert.Equal("Calm", music.Clip.Name);
        Assert.InRange(music.Volume, 0.5f, 0.6f);

        SoundHelper.MusicVolume = 0.5f;
        Engine.Seconds(2);
        Assert.Equal(("Wild", 0.5f), (music.Clip.Name, music.Volume));
    }
}
