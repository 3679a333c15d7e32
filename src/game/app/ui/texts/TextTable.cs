namespace Kelvaro2.Game;

/// <summary>
/// A table of the content database with a "LanguageId" column, read whole for all languages at once and kept for as long as
/// the same database is in use.
/// </summary>
internal sealed class TextTable<TKey, TValue>(
    string table, string query, Func<ISqlDataReader, (TKey Key, TValue Value)> readRow, TextTableChecks checks = TextTableChecks.None)
    where TKey : notnull
{
    private static readonly ILookup<TKey, TValue> None = Array.Empty<TValue>().ToLookup(_ => default(TKey)!);

    private Loaded? _loaded;

    /// <summary>The rows by key, in the query's order. There are none without a content database.</summary>
    public ILookup<TKey, TValue> In(Language language)
    {
        if (DBHelper.ContentDB is not { } database)
        {
            return None;
        }

        // A load that fails leaves the previous rows in place, and the next lookup reads the table again.
        var loaded = Volatile.Read(ref _loaded);
        if (loaded?.Database != database)
        {
            loaded = new Loaded(database, Read(database));
            Volatile.Write(ref _loaded, loaded);
        }

        return loaded.ByLanguage.GetValueOrDefault(language) ?? None;
    }

    /// <summary>The row of a key, by default in the current language.</summary>
    public TValue? Find(TKey key, Language? language = null) => In(language ?? CommonTypesSettings.Language)[key].FirstOrDefault();

    private Dictionary<Language, ILookup<TKey, TValue>> Read(ISqlDB database)
    {
        List<(Language Language, TKey Key, TValue Value)> rows = [];
        HashSet<(Language?, TKey)> keys = [];
        using (var connection = database.Open())
        using (var command = connection.CreateCommand(query))
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                var languageId = reader.GetValue<int>("LanguageId");
                var language = Language.GetById(languageId);
                if (language is null && checks.HasFlag(TextTableChecks.KnownLanguage))
                {
                    throw new InvalidDataException($"{table} has a row of the unknown language {languageId}.");
                }

                // Rows of languages that the game does not know all share one place, which no lookup asks for.
                var (key, value) = readRow(reader);
                if (checks.HasFlag(TextTableChecks.OneRowPerKey) && !keys.Add((language, key)))
                {
                    throw new InvalidDataException($"{table} has a second row for {key} in {language?.Code ?? "no language"}.");
                }

                if (language is not null)
                {
                    rows.Add((language, key, value));
                }
            }
        }

        return rows.GroupBy(row => row.Language).ToDictionary(
            rows => rows.Key, rows => rows.ToLookup(row => row.Key, row => row.Value));
    }

    private sealed record Loaded(ISqlDB Database, Dictionary<Language, ILookup<TKey, TValue>> ByLanguage);
}
