namespace Kelvaro2.Shared;

/// <summary>The schema of a player's world at run time: what the server writes deltas by and the client registers.</summary>
public static class UserSchema
{
    public static SchemaTable Table { get; } = Load();

    private static SchemaTable Load()
    {
        using var reader = new StreamReader(typeof(UserSchema).Assembly.GetManifestResourceStream("user_schema.txt")!);
        return SchemaTable.Parse(reader.ReadToEnd());
    }
}
