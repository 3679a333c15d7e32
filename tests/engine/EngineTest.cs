namespace Kelvaro2.Engine.Tests;

/// <summary>A test with a headless engine, and a list in which to note the order of events.</summary>
public abstract class EngineTest : IDisposable
{
    protected TestEngine Engine { get; } = new(typeof(EngineTest).Assembly);

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Show(params Node[] children) => Scenes.Add(Ui.Canvas("Canvas", 0, children));

    protected Action Note(string what) => () => Heard.Add(what);

    /// <summary>Asserts what has been noted since the last call.</summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }
}
