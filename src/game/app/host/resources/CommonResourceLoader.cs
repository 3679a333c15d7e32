namespace Kelvaro2.Game;

/// <summary>Finds assets in the platform's folder or else in "Default/". One that is in neither is null, and a line in the log.</summary>
public static partial class CommonResourceLoader
{
    private const string DefaultFolder = "Default/";

    public static bool IsMobile { get; set; } = true;

    private static string PlatformFolder => IsMobile ? "Mobile/" : "PC/";

    public static T? GetResource<T>(string path)
        where T : class =>
        ResourceLoader.GetResourceOrNull<T>(PlatformFolder + path)
        ?? ResourceLoader.GetResourceOrNull<T>(DefaultFolder + path)
        ?? NotFound<T>(path);

    /// <summary>A live copy of a template, as its node or as a component of that.</summary>
    public static T? Instantiate<T>(string path, Node? parent = null)
        where T : class =>
        ResourceLoader.InstantiateOrNull<T>(PlatformFolder + path, parent)
        ?? ResourceLoader.InstantiateOrNull<T>(DefaultFolder + path, parent)
        ?? NotFound<T>(path);

    /// <inheritdoc cref="Instantiate{T}"/>
    public static async Task<T?> InstantiateAsync<T>(string path, Node? parent = null)
        where T : class =>
        await ResourceLoader.InstantiateOrNullAsync<T>(PlatformFolder + path, parent)
        ?? await ResourceLoader.InstantiateOrNullAsync<T>(DefaultFolder + path, parent)
        ?? NotFound<T>(path);

    private static T? NotFound<T>(string path)
        where T : class
    {
        EngineLog.Info("Resource not found: " + path);
        return null;
    }
}
