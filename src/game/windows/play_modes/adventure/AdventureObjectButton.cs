namespace Kelvaro2.Game;

/// <summary>A chapter's landmark, on a node named after its number. It opens the chapter once the player has got that far.</summary>
public sealed class AdventureObjectButton : Component
{
    private bool _isAvailable;

    public void SetButton(Adventure adventure)
    {
        var chapter = int.Parse(Node.Name);
        if (!_isAvailable && adventure.CurrentChapter >= chapter && adventure.IsChapterReached(chapter) == ChpaterReachResult.Reached)
        {
            _isAvailable = true;
            Node.Add<QuenButton>().Clicked.Add(() => UIHelper.AdventurePopup.OnSetWindowActive(chapter));
        }
    }
}
