/*
 * Lays out the story as one cell per page, chapter after chapter, each labelled like "2.3" and
 * rendered from its storyboard picture.
 */
using Kelvaro2.Assets.Story;
using Kelvaro2.GameData;

namespace Kelvaro2.ContactSheets;

/// <summary>Every page of the story.</summary>
internal sealed class StorySheet() : ContactSheet("story", 384, 216)
{
    protected override IEnumerable<Cell> Cells() =>
        from chapter in Enumerable.Range(1, GameConstants.Chapters)
        from page in Enumerable.Range(1, Game.StoryPopUp.PagesPerChapter)
        select Cell.Of($"{chapter}.{page}", Storyboard.Picture(chapter, page).Render(768));
}
