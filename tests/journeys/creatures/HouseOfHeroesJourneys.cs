/*
 * Walks through the house where creatures are transformed or upgraded, from the tutorial to
 * refused commands and late answers. Visit opens the window on a prepared world; Choose picks the
 * creature to work on, and Sacrifice fills a numbered slot with one to be spent. Commands are
 * failed or held on purpose, to see what the popup shows meanwhile. ExpectMessage and
 * ExpectRefusal both tap a button and confirm the message it brings, so their order matters: that
 * confirmation may itself send the command.
 */
using Kelvaro2.GameData;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Journeys;

public sealed class HouseOfHeroesJourneys
{
    private const string Details = "ManageCreaturePopUp";
    private const string Sacrifices = "SetMulitpleHeroesPopUp";

    [Fact]
    public async Task The_first_visit_shows_both_rites_and_ends_in_an_upgrade()
    {
        await using var game = await Visit(_ => { }, "Transformation");
        var rite = await game.Sees("HouseOfHeroes/Transformation/NonSelected");
        var parts = await game.Read(() => rite.Children.Select(child => child.Name).ToList());
        Assert.DoesNotContain("Text", parts);
        Assert.DoesNotContain("Heading", parts);
        await game.WalkTutorial("house-tutorial-pick");
        await Choose(game, ElfArcherAmeria);
        await game.WalkTutorial("house-tutorial-change");
        await game.SeesNo($"{Details}/Sheet/Heading");
        // Leaves without transforming anything, so the same creature can be chosen again for the
        // upgrade.
        await game.Tap($"{Details}/Back");
        await game.WalkTutorial("house-tutorial-tab");
        await Choose(game, ElfArcherAmeria);

        await game.Sees("Tutorial");
        await game.SeesEnglish("green number", "Tutorial");
        await game.Snap("house-tutorial-details-1");
        // The step is remembered before the tap, since the tutorial may stay open and merely move
        // on to another step.
        var details = await game.Read(() => TutorialPopUp.Visible!.CurrentStep);
        await game.TapAt(Vector2.One);
        await game.Until(() => TutorialPopUp.Visible?.CurrentStep is { } step && step != details, "the tutorial moves on");
        await game.Snap("house-tutorial-details-2");
        await game.Tap("Tutorial/Overlay/Main/Image");
        await game.Sees("SimplePopUp");
        await game.Snap("creature-ability");
        await game.Tap("SimplePopUp/Ok");
        await game.SeesNo("SimplePopUp");
        await game.WalkTutorial("house-tutorial-upgrade");

        var upgrade = await game.Sees("UpgradeContainer");
        // Inactive labels are searched too, so a hidden text with the word also fails.
        Assert.Empty(await game.Read(() => upgrade.AllBelow<Label>(includeInactive: true).Select(label => label.PlainText)
            .Where(text => text.Contains("level", StringComparison.OrdinalIgnoreCase)).ToList()));
        // The price is read before the upgrade, because the label then turns to the cost of the
        // next level.
        var ingots = game.Client.Inventory.Ingots - int.Parse(await game.TextOf("UpgradeContainer/Ingots/Count"));
        await game.Tap("UpgradeButton");
        // An empty slot shows that the next requirements have arrived, so level and ingots are
        // settled when read.
        await game.SeesText("0/1", "PlaceHolder1");
        Assert.Equal((2, ingots), (game.Creature(ElfArcherAmeria).Level, game.Client.Inventory.Ingots));
        await game.SeesNo("Tutorial");
    }

    [Fact]
    public async Task An_upgrade_takes_the_chosen_creatures_after_its_checks_and_warnings()
    {
        await using var game = await Visit(world =>
        {
            world.AddCreature(OgreMageRelun, Rarities.Rare, 9);
            world.AddCreature(OgreMageRelun, Rarities.Common, 1);
            world.AddCreature(OgreMageBolgrod, Rarities.Epic, 10);
            world.AddCreature(OgreArcherDrehn, Rarities.Common, 5);
            world.AddCreature(MonsterArcherWhiff, Rarities.Rare, 1);
        });
        await game.Await(() => game.Creature(OgreArcherDrehn).ChangeDisassembleLock(true));
        await game.Tap("Tabs/Upgrade");
        await game.Snap("house-upgrade");
        await game.Tap("HeroButton");
        // Bolgrod is at level 10, where upgrades end: the upgrade section also disappears below
        // once Relun gets there.
        Assert.DoesNotContain(OgreMageBolgrod, await game.ListedCreatures());
        // Choosing a creature asks for its requirements, so the hold comes first. The returned
        // action lets them through.
        var requirements = game.HoldCommand("WorldHouseOfTransformationGetRequirements");
        await Choose(game, OgreMageRelun);
        await StarsWaitTheirTurn(game, requirements);
        await game.Sees("PlaceHolder4");
        // Ingots are checked before the slots: the message about tapping slots comes only after
        // ingots are given.
        await ExpectMessage(game, "UpgradeButton", "enough resources");
        await game.Edit(world => world.Give(Goods.Ingots(30_000)));
        await ExpectMessage(game, "UpgradeButton", "Tap each slot");

        await Sacrifice(game, slot: 1, OgreMageRelun);
        await Sacrifice(game, slot: 2, MonsterArcherWhiff);
        await game.Tap("PlaceHolder3");
        // Creatures already placed in other slots are not offered again. The locked Drehn is
        // listed, but tapping him brings a message.
        Assert.Equal([OgreMageBolgrod, OgreArcherDrehn], await game.ListedCreatures());
        await ExpectMessage(game, $"{Sacrifices}/HeroCell[1]", "locked");
        await game.Await(() => game.Creature(OgreArcherDrehn).ChangeDisassembleLock(false));
        await game.Tap($"{Sacrifices}/HeroCell[0]");
        // The slot takes one creature and Bolgrod has it, so this tap adds nothing: slot 4 still
        // offers Drehn.
        await game.Tap($"{Sacrifices}/HeroCell[1]");
        Assert.Equal("Choose", await game.TextOf($"{Sacrifices}/Select"));
        await game.Snap("picker-several");
        await game.Tap($"{Sacrifices}/Select");
        await game.Tap("PlaceHolder4");
        Assert.Equal([OgreArcherDrehn], await game.ListedCreatures());
        await game.Tap($"{Sacrifices}/HeroCell");
        // Back discards the selection, so the slot must still read 0/1.
        await game.Tap($"{Sacrifices}/Back");
        await game.SeesNo(Sacrifices);
        await game.SeesText("0/1", "PlaceHolder4");
        await game.Snap("creature-upgrade");
        await Sacrifice(game, slot: 4, OgreArcherDrehn);

        // The server will not take a creature that has been locked since it was chosen.
        await game.Await(() => game.Creature(OgreArcherDrehn).ChangeDisassembleLock(true));
        // Two warnings follow one tap, since Bolgrod is level 10 against 9 and epic against rare.
        // Confirming the first brings up the second.
        await ExpectMessage(game, "UpgradeButton", "higher level");
        await game.SeesText("rarer", "SimplePopUp");
        game.ExpectError("WorldHouseOfTransformationUpgrade");
        // Confirming the second warning sends the upgrade, which the server refuses.
        await ExpectRefusal(game, "SimplePopUp/Ok");
        await game.Await(() => game.Creature(OgreArcherDrehn).ChangeDisassembleLock(false));
        // The slots kept their creatures through the refusal, so the upgrade can be repeated as it
        // was.
        await ExpectMessage(game, "UpgradeButton", "higher level");
        await game.SeesText("rarer", "SimplePopUp");
        await game.Tap("SimplePopUp/Ok");
        await game.SeesNo("UpgradeContainer");
        // The four slots cost one creature each, which leaves 7.
        Assert.Equal((10, 7), (game.Creature(OgreMageRelun).Level, game.Client.Inventory.GetCreatures().Count()));
    }

    [Fact]
    public async Task An_upgrade_tapped_while_the_next_requirements_load_offers_none_of_the_creatures_just_spent()
    {
        await using var game = await Visit(world =>
        {
            world.AddCreature(OgreMageRelun, Rarities.Common, 2);
            world.AddCreature(OgreArcherDrehn, Rarities.Common, 5);
            world.Give(Goods.Ingots(30_000));
        });
        await game.Tap("Tabs/Upgrade");
        await game.Tap("HeroButton");
        await Choose(game, OgreMageRelun);
        await Sacrifice(game, slot: 1, OgreArcherDrehn);
        // Drehn is level 5 against Relun's 2 but equally common, so there is one warning, and its
        // confirmation sends the upgrade.
        await ExpectMessage(game, "UpgradeButton", "higher level");
        // Counted before it is held, as the hold keeps the server from counting.
        var asked = game.CountCommand("WorldHouseOfTransformationGetRequirements");
        var requirements = game.HoldCommand("WorldHouseOfTransformationGetRequirements");
        // The next requirements are asked for once the upgrade has gone through, so the new level
        // can be read although their answer is still held.
        await game.Until(() => asked() == 1);
        Assert.Equal(3, game.Creature(OgreMageRelun).Level);

        // The creature of the last level is gone, and no warning about it comes back; the server refuses an upgrade without any.
        game.ExpectError("WorldHouseOfTransformationUpgrade");
        await game.Tap("UpgradeButton");
        requirements();
        await game.SeesText("Something went wrong", "SimplePopUp");
        await game.Tap("SimplePopUp/Ok");
        await game.SeesText("0/1", "PlaceHolder1");
        Assert.Equal(3, game.Creature(OgreMageRelun).Level);
    }

    [Fact]
    public async Task A_transformation_shows_the_new_creature_and_costs_more_the_next_time()
    {
        await using var game = await Visit(_ => { });
        // The same object is kept through a transformation, and its TemplateId changes in place.
        var (archer, warrior) = (game.Creature(ElfArcherAmeria), game.Creature(OrcWarriorDaggurn));
        await game.Await(() => warrior.ChangeDisassembleLock(true));
        await game.Snap("house-transformation");
        await game.Tap("HeroButton");
        await ExpectMessage(game, await game.CellOf(OrcWarriorDaggurn), "locked");
        await Choose(game, ElfArcherAmeria);
        await game.SeesText("300", "ChangeContainer/Ingots");
        await game.SeesNo("Penalties");

        game.FailCommand("WorldHoTGetChangeTemlatePrice");
        await game.Tap("ChangeButton");
        await game.Refused("WorldHoTGetChangeTemlatePrice");
        // The price request failed, so nothing was transformed.
        Assert.Equal(ElfArcherAmeria, archer.TemplateId);

        game.FailCommand("WorldHoTChangeTemlate");
        await ExpectRefusal(game, "ChangeButton");
        await game.Tap("ChangeButton");
        await game.SeesText("800", "ChangeContainer/Ingots");
        await game.SeesText("in 11:", "DebuffReset");
        Assert.NotEqual(ElfArcherAmeria, archer.TemplateId);
        await game.Sees($"Creatures/{archer.TemplateId}");
        await game.Snap("creature-change");

        await game.Tap("ChangeButton");
        await game.SeesText("3", "Penalties/Level");
        await ExpectMessage(game, "ChangeButton", "enough resources");
        // The failed tries and the last one, turned down for lack of resources, cost nothing: 3000
        // less 300 and 800 leaves 1900.
        Assert.Equal(3000 - 300 - 800, game.Client.Inventory.Ingots);
        await game.Tap($"{Details}/Back");
        await game.SeesNo("CreatureCamera");

        // The picker lays out the star rows of its cells one a frame.
        await game.Tap("HeroButton");
        var (cells, starred) = (0, new List<int>());
        // Notes the number of starred cells after each frame until all have stars; the limit of
        // 1000 entries keeps a stuck picker from hanging the test.
        while ((cells == 0 || starred[^1] < cells) && starred.Count < 1000)
        {
            await game.Frames();
            (cells, var stars) = await game.Read(() =>
                (Locator.Matches("SetHeroesPopUp/HeroCell").Count, Locator.Matches("SetHeroesPopUp/HeroCell/Rarity/Star1").Count));
            starred.Add(stars);
        }

        Assert.True(starred[0] < cells - 1, "The star rows were laid out at once.");
        // Repeats are dropped, and the counts must then climb by one without a gap: with 6 cells
        // and 2 starred at first, they are 2, 3, 4, 5, 6.
        Assert.Equal(Enumerable.Range(starred[0], cells - starred[0] + 1), starred.Distinct());
        await game.Tap(await game.CellOf(HumanWarriorAlan));
        await game.Sees("HeroCell/Debuff");
        await game.Snap("picker");
        await game.Tap("SetHeroesPopUp/Back");
        await game.Tap("HouseOfHeroes/Help");
        await game.Sees("Help_HouseOfHeroes");
        await game.Snap("help-house-of-heroes");
    }

    private static async Task<Journey> Visit(Action<WorldEditor> arrange, params string[] tutorials)
    {
        var game = await Journey.OnMainMap(
            game => game.Edit(world =>
            {
                // The hero's level is set before the caller's changes, so a caller can still
                // override it. The caller also disposes of the returned game.
                world.SetHeroLevel(ArmyRules.MinHeroLevel);
                arrange(world);
            }),
            tutorials);
        await game.OpenWindow("HouseOfHeroes");
        return game;
    }

    private static async Task Choose(Journey game, CreatureTemplateIds creature)
    {
        var cell = await game.CellOf(creature);
        await game.Tap(cell);
        // The first tap selects the cell and the second confirms it, which closes the picker.
        await game.Tap(cell);
        await game.SeesNo("SetHeroesPopUp");
    }

    /// <summary>
    /// Unlike Choose, this picker allows several creatures, so the choice is confirmed with its
    /// Select button.
    /// </summary>
    private static async Task Sacrifice(Journey game, int slot, CreatureTemplateIds creature)
    {
        await game.Tap($"PlaceHolder{slot}");
        await game.Tap(await game.CellOf(creature));
        await game.Tap($"{Sacrifices}/Select");
        await game.Sees($"PlaceHolder{slot}/Fulfilled");
    }

    /// <summary>
    /// Lets the held requirements come while the popup's queue is busy, and sees that a placeholder's stars wait their turn there
    /// rather than come with the placeholder.
    /// </summary>
    private static async Task StarsWaitTheirTurn(Journey game, Action requirements)
    {
        // The popup must exist before the answer is released, or its first frames could go by
        // unwatched.
        await game.Until(() => Scenes.First<ManageCreaturePopUp>() is not null);
        var popup = await game.Read(() => Scenes.First<ManageCreaturePopUp>()!);
        requirements();
        // Zero means not seen yet; frame counts the checks made by the wait below, starting from
        // 1.
        var (frame, filledAt, starredAt) = (0, 0, 0);
        await game.Until(() =>
        {
            frame++;
            var rarity = popup.Part("UpgradeContainer/Resources").Children
                .Where(item => item.Active && item.Name.StartsWith("PlaceHolder", StringComparison.Ordinal)
                    && item.Search("Count/Text")?.Get<Label>()?.Text.StartsWith("0/", StringComparison.Ordinal) == true)
                .Select(item => item.Part("Rarity")).FirstOrDefault(stars => stars.Active);
            // Later checks keep the first frame found, both here and for the stars.
            filledAt = filledAt == 0 && rarity is not null ? frame : filledAt;
            starredAt = starredAt == 0 && rarity?.Children.Any(star => star.Active) == true ? frame : starredAt;
            // Keeps at least two empty jobs queued until a placeholder appears. With an empty
            // queue, the stars could come at once even if they were deferred properly.
            while (filledAt == 0 && popup.UpdateQueueObjects.Count < 2)
            {
                popup.Defer(() => { });
            }

            return starredAt > 0;
        });
        // The same frame counts as too early: filled at 5, the stars may come at 6 but not at 5.
        Assert.True(starredAt > filledAt, "The stars came with their placeholder, ahead of the queue.");
    }

    private static async Task ExpectMessage(Journey game, string button, string text)
    {
        await game.Tap(button);
        await game.SeesText(text, "SimplePopUp");
        await game.Tap("SimplePopUp/Ok");
    }

    private static async Task ExpectRefusal(Journey game, string button)
    {
        await ExpectMessage(game, button, "Something went wrong");
        // The emitters are listed once, while their state is read anew on each check. The wait
        // lets effects end before the caller's next step.
        var effects = await game.Read(() => UIHelper.CreatureCamera.Root.AllBelow<ParticleEmitter>());
        await game.Until(() => !effects.Exists(effect => effect.IsActive && effect.IsPlaying));
    }
}
