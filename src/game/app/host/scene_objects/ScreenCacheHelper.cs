namespace Kelvaro2.Game;

/// <summary>Values by key that last as long as the scene. Any thread may use them, once the main thread has in this scene.</summary>
public static class ScreenCacheHelper
{
    public static T? Get<T>(string key) => ScreenCacheHelperController.Instance.Get<T>(key, null);

    /// <summary>The cached value, made and stored first if there is none.</summary>
    public static T Get<T>(string key, Func<T> create) => ScreenCacheHelperController.Instance.Get(key, create)!;

    public static void Set<T>(string key, T value) => ScreenCacheHelperController.Instance.Set(key, value);

    public static void Remove(string key) => ScreenCacheHelperController.Instance.Remove(key);
}
