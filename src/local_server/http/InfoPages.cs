namespace Kelvaro2.LocalServer;

/// <summary>The plain pages that the game's terms, privacy, store and social links open.</summary>
internal static class InfoPages
{
    private static readonly Dictionary<string, (string Title, string[] Paragraphs)> Pages = new()
    {
        ["/terms"] = ("Terms of use",
        [
            "You are playing Kelvaro2 against a server that runs on this computer. No company stands behind it and nothing is for sale.",
            "The game comes as it is, without warranty. Your progress lasts as long as you keep the game's data folder.",
        ]),
        ["/privacy"] = ("Privacy",
        [
            "The local server accepts connections from this computer only, and sends nothing anywhere else.",
            "Your name, e-mail address, progress, settings, chat messages and error reports are kept in the game's data folder. "
                + "Your password is kept only as a salted hash. Delete the folder and all of it is gone.",
        ]),
        ["/store"] = ("Store page",
        [
            "This page stands in for the game's page in an app store. There is nothing to rate or download here.",
            "To update the game, fetch its newest source and start it again.",
        ]),
        ["/social"] = ("Community",
        [
            "This page stands in for the game's pages on social networks.",
            "Players who share this server meet in the game's world chat.",
        ]),
    };

    public static string? Find(string path) => Pages.TryGetValue(path, out var page) ? Render(page.Title, page.Paragraphs) : null;

    private static string Render(string title, string[] paragraphs) => $$"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width">
        <title>Kelvaro2: {{title}}</title>
        <style>
          body { background: #14111C; color: #F3E9D2; font: 1.15rem/1.6 sans-serif; }
          body { max-width: 40rem; margin: 4rem auto; padding: 0 1.5rem; }
          h1 { color: #F0D58A; font-family: serif; border-bottom: 2px solid #C9A24B; }
        </style>
        <h1>{{title}}</h1>
        {{string.Concat(paragraphs.Select(paragraph => $"<p>{paragraph}</p>"))}}
        </html>
        """;
}
