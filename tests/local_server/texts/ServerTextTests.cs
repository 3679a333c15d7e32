using System.Reflection;
using System.Text.RegularExpressions;

namespace Kelvaro2.LocalServer.Tests;

public sealed partial class ServerTextTests
{
    public static TheoryData<string> Texts => [.. AllTexts().Select(text => text.Name)];

    [Theory]
    [MemberData(nameof(Texts))]
    public void Every_text_that_the_server_writes_is_in_Russian_too_with_the_same_placeholders_and_tags(string name)
    {
        var text = AllTexts().Single(entry => entry.Name == name).Text;

        Assert.NotEmpty(text.English.Trim());
        Assert.Matches(Cyrillic(), text.Russian);
        Assert.DoesNotMatch(Cyrillic(), text.English);
        Assert.Equal(MarksOf(text.English), MarksOf(text.Russian));
    }

    [GeneratedRegex(@"\p{IsCyrillic}")]
    private static partial Regex Cyrillic();

    [GeneratedRegex(@"\{.*?\}|<.*?>")]
    private static partial Regex PlaceholderOrTag();

    private static IEnumerable<string> MarksOf(string text) => PlaceholderOrTag().Matches(text).Select(mark => mark.Value).Order();

    // Found by their type, so that a text added to the table is checked without being listed again.
    private static IEnumerable<(string Name, ServerText Text)> AllTexts() =>
        typeof(ServerTexts).GetProperties(BindingFlags.Public | BindingFlags.Static).SelectMany(property => property.GetValue(null) switch
        {
            ServerText text => (IEnumerable<(string, ServerText)>)[(property.Name, text)],
            ServerPage page => [
                ($"{property.Name}.Title", page.Title),
                .. page.Paragraphs.Select((paragraph, index) => ($"{property.Name}.{index + 1}", paragraph)),
            ],
            var other => throw new InvalidOperationException($"{property.Name} is a {other?.GetType().Name}, which this test cannot read."),
        });
}
