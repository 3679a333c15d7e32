/*
 * Keeps every row as one record of id, world, type number and encoded fields, so a new row class
 * needs no table of its own. Realm loads the last id and all worlds at its start, loads a world
 * again to roll it back, and calls Save inside a database transaction with only the rows that
 * changed.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Keeps the rows of all worlds in the server's database.</summary>
internal sealed class WorldStore
{
    private readonly ServerDatabase _db;

    public WorldStore(ServerDatabase db)
    {
        _db = db;
        db.Migrate("world", $"""
            CREATE TABLE world_rows (id INTEGER PRIMARY KEY, world_id INTEGER NOT NULL, type INTEGER NOT NULL, fields BLOB NOT NULL);
            CREATE INDEX world_rows_by_world ON world_rows (world_id);
            CREATE TABLE world_ids (last INTEGER NOT NULL);
            INSERT INTO world_ids VALUES ({ObjectIds.FirstDynamic})
            """);
    }

    /// <summary>
    /// The migration inserts the one record that this relies on.
    /// </summary>
    public long LoadLastId() => _db.QueryLong($"SELECT last FROM world_ids")!.Value;

    public List<long> LoadWorldIds() => _db.Query($"SELECT DISTINCT world_id FROM world_rows ORDER BY world_id", row => row.GetInt64(0));

    /// <summary>
    /// Ids count upwards, so sorting by them restores the order of adding that World.Rows promises.
    /// </summary>
    public List<Row> Load(long worldId) => _db.Query(
        $"SELECT type, id, fields FROM world_rows WHERE world_id = {worldId} ORDER BY id",
        row => Row.Decode(row.GetInt32(0), row.GetInt64(1), row.GetFieldValue<byte[]>(2)));

    public void Save(IEnumerable<Row> changed, long lastId)
    {
        foreach (var row in changed)
        {
            // A row without an owner has been removed. If it was also added in the same
            // transaction, the delete simply finds nothing.
            if (row.Owner is { } world)
            {
                _db.Execute($"INSERT OR REPLACE INTO world_rows VALUES ({row.RowId}, {world.Id}, {row.RowLayout.TypeId}, {row.Encode()})");
            }
            else
            {
                _db.Execute($"DELETE FROM world_rows WHERE id = {row.RowId}");
            }
        }

        // Saved with the rows, so that after a restart new ids continue above the stored ones.
        _db.Execute($"UPDATE world_ids SET last = {lastId}");
    }
}
