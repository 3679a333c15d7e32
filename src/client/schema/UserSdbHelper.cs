namespace Kelvaro2.Client;

/// <summary>Makes empty replicas of a player's world.</summary>
public static partial class UserSdbHelper
{
    /// <summary>The schema version that this client speaks.</summary>
    public static VersionQM Version => VersionQM.Parse(UserSchema.Table.Version);

    /// <summary>A database with every row type and index registered, and no rows.</summary>
    public static SnapshotDB Create()
    {
        var db = SnapshotDB.Create();
        RegisterRows(db);
        return db;
    }

    /// <summary>The first row with that value in its <c>Id</c> field, or null.</summary>
    internal static T? FindById<T>(this SnapshotDB db, long id)
        where T : WorldRow =>
        db.Select<T>("Id = @id", ("@id", id)).FirstOrDefault();

    private static partial void RegisterRows(SnapshotDB db);
}
