/*
 * Plays the inventory window as a user would: each test starts its own game on the main map, edits
 * the world first where it needs certain creatures or fragments, then taps, holds and waits on
 * nodes found by path. Checks go to the screen and, where it matters, to the client's own state.
 * The steps inside a test build on each other, since filters, spent gold and open popups carry
 * over from one step to the next. Between tests nothing is shared, and the private helpers work on
 * the game that is handed to them.
 */
using Kelvaro2.Assets;
using Kelvaro2.GameData;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Journeys;

public sealed class InventoryJourneys
{
    [Fact]
    public async Task The_first_visit_leads_over_the_tabs_to_a_new_creature()
    {
        await using var game = await Journey.OnMainMap(tutorials: ["Inventory"]);
        await game.WalkTutorial();
        await game.Sees("Inventory/CreaturesGrid");
        await game.SeesNo("Inventory/Aside/Hint");
        await game.WalkTutorial("inventory-tutorial");
        await game.WalkTutorial("inventory-tutorial-fragments");
        // Both the fragment popup and a running tutorial step must exist before the check below,
        // because it looks them up without handling a missing node.
        await game.Until(() => Scenes.Search("RandomFragment") is not null && TutorialPopUp.Visible is { CurrentStep: not null });
        await game.Frames();
        await game.Do(ThePopupStaysReadable);
        await game.WalkTutorial("inventory-tutorial-combine");
        await game.Tap("SimpleRewardPopUp/Back");

        await game.SeesNo("RandomFragment");
        await game.Tap("Tabs/Creatures");
        // The sorting test below adds three creatures and ends at 9, so an account starts with
        // six; the one just combined makes seven.
        await game.SeesText("7/40", "InventorySize");
        await game.Snap("inventory-new-player");
        Assert.False(await game.Read(() => TutorialPopUp.IsDue("Inventory")));
    }

    // The popup that the step points into is neither dimmed like the screen behind it nor half hidden by the guide.
    private static void ThePopupStaysReadable()
    {
        var (tutorial, popup) = (Scenes.Search("Tutorial")!, Scenes.Search("RandomFragment")!.Find("Container")!);
        var figure = tutorial.Find("Container/Mefasim")!;
        // An inactive guide may lie over the popup, since only a visible one can cover it.
        Assert.False(figure.Active && figure.ScreenRect.Overlaps(popup.ScreenRect), "the guide stands over the popup");
        // The range has two ends: above 0.35 the popup would count as dimmed, below 0.1 the
        // tutorial's overlay would be as good as gone.
        Assert.InRange(tutorial.Find("Overlay/Main/Background")!.Require<Image>().Color.A, 0.1f, 0.35f);
    }

    [Fact]
    public async Task Without_fragments_the_tutorial_comes_back_and_with_too_few_it_ends()
    {
        await using var game = await Journey.OnMainMap(game => game.Edit(world => world.MakePoor()), ["Inventory"]);
        await game.WalkTutorial();
        await game.Sees("Inventory/CreaturesGrid");
        await game.WalkTutorial();
        await TheEmptyShelfSpeaksForItself(game, "Resources");
        await game.Snap("inventory-resources-empty");
        // Walking the tutorial without fragments must leave it due, as the later return to the hub
        // relies on it starting again.
        Assert.True(await game.Read(() => TutorialPopUp.IsDue("Inventory")));

        await game.Tap("Tabs/Scrolls");
        await TheEmptyShelfSpeaksForItself(game, "Scrolls");
        await game.Snap("inventory-scrolls-empty");
        await game.Tap("Tabs/Creatures");
        await game.Tap("ExpandInventoryButton");
        // Confirming the purchase without the means brings a refusal in the same popup, and the
        // army limit must still be the base size afterwards.
        await game.Tap("SimplePopUp/Ok");
        await game.SeesEnglish("enough resources", "SimplePopUp");
        Assert.Equal(ArmyRules.BaseSize, game.Client.Inventory.MaxArmySize);

        await game.Dismiss("");
        // The creature rows stay in the world and only lose their inventory flag, which is enough
        // to leave the Creatures tab empty at the end of the test.
        await game.Edit(world => world.Rows<ObjectCreatureRow>().ToList().ForEach(creature => creature.UsedInInventory = false));
        // One fragment short of a creature: in the combining test 102 fragments yield three
        // creatures and leave 12, which makes 30 for each.
        await game.Edit(world => world.Give(Goods.Fragments(29)));
        await game.BackToHub();

        // The hub leads to the inventory again while its tutorial is not over; a tap of our own would race that step.
        await game.WalkTutorial();
        await game.WalkTutorial();
        await game.Sees("Resources/ResourceGrid/Content/RandomFragment");
        // With some fragments, though too few, the tutorial ends for good, unlike the run without
        // any above, which left it due.
        await game.Until(() => !TutorialPopUp.IsDue("Inventory"));
        await game.Tap("Tabs/Creatures");
        await TheEmptyShelfSpeaksForItself(game, "Creatures");
        await game.Snap("inventory-creatures-empty");
    }

    // An empty tab is its name over an empty shelf, with no words of its own.
    private static async Task TheEmptyShelfSpeaksForItself(Journey game, string tab)
    {
        await game.Sees($"Grid/{tab}/Shelf");
        await game.SeesNo($"Grid/{tab}/NoData");
    }

    [Fact]
    public async Task The_army_is_sorted_filtered_locked_inspected_and_given_more_room()
    {
        // The values are picked to tell the sort keys apart. The Common creature at level 10 must
        // come before the Epic one at level 4, so level counts first; Epic then comes before Rare
        // at the same level 4, so rarity breaks the tie.
        await using var game = await Journey.OnMainMap(game => game.Edit(world =>
        {
            world.AddCreature(OgreMageRelun, Rarities.Rare, 4);
            world.AddCreature(OgreWarriorZezZok, Rarities.Common, 10);
            world.AddCreature(ElfMageSharaera, Rarities.Epic, 4);
        }));
        await game.OpenWindow("Inventory");
        Assert.Equal([OgreWarriorZezZok, ElfMageSharaera, OgreMageRelun, ElfArcherAmeria], (await game.ListedCreatures()).Take(4));
        var emblem = await game.Sees("Grid/Creatures/Aside/Emblem");
        Assert.Same(Glyph.Helm.ToSprite(Tints.Light), await game.Read(() => emblem.Require<Image>().Sprite));
        // Card indexes start at zero, so this is Sharaera, second in the list. At level 4 her card
        // counts towards the experience for level 5.
        await game.SeesText($"0/{ArmyRules.ExperienceFor(5)}", "HeroCell[1]");

        // A hold toggles the lock while a tap opens the details, so the popup must stay away here
        // or the gesture was counted as both.
        await game.Hold("HeroCell[1]");
        await game.Until(() => game.Creature(ElfMageSharaera).IsLockedForDisassembling);
        await game.Sees("HeroCell[1]/Locked/Image");
        await game.SeesNo("ManageCreaturePopUp");
        // The failure is set up before the hold that sends the command. A lock that the command
        // did not confirm must not show on the card.
        game.FailCommand("WorldInventoryChangeDisassembleLockState");
        await game.Hold("HeroCell[2]");
        await game.SeesNo("HeroCell[2]/Locked/Image");

        // Counting starts before the tap, because the requests go out while the popup opens; the
        // returned function is asked for the number only once an ability is on screen.
        var described = game.CountCommand("WorldGetAbilityFormulaValues");
        await game.Tap("HeroCell[1]");
        await game.Sees("ManageCreaturePopUp/Ability1");
        await game.SeesNo("ManageCreaturePopUp/Container/Overlay");
        Assert.True(described() > 0, "the abilities are described as the creature is shown");
        await game.SeesNo("UpgradeContainer");
        await game.SeesNo("ManageCreaturePopUp/Stage/Window/Hint");

        // A locked ability is told by its grey alone, and the rows of attributes and roles explain nothing when tapped.
        await game.SeesNo("ManageCreaturePopUp/Abilities/Lock");
        await game.Tap("ManageCreaturePopUp/ArmorIcon");
        await game.Tap("ManageCreaturePopUp/Roles/Tank");
        await game.SeesNo("SimplePopUp");
        await game.Snap("creature-preview");
        await game.Tap("ManageCreaturePopUp/Story");
        await game.SeesText("The story of Sharaera");
        await game.Tap("SimpleScrollPopup/Ok");
        await game.Tap("ManageCreaturePopUp/Back");

        // The faction filter alone leaves both elves. The rarity filter is then tapped and the
        // window left and reopened, so the single archer in the list shows that both filters
        // outlast the window.
        await game.Tap("FactionFilter");
        Assert.Equal([ElfMageSharaera, ElfArcherAmeria], await game.ListedCreatures());
        await game.Tap("RarityFilter");
        await game.BackToHub();
        await game.OpenWindow("Inventory");
        Assert.Equal([ElfArcherAmeria], await game.ListedCreatures());

        // Gold is read before both attempts, so the final check for exactly 2000 less also shows
        // that the failed attempt cost nothing.
        var gold = game.Client.Inventory.Gold;
        game.FailCommand("WorldInventoryUpgrade");
        await game.Tap("ExpandInventoryButton");
        await game.Dismiss("2000");
        await game.Tap("ExpandInventoryButton");
        await game.Sees("SimplePopUp");
        await game.SeesText("2000", "SimplePopUp");
        await game.Snap("inventory-expand");
        await game.Tap("SimplePopUp/Ok");
        // Six creatures at the start and three added make 9, and one upgrade lifts the limit from
        // 40 to 45.
        await game.SeesText("9/45", "InventorySize");
        Assert.Equal(gold - 2000, game.Client.Inventory.Gold);
    }

    [Fact]
    public async Task Fragments_are_previewed_and_combined_as_far_as_they_reach()
    {
        // Three kinds of fragments in amounts that lead to different ends: 10 are too few for a
        // creature, 30 serve the attempt whose command fails, and 102 make three creatures with a
        // remainder.
        await using var game = await Journey.OnMainMap(game => game.Edit(world => world.Give(
            Goods.Fragments(Rarities.Common, 10),
            Goods.Fragments(new FragmentKind(Races.Orc), 30),
            Goods.Fragments(FragmentKind.Of(MonsterWarriorFulgu, Rarities.Epic), 102))));
        await game.OpenWindow("Inventory");
        await game.Tap("Tabs/Scrolls");
        await game.Snap("inventory-scrolls");
        await game.Sees("ScrollCell[1]");
        // The filter must leave fewer than two scrolls, so the second cell goes and the plain path
        // below means the first one left.
        await game.Tap("SpellLevelFilter");
        await game.SeesNo("ScrollCell[1]");
        await game.Tap("ScrollCell");
        await game.SeesText("Magic Bolt", "SimplePopUp");
        await game.Tap("SimplePopUp/Ok");
        await game.Tap("Tabs/Resourses");
        await game.Snap("inventory-resources");

        // Holding a fragment previews its creature, while tapping it, further down, opens the
        // combining popup.
        await game.Hold("HeroFragment");
        await game.SeesText("10", "ManageCreaturePopUp/LevelFilter");
        await game.SeesNo("ManageCreaturePopUp/Experience");
        await game.Tap("ManageCreaturePopUp/LevelFilter");
        await StarsFollowTheirIcon(game, "ManageCreaturePopUp/RarityFilter");
        // The level tap went from 10 round to 1, and the rarity tap inside the helper went to
        // Common, so the power is expected for that pair. It is cut to a whole number, not
        // rounded.
        await game.SeesText($": {(int)Creatures.Get(MonsterWarriorFulgu).PowerAt(Rarities.Common, 1)}", "Summary/Power");
        await game.Snap("creature-template");
        await game.Tap("ManageCreaturePopUp/Back");

        await game.Tap("RarityFragment");
        await game.Type("MessageField", "5");
        await game.Snap("combine-too-few");
        await game.Tap("CombinePopUp/Ok");
        await game.SeesText("Not enough fragments");
        await game.Tap("SimplePopUp/Ok");

        await game.Tap("HeroFragment");
        await game.SeesNo("CombinePopUp/Recipe");
        await game.Type("MessageField", "7");
        // Enter makes the field correct itself: seven creatures would take 210 fragments, but 102
        // at 30 each reach for three, so 7 turns into 3.
        await game.Press(Key.Enter);
        await game.SeesText("3", "MessageField");
        await game.Snap("combine");
        await game.Tap("CombinePopUp/Ok");
        await game.SeesText(await game.Read(() => UIHelper.GetCreatureTemplateName(MonsterWarriorFulgu)), "SimpleRewardPopUp/HeroCellAmount/Name");
        await game.SeesText("3", "SimpleRewardPopUp/HeroCellAmount/Amount");
        // The popup's nodes can be found before it has finished opening, so the picture waits for
        // the Shown state.
        await game.Until(() => Popup.Visible.Exists(popup => popup is { Name: "SimpleRewardPopUp", State: SheetState.Shown }));
        await game.Snap("combine-reward");
        await game.Tap("SimpleRewardPopUp/Back");
        // Three creatures use 90 of the 102 fragments.
        await game.SeesText("12", "HeroFragment/Amount");
        Assert.Equal(3, game.Client.Inventory.GetCreatures().Count(creature => creature.TemplateId == MonsterWarriorFulgu));

        // After the failed command the combining popup is still open, so Back has to close it
        // before the help is opened.
        game.FailCommand("WorldInventoryAssemble");
        await game.Tap("FactionFragment");
        await game.Tap("CombinePopUp/Ok");
        await game.Tap("CombinePopUp/Back");
        await game.Tap("Inventory/Help");
        await game.Sees("Help_Inventory");
        await game.Snap("help-inventory");
    }

    [Fact]
    public async Task An_army_of_three_hundred_can_be_scrolled_to_its_end()
    {
        // The number of upgrades is derived from the limit so that the two agree: from a base of
        // 40 in steps of 5, a limit of 300 means 52 upgrades.
        await using var game = await Journey.OnMainMap(game => game.Edit(world =>
        {
            (world.User.InventoryUpgradesCount, world.User.MaxArmySize) = ((300 - ArmyRules.BaseSize) / ArmyRules.SlotsPerUpgrade, 300);
            // Counting starts at the size of the starter squad, so the army ends at exactly 300.
            // Templates repeat once the list runs out, rarities cycle through four values and
            // levels run from 2 to 10.
            for (var number = Creatures.StarterSquad.Count; number < 300; number++)
            {
                world.AddCreature(Creatures.All[number % Creatures.All.Count].Id, (Rarities)(number % 4), (number % 9) + 2);
            }
        }));
        await game.OpenWindow("Inventory");
        // Index 299 is the last card; its text is checked before any scrolling and the card is
        // tapped only after it.
        await game.SeesText("0/150", "HeroCell[299]");
        await game.SeesText("300/300", "InventorySize");
        await game.Scroll("CreaturesGrid", 60);
        await game.Snap("inventory-full");
        await game.Tap("HeroCell[299]");
        await game.SeesText("Daggurn", "ManageCreaturePopUp/Top");
    }

    /// <summary>
    /// Taps a filter of the detail popup while its queue is busy, and sees that the icon's stars wait their turn there rather than
    /// come with the icon's new frame.
    /// </summary>
    private static async Task StarsFollowTheirIcon(Journey game, string filter)
    {
        var popup = await game.Read(() => Scenes.First<ManageCreaturePopUp>()!);
        var (frame, stars) = (await game.Sees("ManageCreaturePopUp/Icon/Frame"), await game.Sees("ManageCreaturePopUp/Icon/Rarity"));
        int Starred() => stars.Children.Count(star => star.Active);
        var (sprite, starred) = await game.Read(() => (frame.Require<Image>().Sprite, Starred()));
        // Thirty empty entries go in ahead of the tap, so that stars which queue up properly
        // arrive noticeably later than the frame.
        await game.Read(() =>
        {
            for (var busy = 0; busy < 30; busy++)
            {
                popup.Defer(() => { });
            }

            return true;
        });
        await game.Tap(filter);
        // Each field keeps the number of the first check that saw its change, with 0 for not yet.
        // A frame changed at check 2 and stars at check 5 give 2 and 5, which passes; both in the
        // same check give equal numbers, which fails.
        var (count, filledAt, starredAt) = (0, 0, 0);
        await game.Until(() =>
        {
            count++;
            filledAt = filledAt == 0 && frame.Require<Image>().Sprite != sprite ? count : filledAt;
            starredAt = starredAt == 0 && Starred() != starred ? count : starredAt;
            // Until the frame has changed the queue is kept at two entries or more, or a slow icon
            // would let it run dry and the stars through. After that it is left to empty, which
            // ends the wait.
            while (filledAt == 0 && popup.UpdateQueueObjects.Count < 2)
            {
                popup.Defer(() => { });
            }

            return starredAt > 0;
        });
        Assert.True(starredAt > filledAt, "The stars came with their icon, ahead of the queue.");
    }
}
