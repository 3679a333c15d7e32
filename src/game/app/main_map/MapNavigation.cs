namespace Kelvaro2.Game;

/// <summary>The way between the hub and the windows of the main map. A window's stop has the name of its view.</summary>
public static class MapNavigation
{
    public const string GraphName = "StartSceneController";
    public const string Hub = "MainElements";

    /// <summary>The game event that returns to the hub.</summary>
    public const string HubEvent = "MainMapLoaded";

    public static void GoTo(string window) => NavigationGraph.Find(GraphName)?.GoTo(window);

    public static void ReturnToHub() => GameEvents.Send(HubEvent);
}
