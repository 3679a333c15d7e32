using System.Collections.Concurrent;

namespace Kelvaro2.Game;

/// <summary>A query on the content database that is run once for each language, given to it as "@languageId".</summary>
internal sealed class TextTable<TKey, TValue>(string query, Func<ISqlDataReader, (TKey Key, TValue Value)> readRow)
{
    private readonly ConcurrentDictionary<Language, ILookup<TKey, TValue>> _byLanguage = [];

    /// <summary>The rows by key, in the query's order. There are none without a content database.</summary>
    public ILookup<TKey, TValue> In(Language language) =>
        DBHelper.ContentDB is { } database
            ? _byLanguage.GetOrAdd(language, _ => Read(database, language).ToLookup(row => row.Key, row => row.Value))
            : Array.Empty<TValue>().ToLookup(_ => default(TKey)!);

    /// <summary>The row of a key, by default in the current language.</summary>
    public TValue? Find(TKey key, Language? language = null) => In(language ?? CommonTypesSettings.Language)[key].FirstOrDefault();

    private IEnumerable<(TKey Key, TValue Value)> Read(ISqlDB database, Language language)
    {
        using var connection = database.Open();
        using var command = connection.CreateCommand(query);
        command.AddParameter("@languageId", language.Id);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            yield return readRow(reader);
        }
    }
}
