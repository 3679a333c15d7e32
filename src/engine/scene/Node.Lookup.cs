namespace Kelvaro2.Engine;

public sealed partial class Node
{
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a new component; on a live node it is created and enabled within this call.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <inheritdoc cref="Add{T}()"/>
    public T Add<T>(T component)
        where T : Component
    {
        component.Bind(this);
        _components.Add(component);
        InvalidateLayout();
        if (IsLive)
        {
            component.Create();
            component.RefreshEnabled();
        }

        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>This node's first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The nearest component on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component on this node or below it, depth first. Switched-off descendants count only when asked for.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class => SelfAndDescendants(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>All components on this node and below it, depth first. Switched-off descendants count only when asked for.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false)
        where T : class => [.. SelfAndDescendants(includeInactive).SelectMany(node => node._components.OfType<T>())];

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].Active)
                {
                    pending.Push(node._children[i]);
                }
            }
        }
    }

    /// <summary>The node at an exact path of child names such as "Top/Tabs/Tab 1", active or not.</summary>
    public Node? Find(string path) => FindAmong(_children, path);

    /// <summary>The shallowest node below this one whose path ends in the given name or path, active or not.</summary>
    public Node? Search(string path) => SearchAll(path).FirstOrDefault();

    /// <summary>A node that the template must contain, looked up as by <see cref="Search"/>.</summary>
    public Node Part(string path) => Search(path) ?? throw new InvalidOperationException($"'{Path}' has no part '{path}'.");

    /// <summary>The component on the shallowest part of that name that has one; failing that, the first one inside such a part.</summary>
    public T Part<T>(string path)
        where T : class =>
        SearchAll(path).Select(part => part.Get<T>()).FirstOrDefault(found => found is not null)
        ?? Part(path).GetBelow<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The part '{path}' of '{Path}' has no {typeof(T).Name}.");

    internal static Node? FindAmong(List<Node> nodes, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var node in nodes)
        {
            if (name.SequenceEqual(node.Name) && (slash < 0 ? node : FindAmong(node._children, path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private IEnumerable<Node> SearchAll(string path)
    {
        var pending = new Queue<Node>([this]);
        while (pending.TryDequeue(out var node))
        {
            if (node.Find(path) is { } found)
            {
                yield return found;
            }

            node._children.ForEach(pending.Enqueue);
        }
    }
}
