/*
 * Covers the JSON parser and writer: accepted texts and their written form, messages for broken
 * ones, robustness against cut, mutated and deeply nested input, and building documents through
 * missing keys. Most tests parse a text and then write it back or look at the exception. Reply is
 * the common sample from which the cut and mutated texts are made.
 */
using CsCheck;

namespace Kelvaro2.Common.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// Mixes numbers, a list, null, a truth value and escapes, so that cuts and mutations hit
    /// different states of the parser. The backslashes belong to the JSON, as a raw string does not
    /// interpret them.
    /// </summary>
    private const string Reply = """{"ErrorCode":1, "Users":[{"Id":7, "Name":"A\u006En\n"}, null], "Ok":true}""";

    // In these cases an apostrophe stands for a double quote.
    [Theory]
    [InlineData("{'a':1,'b':'x'}", "{'a':'1', 'b':'x'}")]
    [InlineData("[007, 1.50, 1e3, TRUE, null, 9007199254740993]", "[ '7', '1.5', '1000', 'true', null, '9007199254740993' ]")]
    [InlineData("{'a':[1,{'b':[]}],'c':{}}", "{'a':[ '1', {'b':[  ]} ], 'c':{}}")]
    [InlineData("{'a':'','b':2}", "{'b':'2'}")]
    [InlineData("{'a':1,'b':2,'a':3}", "{'a':'3', 'b':'2'}")]
    [InlineData("{' a ':1, ' b ':2}", "{' a ':'1', 'b':'2'}")]
    [InlineData("['{[:,]}\n\\u0041\\n\\'\\\\\\/é']", "[ '{[:,]}A\\n\\'\\\\/é' ]")]
    [InlineData("5", null)]
    [InlineData("", null)]
    public void Texts_are_parsed_and_written_with_quoted_scalars(string text, string? written) =>
        Assert.Equal(written, JsonNode.Parse(text.Replace('\'', '"'))?.ToString().Replace('"', '\''));

    [Theory]
    [InlineData("{'a':1}}", "JSON Parse: Too many closing brackets")]
    [InlineData("{'a':'x}", "JSON Parse: Quotation marks seems to be messed up.")]
    public void Broken_texts_say_what_is_wrong(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => JsonNode.Parse(text.Replace('\'', '"'))).Message);

    [Fact]
    public void A_bare_word_that_is_no_number_truth_value_or_null_fails_as_not_implemented_naming_itself() =>
        Assert.Equal("yes", Assert.Throws<NotImplementedException>(() => JsonNode.Parse("{\"a\":yes}")).Message);

    /// <summary>
    /// Cuts start at length 1 because an empty text is no error: it parses to null.
    /// </summary>
    [Fact]
    public void A_text_that_is_cut_off_never_passes_for_a_document() => Assert.All(
        Enumerable.Range(1, Reply.Length - 1),
        length => Assert.StartsWith("JSON Parse:", Assert.Throws<FormatException>(() => JsonNode.Parse(Reply[..length])).Message));

    /// <summary>
    /// Up to four characters are replaced, mainly by ones that matter to the syntax. Reading and
    /// writing may succeed or end in one of two exceptions: FormatException, or the
    /// NotImplementedException of a bare word. Others, such as an index error, fail the test.
    /// </summary>
    [Fact]
    public void A_mutated_text_is_read_or_fails_with_a_parse_error() =>
        Gen.Select(Gen.Int[0, Reply.Length - 1], Gen.Char["{}[]:,\"\\u1x "]).Array[1, 4].Sample(
            mutations =>
            {
                var text = Reply.ToCharArray();
                Array.ForEach(mutations, mutation => text[mutation.Item1] = mutation.Item2);
                return Record.Exception(() => JsonNode.Parse(new string(text))?.ToString())
                    is null or FormatException or NotImplementedException;
            },
            iter: 3000);

    [Fact]
    public void Endless_nesting_cannot_overflow_the_stack()
    {
        // Parsing must get through half a million levels. Writing may give up, but with an
        // exception that can be caught, whereas a real stack overflow would end the process.
        var deep = JsonNode.Parse(new string('[', 500_000) + new string(']', 500_000));
        Assert.Throws<InsufficientExecutionStackException>(() => deep?.ToString());
    }

    [Fact]
    public void A_missing_key_reads_as_null_and_attaches_itself_when_used()
    {
        var json = new JsonClass { { "id", 5 }, { "none", null } };
        // The indexer returns a placeholder for a missing key, so this relies on the type's own ==
        // operator.
        Assert.True(json["missing"] == null);
        Assert.Null((string?)json["missing"]);
        Assert.Equal(0, json["missing"].AsLong);

        // Reading AsInt stores the 0 under its key, while the reads of "missing" above leave no
        // trace, as the final text shows.
        Assert.Equal(0, json["count"].AsInt);
        // Assigning at the end of the chain creates the objects "a" and "b" on the way; Add
        // likewise turns "list" into an array.
        json["a"]["b"]["c"] = true;
        json["list"].Add("x");

        Assert.Equal("""{"id":"5", "none":null, "count":"0", "a":{"b":{"c":"true"}}, "list":[ "x" ]}""", json.ToString());
    }
}
