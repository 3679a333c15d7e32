namespace Kelvaro2.Game;

/// <summary>Returns to the main map when the game event "LoadMainMap" is sent.</summary>
public sealed class QuitWindow : Component
{
    protected override void OnEnabled() => GameEvents.Received.Add(OnMessage);

    protected override void OnDisabled() => GameEvents.Received.Remove(OnMessage);

    private void OnMessage(string message)
    {
        if (message == "LoadMainMap")
        {
            SceneHelper2.LoadScene(KelvaroScenes.GlobalMap);
        }
    }
}
