/*
 * Tests how ability descriptions print their values for each version and mark the current one, how
 * version numbers are parsed and sorted, and how the bytes of a resource depend on the version of
 * the peer.
 */
namespace Kelvaro2.Shared.Tests;

public class TextAndVersionTests
{
    [Fact]
    public void A_description_shows_each_version_and_marks_the_current_one()
    {
        var text = AbilityTypeIdsHelper.FormatWithValues(
            null,
            "Deals {Damage} damage, {CritChance:N1} crit chance.",
            [.. Values("Damage", 1000, 2000, 3000), .. Values("CritChance", 10, 10, 10)],
            [.. Values("Damage", 2000), .. Values("CritChance", 10)]);

        // Raw values are hundredths, so 2000 prints as 20. CritChance is the same in all three
        // versions and collapses to one entry.
        Assert.Equal("Deals 10/<color=yellow>20</color>/30 damage, <color=yellow>10%</color> crit chance.", text);
    }

    /// <summary>
    /// Without a current value the first three show; with one, it and its direct neighbours show.
    /// 900 is not in the series, so nothing is marked or cut.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "1/2/3...")]
    [InlineData(new[] { 100 }, "[1]/2...")]
    [InlineData(new[] { 300 }, "...2/[3]/4...")]
    [InlineData(new[] { 500 }, "...4/[5]")]
    [InlineData(new[] { 900 }, "1/2/3/4/5")]
    public void A_long_series_is_cut_around_the_current_value(int[] current, string expected) =>
        Assert.Equal(
            expected.Replace("[", "<color=yellow>").Replace("]", "</color>"),
            AbilityTypeIdsHelper.FormatWithValues(null, "{A}", Values("A", 100, 200, 300, 400, 500), Values("A", current)));

    /// <summary>
    /// {B} has no value to take, and the stray brace in the second text breaks the formatting
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("{B}", "Mapping dictionary")]
    [InlineData("{A} }", "Failed to format")]
    public void A_broken_description_is_refused(string text, string message) =>
        Assert.StartsWith(
            message,
            Assert.Throws<ArgumentException>(() => AbilityTypeIdsHelper.FormatWithValues(null, text, Values("A", 1), null)).Message);

    [Fact]
    public void Versions_parse_print_and_sort_by_number()
    {
        // A final x sorts before 0, and 10 sorts after 4, which a comparison as text would get
        // wrong.
        string[] ascending = ["0.0.0.0", "1.2.3.x", "1.2.3.0", "1.2.3.1", "1.2.4.x", "1.2.10.x"];

        Assert.Equal(ascending, ascending.Reverse().Select(AppVersion.Parse).Order().Select(version => version.AsString));
        Assert.All(["1.2.3", "1.2.3.4.5", "1.2.3.y", "x.2.3.4"], text => Assert.False(AppVersion.TryParse(text, out _)));
        Assert.Equal("Minor part of version must be > 0.", Assert.Throws<ArgumentException>(() => AppVersion.Parse("1.-2.3.4")).Message);
    }

    [Theory]
    [InlineData("2.0.40", "15050B")]
    [InlineData("2.0.39", "050B")]
    public void An_older_peer_gets_a_resource_without_its_type(string version, string hex)
    {
        var resource = new ResourceIdAndQuantity(ObjectTypes.CurrencyGold, 2, 5);

        // The leading 15 is the type, 10, which 2.0.39 does not get; 05 and 0B are the numbers 2
        // and 5 for both.
        Assert.Equal(hex, Convert.ToHexString(BufferMessageWriter.Encode(writer => resource.Serialize(writer, VersionQM.Parse(version)))));
    }

    private static IEnumerable<FormulaNameAndValue> Values(string name, params int[] raws) =>
        raws.Select(raw => new FormulaNameAndValue(name, FPFraction2_32.FromRaw(raw)));
}
