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

    /// <summary>
    /// As <see cref="Dismiss"/> for English words, which only a journey in English reads: in another language it closes the next message
    /// that is shown, whatever it says.
    /// </summary>
    public async Task DismissEnglish(string text)
    {
        if (SpeaksEnglish)
        {
            await Dismiss(text);
            return;
        }

        // Not the message that is leaving, which an Ok may have just closed.
        await Until(() => Popup.Visible is [.., { Name: "SimplePopUp", State: SheetState.Shown }], "a message is shown");
        await Tap("SimplePopUp/Ok");
        await SeesNo("SimplePopUp");
    }

    /// <summary>
    /// As <see cref="GameDriver.SeesText"/> for English words, which only a journey in English reads. In another language it waits for
    /// the part of the text that reads alike in every language, where there is one, or else only until the path is shown.
    /// </summary>
    public Task SeesEnglish(string text, string? path = null, string? alike = null) =>
        SpeaksEnglish ? SeesText(text, path) : alike is not null ? SeesText(alike, path) : path is null ? Task.CompletedTask : Sees(path);

    /// <summary>As <see cref="Dismiss"/>, for the text of a key.</summary>
    public async Task Acknowledge(string textKey) => await Dismiss(await Read(() => TranslationHelper.GetText(textKey)));

    /// <summary>The clips of the effects that sound now; the music is not among them.</summary>
    public Task<List<string>> Effects() => Read(() => Scenes.All<SoundSource>()
        .Where(source => source is { IsPlaying: true, Clip: { } clip } && !clip.Name.StartsWith("World_") && !clip.Name.StartsWith("Battle_"))
        .Select(source => source.Clip!.Name)
        .ToList());
}
