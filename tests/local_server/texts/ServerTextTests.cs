/*
 * Checks every entry of ServerTexts, one theory case per key, so that a text added without a
 * matching Russian version fails under its own key.
 */
using System.Text.RegularExpressions;

namespace Kelvaro2.LocalServer.Tests;

public sealed partial class ServerTextTests
{
    public static TheoryData<string> Keys => [.. ServerTexts.All.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_text_that_the_server_writes_is_in_Russian_too_with_the_same_placeholders_and_tags(string key)
    {
        var text = ServerTexts.Get(key);

        Assert.NotEmpty(text.English.Trim());
        Assert.NotNull(text.Russian);
        Assert.Matches(Cyrillic(), text.Russian);
        Assert.DoesNotMatch(Cyrillic(), text.English);
        // MarksOf sorts, because Russian word order may move a placeholder; each mark must still
        // occur equally often in both texts.
        Assert.Equal(MarksOf(text.English), MarksOf(text.Russian));
    }

    [GeneratedRegex(@"\p{IsCyrillic}")]
    private static partial Regex Cyrillic();

    [GeneratedRegex(@"\{.*?\}|<.*?>|\n\n")]
    private static partial Regex PlaceholderOrTag();

    private static IEnumerable<string> MarksOf(string text) => PlaceholderOrTag().Matches(text).Select(mark => mark.Value).Order();
}
