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

    public static T? GetValueCore<T>(string key) => !HasValueCore(key) ? default
        : typeof(T) == typeof(int) ? (T)(object)Preferences.Int(key)
        : typeof(T) == typeof(float) ? (T)(object)Preferences.Float(key)
        : typeof(T) == typeof(string) ? (T)(object)Preferences.Text(key)
        : typeof(T) == typeof(long) ? (T)(object)long.Parse(Preferences.Text(key), CultureInfo.InvariantCulture)
        : throw Unsupported<T>();

    public static void SetValueCore<T>(string key, T value)
    {
        switch (value)
        {
            case int number:
                Preferences.Set(key, number);
                break;
            case float number:
                Preferences.Set(key, number);
                break;
            case long number:
                Preferences.Set(key, number.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                Preferences.Set(key, typeof(T) == typeof(string) ? value as string ?? "" : throw Unsupported<T>());
                break;
        }

        Preferences.Save();
    }

    private static NotSupportedException Unsupported<T>() => new($"Type '{typeof(T).Name}' is not supported.");
}
