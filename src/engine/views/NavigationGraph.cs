namespace Kelvaro2.Engine;

/// <summary>
/// Switches between the views of one category. Each stop shows its views and hides those of the stop before; a stop that is not
/// listed shows the view of its own name. The graph is found by its node's name.
/// </summary>
public sealed class NavigationGraph : Component
{
    public string Category { get; set; } = "";

    /// <summary>The stop to go to when the graph starts; empty for none.</summary>
    public string FirstStop { get; set; } = "";

    /// <summary>The names of the views that a stop shows.</summary>
    public Dictionary<string, string[]> Stops { get; init; } = [];

    /// <summary>The stop that a game event leads to.</summary>
    public Dictionary<string, string> EventRoutes { get; init; } = [];

    public string Current { get; private set; } = "";

    public static NavigationGraph? Find(string name) => Scenes.All<NavigationGraph>(true).Find(graph => graph.Node.Name == name);

    public void GoTo(string stop)
    {
        var wanted = ViewsOf(stop);
        if (wanted.Count == 0 && !Stops.ContainsKey(stop))
        {
            EngineLog.Error($"The navigation graph '{Node.Name}' has no stop '{stop}'.");
            return;
        }

        var leaving = ViewsOf(Current).Except(wanted).ToList();
        Current = stop;
        leaving.ForEach(view => view.Hide());
        wanted.FindAll(view => !view.IsVisible).ForEach(view => view.Show());
    }

    protected override void OnEnabled() => GameEvents.Received.Add(Route);

    protected override void OnDisabled() => GameEvents.Received.Remove(Route);

    protected override void OnStarted()
    {
        if (Current == "" && FirstStop != "")
        {
            GoTo(FirstStop);
        }
    }

    private List<View> ViewsOf(string stop) =>
        [.. (Stops.GetValueOrDefault(stop) ?? [stop]).Select(name => View.Find(Category, name)).OfType<View>()];

    private void Route(string gameEvent)
    {
        if (EventRoutes.TryGetValue(gameEvent, out var stop))
        {
            GoTo(stop);
        }
    }
}
