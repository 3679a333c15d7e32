using System.Diagnostics;
using System.Reflection;

namespace Kelvaro2.Engine;

/// <summary>
/// The running engine. One exists at a time; the thread that makes it is the main thread, and once it is disposed another can start.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly MainThreadContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private volatile bool _isQuitting;

    /// <param name="host">The window, or its headless stand-in. The runtime disposes it.</param>
    /// <param name="content">The assemblies to search for scenes, popups, resources and start-up methods.</param>
    public Runtime(IHost host, params IEnumerable<Assembly> content)
    {
        if (Interlocked.CompareExchange(ref _current, this, null) is not null)
        {
            throw new InvalidOperationException("Another engine is still running in this process.");
        }

        Host = host;
        SynchronizationContext.SetSynchronizationContext(_context);
        try
        {
            Clock.Reset(host.Time);
            Preferences.Open(host.Platform.DataFolder);
            ContentIndex.Register(content);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised on disposal, before the nodes are destroyed.</summary>
    public event Action? Stopping;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine is running.");

    public static bool IsRunning => _current is not null;

    public static bool IsMainThread => _current?._mainThread == Environment.CurrentManagedThreadId;

    public IHost Host { get; }

    public int TargetFrameRate { get; set; } = 60;

    public bool IsQuitting => _isQuitting;

    /// <summary>Runs an action on the main thread in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _context.Post(static state => ((Action)state!)(), action);

    /// <summary>Ends <see cref="Run"/> after this frame. Any thread may call this.</summary>
    public void Quit() => _isQuitting = true;

    /// <summary>Runs frames at the target rate until <see cref="Quit"/>.</summary>
    public void Run()
    {
        var watch = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!_isQuitting)
        {
            RunFrame();
            due += TimeSpan.FromSeconds(1.0 / Math.Max(TargetFrameRate, 1));
            var spare = due - watch.Elapsed;
            if (spare > TimeSpan.Zero)
            {
                Thread.Sleep(spare);
            }
            else
            {
                due = watch.Elapsed;
            }
        }
    }

    /// <summary>Runs one frame and shows it.</summary>
    public void RunFrame()
    {
        Update();
        Host.Present();
    }

    /// <summary>Runs one frame without showing it.</summary>
    public void Update()
    {
        SynchronizationContext.SetSynchronizationContext(_context);
        InputState.BeginFrame(Host);
        Clock.BeginFrame();
        Scenes.LoadPending();
        LifeCycle.StartNewcomers();
        Pointers.Route();
        _context.RunReady();
        LifeCycle.RunFrame();
        Routine.StepAll(endOfFrame: false);
        Sheet.StepAll();
        Tween.StepAll();
        LifeCycle.RunLateFrame();
        LifeCycle.DestroyDoomed();
        Scenes.UpdateLayout();
        Routine.StepAll(endOfFrame: true);
        LifeCycle.DestroyDoomed();
        Scenes.UpdateLayout();
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        EngineLog.Guard(Stopping);
        Scenes.Reset();
        LifeCycle.Reset();
        Routine.Reset();
        Sheet.Reset();
        Tween.Reset();
        GameEvents.Received.Clear();
        Pointers.Reset();
        InputState.Reset();
        ResourceStore.Reset();
        EngineLog.Guard(Preferences.Save);
        EngineLog.Guard(Host.Dispose);
        EngineLog.Reset();
        Clock.Reset(TimeProvider.System);
        if (SynchronizationContext.Current == _context)
        {
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }

        _current = null;
    }
}
