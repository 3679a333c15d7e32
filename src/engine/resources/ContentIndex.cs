/*
 * Scans an assembly by reflection and sorts what it finds into resources, scenes and start
 * methods. Register takes the index of each assembly, hands its resources and scenes to their
 * registries, and then runs the start methods. Indexes are kept in Known, so registering an
 * assembly again repeats those steps without a new scan and reuses the same entries.
 */
using System.Reflection;

namespace Kelvaro2.Engine;

/// <summary>
/// What one assembly contributes: its marked static methods, and its embedded ".svg" files as sprites under their logical names.
/// </summary>
internal sealed class ContentIndex
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const string SvgExtension = ".svg";

    private static readonly Dictionary<Assembly, ContentIndex> Known = [];

    private readonly List<ResourceEntry> _resources = [];
    private readonly List<(string Name, Func<IEnumerable<Node>> Build)> _scenes = [];
    private readonly List<Action> _starters = [];

    private ContentIndex(Assembly assembly)
    {
        foreach (var file in assembly.GetManifestResourceNames().Where(name => name.EndsWith(SvgExtension, StringComparison.Ordinal)))
        {
            // "ui/coin.svg" becomes "ui/coin". The text is read only when the sprite's picture is
            // first needed.
            _resources.Add(ResourceEntry.Of(file[..^SvgExtension.Length], () => Sprite.FromSvg(() => ReadText(assembly, file))));
        }

        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            foreach (var attribute in method.GetCustomAttributes())
            {
                Index(method, attribute);
            }
        }
    }

    public static void Register(IEnumerable<Assembly> assemblies)
    {
        var indexes = assemblies.Distinct().Select(Of).ToList();
        foreach (var index in indexes)
        {
            // The store puts newer entries in front, so of two assemblies with the same path and
            // type, the later one wins.
            index._resources.ForEach(ResourceStore.Register);
            index._scenes.ForEach(scene => Scenes.Register(scene.Name, scene.Build));
        }

        // Runs after the loop, so that a start method can use the content of every assembly in
        // this call.
        indexes.ForEach(index => index._starters.ForEach(start => start()));
    }

    private static ContentIndex Of(Assembly assembly) =>
        Known.GetValueOrDefault(assembly) ?? (Known[assembly] = new ContentIndex(assembly));

    private static string ReadText(Assembly assembly, string file)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Index(MethodInfo method, Attribute attribute)
    {
        // Marked methods must take no parameters. Their own exceptions come through without a
        // reflection wrapper.
        object Call() => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;

        switch (attribute)
        {
            case ResourceAttribute resource:
                // The declared return type decides how the store treats the entry: only a method
                // declared to return Node makes a template.
                _resources.Add(new ResourceEntry(resource.Path, method.ReturnType, Call));
                break;
            case ResourceTableAttribute:
                // The table method runs during the scan, before this call has registered anything;
                // the entries it returns still make their values later.
                _resources.AddRange((IEnumerable<ResourceEntry>)Call());
                break;
            case SceneAttribute scene:
                // A single Node is wrapped as a sequence of one. The method runs again at each
                // build.
                _scenes.Add((scene.Name, () => method.ReturnType == typeof(Node) ? [(Node)Call()] : (IEnumerable<Node>)Call()));
                break;
            case OnEngineStartAttribute:
                _starters.Add(() => Call());
                break;
        }
    }
}
