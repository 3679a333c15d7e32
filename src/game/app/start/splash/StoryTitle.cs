namespace Kelvaro2.Game;

/// <summary>
/// The poster's banner: the name of the story in the game's language, once the texts can be read. Without them it keeps the poster's
/// own words, as the start screen keeps its other fixed words.
/// </summary>
public sealed class StoryTitle : Component
{
    public const string Key = "Poster.Story";

    protected override void OnCreated() => Show();

    // And again, because the start screen sets the language while it is created.
    protected override void OnStarted() => Show();

    private void Show()
    {
        if (DBHelper.ContentDB is not null)
        {
            Require<Label>().Text = TranslationHelper.GetText(Key);
        }
    }
}
