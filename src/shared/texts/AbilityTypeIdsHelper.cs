/*
 * Builds the ability text a player reads, in which a placeholder becomes a list such as 10/20/30.
 * FormatWithValues groups the values by name, has FormatParameter turn each group into one string,
 * rewrites the named placeholders as numbered ones and leaves the rest to string.Format. The
 * position of a name in the list of names is its number, so names and parameters must keep the
 * same order.
 */
using System.Text.RegularExpressions;

namespace Kelvaro2.Shared;

/// <summary>Fills the placeholders of a description with the values of an ability's versions, marking the current one.</summary>
public static partial class AbilityTypeIdsHelper
{
    private const int MostValuesShown = 3;

    /// <summary>
    /// Names with these endings are shown as percentages; the match is case-sensitive.
    /// </summary>
    private static readonly string[] RateSuffixes = ["Rate", "Chance", "Rate|PerStack", "Chance|PerStack"];

    [GeneratedRegex(@"\{.*?\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>The distinct placeholder names of a text, in order of first appearance.</summary>
    public static IEnumerable<string> GetFormulaNames(string stringWithFormulas) =>
        Placeholder.Matches(stringWithFormulas).Select(NameOf).Distinct();

    /// <param name="formatProvider">Formats the numbers.</param>
    /// <param name="stringWithFormulas">The description.</param>
    /// <param name="values">For each name, one value for each version of the ability, in version order.</param>
    /// <param name="currentValues">The values of the version that the player has, if any.</param>
    public static string FormatWithValues(
        IFormatProvider? formatProvider,
        string stringWithFormulas,
        IEnumerable<FormulaNameAndValue> values,
        IEnumerable<FormulaNameAndValue>? currentValues)
    {
        using var current = LocalCollections<string, double>.GetDictionary();
        foreach (var (name, value) in currentValues ?? [])
        {
            // Raw values count hundredths, so 2500 becomes 25. Both sources are divided alike,
            // which lets later code compare the doubles exactly.
            current.Dictionary[name] = value.RawValue / 100.0;
        }

        var allValues = values.ToLookup(formula => formula.Name, formula => formula.Value.RawValue / 100.0);
        // Names without values drop out here, and IndexOf then throws for their placeholders. It
        // also means that FormatParameter gets at least one value.
        var names = GetFormulaNames(stringWithFormulas).Where(allValues.Contains).ToList();
        object[] parameters = [.. names.Select(name => FormatParameter(formatProvider, current.Dictionary, name, allValues[name]))];
        var prepared = Placeholder.Replace(stringWithFormulas, match => $"{{{IndexOf(NameOf(match))}}}");
        try
        {
            // A stray brace left in the description makes this throw, and the catch adds both
            // texts to the error.
            return string.Format(formatProvider, prepared, parameters);
        }
        catch (FormatException error)
        {
            throw new ArgumentException(
                $"Failed to format string with formula values. Original: {stringWithFormulas}. Prepared: {prepared}. "
                + $"Paraemters: {string.Join(",", parameters)}.",
                error);
        }

        int IndexOf(string name) => names.IndexOf(name) is >= 0 and var index
            ? index
            : throw new ArgumentException(
                $"Mapping dictionary (formula name to index) doesn't contain mapping for formula \"{name}\". "
                + $"StringWithFormulas: {stringWithFormulas}.");
    }

    /// <summary>
    /// Cuts off any format, so "{Damage:0}" gives "Damage"; a "|PerStack" part stays in the name.
    /// </summary>
    private static string NameOf(Match match) => match.Value.Trim('{', '}').Split(':')[0];

    private static string FormatParameter(
        IFormatProvider? formatProvider, Dictionary<string, double> fCurrentValues, string name, IEnumerable<double> possibleValues)
    {
        using var pooled = LocalCollections<double>.GetList();
        var values = pooled.List;
        values.AddRange(possibleValues);
        // An ability whose versions share one value shows it once instead of 10/10/10.
        if (values.TrueForAll(value => value == values[0]))
        {
            values.RemoveRange(1, values.Count - 1);
        }

        double? current = fCurrentValues.TryGetValue(name, out var found) ? found : null;
        var (first, last) = ShownRange(values, current);
        var format = "{0" + GetFormatForFormulaValue(name) + "}";
        var pieces = values.Take(first..(last + 1))
            .Select(value => string.Format(formatProvider, value == current ? $"<color=yellow>{format}</color>" : format, value));
        // With 10, 20, 30, 40, 50 and a current 30, the range is 1 to 3 and the text
        // "...20/30/40...", with 30 in yellow.
        return (first > 0 ? "..." : "") + string.Join("/", pieces) + (last < values.Count - 1 ? "..." : "");
    }

    /// <summary>The current value with its two neighbours, or the first three when there is no current one.</summary>
    private static (int First, int Last) ShownRange(List<double> values, double? current)
    {
        if (current is null)
        {
            return (0, Math.Min(values.Count, MostValuesShown) - 1);
        }

        var index = values.IndexOf(current.Value);
        // A current value that is not in the list shows the whole list, unmarked. At either end of
        // the list only one neighbour is left.
        return index < 0 ? (0, values.Count - 1) : (Math.Max(index - 1, 0), Math.Min(index + 1, values.Count - 1));
    }

    /// <summary>
    /// The % format multiplies by 100, so a raw 25, held as 0.25, reads 25%.
    /// </summary>
    private static string GetFormatForFormulaValue(string name) =>
        RateSuffixes.Any(suffix => name.EndsWith(suffix, StringComparison.Ordinal)) ? ":0%" : ":f0";
}
