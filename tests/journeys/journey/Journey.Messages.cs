namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    /// <summary>Waits for a message that contains a text, and closes it.</summary>
    public async Task Dismiss(string text)
    {
        await SeesText(text, "SimplePopUp");
        await Until(() => Popup.Visible[^1].State == SheetState.Shown);
        await Tap("SimplePopUp/Ok");
        await SeesNo("SimplePopUp");
    }

    /// <summary>As <see cref="Dismiss"/>, for the text of a key.</summary>
    public async Task Acknowledge(string textKey) => await Dismiss(await Read(() => TranslationHelper.GetText(textKey)));

    /// <summary>The clips of the effects that sound now; the music is not among them.</summary>
    public Task<List<string>> Effects() => Read(() => Scenes.All<SoundSource>()
        .Where(source => source is { IsPlaying: true, Clip: { } clip } && !clip.Name.StartsWith("World_") && !clip.Name.StartsWith("Battle_"))
        .Select(source => source.Clip!.Name)
        .ToList());
}
