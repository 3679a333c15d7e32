/*
 * Reads and writes the engine's Preferences by type. The methods without Core in their names pass
 * their work through ThreadHelper.Invoke, while the Core methods run on the calling thread, so
 * they suit callers that are already on the right one. The type parameter alone selects how a
 * value is stored, so a key must be read as the type it was written with.
 */
using System.Globalization;

namespace Kelvaro2.Game;

/// <summary>The engine's settings, from any thread: int, long, float and string values. Every write is saved at once.</summary>
public static class PlatformStorage
{
    public static bool HasValue(string key) => ThreadHelper.Invoke(() => HasValueCore(key));

    public static T? GetValue<T>(string key) => ThreadHelper.Invoke(() => GetValueCore<T>(key));

    public static void SetValue<T>(string key, T value) => ThreadHelper.Invoke(() => SetValueCore(key, value));

    public static void Remove(string key) => ThreadHelper.Invoke(() =>
    {
        Preferences.Remove(key);
        Preferences.Save();
    });

    public static bool HasValueCore(string key) => Preferences.Has(key);

    /// <summary>
    /// A missing key gives the default before the type is looked at, so an unsupported type throws
    /// only for a key that exists. The match is exact: int? is not int.
    /// </summary>
    public static T? GetValueCore<T>(string key) => !HasValueCore(key) ? default
        : typeof(T) == typeof(int) ? (T)(object)Preferences.Int(key)
        : typeof(T) == typeof(float) ? (T)(object)Preferences.Float(key)
        : typeof(T) == typeof(string) ? (T)(object)Preferences.Text(key)
        : typeof(T) == typeof(long) ? (T)(object)long.Parse(Preferences.Text(key), CultureInfo.InvariantCulture)
        : throw Unsupported<T>();

    /// <summary>Stores a value of the type that the call names; a supported value passed as another type is refused.</summary>
    public static void SetValueCore<T>(string key, T value)
    {
        if (typeof(T) == typeof(int))
        {
            Preferences.Set(key, (int)(object)value!);
        }
        else if (typeof(T) == typeof(float))
        {
            Preferences.Set(key, (float)(object)value!);
        }
        else if (typeof(T) == typeof(long))
        {
            // Kept as text and read back with long.Parse; the invariant culture on both sides
            // keeps the device's language out of it.
            Preferences.Set(key, ((long)(object)value!).ToString(CultureInfo.InvariantCulture));
        }
        else if (typeof(T) == typeof(string))
        {
            // A null string still sets the key; Remove is the call that takes a key away.
            Preferences.Set(key, value as string ?? "");
        }
        else
        {
            throw Unsupported<T>();
        }

        Preferences.Save();
    }

    private static NotSupportedException Unsupported<T>() => new($"Type '{typeof(T).Name}' is not supported.");
}
