namespace Kelvaro2.Game;

/// <summary>Shows the performance figures on its node outside production, or as the developer options say. It outlives its scene.</summary>
public sealed class StatsInfo : Component
{
    private const float SecondsPerReading = 0.5f;

    private float _seconds;
    private int _frames;

    protected override void OnCreated()
    {
        Node.Active = false;
        if (Scenes.All<StatsInfo>(includeInactive: true).Exists(other => other.Node.SurvivesSceneLoads))
        {
            Node.Destroy();
            return;
        }

        Node.SurvivesSceneLoads = true;
        Scenes.Loaded.Add(OnSceneLoaded);
        DecideVisibilityAsync().Forget();
    }

    protected override void OnDestroyed() => Scenes.Loaded.Remove(OnSceneLoaded);

    protected override void OnFrame()
    {
        (_seconds, _frames) = (_seconds + Clock.RealDelta, _frames + 1);
        if (_seconds >= SecondsPerReading)
        {
            Part<Label>("Text").Text = $"{_frames / _seconds:0} fps   {GC.GetTotalMemory(false) >> 20} MB";
            (_seconds, _frames) = (0, 0);
        }
    }

    private void OnSceneLoaded(string scene) => DecideVisibilityAsync().Forget();

    private async Task DecideVisibilityAsync()
    {
        // The scene that brings the overlay may not have started the host services yet.
        await Clock.NextFrame();
        Node.Active = GlobalVariables.IsShowStatsCanvasForced
            ?? await ClientQMHelper.GetCurrentAsync() is { Landscape.KnownId: not PredefinedLandscapesIds.Production };
    }
}
