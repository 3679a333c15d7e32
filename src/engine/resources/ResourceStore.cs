namespace Kelvaro2.Engine;

/// <summary>
/// The game's assets by path: case-sensitive, without extension, with either slash. A template loads as an inert
/// <see cref="Node"/>, or as a component of its root, to be copied.
/// </summary>
public static class ResourceStore
{
    private static readonly Dictionary<string, List<ResourceEntry>> ByPath = [];
    private static readonly Dictionary<ResourceEntry, Node> Templates = [];

    public static IEnumerable<ResourceEntry> Entries => ByPath.Values.SelectMany(entries => entries);

    /// <summary>Adds a resource, in front of any with the same path and type.</summary>
    public static void Register(ResourceEntry entry)
    {
        ByPath.TryAdd(entry.Path, []);
        ByPath[entry.Path].Insert(0, entry);
    }

    /// <inheritdoc cref="Register(ResourceEntry)"/>
    public static void Register<T>(string path, Func<T> make)
        where T : class => Register(ResourceEntry.Of(path, make));

    public static bool Contains(string path) => ByPath.ContainsKey(Normalize(path));

    /// <summary>The resource of that type at a path, or null.</summary>
    public static T? Load<T>(string path)
        where T : class => EntriesAt(path).Select(Open<T>).FirstOrDefault(found => found is not null);

    /// <summary>Like <see cref="Load{T}"/>, a frame later.</summary>
    public static async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        await Clock.NextFrame();
        return Load<T>(path);
    }

    /// <summary>Makes a live copy of the template at a path; null if there is none.</summary>
    public static Node? Spawn(string path, Node? parent = null) => Load<Node>(path)?.Copy(parent);

    /// <summary>Builds the template at a path without bringing it to life, to use inside another; null if there is none.</summary>
    public static Node? CopyInert(string path) => EntriesAt(path).Find(entry => entry.Type == typeof(Node))?.Make() as Node;

    /// <summary>The paths in a folder and its sub-folders, in order.</summary>
    public static List<string> List(string folder)
    {
        var prefix = folder.Length == 0 ? "" : Normalize(folder).TrimEnd('/') + "/";
        return [.. ByPath.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
    }

    /// <summary>The resources of that type in a folder and its sub-folders.</summary>
    public static List<T> LoadFolder<T>(string folder)
        where T : class => [.. List(folder).Select(Load<T>).OfType<T>()];

    internal static string Normalize(string path) => path.Replace('\\', '/');

    internal static void Reset()
    {
        ByPath.Clear();
        Templates.Clear();
    }

    private static List<ResourceEntry> EntriesAt(string path) => ByPath.GetValueOrDefault(Normalize(path)) ?? [];

    private static T? Open<T>(ResourceEntry entry)
        where T : class
    {
        if (entry.Type == typeof(Node))
        {
            return typeof(T).IsAssignableTo(typeof(Component)) ? TemplateOf(entry).Get<T>()
                : typeof(T).IsAssignableFrom(typeof(Node)) ? TemplateOf(entry) as T
                : null;
        }

        var value = entry.Type.IsAssignableTo(typeof(T)) ? (T)entry.Value : null;
        if (value is Sprite { Name: "" } sprite)
        {
            sprite.Name = entry.Path[(entry.Path.LastIndexOf('/') + 1)..];
        }

        return value;
    }

    private static Node TemplateOf(ResourceEntry entry)
    {
        if (!Templates.TryGetValue(entry, out var template))
        {
            Templates[entry] = template = (Node)entry.Make();
            template.Recipe = () => (Node)entry.Make();
        }

        return template;
    }
}
