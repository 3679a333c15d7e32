/*
 * Checks rich text from markup to lines: which tags are obeyed, where lines break, how high they
 * are, and when a label shrinks or overflows. Widths are measured by laying out a sample in the
 * same style instead of being written as numbers, so the expectations do not depend on the letters
 * of a certain font.
 */
namespace Kelvaro2.Engine.Tests;

public sealed class TextTests : EngineTest
{
    /// <summary>
    /// Known tags vanish even if they are unclosed or closed without having been opened. Unknown
    /// tags and bad values stay as text, and a sprite adds no letter.
    /// </summary>
    [Theory]
    [InlineData("<color=#00FF00>a</color><color=\"red\">b</color><color=yellow>c", "abc")]
    [InlineData("<size=45>5</size> <sprite name=\"Gold\"><u><i>x</i></u>", "5 x")]
    [InlineData("1 > 0 < 2 <what> <color=nonsense> <", "1 > 0 < 2 <what> <color=nonsense> <")]
    [InlineData("a < b <i>c</i></size></color>", "a < b c")]
    [InlineData("one\r\ntwo<br>three", "one\ntwo\nthree")]
    public void Tags_are_obeyed_and_everything_else_is_text(string markup, string shown)
    {
        Assert.Equal(shown, RichText.Strip(markup));
        // Escaping must bring the markup back letter for letter, save for the carriage returns,
        // which are dropped either way.
        Assert.Equal(markup.Replace("\r", ""), RichText.Strip(RichText.Escape(markup)));
    }

    [Fact]
    public void Lines_break_at_blanks_and_are_as_high_as_their_largest_letter()
    {
        var style = new TextStyle { Size = 40 };
        var word = TextBlock.Layout("word", style).Size;

        // One and a half words leave room for one, so this makes three lines of 50 each at size
        // 40. The width stays that of a single word: the blank at the break is not counted.
        Assert.Equal(word with { Y = 150 }, TextBlock.Layout("word word\r\nword", style, word.X * 1.5f).Size);
        // The one letter of size 80 raises its whole line to 100.
        Assert.Equal(100 + 50, TextBlock.Layout("a<size=80>b</size>\nc", style).Size.Y);
        Assert.True(TextBlock.Layout("word", style, word.X / 2).SplitsWord);
    }

    // A line is as wide as the ruler; "|" parts the lines that the text is expected to break into. Each case is written with "—" and
    // holds for every dash that stands alone: "—", "–" and a spaced "-". A dash that has to go down counts as a split word, so that a
    // label shrinks rather than start a line with it.
    public static TheoryData<string, string, string, bool> DashCases()
    {
        var cases = new TheoryData<string, string, string, bool>();
        foreach (var (text, ruler, lines, splitsWord) in DashRows)
        {
            // A row without the long dash, such as "word word -5", is run once, as replacing would
            // change nothing and only repeat the case.
            string[] dashes = text.Contains('—') ? ["—", "–", "-"] : ["—"];
            foreach (var dash in dashes)
            {
                cases.Add(text.Replace("—", dash), ruler, lines.Replace("—", dash), splitsWord);
            }
        }

        return cases;
    }

    private static readonly (string Text, string Ruler, string Lines, bool SplitsWord)[] DashRows =
    [
        ("word word — word", "word word", "word|word —|word", false),
        ("word — word word — word", "word word", "word —|word|word —|word", false),
        ("<b>word</b> <color=red>word</color> <i>—</i> word", "word word", "word|word —|word", false),
        ("word <sprite name=\"Gold\"> — word", "word <sprite name=\"Gold\">", "word|\uFFFC —|word", false),
        ("word-word — word", "word-word", "word-|word —|word", false),
        ("word word— word", "word word", "word|word—|word", false),
        ("word word -5", "word word", "word word|-5", false),
        ("— word word", "word word", "— word|word", false),
        ("word word  —\nword", "word word", "word|word  —|word", false),
        ("word — word", "word", "word|—|word", true),
        ("wordword — word", "word", "word|word|—|word", true),
    ];

    [Theory]
    [MemberData(nameof(DashCases))]
    public void A_spaced_dash_stays_on_the_line_of_the_word_before_it(string text, string ruler, string lines, bool splitsWord)
    {
        var style = new TextStyle { Size = 40 };
        // The ruler is laid out without a limit, so its width is exactly what the line may hold.
        var block = TextBlock.Layout(text, style, TextBlock.Layout(ruler, style).Size.X);

        Assert.Equal(lines.Split('|'), block.LineTexts);
        Assert.Equal(splitsWord, block.SplitsWord);
    }

    [Fact]
    public void A_label_shrinks_before_it_overflows()
    {
        var label = Show(Ui.Text("Text", "Summon ten heroes")).Part<Label>("Text");
        // Four fifths of the wanted width forces the text to shrink, and it then fits.
        label.Node.Size(label.PreferredWidth * 0.8f, 40);
        Assert.False(label.Overflows);

        // With the smallest size raised to the normal one, shrinking is ruled out and the same
        // text overflows.
        label.MinFontSize = label.FontSize;
        Assert.True(label.Overflows);
    }
}
