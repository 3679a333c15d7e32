namespace Kelvaro2.Game;

/// <summary>Holds the start scene back until the splash on the same node has played.</summary>
public sealed class SplashScreen : Component
{
    private SceneLoad? _asyncOperation;

    // The poster names its story in the player's language already here, before the start screen would choose it.
    protected override void OnCreated() => GameStart.SetLanguage();

    protected override void OnStarted() => _asyncOperation = Scenes.BeginLoad("StartScene", mayActivate: false);

    protected override void OnFrame()
    {
        if (Require<SplashPlayer>() is { Frame: > 1, IsPlaying: false })
        {
            _asyncOperation?.MayActivate = true;
        }
    }
}
