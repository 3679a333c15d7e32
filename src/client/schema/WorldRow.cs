namespace Kelvaro2.Client;

/// <summary>
/// A row of the player's world. Each row class is generated from <c>user_schema.txt</c>; those with behaviour of their own have
/// a hand-written half in this folder.
/// </summary>
public abstract class WorldRow : SdbInstance
{
    /// <summary>What a date field holds until the server sets it; field values take UTC only.</summary>
    private protected static readonly DateTime MinUtc = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);

    /// <summary>The client whose replica holds this row.</summary>
    public KelvaroClient Client => (KelvaroClient)Meta.DB.Tag!;

    /// <summary>Tells whether a delta's value has to be stored in a field.</summary>
    private protected static bool IsChange(FieldValue current, ref int currentVersion, FieldValue value, int version)
    {
        if (version <= currentVersion)
        {
            return false;
        }

        if (value != current)
        {
            return true;
        }

        // A value that is only confirmed still counts as newer, or a delta that arrives late could undo it.
        currentVersion = version;
        return false;
    }

    /// <summary>Looks a platform user up in the background, stores it (null when unknown) and announces the property.</summary>
    private protected void LoadUser(long userQMId, string propertyName, Action<IUserQM?> store) =>
        Client.LoadUser(userQMId, user =>
        {
            store(user);
            InvokePropertyChanged(propertyName);
        });
}
