namespace Kelvaro2.Engine;

/// <summary>Messages that are only a name, for whoever listens.</summary>
public static class GameEvents
{
    public static Signal<string> Received { get; } = new();

    public static void Send(string name) => Received.Raise(name);
}
