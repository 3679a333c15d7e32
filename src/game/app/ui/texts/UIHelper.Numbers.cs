using System.Globalization;

namespace Kelvaro2.Game;

public static partial class UIHelper
{
    /// <summary>
    /// Percentages with the sign against the number, "85%" and "12.5%", as the battle writes them everywhere: the invariant culture
    /// would put a space before it.
    /// </summary>
    public static readonly NumberFormatInfo Percentages = new() { PercentPositivePattern = 1, PercentNegativePattern = 1 };

    /// <summary>The short form of an amount: 1.5K, 1.23M, 2B.</summary>
    public static string ToKMB(decimal num)
    {
        var pattern = Math.Abs(num) switch
        {
            > 999_999_999 => "0,,,.###B",
            > 999_999 => "0,,.##M",
            > 999 => "0,.#K",
            _ => null,
        };
        return num.ToString(pattern, CultureInfo.InvariantCulture);
    }

    /// <summary>How long ago a UTC moment was, in its largest whole unit.</summary>
    public static string GetAgoTimeText(DateTime? dateTime)
    {
        if (Clock.UtcNow - dateTime is not { } span)
        {
            return "";
        }

        var (count, unit) = span switch
        {
            { Days: >= 1 } => (span.Days, "Days"),
            { Hours: >= 1 } => (span.Hours, "Hours"),
            { Minutes: >= 1 } => (span.Minutes, "Minutes"),

            // The server's clock may be ahead of this one.
            _ => (Math.Max(0, span.Seconds), "Seconds"),
        };
        var ago = GetText("ago");
        return $"{count} {GetText(unit)} {ago}";
    }

    public static Task<int> CalculatePower(IEnumerable<ObjectCreatureCO?> creatures) =>
        SumPower([.. creatures.OfType<ObjectCreatureCO>().Select(creature => (creature.TemplateId, creature.Rarity, creature.Level))]);

    public static Task<int> CalculatePower(IEnumerable<ReadonlySquadUnit?> units) =>
        SumPower([.. units.OfType<ReadonlySquadUnit>().Select(unit => (unit.TemplateId, unit.Rarity, unit.Level))]);

    public static string GetSpellLevelTextFromInt(int level) => level switch
    {
        2 => "II",
        3 => "III",
        4 => "IV",
        5 => "V",
        _ => "I",
    };

    public static string GetSpellLevelTextFromType(ObjectAbilityCO spell) => GetSpellLevelTextFromInt(spell.Level!.Value);

    private static async Task<int> SumPower(List<(CreatureTemplateIds, Rarities, int)> creatures)
    {
        var total = 0;
        foreach (var (templateId, rarity, level) in creatures)
        {
            var template = await GlobalVariables.Client.ObjectStorage.GetCreatureTemplateAsync(templateId)
                ?? throw new InvalidOperationException($"The server has no creature template {templateId}.");
            total += (int)CreaturePower.CalculatePower(await template.GetAttributesAsync(rarity, level), level);
        }

        return total;
    }
}
