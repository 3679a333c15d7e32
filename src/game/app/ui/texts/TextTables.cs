namespace Kelvaro2.Game;

/// <summary>The content database's tables of texts that belong to game data and to the story.</summary>
internal static class TextTables
{
    // The tables of game data names and descriptions hold one row for each key and language, in languages the game knows. The
    // ability tables only refuse a second row: one of a language the game does not know is kept under no language, where no lookup
    // finds it, and a second such row for its key is refused too.
    private const TextTableChecks Keyed = TextTableChecks.KnownLanguage | TextTableChecks.OneRowPerKey;

    public static readonly TextTable<ObjectTypes, UIHelper.NameAndDescirptionText> ObjectTypes =
        Names("ObjectTypeLang", id => (ObjectTypes)(byte)id);

    public static readonly TextTable<FragmentTypes, UIHelper.NameAndDescirptionText> Fragments =
        Names("FragmentTypeLang", id => (FragmentTypes)(byte)id);

    public static readonly TextTable<CreatureTemplateIds, UIHelper.NameAndDescirptionText> Creatures =
        Names("CreatureTemplateLang", id => (CreatureTemplateIds)(byte)id);

    public static readonly TextTable<MailTypes, string> Mails = Texts("MailTypeLang", "Id", id => (MailTypes)(byte)id, "Text", Keyed);
    public static readonly TextTable<byte, string> TavernQuests = Texts("TavernQuestLang", "Id", id => (byte)id, "Description", Keyed);

    public static readonly TextTable<AbilityTypeIds, string> AbilityNames =
        Texts("Ability2Lang", "AbilityId", Ability, "Name", TextTableChecks.OneRowPerKey);

    public static readonly TextTable<BuffTypeIds, string> Buffs =
        Texts("Ability2BuffLang", "BuffId", id => (BuffTypeIds)id, "Description", TextTableChecks.OneRowPerKey);

    public static readonly TextTable<(AbilityTypeIds Ability, int Version), string> AbilityVersions = new(
        "Ability2VersionLang",
        Rows("Ability2VersionLang"),
        row => ((Ability(row.Number("AbilityId")), row.Number("AbilityVersion")), row.Text("Description")),
        TextTableChecks.OneRowPerKey);

    public static readonly TextTable<ChallengeTypes, UIHelper.ChallengeEntry> Challenges = new(
        "ChallengeTypeLang",
        Rows("ChallengeTypeLang"),
        row => ((ChallengeTypes)(short)row.Number("Id"), new(row.Text("Text"), row.Text("Description"), row.Text("Name"))),
        Keyed);

    public static readonly TextTable<int, UIHelper.AdventureQuestDialogEntry> AdventureDialog = new(
        "AdventureDialogEntryLang",
        Rows("AdventureDialogEntryLang") + " ORDER BY Id ASC, [Order] ASC",
        row => (
            row.Number("Id"),
            new(row.Number("Id"), (CreatureTemplateIds)(byte)row.Number("SpeakerTemplateId"), row.Text("Text"), row.Number("Order"))),
        TextTableChecks.KnownLanguage);

    public static readonly TextTable<AppVersion, string> WhatsNew = new(
        "WhatsNewLang",
        "\r\n\tSELECT w.Id, w.AppVersion, wl.LanguageId, wl.Text\r\n\tFROM WhatsNew w\r\n\tINNER JOIN WhatsNewLang wl ON wl.Id = w.Id",
        row => (AppVersion.Parse(row.Text("AppVersion")), row.Text("Text")),
        TextTableChecks.KnownLanguage);

    private static string Rows(string table) => $"SELECT * FROM {table}";

    // An id column holds a wider integer than the key it stands for; only the key's own bits count.
    private static AbilityTypeIds Ability(int id) => (AbilityTypeIds)(short)id;

    private static TextTable<TKey, UIHelper.NameAndDescirptionText> Names<TKey>(string table, Func<int, TKey> key)
        where TKey : notnull =>
        new(table, Rows(table), row => (key(row.Number("Id")), new(row.Text("Name"), row.Text("Description"))), Keyed);

    private static TextTable<TKey, string> Texts<TKey>(
        string table, string keyColumn, Func<int, TKey> key, string text, TextTableChecks checks = TextTableChecks.None)
        where TKey : notnull =>
        new(table, Rows(table), row => (key(row.Number(keyColumn)), row.Text(text)), checks);

    private static int Number(this ISqlDataReader row, string column) => row.GetValue<int>(column);

    private static string Text(this ISqlDataReader row, string column) => row.GetValue<string>(column) ?? "";
}
