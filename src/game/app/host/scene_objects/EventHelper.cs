namespace Kelvaro2.Game;

/// <summary>The start events of the open scene, raised in the frame after its first subscription.</summary>
public static class EventHelper
{
    /// <summary>Raised only in the first scene that uses these events.</summary>
    public static event EventHandler ApplicationStarted
    {
        add => EventHelperController.Instance.ApplicationStarted += value;
        remove => EventHelperController.Instance.ApplicationStarted -= value;
    }

    public static event EventHandler OnIntialize
    {
        add => EventHelperController.Instance.OnIntialize += value;
        remove => EventHelperController.Instance.OnIntialize -= value;
    }

    public static event EventHandler OnStart
    {
        add => EventHelperController.Instance.OnStart += value;
        remove => EventHelperController.Instance.OnStart -= value;
    }

    /// <summary>Runs each added action once, three frames later.</summary>
    public static event Action DelayedSingleUpdate
    {
        add => EventHelperController.Instance.Delay(value);
        remove => throw new NotSupportedException("Unsubscribing is not supported.");
    }
}
