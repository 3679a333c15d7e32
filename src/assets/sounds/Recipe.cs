/*
 * Mixes tones into the samples of a finished sound. The operator +, After and Pitched return new
 * recipes, so that basic sounds can be shared and varied. Render sizes a buffer from Seconds, lets
 * Add lay each tone into it at its start, runs AddEcho over the sum and scales last, so that Peak
 * holds for tones and echo together.
 */
namespace Kelvaro2.Assets;

/// <summary>A whole sound: tones laid over each other, a share of echo, and the level of its loudest moment.</summary>
internal sealed record Recipe(params Tone[] Tones)
{
    private const int Rate = SoundClip.SampleRate;
    /// <summary>
    /// Time for the echo to die: it is about ten passes of the longest delay, and 0.66^10 is under
    /// 2 percent.
    /// </summary>
    private const float EchoSeconds = 0.9f;
    private static readonly float[] WallDelays = [0.0437f, 0.0593f, 0.0731f, 0.0899f];

    public float Echo { get; init; }

    public float Peak { get; init; } = 0.9f;

    public float Seconds => Tones.Max(tone => tone.End) + (Echo > 0 ? EchoSeconds : 0);

    /// <summary>
    /// The sum keeps the first recipe's Peak and the larger Echo, so the order of the two matters.
    /// </summary>
    public static Recipe operator +(Recipe first, Recipe second) =>
        first with { Tones = [.. first.Tones, .. second.Tones], Echo = Math.Max(first.Echo, second.Echo) };

    public Recipe After(float seconds) => this with { Tones = [.. Tones.Select(tone => tone.After(seconds))] };

    public Recipe Pitched(float factor) =>
        this with { Tones = [.. Tones.Select(tone => tone with { From = tone.From * factor, To = tone.To * factor })] };

    public float[] Render()
    {
        var samples = new float[(int)(Seconds * Rate) + 1];
        foreach (var tone in Tones)
        {
            Add(tone, samples.AsSpan((int)(tone.Start * Rate)));
        }

        if (Echo > 0)
        {
            AddEcho(samples);
        }

        // Brings the loudest sample to Peak, so a tone's gain counts only against the others in
        // its recipe.
        var gain = Peak / samples.Max(Math.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static void Add(Tone tone, Span<float> samples)
    {
        var oscillator = new Oscillator(tone);
        var count = Math.Min(samples.Length, (int)(tone.Seconds * Rate));
        for (var index = 0; index < count; index++)
        {
            var time = (float)index / Rate;
            // With an attack of 0 the first branch is never taken, so nothing is divided by 0.
            // With Seconds 1, Attack 0.2 and Fade 1, the level at 0.6 s is 0.4 / 0.8 = 0.5.
            var envelope = time < tone.Attack
                ? time / tone.Attack
                : MathF.Pow(Math.Max(0, tone.Seconds - time) / (tone.Seconds - tone.Attack), tone.Fade);
            var flutter = tone.Flutter == 0 ? 1 : 1 - tone.Flutter * MathF.Abs(MathF.Sin(time * 83) * MathF.Cos(time * 29));
            samples[index] += oscillator.Next(time) * envelope * flutter * tone.Gain;
        }
    }

    /// <summary>A small hall: a few delay lines that feed back into themselves, duller with every pass.</summary>
    private void AddEcho(float[] samples)
    {
        // Each delay line reads the dry sound; without the copy the later lines would echo the
        // earlier ones.
        var dry = (float[])samples.Clone();
        foreach (var delay in WallDelays)
        {
            var line = new float[(int)(delay * Rate)];
            var dulled = 0f;
            for (var index = 0; index < samples.Length; index++)
            {
                ref var slot = ref line[index % line.Length];
                dulled += 0.35f * (slot - dulled);
                slot = dry[index] + 0.66f * dulled;
                samples[index] += dulled * Echo / WallDelays.Length;
            }
        }
    }
}
