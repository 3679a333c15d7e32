/*
 * Plays sandbox battles on a test server with taps and key presses and checks what the scene
 * shows: walks, blows, predictions, leaving early and a lost connection. InSandbox opens each
 * battle and returns on a creature's turn; after an action, NextCreatureTurn waits for the next
 * such turn and passes those of the hero. Scene state is read inside steps such as Read and Do,
 * while taps and waits run between them. A tile is tapped twice, once to choose it and once to
 * confirm.
 */
using static Kelvaro2.Game.TileGridController.TileCellStyles;
using static Kelvaro2.Journeys.Journey;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Journeys;

public sealed class FieldJourneys
{
    /// <summary>
    /// The cast holds only on a creature's turn, which is why InSandbox and NextCreatureTurn pass
    /// the hero's turns first.
    /// </summary>
    private static BattleCreatureU Actor => (BattleCreatureU)Hud.UserActionContext.ActingObject!;

    /// <summary>
    /// A new list on each read, in the order of the grid's objects; fallen enemies are not filtered
    /// out.
    /// </summary>
    private static List<BattleCreatureU> Enemies => [.. Grid.Objects.OfType<BattleCreatureU>().Where(creature => !creature.IsFriend)];

    [Fact]
    public async Task A_warrior_walks_across_the_field_and_strikes()
    {
        // Nine columns lie between the two, so the first turn offers a walk and the ogre has to
        // come closer before it can be struck.
        await using var game = await InSandbox((HumanWarriorAlan, 0, 3), (OgreWarriorZezZok, 9, 3));
        var start = await game.Read(() => Grid.GetCell(Actor));
        var step = await game.Read(() => Tiles(PossibleMove).First(cell => cell.X < 2 && Grid.GetDistance(start, cell) == 2));

        await game.TapTile(step);
        // The first tap only chooses the tile, so the warrior must still stand where he started;
        // the second sends him off.
        Assert.Equal(start, await game.Read(() => Grid.GetCell(Actor)));
        await game.TapTile(step);
        // Seeing the walk begin shows that the second tap was taken, before the next turn is
        // awaited.
        await game.Until(() => Actor.AnimationController.BodyAnimation == BodyAnimations.Moving);
        await NextCreatureTurn(game);
        await game.Do(() => Assert.Equal(Grid.GetCellPosition(step), Actor.Position));

        // Passing lets the ogre close the distance, until one of its tiles is lit as a target.
        while (await game.Read(() => Tiles(PossibleTarget).Count == 0))
        {
            await game.Press(Key.Space);
            await NextCreatureTurn(game);
        }

        await StrikeUntilItHurts(game, "melee");
        await game.Do(() => Assert.Equal(1, Grid.GetDistance(Grid.GetCell(Actor), Grid.GetCell(Enemies[0]))));
    }

    [Fact]
    public async Task An_archer_sees_the_prediction_for_the_target_picked_last_and_shoots_from_where_she_stands()
    {
        await using var game = await InSandbox((ElfArcherAmeria, 0, 3), (OgreWarriorZezZok, 1, 0), (OrcWarriorGarag, 1, 6));
        var (first, second) = await game.Read(() => (Enemies[0], Enemies[1]));

        // The points are worked out beforehand, so that inside the busy spell one tap directly
        // follows the other.
        var points = await game.Read(() => new[] { first, second }.Select(enemy => PointOn(Grid.GetCell(enemy))).ToList());
        // With the server held up, the first enemy's prediction can only arrive after the second
        // has been picked, and it must not be shown then.
        await WhileServerIsBusy(game, async () =>
        {
            await game.TapAt(points[0]);
            await game.TapAt(points[1]);
        });
        await game.Until(() => PredictionOver(second).Active);
        Assert.False(await game.Read(() => PredictionOver(first).Active));

        // The answer that came too late was kept, so the server is not needed again.
        await WhileServerIsBusy(game, async () =>
        {
            await game.TapAt(points[0]);
            await game.Do(() => Assert.Equal((true, false), (PredictionOver(first).Active, PredictionOver(second).Active)));
        });
        // The first enemy is the chosen one here, and another tap on it would confirm the shot, so
        // the choice moves to the second.
        await game.TapAt(points[1]);

        await StrikeUntilItHurts(game, "shot");
        Assert.Equal(new GridCell(0, 3), await game.Read(() => Grid.GetCell(Actor)));
    }

    [Fact]
    public async Task Leaving_in_the_middle_of_a_walk_ends_the_playback_and_leaves_nothing_on_the_map()
    {
        await using var game = await InSandbox((HumanWarriorAlan, 0, 3), (OgreWarriorZezZok, 9, 3));
        // Kept in a local, so that the same battle can still be asked about after its scene has
        // been left.
        var battle = Battle;
        // The farthest tile in reach gives the longest walk to interrupt.
        await game.ConfirmTile(await game.Read(() => Tiles(PossibleMove).MaxBy(cell => Grid.GetDistance(Grid.GetCell(Actor), cell))));
        await game.Until(() => Actor.AnimationController.BodyAnimation == BodyAnimations.Moving);

        // Slowed down so far that the walk outlasts the question and the loading window.
        await game.Do(() => Hud.AnimationSpeed = 0.01f);
        await game.Press(Key.Escape);
        await game.Tap("Ok");
        await game.Until(() => Scenes.Current == "MainMap" && battle.ChangeHadlerTask.IsCompleted);

        // IsCompleted is also true for a task that failed; awaiting it brings such a failure to
        // light.
        await battle.ChangeHadlerTask;
        await game.Do(() =>
        {
            // Still in the moving pose: the walk was cut off and not played to its end.
            Assert.Equal(BodyAnimations.Moving, Actor.AnimationController.BodyAnimation);
            // In a running battle this change floats a "Resisted!" text; after leaving it must put
            // nothing on the map.
            battle.ChangeHandler!.ProcessAsync(null!, BattleObjectBuffResistedDto.Create(Actor.Id)).Forget();
            Assert.Null(Scenes.First<FloatingImpactController>());
        });
    }

    [Fact]
    public async Task A_lost_connection_is_reported_once_and_leads_back_to_the_start()
    {
        await using var game = await InSandbox((HumanWarriorAlan, 0, 3), (OgreWarriorZezZok, 9, 3));
        var battle = Battle;
        // Lets the sending of preferences finish, so that it is not under way when the connection
        // is cut.
        await game.Until(() => ServerPlayerPrefs.Sending.IsCompleted);

        await game.LoseConnection();
        await game.SeesText("The connection to the server was lost.");
        // Leaves time for a second report to pop up before the visible ones are counted.
        await game.Pass(TimeSpan.FromSeconds(3));
        Assert.Single(await game.Read(() => Popup.Visible.ToList()));
        await game.Snap("battle-disconnected");

        await game.Tap("Ok");
        await game.Until(() => Scenes.Current == "StartScene" && battle.ChangeHadlerTask.IsCompleted);
    }

    private static Node PredictionOver(BattleCreatureU creature) => creature.GameOject.Part("SimulatedImpact");

    /// <summary>One veteran of the player's against enemies who are too weak to end the battle; the player's first turn is open.</summary>
    private static async Task<Journey> InSandbox(
        (CreatureTemplateIds Id, int X, int Z) own, params (CreatureTemplateIds Id, int X, int Z)[] enemies)
    {
        var lineUp = new SandboxStartBattleInfo();
        lineUp.PlayerCreatures.Add(new() { TemplateId = own.Id, Rarity = Rarities.Rare, Level = 5, Cell = new(own.X, own.Z) });
        lineUp.EnemyCreatures.AddRange(enemies.Select(enemy =>
            new SandboxBattleStartCreatureInfo
            {
                TemplateId = enemy.Id,
                Rarity = Rarities.Common,
                Level = 1,
                Cell = new(enemy.X, enemy.Z)
            }));

        var game = await Connected(ServerLandscape.Test);
        await game.SkipTutorials();
        // The seed is set before the battle is requested, so that it already holds when the battle
        // starts.
        await game.Do(() => game.Server.Get<WorldServer>().Edit(ClientQMHelper.Current!.Id, world => world.Seed(1)));
        await game.EnterBattle(await game.Await(() => game.Client.Sandbox.StartBattleAsync(lineUp)), KelvaroScenes.Adventure);
        await NextCreatureTurn(game);
        return game;
    }

    /// <summary>The hero passes.</summary>
    private static async Task NextCreatureTurn(Journey game)
    {
        // NextTurn returns false once the battle is over, and no later step could work then.
        Assert.True(await game.NextTurn());
        while (await game.Read(() => !Hud.UserActionContext.IsCreature))
        {
            await game.Press(Key.Space);
            Assert.True(await game.NextTurn());
        }
    }

    /// <summary>Keeps the server from answering until the steps are done.</summary>
    private static async Task WhileServerIsBusy(Journey game, Func<Task> steps)
    {
        // Without the asynchronous continuations, SetResult could run the steps on the very thread
        // that must go on to block in the transaction, and done would be waited for too early.
        var (begun, done) = (new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously), new TaskCompletionSource());
        var busy = Task.Run(() => game.Server.Context.Database.Transact(() =>
        {
            begun.SetResult();
            done.Task.Wait();
        }));
        try
        {
            // The steps may begin only once the transaction is really open.
            await begun.Task;
            await steps();
        }
        finally
        {
            // Released even if a step failed, or the transaction would stay open for good;
            // awaiting it afterwards ensures that it has ended.
            done.SetResult();
            await busy;
        }
    }

    /// <summary>Any one blow may miss.</summary>
    private static async Task StrikeUntilItHurts(Journey game, string picture)
    {
        var target = await game.Read(() => Grid.GetCreature(Tiles(PossibleTarget)[0])!);
        for (var hurt = false; !hurt;)
        {
            // The creature stays the same for the whole loop, but its tile is read anew each round
            // because it may have moved in its own turn.
            var (cell, health) = await game.Read(() => (Grid.GetCell(target), target.BattleCreautre.Health));
            await game.TapTile(cell);
            await game.Until(() => PredictionOver(target).Active);
            await game.Snap($"battle-{picture}-aimed");

            await game.TapTile(cell);
            // A miss floats a text too, so this shows only that the blow was played; whether it
            // hurt is told by the health below.
            await game.Until(() => Scenes.First<FloatingImpactController>() is not null);
            await game.Frames(10);
            await game.Snap($"battle-{picture}-hit");
            await NextCreatureTurn(game);
            hurt = await game.Read(() => target.BattleCreautre.Health < health);
        }
    }
}
