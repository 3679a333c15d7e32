/*
 * Loads scenes through SceneHelper2 and watches when the loading window goes away and which scenes
 * are remembered as previous and current. Start registers empty scenes for the journeys, and
 * SlowBattle is a battle display whose readiness the test controls. The last test uses a bare
 * TestEngine instead, to show that loading does not depend on the window.
 */
namespace Kelvaro2.Journeys;

public sealed class SceneLoadingTests
{
    [Fact]
    public async Task The_loading_window_covers_a_battle_until_it_is_ready()
    {
        await using var game = await Start();
        var battle = new SlowBattle();
        await game.Do(() => Scenes.Register("BattleMap_5", () => [new Node("Battle").With(battle)]));
        // Gives the load a listed scene to come from, which is then expected as PreviousScene.
        await game.Open("MainMap");

        await game.Do(() => SceneHelper2.LoadScene(KelvaroScenes.Arena));
        await game.Until(() => Scenes.Current == "BattleMap_5");
        // The scene is already current here, but the battle is not ready. Two seconds later the
        // window must still be fully opaque.
        await game.Pass(TimeSpan.FromSeconds(2));
        Assert.Equal(1, (await game.Sees("LoadingWindow")).Require<OpacityGroup>().Alpha);
        await game.Snap("loading-window");
        battle.IsInitializationCompleted = true;
        // The value stays null until TriggerSceneLoaded runs, so this waits for the call and not
        // for a particular answer.
        await game.Until(() => battle.WasCoveredWhenLoaded is not null);

        Assert.False(battle.WasCoveredWhenLoaded);
        Assert.Equal((KelvaroScenes.GlobalMap, true), (SceneHelper2.PreviousScene, SceneHelper2.CurrentSceneIsBattleScene));
    }

    [Fact]
    public async Task Neither_an_unlisted_scene_nor_a_failing_callback_nor_a_missing_display_stops_a_load()
    {
        await using var game = await Start();
        game.ExpectError("The bar broke");
        game.ExpectError("Scene is not defined");
        // This value has to survive both loads below, as neither sets a new previous scene.
        SceneHelper2.PreviousScene = KelvaroScenes.Dungeon;

        await game.Do(() => SceneHelper2.LoadScene(KelvaroScenes.BattleTest, _ => throw new FormatException("The bar broke")));
        await game.Until(() => Scenes.Current == "BattleTest");
        // BattleTest is empty, so no battle display ever reports that it is ready; the window must
        // close all the same.
        await game.SeesNo("LoadingWindow");
        // No scene has the value 9: the load is logged as undefined and CurrentScene stays
        // BattleTest.
        await game.Do(() => SceneHelper2.LoadScene((KelvaroScenes)9));
        await game.Until(() => game.Log.Any(entry => entry.Message.Contains("Scene is not defined")));

        Assert.Contains(game.Log, entry => entry.Message.Contains("The bar broke"));
        Assert.Equal((KelvaroScenes.Dungeon, KelvaroScenes.BattleTest), (SceneHelper2.PreviousScene, SceneHelper2.CurrentScene));
    }

    [Fact]
    public void A_scene_loads_without_the_loading_window_too()
    {
        // Only the assembly of SceneHelper2 is given to this engine, and no loading window is
        // available.
        using var withoutAssets = new TestEngine(typeof(SceneHelper2).Assembly);
        Scenes.Register("MainMap", () => []);

        SceneHelper2.LoadScene(KelvaroScenes.GlobalMap);
        withoutAssets.Seconds(1);

        Assert.Equal("MainMap", Scenes.Current);
    }

    private static async Task<Journey> Start()
    {
        var game = await Journey.Start();
        await game.Do(() => Array.ForEach(["MainMap", "BattleTest"], name => Scenes.Register(name, () => [])));
        return game;
    }

    private sealed class SlowBattle : Component, IBattleDisplay
    {
        public bool IsInitializationCompleted { get; set; }

        public bool? WasCoveredWhenLoaded { get; private set; }

        /// <summary>
        /// Records whether the window was still active at the moment of the call. The window must
        /// still be found by then, even when inactive.
        /// </summary>
        public void TriggerSceneLoaded() => WasCoveredWhenLoaded = Scenes.Find("LoadingWindow")!.Active;
    }
}
