namespace Kelvaro2.Game;

/// <summary>Loads assets, and copies templates, by their full path. A copy is asked for as its node or as a component of that.</summary>
public static class ResourceLoader
{
    public static T? GetResource<T>(string path)
        where T : class
    {
        var resource = GetResourceOrNull<T>(path);
        if (resource is null)
        {
            EngineLog.Info(path);
        }

        return resource;
    }

    public static T? GetResourceOrNull<T>(string path)
        where T : class => ResourceStore.Load<T>(path);

    public static T Instantiate<T>(string path, Node? parent = null)
        where T : class =>
        Copy<T>(GetResource<object>(path) ?? throw new ArgumentException($"There is nothing to copy at {path}."), parent);

    public static T? InstantiateOrNull<T>(string path, Node? parent = null)
        where T : class
    {
        try
        {
            return GetResourceOrNull<object>(path) is { } asset ? Copy<T>(asset, parent) : null;
        }
        catch (Exception error)
        {
            throw new InvalidOperationException(
                $"Error occured in ResourceLoader.InstantiateOrNull, while loading resource of type {typeof(T).FullName} from path {path}.",
                error);
        }
    }

    public static async Task<T?> InstantiateOrNullAsync<T>(string path, Node? parent = null)
        where T : class
    {
        await Clock.NextFrame();
        return InstantiateOrNull<T>(path, parent);
    }

    // Only templates have state of their own; sprites, materials and sounds never change, and so serve as their own copies.
    private static T Copy<T>(object asset, Node? parent)
        where T : class => asset switch
        {
            Node template and T => (template.Copy(parent) as T)!,
            Node template when template.Get<T>() is not null => template.Copy(parent).Require<T>(),
            _ => (T)asset,
        };
}
