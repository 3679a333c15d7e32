using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Kelvaro2.LocalServer;

/// <summary>The accounts. A user without a credential, such as a computer player, can be looked up but cannot sign in.</summary>
public sealed class UserStore
{
    /// <summary>Platform ids count up from here. Game ids stay below it, so that a mix-up of the two shows at once.</summary>
    public const long FirstId = 5_000_001;

    private const int MaxSearchResults = 50;

    private static readonly string[] NameStarts = ["Amber", "Ashen", "Bold", "Dusk", "Ember", "Frost", "Iron", "Moss", "Storm", "Swift"];
    private static readonly string[] NameEnds = ["Badger", "Falcon", "Fox", "Heron", "Lynx", "Otter", "Raven", "Stag", "Wolf", "Wren"];

    private readonly ServerDatabase _db;

    internal UserStore(ServerDatabase db)
    {
        _db = db;
        db.Migrate("users", """
            CREATE TABLE users (
                id INTEGER PRIMARY KEY,
                name TEXT NOT NULL,
                search_name TEXT NOT NULL,
                type INTEGER NOT NULL,
                is_name_missing INTEGER NOT NULL)
            """);
    }

    /// <summary>Adds a user, with a generated name when none is given.</summary>
    public PlatformUser Create(string? name, PlatformUserType type = PlatformUserType.Normal) => _db.Transact(() =>
    {
        var id = _db.QueryLong($"SELECT max(id) + 1 FROM users") ?? FirstId;
        var user = new PlatformUser(id, name ?? GenerateName(id), type, IsNameMissing: name is null && type != PlatformUserType.Anonymous);
        _db.Execute($"INSERT INTO users VALUES ({id}, {user.Name}, {SearchForm(user.Name)}, {type}, {user.IsNameMissing})");
        return user;
    });

    public PlatformUser? Find(long id) =>
        _db.Query($"SELECT id, name, type, is_name_missing FROM users WHERE id = {id}", Read).SingleOrDefault();

    /// <summary>The ids of the users whose name contains the text, in any case, or whose id it is. Closest matches come first.</summary>
    public List<long> Search(string filter)
    {
        var text = SearchForm(filter.Trim());
        var id = long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
        return text.Length == 0 ? [] : _db.Query(
            $"SELECT id FROM users WHERE instr(search_name, {text}) > 0 OR id = {id} ORDER BY length(name), id LIMIT {MaxSearchResults}",
            row => row.GetInt64(0));
    }

    public void Rename(long id, string name) =>
        _db.Execute($"UPDATE users SET name = {name}, search_name = {SearchForm(name)}, is_name_missing = 0 WHERE id = {id}");

    // SQLite folds the case of ASCII letters only.
    private static string SearchForm(string name) => name.ToUpperInvariant();

    private static string GenerateName(long id) =>
        $"{NameStarts[Random.Shared.Next(NameStarts.Length)]}{NameEnds[Random.Shared.Next(NameEnds.Length)]}{id - FirstId + 1}";

    private static PlatformUser Read(SqliteDataReader row) =>
        new(row.GetInt64(0), row.GetString(1), (PlatformUserType)row.GetInt32(2), row.GetBoolean(3));
}
