namespace Kelvaro2.Game;

/// <summary>A chapter's landmark, on a node named after its number. It opens the chapter once the player has got that far.</summary>
public sealed class AdventureObjectButton : Component
{
    private bool _isAvailable;
    private int _chapterIndex;

    public void SetButton(Adventure adventure)
    {
        _chapterIndex = int.Parse(Node.Name);
        if (!_isAvailable && adventure.CurrentChapter >= _chapterIndex)
        {
            _isAvailable = true;
            Node.Add<QuenButton>().Clicked.Add(ObjectClicked);
        }
    }

    private void ObjectClicked() => UIHelper.AdventurePopup.OnSetWindowActive(_chapterIndex);
}
