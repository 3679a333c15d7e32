/*
 * Lists which figures and things appear on each page of the story, in which place and in which
 * arrangement, and offers every page as a sprite resource. The static usings let a page read like
 * a stage direction: the people come from Cast, the things from Prop, the places from Setting and
 * the arrangements from Tableau. Control runs from the resource table through Picture, which
 * evaluates one chapter and picks a page, to Tableau.Render, which draws it. The pages hold no
 * text, so a page moved here must be moved in the story's words as well.
 */
using static Kelvaro2.Assets.Story.Cast;
using static Kelvaro2.Assets.Story.Prop;
using static Kelvaro2.Assets.Story.Setting;
using static Kelvaro2.Assets.Story.Tableau;

namespace Kelvaro2.Assets.Story;

/// <summary>The story's illustrations, chapter by chapter and page by page. Their words are in texts/story.en.txt.</summary>
public static class Storyboard
{
    /// <summary>
    /// The width in pixels of every page; Render derives the height as 9/16 of it, here 900. One
    /// such picture takes 1600 x 900 x 4 bytes, or about 5.8 MB. A tableau measures its scene in
    /// board units, so another width changes the sharpness, the memory and the time to render, but
    /// not what the picture takes in. Prefer a multiple of 16, because the height is an integer
    /// division and would otherwise be rounded down, which puts the picture slightly out of
    /// proportion.
    /// </summary>
    private const int PageWidth = 1600;

    /// <summary>
    /// Each chapter is a function because arranging a page reads the heights of its pieces, which
    /// looks up their figures; a plain array would do that for all ten chapters at once. The order
    /// of arguments places the pieces. Gather puts the first at the point and then alternates left
    /// and right, so five pieces stand at x = 0, -7.2, 7.2, -13.6 and 13.6. Face sets the first of
    /// each side nearest the middle, and March puts the first in front, farthest right. March also
    /// replaces any pose with walking, though a veil remains.
    /// </summary>
    private static readonly Func<Tableau[]>[] Chapters =
    [
        // The Night the Lantern Went Out
        () =>
        [
            Gather(Dawn, Lantern, Alan, Ameria, Daggurn, Gabrahn),
            Talk(Feast, Lamplighter, Lantern),
            Gather(Tavern, Daggurn.Cheers, Alan.Cheers, Ameria, Aveeta, VarTakh),
            Talk(DarkTown, Palckare.Shadow.Casts, Lantern),
            Close(DarkTown, DarkLantern),
            Face(DarkTown, [Alan.Cheers, Aveeta], [Daggurn.Cheers, Ameria]),
            Talk(DarkTown, Galahit, Lamp),
            Talk(DarkTown, Lamplighter, Ameria),
            March(Road, Lamplighter, Alan, Ameria, Daggurn, VarTakh, Galahit, Aveeta),
            Gather(Road, Garag.Cheers, Karakhi, Tarrarr),
            Face(Road, [Alan.Aims, Ameria.Aims, Lamplighter.Cheers], [Garag.Aims, Gork.Aims, Nakkhar]),
        ],

        // Cold Hearths
        () =>
        [
            Face(Road, [Daggurn, Lamplighter], [Garag.Reels, Tarrarr]),
            March(Steppe, Garag, Daggurn, Lamplighter, VarTakh),
            Gather(Steppe, ColdHearth, Marakh, PalakhTok),
            Close(Steppe, Daggurn),
            Gather(Camp, Feixor, Zicular, Dabris),
            Face(Camp, [Garag.Strikes, Daggurn.Aims, Gork.Aims], [Feixor.Reels, Zicular.Aims, Fulgu]),
            Talk(Steppe, Aveeta, Lamplighter),
            Talk(Steppe, Lamplighter, Hearth),
            Gather(Steppe, Hearth, Marakh.Cheers, Tarrarr.Cheers, Karakhi, PalakhTok),
            Talk(Steppe, Marakh, Galahit),
            March(Road, Ameria, Lamplighter, Alan, Galahit),
        ],

        // The Toll
        () =>
        [
            March(Pass, Ameria, Alan, Lamplighter, Daggurn),
            Close(Pass, ZezZok),
            Talk(Pass, Aveeta, Dhorde),
            Face(Pass, [Alan.Reels, Ameria.Aims, VarTakh.Casts], [ZezZok.Strikes, Dhorde.Aims, Drehn]),
            Face(Pass, [Daggurn.Cheers, Alan], [ZezZok.Lies]),
            Gather(Cave, ColdHearth, Relun, ZalakDokh),
            Close(Cave, Bolgrod),
            Talk(Cave, Aveeta, Lamplighter),
            Gather(Forge, Hearth, Bolgrod.Cheers, Gabrahn.Cheers),
            Talk(Forge, Gabrahn, Lamplighter),
            March(Pass, Lamplighter, Aveeta, Alan, Galahit),
        ],

        // The Shut Gate
        () =>
        [
            March(Gate, Alan, Lamplighter, Ameria, VarTakh),
            Gather(Gate, Kivern, Milissa.Aims, Canciss),
            Close(Gate, Alan),
            Face(Gate, [Alan.Strikes, Daggurn.Aims, Ameria.Aims], [Kivern.Reels, Averti.Casts, Milissa.Aims]),
            March(DarkTown, Aveeta, Lamplighter, Daggurn),
            Talk(Library, Mefasim, Lamplighter),
            Close(Hall, Palckare),
            Talk(Library, Mefasim.Casts, Galahit.Reels),
            Gather(DarkTown, Hearth, Aveeta, Milissa, Canciss, Averti),
            Talk(DarkTown, Kivern, Hearth),
            Gather(Tavern, Lamp, Ameria, Daggurn, Alan, VarTakh),
        ],

        // What the Healer Promised
        () =>
        [
            March(Cave, Ameria, Lamplighter, Daggurn, Aveeta),
            Gather(Cave, Fulgu, Whiff, Dabris),
            Face(Cave, [Galahit.Reels], [Zicular.Aims, Feixor]),
            Face(Cave, [Daggurn.Strikes, VarTakh.Casts, Ameria.Aims], [Zicular.Reels, Feixor.Reels, Dabris]),
            Close(Cave, Galahit),
            Face(Night, [Galahit.Casts], [Palckare.Lies]),
            Talk(Door, Palckare, Galahit.Shadow),
            Gather(Cave, Lamp, Alan, Ameria, Aveeta, Daggurn),
            Talk(Cave, Daggurn, Galahit),
            Gather(Cave, Lamp, Feixor, Fulgu),
            March(Wood, Ameria, Galahit, Lamplighter, Alan),
        ],

        // The Mirror Wood
        () =>
        [
            Gather(Wood, Sharaera.Casts, Rarde, Saelihn),
            Close(Shrine, Sharaera),
            Talk(Wood, Ameria, Iliphar),
            Face(Wood, [Lamplighter, Alan], [Elorshin.Aims, Griarvys.Aims]),
            Face(Wood, [Alan.Strikes, Aveeta.Aims, VarTakh.Casts], [Rarde.Reels, Saelihn.Aims, Maelyrra.Casts]),
            Close(Shrine, Ameria.Aims),
            Gather(Camp, Sharaera.Reels, Iliphar, Rarde),
            Talk(Camp, Sharaera, Hearth),
            Talk(Shrine, Morrygan.Casts, Galahit),
            Talk(Camp, Iliphar, Ameria),
            Face(Camp, [Lamplighter, Daggurn], [Karakhi.Reels]),
        ],

        // The Ember War
        () =>
        [
            Talk(Camp, Aveeta, Lamplighter),
            Face(Ruins, [Garag.Cheers, Gork.Aims, Tarrarr], [ZezZok.Cheers, Drehn.Aims, Malak]),
            Close(Ruins, Malak),
            Face(Ruins, [Garag.Strikes, Nakkhar.Aims], [ZezZok.Reels, Bolgrod.Casts]),
            Gather(Ruins, Lamplighter.Cheers, Daggurn.Aims, Alan.Aims, Ameria.Aims, Aveeta.Aims),
            Close(Ruins, VarTakh.Casts),
            Gather(Ruins, Hearth, VarTakh, Bolgrod),
            Talk(Ruins, Garag, ZezZok),
            Talk(Ruins, Marakh, Gabrahn),
            March(Ice, Malak, Drehn),
            March(Road, Lamplighter, VarTakh, Daggurn, Alan),
        ],

        // Very Good Reasons
        () =>
        [
            Gather(Gate, Kivern, Sharaera, Mefasim, Rarde, Milissa),
            Talk(Hall, Mefasim, Lamplighter),
            Close(Hall, Sharaera),
            Close(Hall, Galahit),
            Gather(Camp, Lamp, Lamplighter, Aveeta),
            Close(Camp, Aveeta),
            March(Gate, Aveeta, Galahit, Daggurn, Ameria),
            Face(Gate, [Alan.Aims, Ameria.Aims, Galahit.Casts], [Kivern.Aims, Iliphar.Aims, Averti.Casts]),
            Talk(Gate, Lamplighter.Cheers, Kivern),
            Talk(Gate, Kivern, Sharaera),
            March(Ice, Lamplighter, Galahit, Alan, Ameria),
        ],

        // The Stair of Ice
        () =>
        [
            March(Ice, Daggurn, Lamplighter, Aveeta, VarTakh),
            Gather(Ice, Malak.Cheers, Drehn, Kocyte),
            Face(Ice, [Daggurn.Strikes, Alan.Aims, Ameria.Aims], [Malak.Reels, Kocyte.Aims, Whiff]),
            Talk(Ice, Kocyte.Strikes, Alan.Reels),
            Face(Ice, [Galahit.Casts, Ameria], [Alan.Lies]),
            Close(Ice, Lamp),
            Talk(Ice, Aveeta, Lamplighter),
            Gather(Ice, Alan, Galahit.Cheers, Daggurn.Cheers),
            Close(Night, DarkLamp),
            Gather(Night, Lamplighter, Ameria, Daggurn, Galahit, Aveeta),
            March(Door, Lamplighter, Galahit, Alan, Aveeta),
        ],

        // The Last Lantern
        () =>
        [
            Talk(Night, Palckare.Reels, Galahit),
            Gather(Night, Lamplighter.Shadow, Alan.Shadow, Ameria.Shadow, Daggurn.Shadow, Aveeta.Shadow),
            Face(Night, [Alan.Strikes, Palckare.Casts, Galahit.Casts], [Alan.Shadow.Aims, Garag.Shadow.Aims, Sharaera.Shadow.Casts]),
            Close(Night, Lamplighter.Shadow),
            Close(Door, Ameria),
            March(Ice, Garag, ZezZok, Kivern, Sharaera, Feixor),
            Gather(Door, Hearth, ZezZok.Cheers, Garag.Cheers, Kivern, Sharaera),
            Face(Dawn, [Hearth, Lamplighter.Cheers, Galahit.Cheers], [Lamplighter.Shadow.Reels, Alan.Shadow.Reels, Daggurn.Shadow.Lies]),
            Talk(Dawn, Galahit, Palckare),
            Gather(Feast, Lantern, Garag, Iliphar, Gabrahn, Kivern),
            Gather(Tavern, Lamplighter.Cheers, Alan.Cheers, Aveeta, Daggurn.Cheers, Ameria.Cheers, Galahit, VarTakh),
        ],
    ];

    /// <summary>Chapters and pages count from 1.</summary>
    public static Tableau Picture(int chapter, int page) => Chapters[chapter - 1]()[page - 1];

    /// <summary>
    /// Yields one entry for each pair of chapter and page, named by numbers from 1, such as
    /// Default/Comics/Chapter_3/2, which is the close view of ZezZok. Enumerating the table renders
    /// nothing, since Picture is called only inside the inner function. Chapters above holds ten
    /// chapters of eleven pages; if either constant exceeded that, the table would still list the
    /// entry, and the index would fail only when its picture is made. Adding a page therefore means
    /// extending the chapter's array and the constant together, in every chapter.
    /// </summary>
    [ResourceTable]
    private static IEnumerable<ResourceEntry> All() =>
        from chapter in Enumerable.Range(1, GameData.GameConstants.Chapters)
        from page in Enumerable.Range(1, StoryPopUp.PagesPerChapter)
        select ResourceEntry.Of($"Default/Comics/Chapter_{chapter}/{page}",
            () => Sprite.FromBitmap(() => Picture(chapter, page).Render(PageWidth)));
}
