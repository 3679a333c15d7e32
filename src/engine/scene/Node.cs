namespace Kelvaro2.Engine;

/// <summary>
/// A scene object: a name, a place, children and components. A node made with <c>new</c> is inert, as templates are; it comes to
/// life, with everything below it, when it is put under a live node or handed to <see cref="Scenes.Add"/>.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public Node(string name, params IEnumerable<Node> children)
    {
        Name = name;
        foreach (var child in children)
        {
            child.AttachTo(this);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and ray casts pick layers by mask.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's own switch; see also <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateLayout();
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Whether the node is live, and it and all above it are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Whether the node has entered the scene and not been destroyed.</summary>
    public bool IsLive { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy()"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root node stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The place among the siblings; later ones are drawn on top. Values out of range mean first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                InvalidateLayout();
            }
        }
    }

    internal List<Node> ChildList => _children;

    internal List<Component> ComponentList => _components;

    /// <summary>For a template's root: builds the template afresh.</summary>
    internal Func<Node>? Recipe { get; set; }

    private List<Node>? Siblings => Parent?._children ?? (IsLive ? Scenes.RootList : null);

    /// <summary>Makes an empty live node under a parent, or at the root of the scene.</summary>
    public static Node Spawn(string name, Node? parent = null) => new Node(name).Enter(parent);

    /// <summary>Makes a live copy of this template or node under a parent, or at the root of the scene.</summary>
    public Node Copy(Node? parent = null) => CopyInert().Enter(parent);

    /// <summary>Makes a copy that is not yet in the scene, to change first or to build into another template.</summary>
    public Node CopyInert() => Recipe?.Invoke() ?? NodeCopier.Copy(this);

    /// <summary>Becomes the last child of a parent, or a root. The local place is kept, unless the world place is asked for.</summary>
    public void AttachTo(Node? parent, bool keepWorldPlace = false)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
        {
            throw new InvalidOperationException($"'{Name}' cannot be attached: it or its new parent has been destroyed.");
        }

        if (parent is not null && (parent.IsWithin(this) || IsLive && !parent.IsLive))
        {
            throw new InvalidOperationException($"'{Path}' cannot become a child of '{parent.Path}'.");
        }

        var (position, rotation, scale, size) = keepWorldPlace ? (Position, Rotation, Scale, Size) : default;
        Detach();
        Parent = parent;
        Siblings?.Add(this);
        InvalidateLayout();
        if (keepWorldPlace)
        {
            Resize(size);
            (Rotation, Scale, Position) = (rotation, scale, position);
        }

        if (!IsLive && parent is { IsLive: true })
        {
            ComeAlive([this]);
        }
        else
        {
            RefreshActivity();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => LifeCycle.Doom(this);

    /// <summary>Destroys the node once that much game time has passed.</summary>
    public void Destroy(float afterSeconds) => LifeCycle.Doom(this, Clock.Time + afterSeconds);

    /// <summary>Destroys all children at the end of the frame.</summary>
    public void DestroyChildren() => _children.ForEach(LifeCycle.Doom);

    /// <summary>Destroys the node within this call. Not for use while its siblings are being enumerated.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = SelfAndDescendants().ToList();
        doomed.ForEach(node => node.ActiveInScene = false);
        var components = doomed.SelectMany(node => node._components).ToList();
        components.ForEach(component => component.RefreshEnabled());
        components.ForEach(component => component.Die());
        Detach();
        Parent = null;
        doomed.ForEach(node => (node.IsDestroyed, node.IsLive) = (true, false));
    }

    public override string ToString() => Path;

    /// <summary>Lays the trees out, then creates every component in them, then enables those that are active.</summary>
    internal static void ComeAlive(IReadOnlyList<Node> trees)
    {
        var nodes = trees.SelectMany(tree => tree.SelfAndDescendants()).ToList();
        foreach (var node in nodes)
        {
            node.IsLive = true;
            node.ActiveInScene = node.Active && (node.Parent?.ActiveInScene ?? true);
        }

        foreach (var tree in trees)
        {
            (tree.Parent ?? tree).Arrange();
        }

        var components = nodes.SelectMany(node => node._components).ToList();
        components.ForEach(component => component.Create());
        components.ForEach(component => component.RefreshEnabled());
    }

    private Node Enter(Node? parent)
    {
        if (parent is null)
        {
            return Scenes.Add(this);
        }

        AttachTo(parent);
        return this;
    }

    private void Detach()
    {
        Siblings?.Remove(this);
        Parent?.InvalidateLayout();
    }

    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive())
        {
            return;
        }

        // All flags are settled before any callback runs, since callbacks may switch or move nodes themselves.
        var affected = new List<Component>();
        SpreadActivity(affected);
        affected.ForEach(component => component.RefreshEnabled());
    }

    private bool ShouldBeActive() => IsLive && Active && (Parent?.ActiveInScene ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInScene != ShouldBeActive())
        {
            ActiveInScene = !ActiveInScene;
            affected.AddRange(_components);
            _children.ForEach(child => child.SpreadActivity(affected));
        }
    }
}
