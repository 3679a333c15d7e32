namespace Kelvaro2.Game;

/// <summary>Shows the text of a key on its node's label, unless code has written something else there.</summary>
public sealed class TranslationController : Component
{
    [Copied]
    private string _shown = "";

    public string? Id { get; set; }

    /// <summary>Translates the scene's labels again, after the language has changed.</summary>
    public static void RefreshTexts() => Scenes.All<TranslationController>(includeInactive: true).ForEach(text => text.Refresh());

    /// <summary>Shows the key's text whatever the label holds.</summary>
    public void ApplyTranslation() =>
        Get<Label>()?.Text = _shown = string.IsNullOrEmpty(Id) ? "Id missing for TranslationController!" : TranslationHelper.GetText(Id);

    // At once, so that the first layout measures the real text.
    protected override void OnCreated() => Refresh();

    // And again, because the first scene sets the language while it is created.
    protected override void OnStarted() => Refresh();

    private void Refresh()
    {
        if (Get<Label>()?.Text == _shown)
        {
            ApplyTranslation();
        }
    }
}
