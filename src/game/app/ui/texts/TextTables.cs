namespace Kelvaro2.Game;

/// <summary>The content database's tables of texts that belong to game data and to the story.</summary>
internal static class TextTables
{
    // The tables of game data names and descriptions hold one row for each key and language, in languages the game knows. The
    // ability tables only refuse a second row: one of a language the game does not know is kept under no language, never found.
    private const TextTableChecks Keyed = TextTableChecks.KnownLanguage | TextTableChecks.OneRowPerKey;

    public static readonly TextTable<int, UIHelper.NameAndDescirptionText> ObjectTypes = Names("ObjectTypeLang");
    public static readonly TextTable<int, UIHelper.NameAndDescirptionText> Fragments = Names("FragmentTypeLang");
    public static readonly TextTable<int, UIHelper.NameAndDescirptionText> Creatures = Names("CreatureTemplateLang");
    public static readonly TextTable<int, string> Mails = Texts("MailTypeLang", "Id", "Text", Keyed);
    public static readonly TextTable<int, string> TavernQuests = Texts("TavernQuestLang", "Id", "Description", Keyed);
    public static readonly TextTable<int, string> AbilityNames = Texts("Ability2Lang", "AbilityId", "Name", TextTableChecks.OneRowPerKey);
    public static readonly TextTable<int, string> Buffs = Texts("Ability2BuffLang", "BuffId", "Description", TextTableChecks.OneRowPerKey);

    public static readonly TextTable<(int Ability, int Version), string> AbilityVersions = new(
        "Ability2VersionLang",
        Rows("Ability2VersionLang"),
        row => ((row.Number("AbilityId"), row.Number("AbilityVersion")), row.Text("Description")),
        TextTableChecks.OneRowPerKey);

    public static readonly TextTable<int, UIHelper.ChallengeEntry> Challenges = new(
        "ChallengeTypeLang",
        Rows("ChallengeTypeLang"),
        row => (row.Number("Id"), new(row.Text("Text"), row.Text("Description"), row.Text("Name"))),
        Keyed);

    public static readonly TextTable<int, UIHelper.AdventureQuestDialogEntry> AdventureDialog = new(
        "AdventureDialogEntryLang",
        Rows("AdventureDialogEntryLang") + " ORDER BY Id ASC, [Order] ASC",
        row => (
            row.Number("Id"),
            new(row.Number("Id"), (CreatureTemplateIds)row.Number("SpeakerTemplateId"), row.Text("Text"), row.Number("Order"))),
        TextTableChecks.KnownLanguage);

    public static readonly TextTable<AppVersion, string> WhatsNew = new(
        "WhatsNewLang",
        "\r\n\tSELECT w.Id, w.AppVersion, wl.LanguageId, wl.Text\r\n\tFROM WhatsNew w\r\n\tINNER JOIN WhatsNewLang wl ON wl.Id = w.Id",
        row => (AppVersion.Parse(row.Text("AppVersion")), row.Text("Text")),
        TextTableChecks.KnownLanguage);

    private static string Rows(string table) => $"SELECT * FROM {table}";

    private static TextTable<int, UIHelper.NameAndDescirptionText> Names(string table) =>
        new(table, Rows(table), row => (row.Number("Id"), new(row.Text("Name"), row.Text("Description"))), Keyed);

    private static TextTable<int, string> Texts(string table, string key, string text, TextTableChecks checks = TextTableChecks.None) =>
        new(table, Rows(table), row => (row.Number(key), row.Text(text)), checks);

    private static int Number(this ISqlDataReader row, string column) => row.GetValue<int>(column);

    private static string Text(this ISqlDataReader row, string column) => row.GetValue<string>(column) ?? "";
}
