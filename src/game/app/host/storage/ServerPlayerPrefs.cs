namespace Kelvaro2.Game;

/// <summary>
/// The signed-in user's preferences: read from memory, sent to the server in the background, and stored on this machine once confirmed.
/// </summary>
public static class ServerPlayerPrefs
{
    private static ServerPrefsSession _session = new(null);

    public static bool IsInitialized { get; private set; }

    /// <summary>Completes when the sending that is now under way has ended, well or not.</summary>
    public static Task Sending => _session.Sending;

    /// <summary>Discards what is held, and loads the preferences of the service's user; with null, closes them.</summary>
    public static async Task InitializeAsync(UserStorageClientService? service)
    {
        if (service is null)
        {
            Close();
            return;
        }

        _session.Close();
        _session = new ServerPrefsSession(service);
        await _session.OpenAsync(DBHelper.ChangeableDB);
        IsInitialized = true;
    }

    public static bool HasKey(string name) => Find(name) is not null;

    public static bool GetBool(string name) => Find(name)?.GetValueOrDefault(false) ?? false;

    public static int GetInt(string name) => Find(name)?.GetValueOrDefault(0) ?? 0;

    public static long GetLong(string name) => Find(name)?.GetValueOrDefault(0L) ?? 0;

    public static string? GetString(string name) => Find(name)?.GetValueOrDefault(null);

    public static void Set(string name, bool value) => _session.Set(name, value);

    public static void Set(string name, int value) => _session.Set(name, value);

    public static void Set(string name, long value) => _session.Set(name, value);

    public static void Set(string name, string? value) => _session.Set(name, value);

    public static void Remove(string name) => EnsureInitialized().Remove(name);

    [OnEngineStart]
    internal static void Close()
    {
        _session.Close();
        (_session, IsInitialized) = (new ServerPrefsSession(null), false);
    }

    private static UserStorageValue? Find(string name) => EnsureInitialized().Find(name);

    private static ServerPrefsSession EnsureInitialized() =>
        IsInitialized ? _session : throw new InvalidOperationException("ServerPlayerPrefs are not initialized.");
}
