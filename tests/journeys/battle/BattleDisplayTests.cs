/*
 * Checks what the battle scene draws and which input it accepts. Many tests play a BattleScript,
 * which feeds chosen changes to the scene, and then open a turn by hand through
 * Hud.PrepareForUserTurn; others fight a real battle against the test server. Scene state is
 * mostly read and changed through the game's Do and Read, while Until, Sees and Pass let frames go
 * by in between. Where something must not happen, a test first lets time pass, so that a late
 * effect has the chance to show itself.
 */
using static Kelvaro2.Journeys.BattleScript;
using static Kelvaro2.Journeys.Journey;
using static Kelvaro2.Shared.AbilityAvailabilityStates;

namespace Kelvaro2.Journeys;

public sealed class BattleDisplayTests
{
    /// <summary>
    /// Ids of battle objects. They have to differ within one script, since later changes and turns
    /// refer to objects by id alone; foes take 2 and buffs start from 10.
    /// </summary>
    private const int Knight = 1;
    private const int Spell = 100;
    private const int Hero = 3;

    /// <summary>Descriptions ask the server of a real battle for their numbers; a script only shows the scene what to draw.</summary>
    private static readonly Func<Journey, Task> WithABattleOnTheServer =
        game => game.Await(async () => await (await game.Client.PlayModes.Adventure).StartBattleAsync(1, 1));

    [Fact]
    public async Task A_turn_that_opens_before_the_reply_has_been_handled_keeps_its_buttons()
    {
        await using var game = await InAdventure(arrange: game => game.Edit(world => world.Seed(1)));
        await game.NextTurn();

        // With the playback halted, nothing but the end of the request can bring the buttons back.
        await game.Do(Hud.PlayStop_Clicked);
        await game.Pass(TimeSpan.FromSeconds(1));
        // Request and next turn are started in one go: EndTurnAsync sends first,
        // PrepareForUserTurn then opens the new turn while the reply is still outstanding, and
        // only after that is the request awaited. In the other order the request would end the new
        // turn itself.
        await game.Await(() =>
        {
            var turn = Hud.UserActionContext;
            // The abilities of the current turn are offered again, each with state 0, so nothing
            // hinders them and the buttons have no other reason to be off.
            var offers = turn.ActiveAbilities.Select(offer => new TurnLineUserActionActiveAbilityDto(offer.Ability.Id, 0, null));
            var next = TurnLineUserActionExpectedDto.Create(turn.MovePoints, turn.ActingObject!.Id, canWait: true, offers);
            var sending = Hud.EndTurnAsync(BattleCanvasEndTurnTypes.EndTurn);
            Hud.PrepareForUserTurn(next);
            return sending;
        });

        await game.Do(() =>
        {
            Assert.True(Hud is { IsUserTurnOpen: true, SelectedAbility.IsBasicHit: true });
            Assert.All(["DynamicCanvas/2", "WaitTurnAbility"], control => Assert.True(Hud.Part(control).Active, control));
        });
    }

    [Fact]
    public async Task The_space_key_sends_nothing_until_the_first_turn_has_been_opened()
    {
        // The script contains no turn for the player, so the battle is on screen while no turn has
        // been opened.
        await using var game = await new BattleScript().Creature(Knight, Friends, 1, 3).Creature(2, Foes, 8, 3).Play();
        var battleCommands = game.CountCommandsOf("Battle");

        await game.Press(Key.Space);
        // A command that was sent wrongly would need a moment to be counted, so zero means
        // something only after a wait.
        await game.Pass(TimeSpan.FromSeconds(1));
        Assert.Equal(0, battleCommands());
    }

    [Fact]
    public async Task The_space_key_ends_the_turn_also_under_a_message()
    {
        await using var game = await InAdventure(arrange: game => game.Edit(world => world.Seed(1)));
        await game.NextTurn();
        // The task is not awaited, because the message has to be still open when the key is
        // pressed.
        await game.Do(() => UIHelper.SimplePopUp.ShowAsync("Your squad is ready.").Forget());
        await game.Sees("SimplePopUp/Ok");
        var battleCommands = game.CountCommandsOf("Battle");

        await game.Press(Key.Space);
        await game.Until(() => battleCommands() > 0);
        Assert.False(await game.Read(() => Hud.IsUserTurnOpen));
    }

    [Fact]
    public async Task The_first_tutorial_waits_for_the_turn_whose_buttons_it_explains()
    {
        await using var game = await new BattleScript().Creature(Knight, Friends, 1, 3).Creature(2, Foes, 8, 3).Play();
        await game.Do(() =>
        {
            // The stored progress of the battle tutorial is set back to 0 and the scene reports
            // itself loaded again, which makes the tutorial due without starting it.
            ServerPlayerPrefs.Set("Battle", 0);
            Hud.TriggerSceneLoaded();
        });
        await game.Pass(TimeSpan.FromSeconds(1));
        Assert.Null(await game.Read(() => TutorialPopUp.Visible));

        // An empty list of abilities is enough, as it is the opening of the turn that the tutorial
        // waits for.
        await game.Do(() => Hud.PrepareForUserTurn(TurnLineUserActionExpectedDto.Create(0, Knight, false, [])));
        await game.Sees("Tutorial");

        // Its third step lights the foe's plate, which a battle without an enemy hero keeps whole, with its portrait.
        await game.Until(() => TutorialPopUp.Visible is { CurrentStep: not null, Sheet.State: SheetState.Shown });
        var tutorial = await game.Read(() => TutorialPopUp.Visible!);
        // Two taps lead from the first step to the third. Each waits until the step has changed,
        // so that the second tap cannot land on the step that the first is still leaving.
        for (var step = 1; step < 3; step++)
        {
            var current = await game.Read(() => tutorial.CurrentStep);
            await game.TapAt(Vector2.One);
            await game.Until(() => tutorial.CurrentStep != current, "the tutorial moves on");
        }

        // If the step lights nothing, the default tuple makes the comparison fail with a readable
        // difference and not with a null reference.
        Assert.Equal(
            ("EnemyRageFrame", true, true, true),
            await game.Read(() => tutorial.CurrentStep!.MaskGameObject is { } lit
                ? (lit.Name, lit.ActiveInScene, lit.Get<Image>() is { Sprite: not null }, lit.Part("Portrait").ActiveInScene) : default));
    }

    [Fact]
    public async Task A_replay_that_cannot_be_made_is_told_and_logged_and_the_result_still_leads_back()
    {
        await using var game = await InAdventure(arrange: game => game.Edit(world => world.Seed(1)), landscape: ServerLandscape.Test);
        await game.Await(() => Battle.CompleteAsync(forceWin: true));
        await game.Sees("VictoryWindow/Replay");

        // The result is shown only once its battle is over; handed one that is still being fought, it has no record to play again.
        var unfinished = new BattleScript().ToBattle(game);
        await game.Do(() => Scenes.First<BattleResultPopUp>()!.OnSetWindowActive(
            unfinished, KelvaroScenes.Adventure, UIHelper.WindowState.Adventures));
        // The error has to be announced before the tap that causes it.
        game.ExpectError("Battle is not finished.");
        await game.Tap("VictoryWindow/Replay");

        await game.SeesText("Battle is not finished.", "SimplePopUp");
        await game.SeesText(await game.Read(() => TranslationHelper.GetText("ErrorOccured")), "SimplePopUp");
        // The popup alone is not enough: the failure must also be in the log with its own message,
        // beside the general words that the player sees.
        await game.Until(() => game.Log.Any(entry => entry.IsFailure && $"{entry}".Contains("Battle is not finished.", StringComparison.Ordinal)));
        await game.Tap("SimplePopUp/Ok");
        await game.SeesNo(UIHelper.csLoading);
        // The failed attempt must leave no replay behind, or the way back from the result would
        // start from the wrong state.
        Assert.False(await game.Read(() => Battle.IsReplay));
        await game.Tap("VictoryWindow/Ok");
        await game.Sees(MapNavigation.Hub);
    }

    [Theory]
    [InlineData(Friends, "HeroRageFrame", "EnemyRageFrame")]
    [InlineData(Foes, "EnemyRageFrame", "HeroRageFrame")]
    public async Task Only_a_side_with_a_hero_shows_a_mana_bar_and_both_keep_their_whole_plate(int heroTeam, string shown, string hidden)
    {
        await using var game = await new BattleScript().Creature(Knight, Friends, 1, 3).Creature(2, Foes, 8, 3)
            .Then(BattleObjectHeroChangedDto.Create(Hero, heroTeam)).Play();
        // Each plate's name is paired with the name of its mana bar, and the bar's text is that
        // name with "Text" added, so the six checks below serve either side.
        var bars = new Dictionary<string, string> { ["HeroRageFrame"] = "HeroMana", ["EnemyRageFrame"] = "EnemyHeroMana" };
        await game.Until(() => Hud.Part($"DynamicCanvas/{bars[shown]}").ActiveInScene);
        // The shown bar is already there; the wait gives the other side's bar time to appear if it
        // wrongly does.
        await game.Pass(TimeSpan.FromSeconds(1));

        bool IsShown(string path) => Hud.Part(path).ActiveInScene;
        // The first two values are the mana and its text on the side with a hero. The third is the
        // plate of the side without one, which stays, and the last three are that side's mana, bar
        // and text, which must be hidden.
        Assert.Equal(
            (true, true, true, false, false, false),
            await game.Read(() => (IsShown($"DynamicCanvas/{shown}/Mana"), IsShown($"TextsCanvas/{bars[shown]}Text"),
                IsShown($"DynamicCanvas/{hidden}"), IsShown($"DynamicCanvas/{hidden}/Mana"), IsShown($"DynamicCanvas/{bars[hidden]}"),
                IsShown($"TextsCanvas/{bars[hidden]}Text"))));

        // Each frame is a plate across all of its rectangle, which the tutorial lights, with the side's portrait on it whoever its hero
        // is: the player's shows the one picture of a hero, the foe's its banner.
        Assert.True(await game.Read(() => bars.Keys.All(frame =>
            Hud.Part($"DynamicCanvas/{frame}").Get<Image>() is { Sprite: not null } && IsShown($"DynamicCanvas/{frame}/Portrait"))));
        Assert.True(await game.Read(() =>
            Hud.Part<Image>("DynamicCanvas/HeroRageFrame/Portrait/Hero").Sprite
                == CommonResourceLoader.GetResource<Sprite>("UI/HeroIcons/Hero")
            && IsShown("DynamicCanvas/EnemyRageFrame/Portrait/Banner")));
        await game.Snap($"battle-hero-panel-{shown}");
    }

    [Fact]
    public async Task An_ability_button_says_what_hinders_it_and_cannot_be_chosen()
    {
        // The ability costs 30 mana and has a cooldown of 4, and the cases below get their numbers
        // from these.
        await using var game = await new BattleScript().Creature(Knight, Friends, 1, 3)
            .Then(BattleObjectAbilityChangedDto.Create(
                Spell, AbilityTypeIds.Swap, 1, Knight, manaCost: 30, cooldownEndsOnTurn: 2, cooldown: 4,
                isActive: true, null, null, consumesTurn: true, distance: null, isBasicHit: false))
            .Play();
        (AbilityAvailabilityStates State, int? Count, string Look)[] cases =
        [
            (OnCooldown, null, "3, shaded 0.75"),
            (Muted, null, "shaded 1, silenced"),
            (NoMana | OnCooldown, null, "Mana\n0/30"),
            (NotEnoughCount, 0, "Empty, 0"),
            (TooFar, 150, "Other, 99"),
        ];

        // With 3 turns left of 4 the shade is 3 / 4 = 0.75. A lack of mana takes the place of the
        // cooldown's number and shade when both apply, and a count of 150 is cut to 99.
        foreach (var (state, count, look) in cases)
        {
            // Each case opens a new turn that offers only this ability, so signs left over from
            // the case before would show up in the comparison.
            await game.Do(() => Hud.PrepareForUserTurn(TurnLineUserActionExpectedDto.Create(0, Knight, false, [new(Spell, state, count)])));
            await game.TapAt(await game.Read(() => Hud.Part("DynamicCanvas/2").ScreenRect.Center));
            await game.Snap($"battle-button-{(int)state}");
            Assert.Equal(look, await game.Read(() => string.Join(", ", Signs())));
            Assert.Null(Hud.SelectedAbility);
        }

        // Lists only the signs that can be seen, in the fixed order of text, count, shade and
        // silence. Hidden ones are null and are dropped by OfType, which is why an expected look
        // names nothing that is absent.
        static IEnumerable<string> Signs()
        {
            var shade = Hud.Part<Image>("DynamicCanvas/2/Cooldown");
            string?[] signs =
            [
                Words("Text"), Words("CountText"),
                shade.Node.Active ? $"shaded {shade.Fill}" : null, shade.Part("Silenced").Active ? "silenced" : null,
            ];
            return signs.OfType<string>();
        }

        // An inactive label gives null even if it still holds the words of an earlier state.
        static string? Words(string name) => Hud.Part<Label>($"TextsCanvas/2/{name}") is { Node.Active: true } label ? label.Text : null;
    }

    [Theory]
    [InlineData(TooFar, "SpellBook.TooFar")]
    [InlineData(Disarmed, "SpellBook.Disarmed")]
    public async Task A_spell_that_the_turn_would_not_take_keeps_the_book_open_and_says_why(AbilityAvailabilityStates state, string reason)
    {
        // The spell belongs to the hero, not to a creature, so it is reached through the book. The
        // battle on the server is needed for the description that the first tap brings up.
        await using var game = await new BattleScript().Creature(Knight, Friends, 1, 3)
            .Then(BattleObjectHeroChangedDto.Create(Hero, Friends), BattleObjectAbilityChangedDto.Create(
                Spell, AbilityTypeIds.Teleport, 1, Hero, manaCost: 0, 0, 0, true, null, null, consumesTurn: true, null, isBasicHit: false))
            .Play(arrange: WithABattleOnTheServer);
        await game.Do(() => Hud.PrepareForUserTurn(TurnLineUserActionExpectedDto.Create(0, Hero, false, [new(Spell, state, null)])));

        await game.Tap("DynamicCanvas/SpellBook");
        // The first tap on the cell only opens the description; the second one tries to choose the
        // spell and meets the refusal.
        await game.Tap("SpellBookSpellCell");
        await game.SeesText("Teleport", "D_Text");
        Assert.False(await game.Read(() => UIHelper.SpellBookPopup.Node.Find("Container/Loading")!.Active), "the list is built");
        await game.Tap("SpellBookSpellCell");
        await game.SeesText(await game.Read(() => TranslationHelper.GetText(reason)), "SimplePopUp");
        await game.Pass(TimeSpan.FromSeconds(0.3));
        await game.Snap($"battle-spell-book-{state}");
        await game.Tap("SimplePopUp/Ok");

        await game.Sees("SpellBookPopup/Container");
        // The book is still open and holds no choice, so the refused spell cannot be taken for a
        // selected one.
        Assert.Null(await game.Read(() => SpellBookPopup.SelectedAbility));
    }

    [Fact]
    public async Task The_details_of_another_creature_take_the_cells_of_the_last_and_none_of_its_late_buffs()
    {
        const int Foe = 2;
        // The buffs differ in the turn they end on, and the cells show that number. This tells the
        // Knight's 5, 6 and 7 from the foe's 9.
        BattleObjectBuffChangedDto Buff(int id, int target, int endsOnTurn) => BattleObjectBuffChangedDto.Create(
            id, target, target, AbilityTypeIds.Taunt, BuffTypeIds.BloodOfAncestorsBuff, 1, endsOnTurn);

        await using var game = await new BattleScript().Creature(Knight, Friends, 1, 3).Creature(Foe, Foes, 8, 3)
            .Then(Buff(10, Knight, 5), Buff(11, Knight, 6), Buff(12, Knight, 7), Buff(13, Foe, 9))
            .Play(arrange: WithABattleOnTheServer);
        var window = await game.Read(() => UIHelper.BattleObjectDetailsWindow);
        var list = await game.Read(() => window.Part("Buffs/Scroll View/Viewport/Content"));
        Task Showing(BattleCreatureU creature) => game.Do(() => window.ShowDialogAsync(creature));
        Task Shows() => game.Until(() => window.Sheet.State == SheetState.Shown);
        IEnumerable<string> Shown() => list.Children.Where(cell => cell is { Active: true, Name: "BattleDetailCell" })
            .Select(cell => cell.Part<Label>("Icon/Turns/Text").Text);

        await Showing(View(Knight));
        await Shows();
        await game.Until(() => Shown().SequenceEqual(["5", "6", "7"]));
        // Kept with the inactive cells included, to be compared at the end: the same list in the
        // same order proves that cells were reused and none were added.
        var cells = await game.Read(() => list.Children.ToList());

        var asked = game.CountCommand("BattleCalculateFormulas2");
        // The reply is held back, so the Knight's descriptions are still on their way when the
        // window is called for the foe. Calling answer lets it through.
        var answer = game.HoldCommand("BattleCalculateFormulas2");
        await Showing(View(Knight));
        await game.Until(() => asked() == 1);
        await Shows();
        await Showing(View(Foe));
        await game.Frames(2);
        answer();

        await game.Until(() => Shown().SequenceEqual(["9"]));
        await game.Pass(TimeSpan.FromSeconds(1));
        // The list was right a moment ago; after another second it must still be, since a late
        // reply would add the Knight's cells to it.
        Assert.Equal(["9"], await game.Read(Shown));
        await game.Snap("battle-details-reused");
        Assert.Equal(cells, await game.Read(() => list.Children.ToList()));

        // A description that arrives between the call for another creature and the start of its showing is dropped too. The engine
        // stands still from the reply's arrival to the call, so that the description can only be taken up in the frames after it.
        game.Client.TrackServerRequestDuration = true;
        // Counts the replies that have come in, not the requests sent, so a rise means that the
        // held description has arrived.
        int Answered() => game.Client.ServerRequestDurations
            .Count(request => request.CommandId.EndsWith("BattleCalculateFormulas2", StringComparison.Ordinal));
        answer = game.HoldCommand("BattleCalculateFormulas2");
        await Showing(View(Knight));
        // The third request since counting began: the Knight's, the foe's, and now the Knight's
        // again.
        await game.Until(() => asked() == 3);
        await Shows();
        var hasArrived = await game.Read(() =>
        {
            var answered = Answered();
            answer();
            var hasArrived = SpinWait.SpinUntil(() => Answered() > answered, Eventually.Limit);
            window.ShowDialogAsync(View(Foe));
            return hasArrived;
        });
        Assert.True(hasArrived, "the description has arrived");
        // Ten frames are gathered instead of only the last, because a cell that flashes up and
        // goes again would be missed by a look at the end.
        List<string> drawn = [];
        for (var frame = 0; frame < 10; frame++)
        {
            drawn.AddRange(await game.Read(Shown));
            await game.Frames(1);
        }

        Assert.DoesNotContain("5", drawn);
        await game.Until(() => Shown().SequenceEqual(["9"]));
    }

    [Fact]
    public async Task The_turn_line_closes_gaps_makes_room_and_shows_only_the_newest_of_several_orders()
    {
        var script = new BattleScript();
        // Creature number id stands in column id, so the X of a highlighted tile can be compared
        // directly with the id in the turn line.
        foreach (var id in Enumerable.Range(1, 4))
        {
            script.Creature(id, Friends, id, 3);
        }

        await using var game = await script.Play();
        // Each burst is a set of orders given at once. The first fills the line, the second moves
        // 1 to the end, the third drops 3 and puts 4 in the middle, and the last gives three
        // orders of which only 4, 3, 2, 1 may remain.
        int[][][] bursts = [[[1, 2, 3]], [[2, 3, 1]], [[2, 4, 1]], [[1], [3, 2], [4, 3, 2, 1]]];
        foreach (var orders in bursts)
        {
            await game.Do(() => Array.ForEach(orders, order => Hud.TurnLineC.UpdateFromDto(
                TurnLineChangedDto.Create(order.Select(id => new TurnLineTurnInfo(id, TurnTypes.Regular, 1))))));
            await game.Pass(TimeSpan.FromSeconds(3));

            var entries = await game.Read(() => Locator.Matches("TimeLineLayout/Entry").OrderBy(entry => entry.Position.X).ToList());
            // Zip stops at the shorter list, so an entry too many or too few has to be caught
            // here.
            Assert.Equal(orders[^1].Length, entries.Count);
            foreach (var (entry, id) in entries.Zip(orders[^1]))
            {
                // Holding an entry points out its creature's tile.
                await game.Do(() => InputState.Inject(InputEvent.Move(entry.ScreenRect.Center), InputEvent.Down(entry.ScreenRect.Center)));
                await game.Until(() => Grid.SelectedTargetAlt is not null);
                // An alpha of 1 shows that the entry has finished fading in.
                Assert.Equal((id, 1f), await game.Read(() => (Grid.SelectedTargetAlt!.Value.X, entry.Require<OpacityGroup>().Alpha)));
                await game.Do(() => InputState.Inject(InputEvent.Up(entry.ScreenRect.Center)));
                // The highlight has to go before the next entry is held, or that entry could be
                // judged by the tile of this one.
                await game.Until(() => Grid.SelectedTargetAlt is null);
            }
        }
    }

    [Fact]
    public async Task A_bar_pulses_while_its_status_lasts_and_a_prediction_takes_the_place_of_the_accuracy_sign()
    {
        await using var game = await new BattleScript().Creature(Knight, Friends, 1, 3)
            .Then(StatusEffectChangedDto.Create(Knight, StatusEffects.Muted, removed: false)).Play();
        var bar = await game.Read(() => View(Knight).GameOject.Part("HealthBar"));
        float Alpha(string fill) => bar.Part<WorldSprite>(fill).Tint.A;

        // Low, high and low again make one full pulse. The bounds keep a little away from the
        // extremes, as a frame seldom falls exactly on them.
        await game.Until(() => Alpha("Mana/Blue") < 0.05f);
        await game.Until(() => Alpha("Mana/Blue") > 0.65f);
        await game.Until(() => Alpha("Mana/Blue") < 0.05f);
        // All of this happens within one call, so each sign must change at once and not in a later
        // frame.
        await game.Do(() =>
        {
            (bool, bool) Shown() => (bar.Part("AccuracyPenalty").Active, bar.Part("SimulatedImpact").Active);

            Assert.Equal(1, Alpha("Health/Green"));
            View(Knight).ShowAccuracyReductionIcon(true);
            // The loss is written without its sign and the chance as a percentage: -80 and 0.85
            // become 80 and 85%.
            View(Knight).ShowSimulatedImpact(-80, 0.85f);
            Assert.Equal((false, true), Shown());
            Assert.Equal("<color=#FAD304>80</color><color=#FFFFFF>(85%)</color>", bar.Part<WorldText>("SimulatedImpact").Text);
            View(Knight).HideSimulatedImpact();
            // The accuracy sign was asked for before the prediction and not again, so its return
            // shows that the bar remembers it.
            Assert.Equal((true, false), Shown());
        });
    }

    [Theory]
    [InlineData(KelvaroScenes.Dungeon, "Stage 1", "Stage 2")]
    [InlineData(KelvaroScenes.TrialOfLuck, "", "")]
    public async Task The_result_leads_straight_into_the_modes_next_battle(KelvaroScenes scene, string firstCaption, string secondCaption)
    {
        await using var game = await InMode(scene == KelvaroScenes.Dungeon ? "Dungeons" : "TrialOfLuck");
        await game.Tap(scene == KelvaroScenes.Dungeon ? "StartLevelButton" : "Bottom/StartBattle");
        await game.Tap("StartBattlePopUp/StartBattleButton");
        await game.Until(() => Scenes.Current != "MainMap");
        Assert.Equal(firstCaption, await Win());

        // The first battle is kept so that the next can be told from it by comparing the two; the
        // scene's name stays the same and would not show the change.
        var first = Battle;
        await game.Tap("NextStage");
        await game.Until(() => Battle != first);
        Assert.Equal(secondCaption, await Win());
        Assert.Equal(scene, SceneHelper2.CurrentScene);

        // Plays the loaded battle to its victory and gives the caption on the result. Auto play
        // can be tapped only once the battle has loaded, and the raised speed is set back before
        // the result is read, so that the next battle loads at normal pace.
        async Task<string> Win()
        {
            await game.BattleHasLoaded();
            await game.Tap("AutoMove");
            game.Haste = 8;
            await game.Sees("VictoryWindow");
            game.Haste = 1;
            var clips = await game.Read(() => Scenes.All<SoundSource>().Select(source => source.Clip?.Name).ToList());
            Assert.DoesNotContain("Victory", clips);
            return await game.Read(() => Scenes.First<BattleResultPopUp>()!.Part<Label>("Top/Level").Text);
        }
    }
}
