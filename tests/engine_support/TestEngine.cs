using System.Reflection;

namespace Kelvaro2.Engine.Support;

/// <summary>A headless engine on the calling thread, for tests that never await. A logged error fails its disposal.</summary>
public sealed class TestEngine : IDisposable
{
    private readonly EngineTurn _turn = EngineTurn.Take();
    private readonly List<LogEntry> _errors = [];

    public TestEngine(params Assembly[] content)
        : this(new HeadlessHost(), content)
    {
    }

    public TestEngine(HeadlessHost host, params Assembly[] content)
    {
        Host = host;
        EngineLog.Logged += Note;
        try
        {
            Runtime = new Runtime(host, content);
        }
        catch
        {
            _turn.Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime { get; }

    /// <summary>Returns the errors logged so far, and forgives them.</summary>
    public List<string> TakeErrors()
    {
        lock (_errors)
        {
            var messages = _errors.ConvertAll(error => error.Message);
            _errors.Clear();
            return messages;
        }
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.RunFrame();
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds / Host.FrameLength.TotalSeconds));

    /// <summary>Gives each event a frame of its own.</summary>
    public void Send(params IEnumerable<InputEvent> events)
    {
        foreach (var input in events)
        {
            InputState.Inject(input);
            Frames();
        }
    }

    /// <summary>Clicks the middle of a node, whatever lies there.</summary>
    public void Click(Node node) => Send(Gestures.Click(node.ScreenRect.Center));

    public void Dispose()
    {
        Runtime.Dispose();
        _turn.Dispose();
        if (_errors.Count > 0)
        {
            throw new JourneyException($"Errors were logged:\n{string.Join('\n', _errors)}");
        }
    }

    private void Note(LogEntry entry)
    {
        lock (_errors)
        {
            if (entry.IsFailure)
            {
                _errors.Add(entry);
            }
        }
    }
}
