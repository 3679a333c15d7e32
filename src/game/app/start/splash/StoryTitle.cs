namespace Kelvaro2.Game;

/// <summary>
/// The poster's banner: the name of the story, once the texts can be read; without them it keeps the poster's own words. On the
/// splash it speaks as the splash's own words do, in the device's language; from the start screen on, in the game's.
/// </summary>
public sealed class StoryTitle : Component
{
    public const string Key = "Poster.Story";

    /// <summary>Whether it speaks the device's language, as the splash does, rather than the game's.</summary>
    public bool SpeaksAsTheSplash { get; set; }

    protected override void OnCreated() => Show();

    // And again, because the start screen chooses the game's language while it is created.
    protected override void OnStarted() => Show();

    private void Show()
    {
        if (DBHelper.ContentDB is not null)
        {
            Require<Label>().Text = SpeaksAsTheSplash
                ? TranslationHelper.GetText(Key, SplashScreenWindow.TextLanguage)
                : TranslationHelper.GetText(Key);
        }
    }
}
