namespace Kelvaro2.Engine;

/// <summary>The open scene and the loading of the next. Loading destroys every root that is not marked to survive.</summary>
public static class Scenes
{
    private const float ProgressPerFrame = 0.3f;

    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Recipes = [];
    private static readonly List<SceneLoad> Pending = [];

    /// <summary>Raised with the scene's name once its components are created and enabled, before they start.</summary>
    public static Signal<string> Loaded { get; } = new();

    /// <summary>The open scene's name; empty before the first load.</summary>
    public static string Current { get; private set; } = "";

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    /// <summary>The live nodes without a parent, survivors of earlier scenes included.</summary>
    public static IReadOnlyList<Node> Roots => RootList;

    internal static List<Node> RootList { get; } = [];

    /// <summary>Declares a scene by its root nodes, as <see cref="SceneAttribute"/> does.</summary>
    public static void Register(string name, Func<IEnumerable<Node>> build) => Recipes[name] = build;

    /// <summary>Builds a scene's roots without bringing them to life, to look them over.</summary>
    public static List<Node> BuildInert(string name) => [.. Recipes[name]()];

    /// <summary>Loads a scene, or the open one again, at the start of the next frame.</summary>
    public static void Load(string name) => BeginLoad(name).Progress = SceneLoad.Ready;

    /// <summary>Loads a scene over the next few frames.</summary>
    public static SceneLoad BeginLoad(string name, bool mayActivate = true)
    {
        if (!Recipes.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
        }

        var load = new SceneLoad(name) { MayActivate = mayActivate };
        Pending.Add(load);
        return load;
    }

    /// <summary>Brings an inert tree to life as a root of the open scene.</summary>
    public static Node Add(Node root)
    {
        if (root.IsLive || root.IsDestroyed || root.Parent is not null)
        {
            throw new ArgumentException($"'{root.Path}' is not the root of an inert tree.", nameof(root));
        }

        RootList.Add(root);
        Node.ComeAlive([root]);
        return root;
    }

    /// <summary>The node at an exact path that starts with a root's name, active or not.</summary>
    public static Node? Find(string path) => Node.FindAmong(RootList, path);

    /// <summary>The first node anywhere whose path ends in the given name or path, active or not.</summary>
    public static Node? Search(string path) =>
        Find(path) ?? RootList.Select(root => root.Search(path)).FirstOrDefault(found => found is not null);

    /// <summary>The active nodes that carry a tag.</summary>
    public static List<Node> Tagged(string tag) => [.. AllNodes(includeInactive: false).Where(node => node.Tag == tag)];

    /// <summary>The first component of a class or interface anywhere in the scene.</summary>
    public static T? First<T>(bool includeInactive = false)
        where T : class => AllNodes(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    public static List<T> All<T>(bool includeInactive = false)
        where T : class => [.. AllNodes(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    /// <summary>Every live node, depth first.</summary>
    public static IEnumerable<Node> AllNodes(bool includeInactive) =>
        RootList.Where(root => includeInactive || root.Active).SelectMany(root => root.SelfAndDescendants(includeInactive));

    internal static void LoadPending()
    {
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var load = Pending[i];
            if (load is { Progress: >= SceneLoad.Ready, MayActivate: true })
            {
                EngineLog.Guard(load.Name, Open);
                load.Progress = 1;
            }
            else
            {
                load.Progress = Math.Min(load.Progress + ProgressPerFrame, SceneLoad.Ready);
            }
        }

        Pending.RemoveAll(static load => load.IsDone);
    }

    internal static void UpdateLayout()
    {
        foreach (var root in RootList)
        {
            EngineLog.Guard(root, static node => node.Arrange());
        }
    }

    internal static void Reset()
    {
        DestroyRoots(_ => true);
        Recipes.Clear();
        Pending.Clear();
        Loaded.Clear();
        Current = "";
    }

    private static void Open(string name)
    {
        DestroyRoots(root => !root.SurvivesSceneLoads);
        Current = name;
        var roots = BuildInert(name);
        RootList.AddRange(roots);
        Node.ComeAlive(roots);
        Loaded.Raise(name);
    }

    private static void DestroyRoots(Predicate<Node> which)
    {
        // Components may make new roots while they are destroyed; those belong to the old scene too.
        while (RootList.Find(which) is { } root)
        {
            root.DestroyNow();
        }
    }
}
