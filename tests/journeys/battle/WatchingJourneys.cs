/*
 * Runs two battles through the interface: one fought by auto-move at three speeds, won and watched
 * again as a replay, and one lost and tried again. Progress is read from TurnsPlayed, the turns of
 * the acting units added up, so a rise means that some unit has acted and a steady sum that the
 * battle stands still. The helpers compare this sum before and after a wait.
 */
using static Kelvaro2.Journeys.Journey;

namespace Kelvaro2.Journeys;

public sealed class WatchingJourneys
{
    private static int TurnsPlayed => Battle.Objects.OfType<BattleActingObject>().Sum(unit => unit.Turn);

    [Fact]
    public async Task The_squad_fights_by_itself_at_each_speed_and_the_replay_can_be_paused()
    {
        await using var game = await InAdventure(
            arrange: game => game.Edit(world => world.Seed(1).SetHeroLevel(5)), tutorials: ["AutoMove"], landscape: ServerLandscape.Test);
        await game.WalkTutorial("auto-move-tutorial");
        await game.NextTurn();

        // The failure must be set up before the tap that sends the command.
        game.FailCommand("BattleAutoMove2");
        await game.Tap("AutoMove");
        await game.Until(() => !Hud.IsAutoMove && Hud.IsUserTurnOpen, "a failed auto-move hands the turn back");

        // ScaleDuration divides by the speed: 750 ms become 375 at 2x and 1500 at 0.5x. The rows
        // follow the order in which the button moves on.
        foreach (var (label, milliseconds) in new[] { ("1x", 750), ("2x", 375), ("0.5x", 1500) })
        {
            await game.SeesText(Journey.SpeaksEnglish ? $"Speed {label}" : label);
            Assert.Equal(milliseconds, await game.Read(() => Hud.ScaleDuration(TimeSpan.FromMilliseconds(750)).TotalMilliseconds));
            await AutoMoveForATurn(game);
            await game.Tap("SpeedButton");
        }

        await game.Tap("SpeedButton");
        await game.Tap("AutoMove");
        await (Journey.SpeaksEnglish ? game.SeesText("Victory!") : game.Sees("VictoryWindow"));
        await WatchTheReplay(game);

        await game.Tap("VictoryWindow/Ok");
        await game.Sees(MapNavigation.Hub);
    }

    [Fact]
    public async Task A_lost_battle_can_be_tried_again()
    {
        await using var game = await InAdventure(arrange: async game =>
        {
            await game.Do(() => Preferences.Set("Battle.AnimationSpeed", 0.5f));
            await game.Edit(world => world.Seed(1).ClearLevels(1));
            var adventure = await game.Await(() => game.Client.PlayModes.Adventure);
            // One unit stands alone, so the battle is soon lost.
            await game.Await(() => adventure.Squad!.ChangeUnitsAsync([new UnitAndPosition(adventure.Squad.GetCreatureAtPosition(1)!, 5)]));
        });
        // The saved speed of 0.5 opens as 1x here, and further down the button goes from 2x
        // straight to 1x.
        await game.SeesText("Speed 1x");
        await game.Tap("SpeedButton");
        await game.SeesNo("AutoMove");

        // NextTurn returns false once the battle is over. Space is the only input, so the unit is
        // never given a target.
        while (await game.NextTurn())
        {
            await game.Press(Key.Space);
        }

        await game.Sees("DefeatWindow");
        await game.SeesNo("DefeatWindow/Tip");
        await game.Snap("battle-defeat");
        // Trying again puts another object in Battle, so the old reference tells when the switch
        // has happened.
        var lost = Battle;
        await game.Tap("TryAgain");
        await game.Until(() => Battle != lost);
        await game.BattleHasLoaded();
        Assert.True(await game.NextTurn());
        await game.SeesText("Speed 2x");
        await game.HearTheAdvice(level: 1);
        await game.Tap("SpeedButton");
        await game.SeesText("Speed 1x");
    }

    private static async Task AutoMoveForATurn(Journey game)
    {
        var before = await game.Read(() => TurnsPlayed);
        await game.Tap("AutoMove");
        await game.SeesEnglish("Auto", "AutoMove");
        // Auto-move stays on until some unit has acted; switched off sooner, it might have done
        // nothing.
        await game.Until(() => TurnsPlayed > before);
        await game.Tap("AutoMove");
        Assert.True(await game.NextTurn());
        // With the squad back in the player's hands, the battle waits for a move.
        var waiting = await game.Read(() => TurnsPlayed);
        await game.Pass(TimeSpan.FromSeconds(3));
        Assert.Equal(waiting, await game.Read(() => TurnsPlayed));
    }

    private static async Task WatchTheReplay(Journey game)
    {
        // Read before the replay starts, because Battle then refers to the replay, whose own count
        // must end at this same sum.
        var turns = await game.Read(() => TurnsPlayed);
        await game.Tap("Replay");
        await game.Until(() => Battle.IsReplay);
        await game.BattleHasLoaded();
        // Counting starts after loading, so the zero at the end covers the replay's playback
        // alone.
        var battleCommands = game.CountCommandsOf("Battle");

        await game.Tap("PlayStop");
        await game.SeesEnglish("Play", "PlayStop");
        // A turn already under way may finish in this second, so the paused count is taken after
        // it.
        await game.Pass(TimeSpan.FromSeconds(1));
        var paused = await game.Read(() => TurnsPlayed);
        // Space acts on a turn in a live battle, but must not set the paused replay going.
        await game.Press(Key.Space);
        await game.Pass(TimeSpan.FromSeconds(5));
        Assert.Equal(paused, await game.Read(() => TurnsPlayed));
        await game.SeesNo("AutoMove");
        await game.SeesNo("DynamicCanvas/SpellBook");
        await game.Snap("battle-replay");

        await game.Tap("PlayStop");
        await (Journey.SpeaksEnglish ? game.SeesText("Victory!") : game.Sees("VictoryWindow"));
        Assert.Equal(turns, await game.Read(() => TurnsPlayed));
        Assert.Equal(0, battleCommands());
    }
}
