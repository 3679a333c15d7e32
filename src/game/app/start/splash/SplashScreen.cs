namespace Kelvaro2.Game;

/// <summary>Holds the start scene back until the splash on the same node has played.</summary>
public sealed class SplashScreen : Component
{
    private SceneLoad? _asyncOperation;

    protected override void OnStarted() => _asyncOperation = Scenes.BeginLoad("StartScene", mayActivate: false);

    protected override void OnFrame()
    {
        if (Require<SplashPlayer>() is { Frame: > 1, IsPlaying: false })
        {
            _asyncOperation?.MayActivate = true;
        }
    }
}
