/*
 * Plays whole adventure battles by taps, presses and drags, from the first turn to the victory
 * window and on to the next level, and walks through the tutorial of the controls. The long
 * journey runs a chain of helpers on one battle, each starting from the state the one before left,
 * so their order matters: the swap spends one of two scrolls, and the quick slot then shows the
 * other. TurnOf passes turns until a fitting unit acts, and AttackOrApproach plays the rest of the
 * battle.
 */
using Kelvaro2.GameData;
using static Kelvaro2.Game.TileGridController;
using static Kelvaro2.Journeys.Journey;

namespace Kelvaro2.Journeys;

public sealed class PlayingByHandJourneys
{
    /// <summary>
    /// Either a creature or the hero, depending on whose turn it is; helpers that cast it to a
    /// creature first wait for a creature's turn.
    /// </summary>
    private static BattleObjectU Actor => Hud.UserActionContext.ActingObject!;

    /// <summary>
    /// Evaluated anew each time it is enumerated, so it has to be used inside a step.
    /// </summary>
    private static IEnumerable<BattleCreatureU> Foes =>
        Grid.Objects.OfType<BattleCreatureU>().Where(unit => unit is { IsAlive: true, IsFriend: false });

    [Fact]
    public async Task A_battle_is_won_by_taps_alone()
    {
        // Two scrolls are needed: one is cast from the book, and the other leaves the count of 1
        // that the quick slot must show.
        await using var game = await InAdventure(
            arrange: game => game.Edit(world => world.Seed(1).Give(Goods.Scrolls(AbilityTypeIds.Swap, 2))));

        await TurnOf<BattleCreatureU>(game);
        await game.Frames();
        await game.Do(CheckTheCrowd);
        await game.Snap("battle-turn");
        await ReadAboutAnAbility(game);
        await WaitAndDefend(game);
        await FindTheActorFromTheTurnLine(game);
        await SwapTwoCreaturesFromTheBook(game);
        await CastFromAQuickSlot(game);
        // Ends when NextTurn reports that the battle is over; who won is checked by the text
        // below.
        while (await game.NextTurn())
        {
            await AttackOrApproach(game);
        }

        await game.SeesText("Victory!");
        await game.Do(CheckTheHealthBars);
        await game.SeesText("Chapter 1 Level 1");
        await game.Sees("VictoryWindow/Rewards/Amount");
        await game.Snap("battle-victory");
        await CheckTheStatistics(game);
        await GoOnToTheNextLevel(game);
    }

    [Fact]
    public async Task The_first_battle_teaches_the_controls_once()
    {
        // Naming the tutorial keeps it from being skipped, and also makes InAdventure leave out
        // the squad's advice.
        await using var game = await InAdventure(arrange: game => game.Edit(world => world.Seed(1)), tutorials: ["Battle"]);
        await game.Sees("Tutorial");
        await game.NextTurn();

        for (var step = 1; step <= 9; step++)
        {
            await game.Snap($"battle-tutorial-{step}");
            // Steps 7 and 8 teach the long press, so they go on by holding the picture and not by
            // the Next button.
            await (step is 7 or 8 ? game.Hold("Tutorial/Overlay/Main/Image") : game.Tap("Tutorial/Next"));
            if (step == 8)
            {
                // The hold of step 8 opens the details window, which has to be closed before step
                // 9 can be tapped.
                await game.Tap("ObjectDetailsWindow/Back");
            }
        }

        await game.SeesNo("Tutorial");
        // Having been seen to its end, the tutorial must not be due again.
        Assert.False(await game.Read(() => TutorialPopUp.IsDue("Battle")));
    }

    /// <summary>Passes turns with the space key until one of this kind of unit is open.</summary>
    private static async Task TurnOf<T>(Journey game, Func<bool>? isWanted = null)
    {
        while (true)
        {
            Assert.True(await game.NextTurn(), "The battle ended too soon.");
            // Without a condition the comparison is null != false, which is true, so any unit of
            // the wanted kind will do.
            if (await game.Read(() => Actor is T && isWanted?.Invoke() != false))
            {
                return;
            }

            await game.Press(Key.Space);
        }
    }

    private static async Task ReadAboutAnAbility(Journey game)
    {
        // The second button is expected to hold the selected ability, whose name the description
        // must show.
        var (name, place) = await game.Read(() =>
            (UITextHelper.GetAbilityName(Hud.SelectedAbility!.AbilityTypeId), Hud.Part("DynamicCanvas/2").ScreenRect.Center));
        // Pressed without being released, because the description stays open only while the finger
        // is down.
        await game.Do(() => InputState.Inject(InputEvent.Move(place), InputEvent.Down(place)));
        await game.SeesText(name, "SpellDescription");
        await game.SeesText("damage", "SpellDescription");
        await game.Sees("SpellDescription");
        await game.Snap("battle-description");
        await game.Do(() => InputState.Inject(InputEvent.Up(place)));
        await game.SeesNo("SpellDescription");
    }

    private static async Task WaitAndDefend(Journey game)
    {
        // Remembered so that the same creature can be recognised when its postponed turn comes
        // round.
        var waiting = await game.Read(() => Actor);
        await game.Tap("WaitTurnAbility");
        await TurnOf<BattleCreatureU>(game, () => Actor == waiting);
        // A creature that has already waited is not offered to wait again.
        await game.SeesNo("WaitTurnAbility");

        await game.Tap("DefendAbility");
        await game.NextTurn();
        var defender = (BattleCreatureU)waiting;
        // After defending, another unit may be acting, so the details are opened by holding the
        // defender's own tile.
        await game.HoldTile(await game.Read(() => Grid.GetCell(defender)));
        await game.SeesText(await game.Read(() => UIHelper.GetCreatureTemplateName(defender.TemplateId)), "ObjectDetailsWindow/Name");
        await game.Sees("ObjectDetailsWindow/BattleDetailCell");
        // The arrow marks a raised value, which the defence has just caused.
        await game.SeesText("↑", "ObjectDetailsWindow");
        await game.Snap("battle-details");

        await game.Tap("CritStrengthRateIcon");
        await game.SeesText("critical hit", "SimplePopUp");
        await game.Tap("SimplePopUp/Ok");
        await game.Tap("ObjectDetailsWindow/Back");
        await game.SeesNo("ObjectDetailsWindow");
    }

    private static async Task FindTheActorFromTheTurnLine(Journey game)
    {
        await TurnOf<BattleCreatureU>(game);
        // Gives the entries time to come to rest, since their places are compared exactly.
        await game.Pass(TimeSpan.FromSeconds(4));
        var entries = await game.Read(() =>
            Locator.Matches("TimeLineLayout/Entry").Select(entry => entry.ScreenRect).OrderBy(box => box.Min.X).ToList());
        // Expects eight entries side by side without gaps: if the first starts at 50 and is 100
        // wide, the one in slot 3 must start at 350.
        Assert.Equal(Enumerable.Range(0, 8).Select(slot => entries[0].Min.X + slot * entries[0].Width), entries.Select(box => box.Min.X));

        await game.Do(() => InputState.Inject(InputEvent.Move(entries[0].Center), InputEvent.Down(entries[0].Center)));
        // Holding the first entry marks the tile of the acting creature, and letting go clears the
        // mark.
        await game.Until(() => Grid.SelectedTargetAlt == Grid.GetCell((BattleCreatureU)Actor));
        await game.Do(() => InputState.Inject(InputEvent.Up(entries[0].Center)));
        await game.Until(() => Grid.SelectedTargetAlt is null);
    }

    private static void CheckTheHealthBars() => Assert.All(Grid.Objects.OfType<BattleCreatureU>(), unit =>
    {
        var (bar, model) = (unit.GameOject.Find("HealthBar")!, unit.BattleCreautre);
        // A hidden bar counts as empty, which fits a fallen creature with no health. A creature
        // with 250 of 1000 must show a bar scaled to 0.25.
        var shown = bar.Active ? bar.Part("Root/Health").LocalScale.X : 0;
        Assert.Equal(model.Health / (float)model.Attributes.GetValue(UnitAttributes.MaxHP), shown, tolerance: 0.001f);
    });

    // In a crowd, the bar of a nearer creature covers the bars behind it, and the actor's pointer stays just above its own bar.
    private static void CheckTheCrowd()
    {
        // Lists the lowest layer of each living creature's bar, from the farthest creature to the
        // nearest.
        var bars = Grid.Objects.OfType<BattleCreatureU>().Where(unit => unit.IsAlive)
            .Select(unit => (ScreenY: Camera.Main!.ToScreen(unit.Position).Y, Bar: unit.GameOject.Find("HealthBar")!))
            .OrderByDescending(entry => entry.ScreenY)
            .Select(entry => entry.Bar.AllBelow<WorldShape>().Where(shape => shape.IsOnTop).Select(shape => shape.Order).Distinct().Min())
            .ToList();
        // Equal to its own sorted copy means that the layers never fall from far to near. Equal
        // neighbours would pass, so the next check demands a real rise from first to last.
        Assert.Equal(bars.Order(), bars);
        Assert.True(bars[^1] > bars[0], "the nearest bar is drawn on a later layer than the farthest");
        // Within one bar, the shapes on top with an order below 40 must share a single layer, or
        // parts of two bars could mix.
        Assert.All(Grid.Objects.OfType<BattleCreatureU>(), unit =>
            Assert.Single(unit.GameOject.Find("HealthBar")!.AllBelow<WorldShape>().Where(shape => shape is { IsOnTop: true, Order: < 40 })
                .Select(shape => shape.Order).Distinct()));

        var pointer = Grid.Node.SelfAndDescendants().Single(node => node is { Name: "SelfAct", Active: true }).Part("Pointer");
        Assert.InRange(pointer.Position.Y - ((BattleCreatureU)Actor).GameOject.Find("HealthBar")!.Position.Y, 1.5, 4.2);
    }

    private static async Task SwapTwoCreaturesFromTheBook(Journey game)
    {
        // Needs a turn of the hero on which the spell can be cast, as the scrolls are in the
        // hero's book.
        await TurnOf<BattleHeroU>(game, () => IsReady(AbilityTypeIds.Swap));
        var cell = await OpenScrolls(game, AbilityTypeIds.Swap);
        await game.SeesNo("SpellBookPopup/Container/D_Text/Hint");
        await game.SeesNo("SpellBookPopup/Container/QuickHint");
        // The first tap on a cell only describes the spell; the second, further down, picks it and
        // closes the book.
        await game.Tap(cell);
        // The hero can pay: the cost is named in the plain colour.
        var cost = await game.Read(() => Hud.UserActionContext.GetActiveAbility(AbilityTypeIds.Swap)!.Ability.ManaCost);
        await game.SeesText($"Mana cost: {cost}", "D_Text");
        // Line breaks are made uniform before comparing. The cost must fill a line of its own, so
        // a colour tag around it would fail the check.
        var described = await game.Read(() => Scenes.Search("SpellBookPopup/Container/D_Text")!.GetBelow<Label>()!.Text);
        Assert.Contains($"\nMana cost: {cost}\n", described.ReplaceLineEndings("\n"));
        Assert.Equal([], await game.Read(() => Locator.Matches("SpellBookSpellCell").Where(cell => cell.Find("Name") is not null)));
        await game.SeesNo("SpellBookPopup/Container/D_Text/Picture");
        await game.Snap("battle-spell-book");
        await game.Tap(cell);
        await game.Sees("DynamicCanvas/7");
        await game.SeesNo("SpellBookPopup");

        var units = await game.Read(() =>
            Grid.Objects.OfType<BattleCreatureU>().Where(unit => unit is { IsAlive: true, IsFriend: true }).ToList());
        // Both tiles are noted before the cast, since afterwards they serve as the expected places
        // in reverse.
        var (from, to) = await game.Read(() => (Grid.GetCell(units[0]), Grid.GetCell(units[1])));
        await game.TapTile(from);
        await game.Until(() => Grid.SelectedTargetCount == 1);
        await game.SeesNo("DynamicCanvas/Prompt");
        await game.SeesNo("HeroRageFrame/Title");
        // Tapping the spell's button casts it only when both targets are chosen; with one, the
        // turn must stay open.
        await game.Tap("DynamicCanvas/7");
        Assert.True(await game.Read(() => Hud.IsUserTurnOpen), "One target of two must not be enough.");

        await game.TapTile(to);
        await game.Sees("EffectFrame");
        await game.Snap("battle-two-targets");
        await game.Tap("DynamicCanvas/7");
        // Waits for the exchange to be complete: each of the two stands where the other was.
        await game.Until(() => Grid.GetCell(units[0]) == to && Grid.GetCell(units[1]) == from);
    }

    private static async Task CastFromAQuickSlot(Journey game)
    {
        await TurnOf<BattleHeroU>(game, () => IsReady(AbilityTypeIds.Swap));
        // The slot named QA_5 is position 4 when counted from zero, and its button in the battle
        // is number 6.
        await game.Drag(await OpenScrolls(game, AbilityTypeIds.Swap), "QA_5");
        await game.TapAt(await game.Read(() => UIHelper.SpellBookPopup.Node.Find("Container/Back")!.ScreenRect.Center));
        await game.Sees("DynamicCanvas/6");
        Assert.Equal(AbilityTypeIds.Swap, Battle.DefaultSquadAndAbilities!.GetHeroAbilityAtPositionAsync(4)?.AbilityTypeId);
        Assert.Equal("1", await game.TextOf("TextsCanvas/6/CountText"));

        await game.Tap("DynamicCanvas/6");
        // Cancelling the spell must fall back to the basic attack and leave the scroll unspent.
        await game.Tap("CancelAbility");
        Assert.True(await game.Read(() => Hud.SelectedAbility!.IsBasicHit));

        // A failed save must not leave the book's caller waiting.
        game.FailCommand("WorldSquadChangeHeroAbilities2");
        await game.Tap("DynamicCanvas/SpellBook");
        await game.Tap("QA_5/Back");
        await game.Tap("Tab_Scrolls");
        // The cell is looked up afresh because the book was opened again.
        var cell = await CellOf(game, AbilityTypeIds.Swap);
        await game.Tap(cell);
        await game.Tap(cell);
        // The spell picked from the book still has to arrive at its button after the failed save.
        await game.Sees("DynamicCanvas/7");
        await game.Tap("CancelAbility");
    }

    /// <summary>
    /// A spell the hero does not have gives null, which does not match the pattern and so counts as
    /// not ready.
    /// </summary>
    private static bool IsReady(AbilityTypeIds spell) => Hud.UserActionContext.GetActiveAbility(spell) is { AvailabilityState: 0 };

    private static async Task<string> OpenScrolls(Journey game, AbilityTypeIds spell)
    {
        await game.Tap("DynamicCanvas/SpellBook");
        await game.Tap("Tab_Scrolls");
        return await CellOf(game, spell);
    }

    private static Task<string> CellOf(Journey game, AbilityTypeIds spell) => game.Read(() =>
    {
        // Cells carry no name, so the spell is recognised by its icon. The index counts the cells
        // shown at this moment and holds only while the same tab stays open.
        var index = Locator.Matches("SpellBookSpellCell")
            .FindIndex(cell => cell.Require<Image>().Sprite == CommonResourceLoader.GetCachedAbilityIconSprite(spell));
        return $"SpellBookSpellCell[{index}]";
    });

    private static async Task AttackOrApproach(Journey game)
    {
        // Targets come first, then tiles to walk to, ordered by the distance to their nearest foe:
        // a tile 2 away from one foe and 5 from another counts as 2.
        var choices = await game.Read(() => Tiles(TileCellStyles.PossibleTarget)
            .Concat(Tiles(TileCellStyles.PossibleMove).OrderBy(tile => Foes.Min(foe => Grid.GetDistance(tile, Grid.GetCell(foe)))))
            .ToList());
        // The first choice is the best one. With nothing lit, the turn is passed, so that the
        // battle goes on.
        await (choices is [var best, ..] ? game.ConfirmTile(best) : game.Press(Key.Space));
    }

    private static async Task CheckTheStatistics(Journey game)
    {
        await game.Tap("Tabs/Statistics");
        await game.Sees("Ally7");
        await game.Snap("battle-statistics");
        // Each bar is filled by an ally's share of the damage, so the shares of the whole squad
        // must add up to 1.
        var shares = await game.Read(() => Locator.Matches("Damage/Full")
            .Where(bar => bar.Parent!.Parent!.Name.StartsWith("Ally")).Sum(bar => bar.Require<Image>().Fill));
        Assert.Equal(1, shares, precision: 3);
        await game.Tap("Tabs/Result");
    }

    private static async Task GoOnToTheNextLevel(Journey game)
    {
        // The first attempt to start the next level is made to fail; the selected level must then
        // still be 1, and the same button must work on the second try.
        game.FailCommand("WorldModeAdventureBattleStart");
        await game.Tap("NextStage");
        await game.Tap("SimplePopUp/Ok");
        Assert.Equal(1, GlobalVariables.AdventureSelectedLevelInChapter);

        await game.Tap("NextStage");
        await game.Sees("BattleAdvisePopup/Image2");
        Assert.Equal(2, GlobalVariables.AdventureSelectedLevelInChapter);
        await game.Snap("battle-advice");
        await game.Tap("BattleAdvisePopup/Next");
        await game.Sees("BattleAdvisePopup/Image1");
        await game.Snap("battle-advice-2");
        // The last page is closed by a tap on a point of the screen, not through the Next button.
        await game.TapAt(new Vector2(960, 1000));
        await game.SeesNo("BattleAdvisePopup");
    }
}
