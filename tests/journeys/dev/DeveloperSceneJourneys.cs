/*
 * Walks through the developer scenes, namely start options, sandbox battle, test start, sample
 * battle and model viewer, each test in a game of its own on the local landscape. The two battle
 * tests first make sure that a saved world exists and note its user, because opening or starting
 * from these scenes puts another account into the client. They then check that the account in play
 * is a different one.
 */
namespace Kelvaro2.Journeys;

public sealed class DeveloperSceneJourneys
{
    [Fact]
    public async Task Start_options_hold_for_the_rest_of_the_process()
    {
        await using var game = await Journey.Start("DevStartOptions", ServerLandscape.Local);
        await game.SeesText("Local", "ddLandscape");
        await game.Snap("dev-options");
        await game.Tap("cbStatCanvas");
        await game.Tap("ddStore");
        await game.Tap("Option 1");
        await game.Tap("btnBackToStart");

        // The scene is opened again only once the start screen is current, so the values below are
        // read from a fresh scene and not from the one being left.
        await game.Until(() => Scenes.Current == "StartScene", "the start screen is back");
        await game.Open("DevStartOptions");

        await game.SeesText("NULL", "lblCurrentStore");
        await game.SeesText("Unknown", "ddStore");
        Assert.False(GlobalVariables.IsShowStatsCanvasForced);
    }

    [Fact]
    public async Task A_sandbox_battle_is_built_fought_and_left_without_touching_the_saved_account()
    {
        await using var game = await Journey.Start(landscape: ServerLandscape.Local);
        // The landscape is set before the world is ensured, and the user's id is read before
        // BattleTest opens, since that scene swaps the client's account.
        await game.Do(() => GlobalVariables.OverrideFromDevScene(false, LandscapeResoulutionInfo.Create(PredefinedLandscapesIds.Local)));
        await game.Await(GlobalVariables.EnsureWorldExistAsync);
        var savedWorld = game.Client.User.Id;
        await game.Open("BattleTest");
        await game.SeesNo("Blocker");
        Assert.NotEqual(savedWorld, game.Client.User.Id);

        await game.Tap("SelectedRarity/Epic");
        await game.Tap("PossibleTemplatesList/ElfArcherAmeria");
        await game.Tap("PossibleTemplatesList/ElfMageSharaera");
        // The spell is taken by its place in the list, so the test does not depend on a certain
        // spell's name.
        var spell = await game.Read(() => Scenes.Search("HeroSpellsList/Viewport/Content")!.Children[1].Name);
        await game.Tap($"HeroSpellsList/Content/{spell}");
        await game.Tap("HeroAffinityList/MageIce");
        var tree = GameData.HeroTrees.Of(HeroAffinities.MageIce).ToList();
        // The third node is the first in column 0 that asks for points already spent in the tree,
        // so it can only be taken after the others.
        var (first, second, above) = (tree[0], tree[1], tree.First(node => node.MinTotal > 0 && node.Column == 0));
        // Three points in the first node and one in the second make four beneath the third, which
        // then takes its own.
        foreach (var node in new[] { first, first, first, second, above })
        {
            await game.Tap($"HeroAbilitiesList/{node.Ability}");
        }

        await game.SeesText("1/3", $"HeroAbilitiesList/{above.Ability}");
        await game.Snap("dev-sandbox");
        // Holding a node takes a point back. That leaves three points beneath the third node, too
        // few for it, so its own point must go as well.
        await game.Hold($"HeroAbilitiesList/{second.Ability}");
        await game.SeesText("0/3", $"HeroAbilitiesList/{above.Ability}");

        await game.Tap("StartBattleButton");
        await game.Until(() => Scenes.Current == "BattleMap_1", "the battle opens");
        await game.BattleHasLoaded();
        await game.NextTurn();
        Assert.Equal(3, game.Client.Hero.GetAbilityPoints(first.Ability));
        await game.Tap("btnOpenSettings");
        await game.Tap("btnAddStatusEffect");
        await game.Snap("dev-status-panel");
        // A tap beside the status panel closes it.
        await game.TapAt(new Vector2(200, 540));
        await game.SeesNo("btnAddStatusEffect");

        await game.Await(() => Journey.Battle.CompleteAsync());
        await game.Tap("BattleResultPopUp/Ok");
        // Back from the battle, the sandbox must still hold the squad and the points chosen before
        // it.
        await game.SeesText("ElfMageSharaera, lvl:1, Epic", "SelectedTemplatesList");
        await game.SeesText("3/3", $"HeroAbilitiesList/{first.Ability}");
    }

    [Fact]
    public async Task The_test_scenes_stock_a_new_account_and_start_a_battle_without_touching_the_saved_one()
    {
        await using var game = await Journey.Start("TestStart", ServerLandscape.Local);
        await game.Await(GlobalVariables.EnsureWorldExistAsync);
        var savedWorld = game.Client.User.Id;
        // The stored entry is compared as well as the user's id, because the id only tells that
        // the client plays another account, not that the saved one was left as it was.
        var saved = await game.Read(() => PlatformServices.Current.ProtectedStorage.Read("ClientQM.Current.0"));
        await game.Snap("dev-test-start");
        await game.Tap("StartBattle/Start");
        await game.Until(() => Scenes.Current == "MainMap", "the map opens");
        Assert.NotEqual(savedWorld, game.Client.User.Id);
        Assert.Equal(saved, await game.Read(() => PlatformServices.Current.ProtectedStorage.Read("ClientQM.Current.0")));
        Assert.Equal(30, game.Client.Hero.Level);
        // Counted by template, so several copies of one creature do not raise the number.
        Assert.Equal(41, game.Client.Inventory.GetCreatures().DistinctBy(creature => creature.TemplateId).Count());

        await game.Open("SampleScene");
        await game.Tap("Canvas/StartBattle");
        await game.Until(() => Scenes.Current == "BattleMap_1", "the battle opens");
    }

    [Fact]
    public async Task The_viewer_shows_one_model_and_one_effect_at_a_time()
    {
        await using var game = await Journey.Start("AbilityTestingScheme", ServerLandscape.Local);
        await game.Tap("ModelList/ElfArcherAmeria");
        await game.Tap("ModelList/ElfMageSharaera");
        foreach (var effect in await game.Read(() => ResourceStore.List("Default/Battle/AbilityAnimations").Take(2).ToList()))
        {
            await game.Tap($"AbilityList/{Path.GetFileName(effect)}");
        }

        await game.Frames(12);
        await game.Snap("dev-viewer");
        // Two models and two effects were tapped in turn, yet two children remain: one model and
        // one effect, each having replaced the one before.
        Assert.Equal(2, await game.Read(() => Scenes.Find("UnitLocation")!.Children.Count));
    }
}
