namespace Kelvaro2.Game;

/// <summary>The content database's tables of texts that belong to game data and to the story.</summary>
internal static class TextTables
{
    public static readonly TextTable<int, UIHelper.NameAndDescirptionText> ObjectTypes = Names("ObjectTypeLang");
    public static readonly TextTable<int, UIHelper.NameAndDescirptionText> Fragments = Names("FragmentTypeLang");
    public static readonly TextTable<int, UIHelper.NameAndDescirptionText> Creatures = Names("CreatureTemplateLang");
    public static readonly TextTable<int, string> Mails = Texts("MailTypeLang", "Id", "Text");
    public static readonly TextTable<int, string> TavernQuests = Texts("TavernQuestLang", "Id", "Description");
    public static readonly TextTable<int, string> AbilityNames = Texts("Ability2Lang", "AbilityId", "Name");
    public static readonly TextTable<int, string> Buffs = Texts("Ability2BuffLang", "BuffId", "Description");
    public static readonly TextTable<string, string> Stories = new(Rows("Stories"), row => (row.Text("Id"), row.Text("Text")));

    public static readonly TextTable<(int Ability, int Version), string> AbilityVersions = new(
        Rows("Ability2VersionLang"),
        row => ((row.Number("AbilityId"), row.Number("AbilityVersion")), row.Text("Description")));

    public static readonly TextTable<int, UIHelper.ChallengeEntry> Challenges = new(
        Rows("ChallengeTypeLang"),
        row => (row.Number("Id"), new(row.Text("Text"), row.Text("Description"), row.Text("Name"))));

    public static readonly TextTable<int, UIHelper.AdventureQuestDialogEntry> AdventureDialog = new(
        Rows("AdventureDialogEntryLang") + " ORDER BY Id ASC, [Order] ASC",
        row => (
            row.Number("Id"),
            new(row.Number("Id"), (CreatureTemplateIds)row.Number("SpeakerTemplateId"), row.Text("Text"), row.Number("Order"))));

    public static readonly TextTable<int, AdditionalDialogObject> AdditionalDialogs = new(
        Rows("AdditionalDialogs"),
        row => (
            row.Number("Level"),
            new(row.Number("Id"), row.Number("Order"), row.Number("Level"), row.Number("SpeakerTemplateId"), row.Text("Text"))));

    public static readonly TextTable<AppVersion, string> WhatsNew = new(
        "SELECT w.AppVersion, wl.Text FROM WhatsNew w INNER JOIN WhatsNewLang wl ON wl.Id = w.Id WHERE wl.LanguageId = @languageId",
        row => (AppVersion.Parse(row.Text("AppVersion")), row.Text("Text")));

    private static string Rows(string table) => $"SELECT * FROM {table} WHERE LanguageId = @languageId";

    private static TextTable<int, UIHelper.NameAndDescirptionText> Names(string table) =>
        new(Rows(table), row => (row.Number("Id"), new(row.Text("Name"), row.Text("Description"))));

    private static TextTable<int, string> Texts(string table, string key, string text) =>
        new(Rows(table), row => (row.Number(key), row.Text(text)));

    private static int Number(this ISqlDataReader row, string column) => row.GetValue<int>(column);

    private static string Text(this ISqlDataReader row, string column) => row.GetValue<string>(column) ?? "";
}
