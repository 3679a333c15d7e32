/*
 * Builds the descriptions of hero abilities, battle abilities, buffs and creature abilities by
 * filling a text template with numbers. Each path first looks up the template in `TextTables`,
 * then asks the client or the current battle for the formula values, and `Format` joins the two. A
 * template missing in the requested language gives the empty text, with no attempt in English. For
 * abilities, the outer methods then pass the result through `WithAbilityLines`, which appends what
 * the ability's stored data says.
 */
using System.Globalization;
using System.Text;

namespace Kelvaro2.Game;

// The overloads without a language use the current one, and add the lines on missing and on the type of damage.
public static partial class UITextHelper
{
    private static KelvaroClient Client => GlobalVariables.Client;

    public static Task<string> GetHeroSpellDescriptionAsync(AbilityTypeIds abilityTypeId) =>
        GetHeroSpellDescriptionWithAdditionalInfo(Current, abilityTypeId);

    public static async Task<string> GetHeroSpellDescriptionWithAdditionalInfo(Language language, AbilityTypeIds abilityTypeId) =>
        await WithAbilityLines(await GetHeroSpellDescriptionAsync(language, abilityTypeId), abilityTypeId);

    /// <summary>
    /// Describes the ability at version 0 whatever points the hero has spent on it, with values for
    /// the hero's present level. A version absent from the answer gives the empty text, so a
    /// template is not shown with its values unfilled.
    /// </summary>
    public static async Task<string> GetHeroSpellDescriptionAsync(Language language, AbilityTypeIds abilityTypeId)
    {
        if (DescriptionOf(language, abilityTypeId) is not { } description)
        {
            return "";
        }

        var version = new AbilityTypeIdAndVersion(abilityTypeId, 0);
        var values = await Client.Hero.GetAbilityFormulaValues2Async([version], Client.Hero.Level);
        return values.TryGetValue(version, out var found) ? Format(description, found) : "";
    }

    public static Task<string> GetHeroAbilityDescriptionDetailedAsync(AbilityTypeIds abilityTypeId) =>
        GetHeroAbilityDescriptionDetailedWithAdditionalInfo(Current, abilityTypeId);

    public static async Task<string> GetHeroAbilityDescriptionDetailedWithAdditionalInfo(Language language, AbilityTypeIds abilityTypeId)
    {
        var points = Client.Hero.GetAbilityPoints(abilityTypeId);
        return await WithAbilityLines(await GetHeroAbilityDescriptionDetailedAsync(language, abilityTypeId, points), abilityTypeId);
    }

    /// <summary>Lists the values of the versions around the one that the points buy, and marks that one.</summary>
    public static async Task<string> GetHeroAbilityDescriptionDetailedAsync(Language language, AbilityTypeIds abilityTypeId, int points)
    {
        // The template is that of version 0 for all versions listed; only the values differ. The
        // tree's item is needed for its `MaxCount`, which bounds the versions.
        if (DescriptionOf(language, abilityTypeId) is not { } description
            || (await Client.Hero.GetHeroAbilityTreeAsync(abilityTypeId))?.GetItem(abilityTypeId) is not { } item)
        {
            return "";
        }

        // With 5 points and a maximum of 10 this gives versions 2 to 7; with 0 points, versions 0
        // to 3.
        var versions = VersionsAround(points, item.MaxCount)
            .Select(version => new AbilityTypeIdAndVersion(abilityTypeId, version)).ToList();
        var values = await Client.Hero.GetAbilityFormulaValues2Async(versions, Client.Hero.Level);
        // Points count from one and versions from zero, so 5 points mark version 4. With 0 points
        // the key is version -1, which was not requested, and the empty fallback leaves nothing to
        // mark.
        return Format(
            description,
            [.. versions.SelectMany(version => values.GetValueOrDefault(version, []))],
            values.GetValueOrDefault(new AbilityTypeIdAndVersion(abilityTypeId, points - 1), []));
    }

    /// <summary>The versions of a hero's ability that are worth showing. The first point buys version 0.</summary>
    public static IEnumerable<int> VersionsAround(int points, int maxCount) =>
        Enumerable.Range(0, maxCount).Where(version => version >= points - 3 && version <= Math.Max(3, points + 2));

    public static Task<string> GetBattleAbilityDescriptionAsync(BattleAbility ability) =>
        GetBattleAbilityDescriptionWithAdditionalInfo(Current, ability);

    public static async Task<string> GetBattleAbilityDescriptionWithAdditionalInfo(Language language, BattleAbility battleAbility) =>
        await WithAbilityLines(await GetBattleAbilityDescriptionAsync(language, battleAbility), battleAbility.AbilityTypeId);

    public static Task<string> GetBattleAbilityDescriptionAsync(Language language, BattleAbility ability) =>
        WithBattleValues(DescriptionOf(language, ability.AbilityTypeId), ability.Id);

    public static Task<string> GetBattleBuffDescriptionAsync(BattleBuff buff) => GetBattleBuffDescriptionAsync(Current, buff);

    /// <summary>
    /// Buffs get no lines on missing or damage type, in either overload.
    /// </summary>
    public static Task<string> GetBattleBuffDescriptionAsync(Language language, BattleBuff buff) =>
        WithBattleValues(TextTables.Buffs.Find(buff.BuffTypeId, language), buff.Id);

    public static Task<string> GetCreatureAbilityVersionDescription(
        AbilityTypeIdAndVersion abilityVersion, CreatureTemplateIds templateId, Rarities rarity, int level) =>
        GetCreatureAbilityVersionDescription(Current, abilityVersion, templateId, rarity, level);

    /// <summary>
    /// Unlike the hero's methods, this takes the template of the requested version itself, and a
    /// missing one returns before the ability lines are added.
    /// </summary>
    public static async Task<string> GetCreatureAbilityVersionDescription(
        Language language, AbilityTypeIdAndVersion abilityVersion, CreatureTemplateIds templateId, Rarities rarity, int level)
    {
        if (DescriptionOf(language, abilityVersion.AbilityTypeId, abilityVersion.Version) is not { } description)
        {
            return "";
        }

        var values = await Client.GetCreatureAbilityFormulaValues2Async(abilityVersion, templateId, rarity, level);
        return await WithAbilityLines(Format(description, values), abilityVersion.AbilityTypeId);
    }

    /// <summary>
    /// Null means that no row was found; a row whose text is null comes back as the empty text and
    /// is still formatted.
    /// </summary>
    private static string? DescriptionOf(Language language, AbilityTypeIds ability, int version = 0) =>
        TextTables.AbilityVersions.Find((ability, version), language);

    private static string Format(string text, IEnumerable<FormulaNameAndValue> values, IEnumerable<FormulaNameAndValue>? current = null) =>
        AbilityTypeIdsHelper.FormatWithValues(CultureInfo.InvariantCulture, text, values, current);

    /// <summary>
    /// Takes the id of the ability or buff within the battle, not its type. A battle must be
    /// running once a template is found; without one, `Battle2` is not touched.
    /// </summary>
    private static async Task<string> WithBattleValues(string? description, int abilityOrBuffId) =>
        description is null ? "" : Format(description, await GlobalVariables.Battle2!.GetFormulaValuesAsync(abilityOrBuffId));

    /// <summary>
    /// The result ends with a line break even when the description is empty. The labels come from
    /// `GetText` in the current language, whatever language the description was asked for in.
    /// </summary>
    private static async Task<string> WithAbilityLines(string description, AbilityTypeIds abilityTypeId)
    {
        var text = new StringBuilder().AppendLine(description);
        var ability = await Client.ObjectStorage.GetAbilityAsync(abilityTypeId);
        // An unknown ability, an inactive one or an unset value matches neither pattern, so its
        // line is left out.
        if (ability is { IsActive2: true, CanMiss: { } canMiss })
        {
            text.AppendLine($"{GetText("CanMiss")} {GetText(canMiss ? "Yes" : "No")}");
        }

        if (ability is { IsActive2: true, ImpactType: { } impact })
        {
            // The enum member's name serves as the text key, so a new impact type needs an
            // interface text of that name.
            text.AppendLine($"{GetText("DamageType")} {GetText(impact.ToString())}");
        }

        return text.ToString();
    }
}
