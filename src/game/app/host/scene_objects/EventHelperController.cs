/*
 * Comes into being when EventHelper is first used in a scene, then raises ApplicationStarted,
 * OnIntialize and OnStart in that order from OnStarted. From then on OnFrame counts frames and
 * runs the actions that Delay has filed under the current count.
 */
namespace Kelvaro2.Game;

/// <summary>Raises one scene's <see cref="EventHelper"/> events.</summary>
internal sealed class EventHelperController : Component
{
    private const int DelayInFrames = 3;

    private static bool _applicationStartedCalled;

    private readonly Dictionary<int, Action> _delayedSingleUpdates = [];
    private int _updateCount;

    public event EventHandler? ApplicationStarted;

    public event EventHandler? OnIntialize;

    public event EventHandler? OnStart;

    public static EventHelperController Instance => SpecialGameObjectController.Instance.GetOrAdd<EventHelperController>();

    public void Delay(Action action)
    {
        var due = _updateCount + DelayInFrames;
        // With the count at 10 the action is filed under 13. Actions due in the same frame are
        // joined into one delegate and run in the order they were added.
        _delayedSingleUpdates[due] = _delayedSingleUpdates.GetValueOrDefault(due) + action;
    }

    protected override void OnStarted()
    {
        if (!_applicationStartedCalled)
        {
            _applicationStartedCalled = true;
            ApplicationStarted?.Invoke(this, EventArgs.Empty);
        }

        OnIntialize?.Invoke(this, EventArgs.Empty);
        OnStart?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnFrame()
    {
        // The entry is taken out before it runs, so an action may call Delay again without
        // disturbing this lookup.
        if (_delayedSingleUpdates.Remove(++_updateCount, out var actions))
        {
            actions();
        }
    }

    [OnEngineStart]
    private static void Reset() => _applicationStartedCalled = false;
}
