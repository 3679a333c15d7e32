namespace Kelvaro2.Client;

/// <summary>Holds the delta reader that knows the server's type and field ids; all clients share it.</summary>
public static partial class UserSdbReader
{
    public static SdbReader Instance { get; } = Create();

    private static SdbReader Create()
    {
        var reader = new SdbReader();
        MapIds(reader);
        return reader;
    }

    private static partial void MapIds(SdbReader reader);
}
