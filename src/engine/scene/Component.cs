using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kelvaro2.Engine;

/// <summary>A piece of behaviour or appearance on a node. A failing callback is logged and the frame goes on.</summary>
public abstract class Component
{
    private Node? _node;
    private bool _isCreated;
    private bool _isStarted;
    private bool _hasRoutines;
    private Dictionary<(string Path, Type Type), object>? _parts;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get;
        set
        {
            Reshape(ref field, value);
            RefreshEnabled();
        }
    } = true;

    /// <summary>Whether the component is enabled and its node is active in the scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component has been added to a node; false while an object initializer runs.</summary>
    [MemberNotNullWhen(true, nameof(_node))]
    protected bool HasNode => _node is not null;

    internal bool IsScheduled { get; set; }

    /// <inheritdoc cref="Node.Get{T}"/>
    public T? Get<T>()
        where T : class => Node.Get<T>();

    /// <inheritdoc cref="Node.Require{T}"/>
    public T Require<T>()
        where T : class => Node.Require<T>();

    /// <summary>Like <see cref="Node.Part(string)"/>, but remembered, so that a property can simply return it.</summary>
    public Node Part(string path) => Remember(path, static (node, path) => node.Part(path));

    /// <summary>Like <see cref="Node.Part{T}"/>, but remembered, so that a property can simply return it.</summary>
    public T Part<T>(string path)
        where T : class => Remember(path, static (node, path) => node.Part<T>(path));

    /// <summary>Runs a routine up to its first wait, and on from frame to frame. On an inactive node nothing runs.</summary>
    public Routine Run(IEnumerator routine)
    {
        _hasRoutines = true;
        return Routine.Start(this, routine);
    }

    public void StopRoutines()
    {
        if (_hasRoutines)
        {
            _hasRoutines = false;
            Routine.StopAll(this);
        }
    }

    /// <summary>Takes this component, not its node, away at the end of the frame.</summary>
    public void Remove() => LifeCycle.Doom(this);

    internal void Bind(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is already on '{_node.Path}'.");

    internal void Create()
    {
        if (!_isCreated && !IsDestroyed)
        {
            _isCreated = true;
            EngineLog.Guard(this, static self => self.OnCreated());
        }
    }

    internal void RefreshEnabled()
    {
        if (!_isCreated)
        {
            return;
        }

        if (!Node.ActiveInScene)
        {
            StopRoutines();
        }

        SetRunning(Enabled && Node.ActiveInScene && !IsDestroyed);
    }

    internal void StartOnce()
    {
        if (IsActive && !_isStarted)
        {
            _isStarted = true;
            EngineLog.Guard(this, static self => self.OnStarted());
        }
    }

    internal void RunFrame(bool late)
    {
        if (IsActive && _isStarted)
        {
            EngineLog.Guard(this, late ? static self => self.OnLateFrame() : static self => self.OnFrame());
        }
    }

    internal void Die()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        SetRunning(false);
        StopRoutines();
        if (_isCreated)
        {
            EngineLog.Guard(this, static self => self.OnDestroyed());
        }
    }

    /// <summary>Once, when the node enters the scene and its whole tree stands; also on inactive nodes.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Whenever <see cref="IsActive"/> becomes true.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first active frame.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every <see cref="OnFrame"/>, routine and tween of the frame, before layout.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Whenever <see cref="IsActive"/> becomes false, also before destruction.</summary>
    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Stores a value that layout depends on, and tells whether it has changed.</summary>
    private protected bool Reshape<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
        {
            return false;
        }

        slot = value;
        _node?.InvalidateLayout();
        return true;
    }

    private void SetRunning(bool running)
    {
        if (IsActive == running)
        {
            return;
        }

        IsActive = running;
        if (running)
        {
            LifeCycle.Schedule(this);
        }

        EngineLog.Guard(this, running ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    private T Remember<T>(string path, Func<Node, string, T> find)
        where T : class
    {
        _parts ??= [];
        if (!_parts.TryGetValue((path, typeof(T)), out var part) || part is Node { IsDestroyed: true } or Component { IsDestroyed: true })
        {
            _parts[(path, typeof(T))] = part = find(Node, path);
        }

        return (T)part;
    }
}
