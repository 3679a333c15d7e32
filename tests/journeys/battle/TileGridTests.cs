/*
 * Plays scripted battles on the tile grid and compares what it offers, plans and draws with
 * expected tile coordinates. The target tests build a BattleScript, play it, and call Offer to
 * open a turn with one ability and a number of moves. They then read the cell styles, the planned
 * path or the visible markers. The outline test drives the range drawer directly and looks at the
 * points of its line.
 */
using static Kelvaro2.Game.TileGridController.TileCellStyles;
using static Kelvaro2.Journeys.BattleScript;
using static Kelvaro2.Journeys.Journey;
using static Kelvaro2.Shared.ActionTargetRequirements;

namespace Kelvaro2.Journeys;

public sealed class TileGridTests
{
    private const int Actor = 1;
    private const int Hero = 9;
    private const int FirstAbility = 100;

    // The actor, an ally two steps away, a fallen ally, and enemies three and seven steps away.
    private static BattleScript Skirmish => new BattleScript()
        .Creature(Actor, Friends, 2, 3).Creature(2, Friends, 0, 3).Creature(3, Friends, 2, 5).Creature(4, Foes, 5, 3).Creature(
            5, Foes, 9, 3)
        .Then(DeadChangedDto.Create(3, isDead: true), BattleObjectHeroChangedDto.Create(Hero, Friends));

    /// <summary>
    /// A walk extends the reach to living foes: (5,3) is three steps from the actor at (2,3), so
    /// range 1 needs 2 moves, and 1 move is too few. The rows aimed at cells or at the fallen
    /// measure from where the actor stands, even with 3 moves. A null distance sets no limit, and
    /// the hero, given no tile here, reaches both foes with range 1.
    /// </summary>
    [Fact]
    public async Task The_tiles_offered_as_targets_are_those_of_the_right_kind_within_a_walk_and_the_range()
    {
        (int Owner, ActionTargetRequirements Aim, int? Distance, int Moves, string Targets)[] cases =
        [
            (Actor, AliveFoeCreature, 1, 2, "(5,3)"),
            (Actor, AliveFoeCreature, 1, 1, ""),
            (Actor, AliveFoeCreature, null, 0, "(5,3) (9,3)"),
            (Actor, AliveFriendCreature, 5, 0, "(0,3)"),
            (Actor, AliveFriendCreatureWithSelf, 1, 0, "(2,3)"),
            (Actor, AliveCreature, 3, 0, "(0,3) (5,3)"),
            (Actor, AliveCreatureWithSelf, 2, 0, "(0,3) (2,3)"),
            (Actor, DeadFriendCreatureOnNonOccupiedCell, 2, 0, "(2,5)"),
            (Actor, DeadFriendCreatureOnNonOccupiedCell, 1, 3, ""),
            (Actor, NonOccupiedCell, 1, 3, "(2,2) (3,2) (1,3) (3,3) (2,4) (3,4)"),
            (Actor, AnyCell, 1, 3, "(2,2) (3,2) (1,3) (2,3) (3,3) (2,4) (3,4)"),
            (Hero, AliveFoeCreature, 1, 0, "(5,3) (9,3)"),
        ];
        // Skirmish builds a new script on each read, so one instance is kept for the abilities to
        // add up in.
        var script = Skirmish;
        foreach (var (index, row) in cases.Index())
        {
            script.Ability(FirstAbility + index, row.Owner, row.Distance, row.Aim);
        }

        await using var game = await script.Play();
        foreach (var (index, row) in cases.Index())
        {
            await Offer(game, row.Owner, FirstAbility + index, row.Moves);
            // The index stands on both sides so that a failure names its row.
            Assert.Equal((index, row.Targets), (index, await game.Read(() => string.Join(' ', Tiles(PossibleTarget)))));
        }
    }

    [Fact]
    public async Task Taps_plan_a_walk_and_pick_targets_and_the_markers_follow()
    {
        await using var game = await Skirmish
            .Ability(FirstAbility, Actor, 1, AliveFoeCreature).Ability(FirstAbility + 1, Actor, 3, AliveCreature, NonOccupiedCell).Play();

        await Offer(game, Actor, FirstAbility, moves: 2);
        await game.TapTile(new(2, 5));
        // This tile is beyond the two moves, so the plan for (2,5) must survive the tap.
        await game.TapTile(new(7, 0));
        Assert.Equal("walk to (2,5), 3 dots, aim , marked ", await game.Read(Plan));

        // On its chest, which hides the tiles behind it.
        await game.TapAt(await game.Read(() => Camera.Main!.ToScreen(View(4).Position + 6 * Vector3.UnitY)));
        // With range 1 the actor must stand beside the foe, so one tap plans both the two steps to
        // (4,3) and the target.
        Assert.Equal("walk to (4,3), 3 dots, aim (5,3), marked (5,3)", await game.Read(Plan));

        // From (3,3) the foe is two steps away, out of range, so the chosen target is dropped.
        await game.TapTile(new(3, 3));
        Assert.Equal("walk to (3,3), 1 dots, aim , marked ", await game.Read(Plan));

        await Offer(game, Actor, FirstAbility + 1, moves: 2);
        Assert.Empty(await game.Read(() => Tiles(PossibleMove)));
        await game.TapTile(new(5, 3));
        // Both this cell and (4,1) are within range 3, and the later tap replaces the earlier
        // choice for the second requirement.
        await game.TapTile(new(3, 1));
        await game.TapTile(new(4, 1));
        Assert.Equal("walk to , 0 dots, aim (5,3) (4,1), marked (4,1) (5,3)", await game.Read(Plan));

        static string Plan()
        {
            var shown = Grid.Node.Children.Where(child => child.Active).ToList();
            // Markers are matched to cells by position and come in the order of the grid's
            // children, not in the order of the taps.
            var marked = shown.Where(node => node.Name == "SelectedTargetBlue")
                .Select(marker => GameData.BattleGrid.Cells.Single(cell => Grid.GetCellPosition(cell) == marker.Position));
            var dots = shown.Count(node => node.Name.StartsWith("PathDot_", StringComparison.Ordinal));
            // The cast to a nullable cell makes an empty path print as nothing instead of as a
            // default cell.
            return $"walk to {Grid.SelectedPath.Cast<GridCell?>().LastOrDefault()}, {dots} dots, "
                + $"aim {string.Join(' ', Grid.SelectedTargets)}, marked {string.Join(' ', marked)}";
        }
    }

    [Fact]
    public async Task The_range_outline_is_one_closed_line_along_tile_edges()
    {
        await using var game = await new BattleScript().Play();
        await game.Do(() =>
        {
            var line = Grid.Part<Polyline>("AbilityRange");
            var drawer = new TileGridAbilityRangeDrawer(Grid, new HexGrid(10, 7), line);
            // A full area of range r has 12r + 6 corners: 6, 18 and 30 for ranges 0, 1 and 2. At
            // (0,0) the board's edge leaves three touching tiles, so 18 sides less 6 shared ones
            // give 12. Range 20 covers the whole board.
            foreach (var (x, z, range, corners) in new[] { (4, 3, 0, 6), (4, 3, 1, 18), (4, 2, 2, 30), (0, 0, 1, 12), (9, 3, 20, 66) })
            {
                drawer.Show(new(x, z), range);
                Assert.Equal(corners, line.Points.Count);
                // A hexagon's side is as long as its radius, and the modulo also checks the
                // stretch from the last point back to the first.
                Assert.All(line.Points, (point, i) =>
                    Assert.Equal(GameData.BattleGrid.TileRadius, Vector3.Distance(point, line.Points[(i + 1) % corners]), 0.01f));
            }
        });
    }

    private static Task Offer(Journey game, int actor, int ability, int moves)
    {
        // The server knows nothing of a scripted battle, and refuses to predict for it.
        game.ExpectError("BattleAbilityActSimulate2");
        return game.Do(() =>
        {
            Hud.PrepareForUserTurn(TurnLineUserActionExpectedDto.Create(moves, actor, false, [new(ability, 0, null)]));
            Grid.ClearPathAndTargets();
        });
    }
}
