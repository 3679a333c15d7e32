/*
 * Runs a scene change as one asynchronous sequence: start the load with activation held back,
 * cover the screen with the loading window, activate, wait until a battle scene is ready, and
 * uncover. The table gives each scene its engine name and says whether it is a battle. The current
 * and previous scene are recorded when the load begins, not when it ends. The window outlives
 * scene loads, so one fade can begin in the old scene and the next run in the new one.
 */
namespace Kelvaro2.Game;

/// <summary>Switches scenes behind the loading window, and remembers where the player came from.</summary>
public static class SceneHelper2
{
    private const float _fadeInOutDuration = 0.35f;
    /// <summary>
    /// The load may not activate by itself, so the wait ends at this progress instead of at 1.
    /// </summary>
    private const float ReadyToActivate = 0.9f;

    private static readonly Dictionary<KelvaroScenes, (string Name, bool IsBattle)> _scene2Name = new()
    {
        [KelvaroScenes.BattleTest] = ("BattleTest", true),
        [KelvaroScenes.Adventure] = ("BattleMap_1", true),
        [KelvaroScenes.TrialOfLuck] = ("BattleMap_2", true),
        [KelvaroScenes.Dungeon] = ("BattleMap_12", true),
        [KelvaroScenes.Arena] = ("BattleMap_5", true),
        [KelvaroScenes.MysteriousEternity] = ("BattleMap_3", true),
        [KelvaroScenes.StartScene] = ("StartScene", false),
        [KelvaroScenes.GlobalMap] = ("MainMap", false),
    };

    private static OpacityGroup? _loadingCanvasGroup;
    private static KelvaroScenes? _currentScene;

    /// <summary>The scene last recorded; a load that goes to the engine directly does not change it.</summary>
    public static KelvaroScenes CurrentScene
    {
        get => FindCurrentScene() ?? throw new InvalidOperationException($"The scene '{Scenes.Current}' is not one of the game's.");
        set => _currentScene = value;
    }

    public static KelvaroScenes PreviousScene { get; set; }

    public static bool CurrentSceneIsBattleScene => _scene2Name[CurrentScene].IsBattle;

    /// <summary>Starts a load. With a callback the caller shows the progress, and the loading window comes only at the end.</summary>
    public static void LoadScene(KelvaroScenes scene, Action<float>? progressCallback = null) =>
        LoadSceneCoreAsync(scene, progressCallback).LogFailure();

    [OnEngineStart]
    private static void Reset() => (_currentScene, PreviousScene) = (null, default);

    /// <summary>
    /// The cast to a nullable type makes a missing match null; without it the default would be
    /// BattleTest, the first enum value. A null result is not kept, so the next call looks again.
    /// </summary>
    private static KelvaroScenes? FindCurrentScene() => _currentScene ??=
        _scene2Name.Where(row => row.Value.Name == Scenes.Current).Select(row => (KelvaroScenes?)row.Key).FirstOrDefault();

    private static async Task LoadSceneCoreAsync(KelvaroScenes scene, Action<float>? progressCallback)
    {
        // An unknown scene throws before the load begins or any state changes; LoadScene passes
        // that failure to the log.
        var (name, isBattle) = _scene2Name.TryGetValue(scene, out var row) ? row : throw new ArgumentException("Scene is not defined");
        var load = Scenes.BeginLoad(name, mayActivate: false);
        // Reloading the scene that is already current leaves PreviousScene alone, so the way back
        // is not lost.
        if (FindCurrentScene() is { } current && current != scene)
        {
            PreviousScene = current;
        }

        CurrentScene = scene;
        // Without a callback the window fades in while the load runs; with one, the fade waits
        // until the progress loop is over.
        var fadeIn = progressCallback is null ? FadeInAsync() : null;
        // Starting from -1 lets a first progress of 0 count as a change and reach the callback.
        for (var lastProgress = -1f; load.Progress < ReadyToActivate; await Clock.Delay(100))
        {
            // A battle scene reports nine tenths of its load progress, so 0.5 is shown as 0.45.
            InvokeProgressCallback(progressCallback, load.Progress * (isBattle ? 0.9f : 1), ref lastProgress);
        }

        // The window must be fully opaque before activation, or the player would see the scenes
        // change.
        await (fadeIn ?? FadeInAsync());
        load.MayActivate = true;
        while (!load.IsDone)
        {
            await Clock.Delay(50);
        }

        // The search has to wait for the load to finish, because the battle display belongs to the
        // new scene.
        await RevealAsync(isBattle ? Scenes.First<IBattleDisplay>(includeInactive: true) : null);
    }

    private static async Task RevealAsync(IBattleDisplay? battle)
    {
        // A scene without a battle display passes straight through. The test for a destroyed
        // component ends the wait if the scene goes away before its display is ready.
        while (battle is { IsInitializationCompleted: false } and not Component { IsDestroyed: true })
        {
            await Clock.Delay(100);
        }

        await FadeOutAsync();
        // The display may have been destroyed during the fade, so it is tested again before the
        // call.
        if (battle is not Component { IsDestroyed: true })
        {
            battle?.TriggerSceneLoaded();
        }
    }

    private static void InvokeProgressCallback(Action<float>? progressCallback, float newProgressValue, ref float lastProgressValue)
    {
        if (newProgressValue == lastProgressValue)
        {
            return;
        }

        lastProgressValue = newProgressValue;
        // A callback that throws is logged, so it cannot break off the load halfway.
        try
        {
            progressCallback?.Invoke(newProgressValue);
        }
        catch (Exception error)
        {
            Logger.Error(error);
        }
    }

    private static Task FadeInAsync() => FadeAsync(from: 0, to: 1);

    private static Task FadeOutAsync() => FadeAsync(from: 1, to: 0);

    private static async Task FadeAsync(float from, float to)
    {
        // Without a window the fade ends at once, and the scene change goes on uncovered.
        if (EnsureLoadginWindowExist() is not { } window)
        {
            return;
        }

        window.Node.Active = true;
        var start = Clock.Elapsed;
        // The share comes from elapsed time, not from the number of steps: 0.07 seconds into a
        // fade of 0.35 it is 0.2, however long the delays took.
        for (var share = 0f; share < 1; share = (float)(Clock.Elapsed - start).TotalSeconds / _fadeInOutDuration)
        {
            window.Alpha = float.Lerp(from, to, share);
            await Clock.Delay(16);
        }

        // The loop ends without drawing the final share, so the exact end value is set here; at 0
        // the window is also switched off.
        window.Alpha = to;
        window.Node.Active = to > 0;
    }

    private static OpacityGroup? EnsureLoadginWindowExist()
    {
        if (!_loadingCanvasGroup.Exists())
        {
            var window = CommonResourceLoader.GetResource<Node>(@"Windows\LoadingWindow")?.Copy();
            window?.SurvivesSceneLoads = true;
            _loadingCanvasGroup = window?.GetOrAdd<OpacityGroup>();
        }

        return _loadingCanvasGroup;
    }
}
