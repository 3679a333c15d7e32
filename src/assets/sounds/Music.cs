/*
 * Holds eight pieces as short strings of scale steps and offers each as a sound under
 * Default/Sound/Music. The table only stores the notation: Piece.Arrange turns it into tones,
 * inside the factory given to the entry, and the Recipe that comes back renders them. A Tune needs
 * eight eighths for every digit in Chords; its spaces are only for reading.
 */
namespace Kelvaro2.Assets;

/// <summary>The eight pieces: four calm ones for the world, four with drums for battle.</summary>
internal static class Music
{
    /// <summary>
    /// Offsets from the key note in semitones. There must be seven, as Piece.Pitch divides the step
    /// by 7: step 8 is one octave plus entry 1, so 12 + 2 = 14 semitones.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    /// <summary>
    /// Tempo counts quarter notes: at 84 an eighth lasts 30 / 84 = 0.357 s, a bar 2.86 s and the
    /// three verses 68.6 s.
    /// </summary>
    private static readonly Dictionary<string, Piece> Pieces = new()
    {
        ["World_1"] = new(84, 196.0f, Major, Chords: "16451425",
            Tune: "1-3-5--3 6-5-3--- 4-6-8-6- 5---2--- 3-5-8--7 6-8-6-4- 2-4-6-4- 5-3-2---", Figure: "15835853"),
        ["World_2"] = new(76, 220.0f, Dorian, Chords: "13741375",
            Tune: "5--43-1- 3-5-7--- 9-7-4--2 4---6--- 8--75-3- 5-7-5-3- 2-4-7-4- 5-----..", Figure: "1-585-3-"),
        ["World_3"] = new(92, 174.6f, Mixolydian, Chords: "17411745",
            Tune: "1-135-53 4-2-7--- 6-646-8- 5---3--- 8-875-35 7-9-7-4- 6-4-1-4- 2---5---", Figure: "13531358"),
        ["World_4"] = new(70, 164.8f, Minor, Chords: "16371647",
            Tune: "5---8-7- 6---3--- 5-3-5-7- 4---2--- 3-5-8--- 8-6-3--- 4-6-8-6- 7---4-2-", Figure: "158-5-8-"),
        ["Battle_1"] = new(124, 146.8f, Minor, Chords: "11671145",
            Tune: "1--13-5- 4-3-1--- 3--36-8- 7-4-2--- 5--58-7- 5-3-5--- 6-4-8-6- 5---7---", Figure: "11511531", Drums: "B.tBB.t."),
        ["Battle_2"] = new(132, 164.8f, Dorian, Chords: "17141735",
            Tune: "5-535-8- 7-424--- 3-135-3- 4---6--- 8-875-8- 9-7-4--- 5-7-5-3- 2---5---", Figure: "15158515", Drums: "B.t.BBtt"),
        ["Battle_3"] = new(112, 130.8f, Minor, Chords: "14161465",
            Tune: "1---5--- 6-54--1- 3--45-8- 6---3--- 8---5-8- 8-6-4--- 3-6-8-6- 7---5---", Figure: "1-11-531", Drums: "B..B..tt"),
        ["Battle_4"] = new(138, 174.6f, Minor, Chords: "16371677",
            Tune: "8-5-3-5- 6--8--6- 5-3-7-5- 4--2--4- 5-8-5-3- 3-6-8--- 9-7-4-7- 9---7---", Figure: "13151815", Drums: "BtBt.tBt"),
    };

    [ResourceTable]
    private static IEnumerable<ResourceEntry> All() => Pieces.Select(piece => ResourceEntry.Of($"Default/Sound/Music/{piece.Key}", () =>
    {
        var recipe = piece.Value.Arrange();
        return new SoundClip(piece.Key, recipe.Seconds, recipe.Render);
    }));
}
