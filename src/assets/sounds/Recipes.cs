/*
 * Defines the basic sounds as shared recipes, which SoundEffects names, layers and shifts in
 * pitch. The fields are initialised in the order they are written, so a recipe built from others,
 * such as Slash from Swing, Clang and Thud, must stand below them or it would meet null. In a sum
 * the left recipe gives the Peak and the larger Echo wins. Chimes and Choir build the runs of
 * bells and the chords of pads for several of them.
 */
using static Kelvaro2.Assets.Timbre;

namespace Kelvaro2.Assets;

/// <summary>The basic sounds, of which every effect is a variation.</summary>
internal static class Recipes
{
    // Weapons
    public static readonly Recipe Swing = new(new Tone(Noise, 500, 2200, 0.26f).Swelling(0.5f)) { Peak = 0.7f };
    /// <summary>
    /// A tone's numbers are its first and last pitch, its seconds and its gain: the Sine drops from
    /// 170 to 48 Hz in 0.24 s.
    /// </summary>
    public static readonly Recipe Thud = new(new Tone(Sine, 170, 48, 0.24f), new Tone(Noise, 1100, 260, 0.12f, 0.7f));
    public static readonly Recipe Clang = new(new Tone(Bell, 1130, 1120, 0.4f, 0.6f), new Tone(Bell, 1710, 1700, 0.25f, 0.4f),
        new Tone(Noise, 3600, 1800, 0.06f, 0.7f));
    /// <summary>
    /// The blow lands 0.16 s into a swing of 0.26 s. Peak is set again, since the sum would keep
    /// Swing's 0.7.
    /// </summary>
    public static readonly Recipe Slash = (Swing + (Clang + Thud).After(0.16f)) with { Peak = 0.9f };
    public static readonly Recipe Smash = (Swing.Pitched(0.6f) + Thud.Pitched(0.8f).After(0.18f)) with { Peak = 0.9f };
    public static readonly Recipe Knock = new(new Tone(Sine, 520, 380, 0.07f), new Tone(Noise, 1900, 1100, 0.03f, 0.5f)) { Peak = 0.6f };
    public static readonly Recipe Creak = new(new Tone(Voice, 46, 88, 0.4f).Swelling(0.7f).Rough(0.6f)) { Peak = 0.35f };
    public static readonly Recipe Twang = new(new Tone(Pluck, 210, 165, 0.26f), new Tone(Noise, 2800, 900, 0.24f, 0.6f).Swelling(0.15f));

    // Magic
    public static readonly Recipe Quake = new(new Tone(Sine, 92, 34, 0.8f), new Tone(Noise, 320, 70, 1.1f).Rough(0.7f)) { Echo = 0.3f };
    public static readonly Recipe Blaze = new(new Tone(Noise, 260, 900, 0.8f).Swelling(0.25f).Rough(0.5f),
        new Tone(Noise, 3000, 2400, 0.7f, 0.2f).Rough(1));
    public static readonly Recipe Blast = Blaze + Quake.Pitched(1.4f);
    public static readonly Recipe Frost =
        Chimes(0.045f, 2349, 3136, 1976, 2794, 3520) + new Recipe(new Tone(Noise, 4800, 2600, 0.5f, 0.6f));
    public static readonly Recipe Zap = new(new Tone(Noise, 4200, 700, 0.42f).Rough(1), new Tone(Voice, 150, 62, 0.36f, 0.5f).Rough(0.9f));
    public static readonly Recipe Heal = Chimes(0.085f, 523, 659, 784, 1047) + Choir(262, 392);
    public static readonly Recipe Shine = Chimes(0.04f, 880, 1319, 1760) + Choir(440, 554, 659);
    public static readonly Recipe Shadow = new(
        new Tone(Pad, 165, 98, 0.9f).Swelling(0.3f),
        new Tone(Pad, 233, 131, 0.9f, 0.7f).Swelling(0.3f),
        new Tone(Noise, 1300, 240, 0.9f, 0.5f).Swelling(0.4f))
    { Echo = 0.7f };
    public static readonly Recipe Cast = new(new Tone(Noise, 500, 3200, 0.5f, 0.6f).Swelling(0.6f),
        new Tone(Flute, 330, 880, 0.5f, 0.5f).Swelling(0.6f))
    { Echo = 0.5f, Peak = 0.7f };
    public static readonly Recipe Missile = new(new Tone(Pad, 1250, 260, 0.38f), new Tone(Noise, 2600, 600, 0.36f, 0.7f)) { Echo = 0.4f };
    public static readonly Recipe Warp = Cast.Pitched(1.3f) + Missile.After(0.3f);
    public static readonly Recipe Boon = Chimes(0.07f, 392, 587, 784) + Swing.Pitched(0.8f);
    /// <summary>
    /// A bubble lasts 0.11 s but the next starts after 0.07 s, so they overlap; the last ends at
    /// 0.35 + 0.11 = 0.46 s, before the echo.
    /// </summary>
    public static readonly Recipe Bubbles = new([.. new[] { 260, 410, 320, 520, 370, 600 }.Select((pitch, index) =>
        new Tone(Sine, pitch, pitch * 1.9f, 0.11f).After(index * 0.07f))])
    { Echo = 0.3f, Peak = 0.7f };

    // Voices, at the pitch of a man
    public static readonly Recipe Grunt = new(new Tone(Voice, 165, 112, 0.24f).Swelling(0.14f).Rough(0.25f)) { Peak = 0.7f };
    /// <summary>
    /// The rise to 195 Hz lasts 0.16 s and the fall from 195 Hz begins at 0.11 s, so the two run
    /// together into one voice.
    /// </summary>
    public static readonly Recipe Shout = new(new Tone(Voice, 150, 195, 0.16f).Swelling(0.5f, 0.4f),
        new Tone(Voice, 195, 140, 0.4f).Swelling(0.1f, 1.4f).Rough(0.3f).After(0.11f))
    { Peak = 0.7f };
    public static readonly Recipe Groan = new(new Tone(Voice, 178, 78, 0.8f).Swelling(0.1f, 1.5f).Rough(0.4f)) { Peak = 0.75f };
    public static readonly Recipe Growl = new(new Tone(Voice, 88, 60, 0.7f).Swelling(0.25f, 1.3f).Rough(0.9f),
        new Tone(Noise, 520, 300, 0.7f, 0.3f).Swelling(0.25f))
    { Peak = 0.8f };

    // Interface
    public static readonly Recipe Tap = new(new Tone(Pluck, 660, 640, 0.09f), new Tone(Sine, 240, 150, 0.06f, 0.7f)) { Peak = 0.7f };
    public static readonly Recipe Ticking = Knock.Pitched(2) + Knock.Pitched(1.5f).After(0.2f) + Knock.Pitched(2).After(0.4f);
    /// <summary>
    /// The choir enters at 0.35 s, just before the fourth bell at 0.36 s, and ends at 1.45 s; with
    /// 0.9 s of echo the whole lasts 2.35 s.
    /// </summary>
    public static readonly Recipe Fanfare = Chimes(0.12f, 392, 523, 659, 784, 1047) + Choir(262, 330, 392, 523).After(0.35f);

    /// <summary>
    /// The bells start step seconds apart, in the order given, and each rings for 0.7 s over those
    /// that follow.
    /// </summary>
    private static Recipe Chimes(float step, params float[] pitches) =>
        new([.. pitches.Select((pitch, index) => new Tone(Bell, pitch, pitch, 0.7f, 0.5f).After(index * step))])
        { Echo = 0.6f, Peak = 0.75f };

    /// <summary>
    /// Unlike the bells, the pads all start at once.
    /// </summary>
    private static Recipe Choir(params float[] pitches) =>
        new([.. pitches.Select(pitch => new Tone(Pad, pitch, pitch, 1.1f, 0.25f).Swelling(0.25f))]);
}
