/*
 * Holds settings as string pairs in memory and mirrors them to settings.json. Open comes first, as
 * it sets the path and loads the file; after that, reads and edits touch only the dictionary until
 * Save writes it out. One lock guards the dictionary, the path and the changed flag, so a load, an
 * edit and a save cannot interleave.
 */
using System.Globalization;
using System.Text.Json;

namespace Kelvaro2.Engine;

/// <summary>Key-value settings, kept in one file of the data folder. They are written by <see cref="Save"/> and at exit.</summary>
public static class Preferences
{
    private static readonly Lock Gate = new();
    private static Dictionary<string, string> _values = [];
    private static string _path = "";
    private static bool _isChanged;

    public static bool Has(string key) => Read(key) is not null;

    public static string Text(string key, string fallback = "") => Read(key) ?? fallback;

    /// <summary>
    /// A missing key and text that is not a whole number both give the fallback: a stored "1.5"
    /// reads as the fallback here, but as 1.5 through Float. The invariant culture keeps the file
    /// readable after a change of system language.
    /// </summary>
    public static int Int(string key, int fallback = 0) =>
        int.TryParse(Read(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float Float(string key, float fallback = 0) =>
        float.TryParse(Read(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, string value) => Change(values => values[key] = value);

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => Change(values => values.Remove(key));

    public static void Clear() => Change(values => values.Clear());

    /// <summary>Replaces the file in one step, so that a crash leaves either the old settings or the new.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (!_isChanged)
            {
                return;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            // The draft lies in the same folder, so that the move below is a rename and not a
            // copy.
            var draft = _path + ".new";
            using (var file = File.Create(draft))
            {
                // The saved sign-in is among the settings.
                if (!OperatingSystem.IsWindows())
                {
                    // Done while the draft is still empty, so that no setting is written under
                    // wider permissions.
                    File.SetUnixFileMode(file.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                }

                JsonSerializer.Serialize(file, _values);
                // The content must reach the disk before the rename, or a power cut could leave
                // the real name on an incomplete file.
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, _path, overwrite: true);
            // Cleared last: if writing throws, the flag stays set and the next Save tries again.
            _isChanged = false;
        }
    }

    internal static void Open(string folder)
    {
        lock (Gate)
        {
            _path = Path.Combine(folder, "settings.json");
            _values = [];
            _isChanged = false;
            try
            {
                if (File.Exists(_path))
                {
                    _values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(_path)) ?? [];
                }
            }
            catch (JsonException error)
            {
                // The dictionary is still the empty one from above, so the game starts with
                // fallbacks.
                File.Move(_path, _path + ".damaged", overwrite: true);
                EngineLog.Warning($"The settings were damaged and have been set aside: {error.Message}");
            }
        }
    }

    private static string? Read(string key)
    {
        lock (Gate)
        {
            return _values.GetValueOrDefault(key);
        }
    }

    private static void Change(Action<Dictionary<string, string>> change)
    {
        lock (Gate)
        {
            change(_values);
            _isChanged = true;
        }
    }
}
