/*
 * Builds the SQLite database in a draft file beside the target: the tables of ContentTable with
 * their rows, then WhatsNew and Language, all in one transaction. CollectRows gathers the entries
 * of a table by row, and WriteTable turns each gathered row into one database row per language. A
 * mistake in the texts surfaces as a TextException before the move, so the previous database stays
 * in place.
 */
using Microsoft.Data.Sqlite;
using RowTexts = System.Collections.Generic.Dictionary<(string Language, string Column), string>;

namespace Kelvaro2.ContentDb;

/// <summary>Writes the content database. Where the game has no fall-back, a missing translation is filled with the English.</summary>
internal static class ContentWriter
{
    private const string English = "en";
    private static readonly string[] LanguageCodes = [English, "ru", "de", "it", "fr", "pl", "es", "ko", "tr"];

    public static void Write(string path, IReadOnlyList<TextEntry> entries)
    {
        // The loop below picks entries by table name, so one with an unknown name would be left
        // out without an error.
        if (entries.FirstOrDefault(entry => ContentTable.All.All(table => table.Name != entry.Table)) is { } stray)
        {
            throw new TextException(stray.Origin, $"There is no table {stray.Table}.");
        }

        // Moved into place only when whole, or the next build would take a half-written file for up to date.
        var draft = path + ".new";
        // A draft whose move failed still holds its tables, and CREATE TABLE would fail on them.
        File.Delete(draft);
        SQLitePCL.Batteries_V2.Init();
        // A pooled connection would keep the file open after the block, in the way of the move.
        using (var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = draft, Pooling = false }.ToString()))
        {
            connection.Open();
            Execute(connection, "BEGIN");
            foreach (var table in ContentTable.All)
            {
                WriteTable(connection, table, entries.Where(entry => entry.Table == table.Name));
            }

            Execute(connection, "CREATE TABLE WhatsNew (Id INTEGER PRIMARY KEY, AppVersion TEXT)");
            // WhatsNewLang repeats each release once per language; DISTINCT brings it down to one
            // row, as the primary key demands.
            Execute(connection, "INSERT INTO WhatsNew SELECT DISTINCT Id, AppVersion FROM WhatsNewLang");
            // Comes after the tables, since CollectRows has by then refused codes outside
            // LanguageCodes and the lookup by code can count on that.
            WriteLanguages(connection, entries);
            Execute(connection, "COMMIT");
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>The settings menu offers the languages that have texts of their own.</summary>
    private static void WriteLanguages(SqliteConnection connection, IEnumerable<TextEntry> entries)
    {
        Execute(connection, "CREATE TABLE Language (Id INTEGER PRIMARY KEY)");
        foreach (var code in entries.Select(entry => entry.LanguageCode).Distinct())
        {
            Execute(connection, $"INSERT INTO Language VALUES ({Language.GetByCode(code)!.Id})");
        }
    }

    private static void WriteTable(SqliteConnection connection, ContentTable table, IEnumerable<TextEntry> entries)
    {
        Execute(connection, table.CreateStatement);
        foreach (var (keys, texts) in CollectRows(table, entries))
        {
            // Languages come straight from the keys, which works because a fall-back table has one
            // text column: with two, a language could turn up twice and break the primary key.
            foreach (var language in table.FallsBack ? texts.Keys.Select(key => key.Language) : LanguageCodes)
            {
                // Only a missing text falls back, not an empty one; where English is missing too,
                // the column gets an empty string.
                var values = table.TextColumns.Select(column =>
                    texts.GetValueOrDefault((language, column)) ?? texts.GetValueOrDefault((English, column), ""));
                Insert(connection, table, [.. keys, Language.GetByCode(language)!.Id, .. values]);
            }
        }
    }

    private static IEnumerable<(object[] Keys, RowTexts Texts)> CollectRows(ContentTable table, IEnumerable<TextEntry> entries)
    {
        var rows = new Dictionary<string, (object[] Keys, RowTexts Texts)>();
        foreach (var entry in entries)
        {
            if (!LanguageCodes.Contains(entry.LanguageCode))
            {
                throw new TextException(entry.Origin, $"The file's name must end in a language: {string.Join(", ", LanguageCodes)}.");
            }

            try
            {
                var (row, column) = table.SplitKey(entry.Key);
                // ParseRow runs for each entry, but the first one's keys and dictionary are kept,
                // and later languages and columns are added to that dictionary.
                rows.TryAdd(row, (table.ParseRow(row), []));
                if (!rows[row].Texts.TryAdd((entry.LanguageCode, column), entry.Text))
                {
                    throw new TextException(entry.Origin, $"{entry.Key} is defined twice in the language \"{entry.LanguageCode}\".");
                }
            }
            catch (FormatException failure)
            {
                throw new TextException(entry.Origin, $"{entry.Key}: {failure.Message}");
            }
        }

        return rows.Values;
    }

    private static void Insert(SqliteConnection connection, ContentTable table, object[] values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"INSERT INTO {table.Name} VALUES ({string.Join(", ", values.Select((_, index) => $"@v{index}"))})";
        command.Parameters.AddRange(values.Select((value, index) => new SqliteParameter($"@v{index}", value)));
        command.ExecuteNonQuery();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
