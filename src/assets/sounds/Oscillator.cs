/*
 * Turns a tone's pitch and timbre into samples, which Recipe then shapes with an envelope. Next
 * moves the phase on by one sample and mixes partials, filtered noise or both. It must therefore
 * be called once per sample, in order, on an oscillator of its own for each tone.
 */
namespace Kelvaro2.Assets;

/// <summary>Gives the waveform of one <see cref="Tone"/>, sample by sample, before its envelope.</summary>
internal sealed class Oscillator(Tone tone)
{
    /// <summary>
    /// Seeded from the tone, so that the same tone gives the same noise in every render.
    /// </summary>
    private readonly Random _random = new((int)(tone.From + tone.Start * 1000));
    /// <summary>
    /// Not readonly: Next changes the struct, and on a readonly field it would change only a copy.
    /// </summary>
    private Resonator _first;
    private Resonator _second;
    /// <summary>
    /// Not wrapped to 0..1, since partials such as 2.76 would jump at each wrap.
    /// </summary>
    private double _cycles;

    public float Next(float time)
    {
        // The slide covers equal intervals in equal times: from 110 to 44 Hz it is at 110 *
        // sqrt(0.4) = 69.6 Hz halfway.
        var pitch = tone.From == tone.To ? tone.From : tone.From * MathF.Pow(tone.To / tone.From, time / tone.Seconds);
        var vibrato = tone.Timbre is Timbre.Flute or Timbre.Voice ? 1 + 0.005f * Math.Min(1, time * 3) * MathF.Sin(time * 33) : 1;
        _cycles += pitch * vibrato / SoundClip.SampleRate;

        return tone.Timbre switch
        {
            Timbre.Sine => Partial(1),
            Timbre.Bell => 0.6f * Partial(1) + Dying(2.76, 0.3f, time * 7) + Dying(5.4, 0.14f, time * 16),
            Timbre.Pluck => 0.6f * Partial(1) + Dying(2, 0.35f, time * 4) + Dying(3, 0.22f, time * 8) + Dying(5, 0.1f, time * 18),
            Timbre.Pad => 0.4f * (Partial(0.998) + Partial(1.002)) + 0.14f * Partial(2.003) + 0.06f * Partial(2.996),
            Timbre.Flute => 0.8f * Partial(1) + 0.16f * Partial(2) + 0.07f * Partial(3) + 0.05f * _first.Next(Hiss(), pitch * 2, 0.3f),
            Timbre.Voice => Vowel(pitch),

            // A low band holds less of the noise's energy, so it is raised to be as loud as a high one.
            _ => _second.Next(_first.Next(Hiss(), pitch, 1), pitch, 1) * MathF.Sqrt(9000 / pitch),
        };
    }

    private float Vowel(float pitch)
    {
        var buzz = 2 * (float)(_cycles % 1) - 1 + 0.2f * Hiss();
        var mouth = 380 + pitch * 1.5f;
        return 2.2f * _first.Next(buzz, mouth, 0.3f) + 1.4f * _second.Next(buzz, mouth * 1.8f, 0.22f) + 0.3f * Partial(1);
    }

    private float Partial(double ratio) => MathF.Sin(MathF.Tau * (float)(_cycles * ratio % 1));

    private float Dying(double ratio, float gain, float age) => gain * MathF.Exp(-age) * Partial(ratio);

    private float Hiss() => 2 * _random.NextSingle() - 1;
}
