namespace Kelvaro2.Assets;

/// <summary>
/// A piece of music: eight bars played three times, with the tune on the flute, not at all, and on the strings.
/// A bar is eight characters, each an eighth: a step of the scale (1 is the key note, 9 the highest), "-" to hold, "." to rest.
/// </summary>
/// <param name="Key">The key note in hertz.</param>
/// <param name="Scale">The seven steps in semitones.</param>
/// <param name="Chords">For each bar, the step that its chord stands on.</param>
/// <param name="Figure">One bar of accompaniment, in steps from the chord's root.</param>
/// <param name="Drums">One bar: "B" for the big drum, "t" for the small one.</param>
internal sealed record Piece(float Tempo, float Key, int[] Scale, string Chords, string Tune, string Figure, string Drums = "")
{
    private const int Verses = 3;
    private const int EighthsInBar = 8;

    private float Eighth => 30 / Tempo;

    private float Bar => Eighth * EighthsInBar;

    private float Verse => Bar * Chords.Length;

    public Recipe Arrange()
    {
        var bars = Enumerable.Range(0, Verses * Chords.Length)
            .SelectMany(bar => Accompaniment(Chords[bar % Chords.Length] - '1').Select(tone => tone.After(bar * Bar)));
        var flute = Notes(Tune, 7).Select(note => Held(Timbre.Flute, note.Step, note.Seconds + 0.1f, 0.42f, 0.07f).After(note.Start));
        var strings = Notes(Tune, 7).Select(note => Plucked(note.Step, note.Seconds + 0.9f, 0.6f).After(note.Start + 2 * Verse));
        var lastChord = new[] { -7, 0, 2, 4 }.Select(step => Plucked(step, 2.5f, 0.35f).After(Verses * Verse));
        return new Recipe([.. bars, .. flute, .. strings, .. lastChord]) { Echo = 0.8f, Peak = 0.34f };
    }

    private IEnumerable<Tone> Accompaniment(int root) =>
    [
        .. new[] { 0, 2, 4 }.Select(step => Held(Timbre.Pad, (root + step) % 7, Bar * 1.2f, 0.13f, Bar * 0.3f)),
        Plucked(root - 14 + (root < 3 ? 7 : 0), Bar, 0.5f),
        .. Notes(Figure, root - (root < 3 ? 0 : 7)).Select(note => Plucked(note.Step, note.Seconds + 0.6f, 0.28f).After(note.Start)),
        .. Drums.Index().Where(beat => beat.Item != '.').Select(beat => Drum(beat.Item).After(beat.Index * Eighth)),
    ];

    private IEnumerable<(int Step, float Start, float Seconds)> Notes(string line, int lowestStep)
    {
        var eighths = line.Replace(" ", "");
        return eighths.Index().Where(mark => char.IsDigit(mark.Item)).Select(mark => (
            lowestStep + mark.Item - '1',
            mark.Index * Eighth,
            (1 + eighths.Skip(mark.Index + 1).TakeWhile(next => next == '-').Count()) * Eighth));
    }

    private static Tone Drum(char kind) =>
        kind == 'B' ? new Tone(Timbre.Sine, 110, 44, 0.4f, 0.85f) : new Tone(Timbre.Noise, 1300, 500, 0.12f, 0.3f);

    private Tone Plucked(int step, float seconds, float gain) => new(Timbre.Pluck, Pitch(step), Pitch(step), seconds, gain);

    private Tone Held(Timbre timbre, int step, float seconds, float gain, float attack) =>
        new(timbre, Pitch(step), Pitch(step), seconds, gain) { Attack = attack, Fade = 0.7f };

    private float Pitch(int step)
    {
        var octave = (int)Math.Floor(step / 7.0);
        return Key * MathF.Pow(2, octave + Scale[step - 7 * octave] / 12f);
    }
}
