/*
 * Loads the sound clips through a test engine and, once that is disposed, measures their samples
 * for clipping, silence, an abrupt end and a wrong stated length.
 */
namespace Kelvaro2.Assets.Tests;

public sealed class SoundTests
{
    [Fact]
    public async Task No_sound_is_silent_clips_or_ends_in_a_click()
    {
        List<SoundClip> clips;
        using (new TestEngine(typeof(Kit).Assembly))
        {
            clips = ResourceStore.LoadFolder<SoundClip>("Default/Sound");
        }

        Assert.NotEmpty(clips);
        foreach (var clip in clips)
        {
            var samples = await clip.GetSamplesAsync();
            Assert.True(samples.All(sample => Math.Abs(sample) < 1), $"{clip.Name} clips");
            // The root mean square weighs the whole clip, so a lone peak in a long silence is not
            // enough.
            Assert.True(Math.Sqrt(samples.Average(sample => sample * sample)) > 0.02, $"{clip.Name} is nearly silent");
            Assert.True(Math.Abs(samples[^1]) < 0.01, $"{clip.Name} is cut off");
            Assert.Equal(clip.Length, (double)samples.Count / SoundClip.SampleRate, tolerance: 0.01);
        }
    }
}
