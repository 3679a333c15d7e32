namespace Kelvaro2.Game;

// Texts of game data, in the current language. One that the language lacks is empty; it is not looked up in English.
public static partial class UIHelper
{
    public static string GetObjectTypeName(ObjectTypes type) => TextTables.ObjectTypes.Find(type)?.Name ?? "";

    public static string GetObjectTypeDescription(ObjectTypes type) => TextTables.ObjectTypes.Find(type)?.Descirption ?? "";

    public static string GetFragmentTypeName(FragmentTypes type) => TextTables.Fragments.Find(type)?.Name ?? "";

    public static string GetFragmentTypeDescription(FragmentTypes type) => TextTables.Fragments.Find(type)?.Descirption ?? "";

    public static string GetCreatureTemplateName(CreatureTemplateIds templateId) => TextTables.Creatures.Find(templateId)?.Name ?? "";

    public static string GetCreatureTemplateDescription(CreatureTemplateIds templateId) =>
        TextTables.Creatures.Find(templateId)?.Descirption ?? "";

    /// <summary>A format for the mail's values.</summary>
    public static string GetMailTypeText(MailTypes type) => TextTables.Mails.Find(type) ?? "";

    public static string GetTavernQuestTypeText(byte type) => TextTables.TavernQuests.Find(type) ?? "";

    public static ChallengeEntry GetChallengeTypeText(ChallengeTypes type) => TextTables.Challenges.Find(type) ?? new("", "", "");

    /// <summary>The notes of all versions, newest first.</summary>
    public static string GetWhatsNewText() => string.Join(
        "\r\n\r\n",
        from notes in TextTables.WhatsNew.In(CommonTypesSettings.Language)
        orderby notes.Key descending
        from note in notes
        select $"{notes.Key.AsString}:\r\n{note}");

    /// <summary>The lines up to a level, in the language of the moment at which they are walked through.</summary>
    public static IEnumerable<AdventureQuestDialogEntry> GetAdventureQuestDialog(int maxLevelInclusive)
    {
        var levels = TextTables.AdventureDialog.In(CommonTypesSettings.Language);
        foreach (var lines in levels.TakeWhile(level => level.Key <= maxLevelInclusive))
        {
            foreach (var line in lines)
            {
                yield return line;
            }
        }
    }

    public static string GetObjectName(IObject obj) => obj switch
    {
        ObjectCreatureCO creature => GetCreatureTemplateName(creature.TemplateId),
        ObjectFragmentCO fragment => GetFragmentTypeName(fragment.Type),
        ObjectAbilityCO ability => UITextHelper.GetAbilityName(ability.AbilityTypeId),
        _ => GetObjectTypeName(obj.ObjectType),
    };

    public static async Task<string> GetObjectDescriptionAsync(IObject obj) => obj switch
    {
        ObjectCreatureCO => "",
        ObjectFragmentCO fragment => GetFragmentTypeDescription(fragment.Type),
        ObjectAbilityCO ability => await UITextHelper.GetHeroSpellDescriptionAsync(ability.AbilityTypeId),
        _ => GetObjectTypeDescription(obj.ObjectType),
    };

    /// <summary>The texts of an object type, a fragment type or a creature.</summary>
    public sealed record NameAndDescirptionText(string Name, string Descirption);

    /// <summary>The texts of an ability, and of what it gains at levels 5 and 10.</summary>
    public sealed record AbilityTexts(string Name, string Descirption, string? Upgrade5, string? Upgrade10)
    {
        public string Upgrade5 { get; } = Upgrade5 ?? "";

        public string Upgrade10 { get; } = Upgrade10 ?? "";

        public bool HasUpgrade5 => Upgrade5 != "";

        public bool HasUpgrade10 => Upgrade10 != "";
    }

    /// <summary>The texts of a kind of challenge.</summary>
    public sealed record ChallengeEntry(string Text, string Description, string Name);

    /// <summary>A line of the adventure's dialog.</summary>
    public sealed record AdventureQuestDialogEntry(int Level, CreatureTemplateIds Speaker, string Text, int Order);
}
