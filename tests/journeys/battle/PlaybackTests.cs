/*
 * Hands single changes to the scene of a scripted duel and checks the texts they float, the time
 * they take and the state they leave behind. BattleScript sets the scene up without a battle on
 * the server, and Show passes one change straight to the change handler, measures it and collects
 * the texts. Changes shown in one test pile up in the same scene, so their order matters.
 */
using static Kelvaro2.Journeys.BattleScript;
using static Kelvaro2.Journeys.Journey;
using static Kelvaro2.Shared.ImpactModifiers;

namespace Kelvaro2.Journeys;

public sealed class PlaybackTests
{
    /// <summary>
    /// Ids must differ within one battle, so the battlefield test numbers its further objects from
    /// 5.
    /// </summary>
    private const int Knight = 1;
    private const int Enemy = 2;
    private const int Hero = 3;
    private const int Trap = 4;

    /// <summary>
    /// Builds a new script on each read, because Then adds to the script's own list and a shared
    /// one would carry changes from test to test.
    /// </summary>
    private static BattleScript Duel => new BattleScript().Creature(Knight, Friends, 1, 3).Creature(Enemy, Foes, 8, 3);

    [Fact]
    public async Task Each_change_shows_its_text_and_holds_the_battle_up_only_as_long_as_it_should()
    {
        await using var game = await Duel.Then(BattleObjectHeroChangedDto.Create(Hero, Friends)).Play();
        var bleeding = Impact(Enemy, Damage, 7);
        // The group itself is not shown; it only gives the impact a bleeding action to belong to.
        ActionGroupDto.Create(0, ActionGroupKinds.BuffActivation, ActionGroupDto.BleedingDamageTag).Add(bleeding);
        (IBattleChangeDto Change, string? Text, double Least, double Most)[] cases =
        [
            (Impact(Enemy, Damage, 250, critical: true), "<color=#FAD304>250!</color>", 0.2, 2),
            (Impact(Enemy, C_MagicalHealing, 40), "<color=#57E142>40</color>", 0, 0),
            (Impact(Enemy, Damage, 99, miss: true), "<color=#FFFFFF>Miss!</color>", 0, 0),
            (bleeding, "<color=#FAD304>7</color>", 0, 0),
            (Impact(Enemy, Damage | Reflected, 12, source: Knight), "<color=#FAD304>12</color>", 0.56, 0.65),
            (Impact(Enemy, Damage | Rerouted, 13, source: Hero), "<color=#FAD304>13</color>", 0, 0),
            (BattleObjectBuffResistedDto.Create(Knight), "<color=#FFFFFF>Resisted!</color>", 0, 0),
            (Turn(Knight, TurnTypes.Regular), null, 0, 0),
            (Turn(Knight, TurnTypes.ExtraGrantedDueToMoral), null, 0.5, 0.6),
            (Turn(Hero, TurnTypes.Awaited), null, 0.75, 0.85),
            (Turn(Knight, TurnTypes.SkippedDueToCantAct), null, 1, 1.1),
            (StatusEffectChangedDto.Create(Knight, StatusEffects.Stunned, removed: false), null, 0, 0),
            (Turn(Knight, TurnTypes.SkippedDueToCantAct), "<color=#FFFFFF>Stunned!</color>", 1, 1.1),
            (StatusEffectChangedDto.Create(Knight, StatusEffects.HelperSkipTurnNoMove, removed: false), null, 0, 0),
            (Turn(Knight, TurnTypes.SkippedDueToCantAct), "<color=#FFFFFF>Skipped!</color>", 1, 1.1),
            (Impact(Knight, Damage, 5), "<color=#FAD304>5</color>", 0, 0),
        ];

        // The order of the cases counts. The same skipped turn floats nothing at first, "Stunned!"
        // once that effect is on the knight, and "Skipped!" after the second effect has joined it.
        foreach (var (change, text, least, most) in cases)
        {
            var (seconds, texts) = await Show(game, change);
            // A range from 0 to 0 means that the change must not hold the battle up at all.
            Assert.InRange(seconds, least, most);
            // No text gives null, which matches the silent cases, and two different texts make
            // SingleOrDefault throw.
            Assert.Equal(text, texts.SingleOrDefault());
        }

        static IBattleChangeDto Turn(int id, TurnTypes type) => TurnLineTurnStartedDto.Create(id, type, 1, default);
    }

    [Fact]
    public async Task A_walk_follows_the_battle_speed_and_ends_on_the_tile_facing_the_enemy()
    {
        await using var game = await Duel.Play();
        // Three tiles out at normal speed, then the same three back at double speed, so the times
        // should differ by a factor of about two; the range leaves room for whole frames.
        var (slow, _) = await Show(game, GridLocationChangedDto.Create(Enemy, GridLocationChangeKinds.MoveStartAndEnd, new(8, 0)));
        await game.Do(() => Hud.AnimationSpeed = 2);
        var (fast, _) = await Show(game, GridLocationChangedDto.Create(Enemy, GridLocationChangeKinds.MoveStartAndEnd, new(8, 3)));
        // With the kind None the knight is set down on the tile without walking, hence the zero
        // seconds below.
        var (placed, _) = await Show(game, GridLocationChangedDto.Create(Knight, GridLocationChangeKinds.None, new(4, 4)));

        Assert.InRange(slow / fast, 1.8, 2.1);
        Assert.Equal(0, placed);
        await game.Do(() =>
        {
            Assert.Equal(Grid.GetCellPosition(new(8, 3)), View(Enemy).Position);
            // The foes' team looks backward, so the enemy must have turned to that side again
            // after walking.
            Assert.Equal(-1, View(Enemy).ModelGO.Forward.Z, 0.001f);
            Assert.Equal(BodyAnimations.Idle, View(Enemy).AnimationController.BodyAnimation);
            Assert.Same(View(Knight), Grid.GetCreature(new(4, 4)));
            // The tile the knight left must be free again.
            Assert.Null(Grid.GetCreature(new(1, 3)));
        });
    }

    [Theory]
    [InlineData(KelvaroScenes.Adventure)]
    [InlineData(KelvaroScenes.TrialOfLuck)]
    [InlineData(KelvaroScenes.MysteriousEternity)]
    [InlineData(KelvaroScenes.Arena)]
    [InlineData(KelvaroScenes.Dungeon)]
    public async Task Every_battlefield_takes_obstacles_traps_and_cell_effects(KelvaroScenes scene)
    {
        // Obstacle 5 is sent a second time after it was placed and must not appear twice. Cell
        // effect 8 is never placed, so it must stay hidden, while effect 7 shares its tile with
        // the knight.
        await using var game = await Duel
            .Then(BattleObjectTrapChangedDto.Create(Trap, 0, isArmed: true)).Place(Trap, 3, 2)
            .Then(BattleObjectObstacleChangedDto.Create(5, 0, isGridForming: false)).Place(5, 4, 4)
            .Then(BattleObjectObstacleChangedDto.Create(6, 0, isGridForming: true)).Place(6, 10, 0)
            .Then(BattleObjectCellEffectChangedDto.Create(7, 0, isPositive: true)).Place(7, 1, 3)
            .Then(BattleObjectCellEffectChangedDto.Create(8, 0, isPositive: false), BattleObjectObstacleChangedDto.Create(5, 0, false))
            .Play(scene);
        await game.Snap($"battlefield-{scene}");

        await game.Do(() =>
        {
            // Obstacle 6, which forms the grid, and the unplaced effect 8 are missing from the
            // active objects.
            Assert.Equal([Knight, Enemy, Trap, 5, 7], Grid.Objects.Where(view => view.GameOject.Active).Select(view => view.Id));
            Assert.False(Scenes.Find("Negative")!.Active);
            Assert.Empty(Scenes.Find("Obstacle_6")!.Children);
            Assert.InRange(Scenes.Find("Obstacle_5/DamageReductionIcon")!.Position.Y, 3, 10);
            // Obstacle 5 already stands on this tile, so a second one is refused.
            Assert.Throws<ArgumentException>(() => Grid.Add(ObstacleU.Create(9, null, isGridForming: true), new(4, 4)));
            Assert.Throws<InvalidCastException>(() => BattleController.Instance.GetBattleObjectU<ObstacleU>(Knight));
        });

        // Disarming takes about a third of a second; repeating it on a trap that is already
        // disarmed takes no time.
        Assert.InRange((await Show(game, BattleObjectTrapChangedDto.Create(Trap, 0, isArmed: false))).Seconds, 0.3, 0.4);
        Assert.Equal(0, (await Show(game, BattleObjectTrapChangedDto.Create(Trap, 0, isArmed: false))).Seconds);
        await game.Do(() =>
            Assert.Same(CommonResourceLoader.GetCachedBloodedTrapMaterial(), Scenes.Find("Trap")!.GetBelow<MeshView>()!.Material));
    }

    /// <summary>Plays a change that the mirror would ignore, and tells how long that took and which texts floated up.</summary>
    private static async Task<(double Seconds, HashSet<string> Texts)> Show(Journey game, IBattleChangeDto change)
    {
        // Waits until the texts of the change before have gone, or they would be counted for this
        // one.
        await game.Until(() => Scenes.First<FloatingImpactController>() is null);
        var texts = new HashSet<string>();
        // Started inside a step, so the clock is read just before the handler begins.
        var playing = await game.Read(() => Measure(Battle.ChangeHandler!.ProcessAsync(null!, change)));
        await game.Until(() =>
        {
            // Texts are gathered in every check because they vanish again, and before completion
            // is looked at, so that a change that is over at once still has its text counted. The
            // set merges a text seen several times.
            texts.UnionWith(Scenes.All<FloatingImpactController>().Select(floating => floating.Node.GetBelow<WorldText>()!.Text));
            return playing.IsCompleted;
        });
        // Awaiting the finished task yields the seconds and throws again if the handler failed.
        return (await playing, texts);

        static async Task<double> Measure(Task task)
        {
            var start = Clock.Elapsed;
            await task;
            return (Clock.Elapsed - start).TotalSeconds;
        }
    }
}
