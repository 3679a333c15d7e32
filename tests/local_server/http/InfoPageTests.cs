/*
 * Fetches the server's text pages over HTTP and checks their language, texts and headers. A
 * language named in the address decides; otherwise the Accept-Language header does, with English
 * as the fallback. Each test case starts its own server, while the HTTP client is shared through
 * RawCall.
 */
using System.Net;
using Kelvaro2.Tests.Support;

namespace Kelvaro2.LocalServer.Tests;

public sealed class InfoPageTests
{
    /// <summary>
    /// The second name is the prefix of the text keys: terms shows Terms.Title and Terms.Text.
    /// </summary>
    private static readonly (string Path, string Texts)[] Pages =
        [("terms", "Terms"), ("privacy", "Privacy"), ("store", "Store"), ("social", "Social")];

    // The language that the address names, if any, and what the browser asks for.
    public static TheoryData<string, string, string> Choices => new()
    {
        { "ru", "en-US,en;q=0.9", "ru" },
        { "en", "ru-RU,ru;q=0.9", "en" },
        { "ru", "", "ru" },
        { "de", "ru", "en" },
        { "zh-Hans", "ru", "en" },
        { "", "ru-RU,ru;q=0.9,en-US;q=0.8,en;q=0.7", "ru" },
        { "", "en-GB,en;q=0.9,ru;q=0.8", "en" },
        { "", "de-DE,de;q=0.9,ru;q=0.5", "ru" },
        { "", "ru;q=0.3, en;q=0.7", "en" },
        { "", "fr, ru;q=0", "en" },
        { "", "*, ru;q=0.5", "en" },
        { "", "ru-RU", "ru" },
        { "", "RU", "ru" },
        { "", "fr", "en" },
        { "", "", "en" },
    };

    /// <summary>
    /// With "de" in the address the page is English even if the browser asks for Russian. With no
    /// language there, weights decide: "ru;q=0.3, en;q=0.7" gives en, a weight of 0 rules a
    /// language out, and ru-RU or RU counts as ru.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public async Task A_page_speaks_the_language_of_its_address_or_else_the_best_of_the_browsers_that_it_has(
        string named, string accepted, string expected)
    {
        await using var server = await TestServer.StartAsync();
        var language = Language.GetByCode(expected)!;
        foreach (var (path, page) in Pages)
        {
            var address = new Uri(server.Host.Address, named == "" ? path : $"{named}/{path}");
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            // Added without validation so that the client passes on the text as the case gives it.
            request.Headers.TryAddWithoutValidation("Accept-Language", accepted);
            using var response = await RawCall.Http.SendAsync(request);
            var html = await response.Content.ReadAsStringAsync();

            Assert.Contains($"<html lang=\"{expected}\">", html);
            Assert.Equal([expected], response.Content.Headers.ContentLanguage);
            Assert.Contains($"<h1>{ServerTexts.Get(page + ".Title").In(language)}</h1>", html);
            var paragraphs = ServerTexts.Get(page + ".Text").In(language).Split("\n\n");
            Assert.All(paragraphs, paragraph => Assert.Contains($"<p>{paragraph}</p>", html));
            // Vary is expected only where the header chose the language, so that a cache keeps the
            // versions apart.
            Assert.Equal(named == "", response.Headers.Vary.Contains("Accept-Language"));
        }
    }

    /// <summary>
    /// In order: an unknown language, an unknown page, two languages, and a language without a
    /// page.
    /// </summary>
    [Theory]
    [InlineData("xx/terms")]
    [InlineData("ru/nothing")]
    [InlineData("ru/en/terms")]
    [InlineData("ru")]
    public async Task An_address_that_names_no_language_or_page_is_not_found(string path)
    {
        await using var server = await TestServer.StartAsync();
        using var response = await RawCall.Http.GetAsync(new Uri(server.Host.Address, path));
        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
    }
}
