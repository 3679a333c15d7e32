using Microsoft.Net.Http.Headers;

namespace Kelvaro2.LocalServer;

/// <summary>
/// The plain pages that the game's terms, privacy, store and social links open, in the languages of <see cref="ServerText"/>.
/// "/ru/terms" names the language of the game that opened it, which wins; "/terms" speaks the browser's "Accept-Language".
/// </summary>
internal static class InfoPages
{
    // Each page's path, and the name of its texts: "Terms.Title", "Terms.Text".
    private static readonly Dictionary<string, string> Pages = new()
    {
        ["terms"] = "Terms",
        ["privacy"] = "Privacy",
        ["store"] = "Store",
        ["social"] = "Social",
    };

    /// <summary>A page as it is served: its language, and whether that came from the browser's wishes.</summary>
    public sealed record Served(string Html, Language Language, bool IsNegotiated);

    /// <summary>The page at this path, or null if there is none.</summary>
    public static Served? Find(string path, IList<StringWithQualityHeaderValue> accepted)
    {
        var (code, name) = path.Split('/') switch
        {
            ["", var alone] => (null, alone),
            ["", var named, var after] => (named, after),
            _ => (null, ""),
        };
        var language = code is null ? Negotiate(accepted) : Language.GetByCode(code) is { } game ? ServerText.For(game) : null;
        return Pages.TryGetValue(name, out var page) && language is not null
            ? new Served(Render(page, language), language, IsNegotiated: code is null)
            : null;
    }

    /// <summary>The best liked of the languages that the pages are written in: by quality, then in the browser's order.</summary>
    private static Language Negotiate(IList<StringWithQualityHeaderValue> accepted)
    {
        // A quality of 0 says "not this one"; none at all is 1.
        var wishes = accepted.Where(wish => wish.Quality is not <= 0).OrderByDescending(wish => wish.Quality ?? 1);
        foreach (var wish in wishes)
        {
            var range = wish.Value.ToString();
            if (range == "*")
            {
                return Language.English;
            }

            if (ServerText.Languages.FirstOrDefault(language => Names(range, language)) is { } served)
            {
                return served;
            }
        }

        return Language.English;
    }

    // "ru" names Russian, and so does "ru-RU": the browser's wish may be more particular than the pages are.
    private static bool Names(string range, Language language) =>
        range.Equals(language.Code, StringComparison.OrdinalIgnoreCase)
        || range.StartsWith(language.Code + "-", StringComparison.OrdinalIgnoreCase);

    private static string Render(string page, Language language)
    {
        var title = ServerTexts.Get(page + ".Title").In(language);
        var paragraphs = ServerTexts.Get(page + ".Text").In(language).Split("\n\n");
        return $$"""
            <!doctype html>
            <html lang="{{language.Code}}">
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
}
