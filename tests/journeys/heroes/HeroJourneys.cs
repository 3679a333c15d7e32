/*
 * Checks the hero window and the popup of an enemy hero's skill tree through taps, labels and
 * pixel colours. Cells are addressed by path: the tree, then Branch_ with the affinity modulo 3
 * plus 1, then MinTotal_Column. HeroTrees and Enemies supply the nodes and points that the screen
 * is compared with. Trees arrive after the window opens, so a wait for the hourglass to vanish or
 * for a logged failure comes before checks that depend on them.
 */
using Kelvaro2.Assets;
using Kelvaro2.GameData;
using SkiaSharp;

namespace Kelvaro2.Journeys;

public sealed class HeroJourneys
{
    /// <summary>
    /// Below a branch, cell 4_0 is the node with MinTotal 4 and Column 0, which stays covered until
    /// four points lie in that branch.
    /// </summary>
    private const string Defender = "WarriorSkillTree/Branch_1";
    private const string Fury = "WarriorSkillTree/Branch_2";

    [Fact]
    public async Task Points_commit_the_hero_to_one_branch_until_they_are_reset()
    {
        // Level 4 gives four points to spend, and 49 crystals are one short of the 50 that a paid
        // reset costs.
        await using var game = await Journey.OnMainMap(world => world.SetHeroLevel(4).Set(ObjectTypes.CurrencyCrystalls, 49), "Hero");
        await game.OpenWindow("Hero");

        // A player reads the first steps long enough for the trees to come in, and the third speaks of their green plus.
        await game.SeesNo("Hero/UIElements/Overlay/Hourglass");
        await game.WalkTutorial("hero-tutorial");
        await game.Sees($"{Defender}/4_0/Overlay");

        // The plus of an ability that takes a point is green, as the tutorial calls it; under a cover it is dim.
        var (open, shut) = (await LooksOfPlus(game, $"{Defender}/0_0"), await LooksOfPlus(game, $"{Defender}/4_0"));
        // Green must lead red by more than 12 and blue by more than 8, and the covered sign must
        // have less than 60% of the open one's lightness.
        Assert.True(open.Disc.Green > open.Disc.Red + 12 && open.Disc.Green > open.Disc.Blue + 8
            && Journey.Lightness(shut.Sign) < Journey.Lightness(open.Sign) * 0.6f,
            $"The plus reads {open} where a point can go and {shut} where it cannot.");

        // The cover of an ability that is out of reach lies over its plus too: a tap there describes the ability and adds nothing.
        var added = game.CountCommand("WorldHeroAddAbilityPoint2");
        var (overlay, button) = (await game.Sees($"{Defender}/4_0/Overlay"), await game.Sees($"{Defender}/4_0/AddPointsButton"));
        var (cover, plus) = await game.Read(() => (overlay.ScreenRect, button.ScreenRect));
        // Both are upright rectangles, so two opposite corners inside the cover put the whole plus
        // inside it.
        Assert.True(cover.Contains(plus.Min) && cover.Contains(plus.Max), $"The cover {cover} leaves out some of the plus {plus}.");
        await game.TapAt(plus.Center);
        // Finds the node by the same pair that names the cell, to know which ability the popup
        // must describe.
        var outOfReach = HeroTrees.Of(HeroAffinities.WarriorDefender).First(node => (node.MinTotal, node.Column) == (4, 0));
        await game.Dismiss(UITextHelper.GetAbilityName(outOfReach.Ability));
        Assert.Equal(0, added());

        // No mark follows which abilities take a point, and the portrait tells no level.
        await game.SeesNo($"{Defender}/0_0/AddPointsButton/Lit");
        await game.SeesNo("Hero/Portrait/Level");
        await game.Snap("hero-new");
        // The locked tab still switches on and takes the checkmark, while the warrior's tree stays
        // on show.
        await game.Tap("Tabs/Mage");
        await game.DismissEnglish("adventure level 6");
        await game.Sees("Tabs/Mage/Checkmark");
        await game.Sees($"{Defender}/4_0/Overlay");
        Assert.True(await game.Read(() => Scenes.Search("Tabs/Mage")!.Require<Toggle>().IsOn));

        // The failed point must leave the hero uncommitted: had it counted, he would be bound to
        // Defender and Fury could not be filled next.
        game.FailCommand("WorldHeroAddAbilityPoint2");
        await game.Tap($"{Defender}/0_0/AddPointsButton");
        await Learn(game, $"{Fury}/0_0", points: 3);
        await game.Sees($"{Defender}/0_0/Overlay");
        await game.Sees("Tabs/Warrior/Selected");
        // Fury 0_0 stands at 3/3, so this refusal concerns the ability; the hero still has one of
        // his four points.
        await game.Tap($"{Fury}/0_0/AddPointsButton");
        await game.DismissEnglish("no more points");
        await Learn(game, $"{Fury}/0_1", points: 1);
        // Three points in 0_0 and one in 0_1 make the four that uncover 4_0. Its plus therefore
        // answers, but with the refusal for a hero who has nothing left to spend.
        await game.Tap($"{Fury}/4_0/AddPointsButton");
        await game.DismissEnglish("no points left");
        Assert.Equal((HeroAffinities.WarriorFury, 0), (game.Client.Hero.Affinity, game.Client.Hero.PointsLeft));

        // A reset that fails must not use up the free one, so the same question has to come a
        // second time.
        game.FailCommand("WorldHeroReset2");
        await Reset(game, "free reset");
        await game.DismissEnglish("went wrong");
        await Reset(game, "free reset");
        await game.SeesEnglish("Points left: 4", "Top/Points", alike: "4");
        await game.SeesText("0", "Top/FreeResets");
        await game.SeesNo("Tabs/Warrior/Selected");

        // A point in Defender shows that the reset lifted the commitment to Fury, and gives the
        // next reset something to return.
        await Learn(game, $"{Defender}/0_2", points: 1);
        await Reset(game, "for 50");
        await game.DismissEnglish("enough resources");
        await game.BackToHub();

        // The level after this one takes no experience.
        await game.Edit(world => world.User.HeroLevel = 0);
        await game.OpenWindow("Hero");
        await game.SeesText("/0", "Top/Experience");
        // With zero experience needed there is nothing to divide by, and the bar must read full.
        Assert.Equal(1, (await game.Sees("Top/Experience/Fill")).Require<Image>().Fill);
        await game.BackToHub();

        // The class locks and the free resets are read once, when the window is first shown; a tap weighs the adventure anew.
        await game.Edit(world => world.UnlockEverything().Set(ObjectTypes.HeroAbilityReset, 2));
        await game.OpenWindow("Hero");
        await game.Sees("Tabs/Mage/Blocked");
        Assert.Equal("0", await game.TextOf("Top/FreeResets/Count"));
        await game.Tap("Tabs/Mage");
        await game.Sees("MageSkillTree/Branch_1/0_0");
        await game.SeesNo("SimplePopUp");
    }

    [Fact]
    public async Task A_build_that_failed_half_way_is_repeated_and_opens_on_the_heros_own_class()
    {
        var tree = HeroTrees.Of(HeroAffinities.MageIce).ToList();
        await using var game = await Journey.OnMainMap(async game =>
        {
            await game.Edit(world => world.UnlockEverything().SetHeroLevel(20));
            // Fills the first five nodes: a node is repeated MaxCount times, and one point is
            // awaited before the next is sent. The level has to be raised before this loop, since
            // the points come from it.
            foreach (var node in tree.Take(5).SelectMany(node => Enumerable.Repeat(node, node.MaxCount)))
            {
                await game.Await(() => game.Client.Hero.AddAbilityPoint2Async(node.Ability));
            }
        });
        // Eight requests go through and the next one fails, so the build breaks with part of its
        // data already there.
        game.FailCommand("WorldHeroGetAbilityTree", after: 8);
        await game.OpenWindow("Hero");
        // The logged failure is the sign that the build has ended. Checking the tab sooner would
        // prove little, as it could still be waiting for the trees.
        await game.Until(() => game.Log.Any(entry => $"{entry}".Contains("SendRRException", StringComparison.Ordinal)));

        // The class is chosen only once every tree is there: a build that failed leaves the hero's own tab off.
        Assert.False(await game.Read(() => Scenes.Search("Tabs/Mage")!.Require<Toggle>().IsOn));
        await game.Snap("hero-loading");
        await game.BackToHub();

        // Opening the window again repeats the build, now with no failure set. The mage tree is
        // tapped without choosing a tab first, which works only if the hero's own class was
        // selected.
        await game.OpenWindow("Hero");
        await game.Tap("MageSkillTree/Branch_2/0_0");
        await game.SeesText(UITextHelper.GetAbilityName(tree[0].Ability), "SimplePopUp");
        await game.Sees("SimplePopUp/Ok");
        await game.Snap("hero-ability");
        await game.Dismiss("");
        await game.Snap("hero-mage");
        // A node with a predecessor is joined to it by two arrows, so three such nodes would need
        // six. Inactive children are left out of the count.
        var arrows = await game.Read(() => Scenes.Search("MageSkillTree")!.Part("Branch_2/Arrows").Children.Count(arrow => arrow.Active));
        Assert.Equal(2 * tree.Count(node => node.Previous is not null), arrows);
        // The hero's points bind him to MageIce, so even the first cell of another class lies
        // under its cover.
        await game.Tap("Tabs/Priest");
        await game.Sees("PriestSkillTree/Branch_1/0_0/Overlay");
        await game.Tap("Top/Help");
        await game.SeesText("Branches", "Help_Hero");
    }

    [Fact]
    public async Task An_enemy_heros_tree_shows_his_points_and_answers_when_closed_or_replaced()
    {
        await using var game = await Journey.Connected();
        // The local build supplies the expected points, while the hero on show is fetched through
        // the client; both have to describe the same enemy.
        var build = Enemies.Adventure(60).Hero!;
        var hero = (await game.Await(async () => await (await game.Client.PlayModes.Adventure).GetEnemyHeroAsync(6, 10)))!;
        // Read hands back the dialog's task without waiting for its result, which comes when the
        // popup is closed or replaced.
        var first = await game.Read(() => UIHelper.HeroTreePopup.ShowDialogAsync(hero));
        // The remainder picks one of the three branches: 0 gives Branch_1, 1 gives Branch_2 and 2
        // gives Branch_3.
        var branch = $"Branch_{(int)hero.Affinity % 3 + 1}";
        await game.SeesText($"{build.Points.Values.Sum()}", $"{branch}/Points");
        await game.SeesNo("Container/Overlay/Hourglass");
        await game.Sees("HeroTreePopUp/Back");
        await game.Snap("hero-enemy");
        var learnt = HeroTrees.Find(build.Points.Keys.First())!;
        await game.Tap($"{branch}/{learnt.MinTotal}_{learnt.Column}");
        await game.Dismiss(UITextHelper.GetAbilityName(learnt.Ability));

        // A second call ends the first dialog with false. Index 1 then addresses the newer popup,
        // whose Back button ends it with true.
        var second = await game.Read(() => UIHelper.HeroTreePopup.ShowDialogAsync(hero));
        Assert.False(await game.Await(() => first));
        await game.Tap("HeroTreePopUp[1]/Container/Back");
        Assert.True(await game.Await(() => second));
    }

    [Fact]
    public async Task The_cover_of_an_ability_the_enemy_has_not_learnt_dims_its_icon_and_points_and_nothing_beside_them()
    {
        await using var game = await Journey.Connected();
        var build = Enemies.Adventure(60).Hero!;
        var hero = (await game.Await(async () => await (await game.Client.PlayModes.Adventure).GetEnemyHeroAsync(6, 10)))!;
        // The dialog is not awaited, because the cell is inspected while the popup is open;
        // LogFailure keeps an exception from going unnoticed.
        await game.Do(() => UIHelper.HeroTreePopup.ShowDialogAsync(hero).LogFailure());
        await game.SeesNo("Container/Overlay/Hourglass");
        // Searches the branches of the hero's whole class, so the node may lie outside the branch
        // he chose. The path below therefore uses the node's affinity and not his.
        var unlearnt = HeroTreeBranch.GetHeroAffinitiesGroup(hero.Affinity).SelectMany(HeroTrees.Of)
            .First(node => !build.Points.ContainsKey(node.Ability));
        var cell = await game.Sees($"HeroTreePopUp/Branch_{(int)unlearnt.Affinity % 3 + 1}/{unlearnt.MinTotal}_{unlearnt.Column}");
        var overlay = await game.Read(() => cell.Part("Overlay"));
        Assert.True(await game.Read(() => overlay.Active));

        // The points stand out at the icon's lower right; above them, beside the icon, is nothing the cover should darken.
        var (icon, points) = await game.Read(() => (cell.ScreenRect, cell.Part("Points").ScreenRect));
        // Y grows upwards. With an icon from 0 to 100 on both axes and points from 80 to 120
        // across and -10 to 30 up, this covers 100 to 120 across and 30 to 100 up. The next
        // rectangle has the same width and spans -10 to 30, the part of the points that sticks out
        // past the icon.
        var beside = new Rect(icon.Max.X, points.Max.Y, points.Max.X - icon.Max.X, icon.Max.Y - points.Max.Y);
        var outside = new Rect(icon.Max.X, points.Y, points.Max.X - icon.Max.X, points.Height);
        // Lets two frames pass so that a change of the cover has been drawn before the colours are
        // taken.
        async Task<(SKColor Icon, SKColor Points, SKColor Beside)> Looks()
        {
            await game.Frames(2);
            return (await game.ColourAt(Inside(icon)), await game.ColourAt(Inside(outside)), await game.ColourAt(Inside(beside)));
        }

        var covered = await Looks();
        // Taking the cover off the same cell gives the reference, so a difference in colour can be
        // put down to the cover.
        await game.Do(() => overlay.Active = false);
        var bare = await Looks();
        // The icon must fall below 70% of its bare lightness and the points below 80%, while the
        // spot beside them may move by less than 2.
        Assert.True(Journey.Lightness(covered.Icon) < Journey.Lightness(bare.Icon) * 0.7f
            && Journey.Lightness(covered.Points) < Journey.Lightness(bare.Points) * 0.8f
            && Math.Abs(Journey.Lightness(covered.Beside) - Journey.Lightness(bare.Beside)) < 2,
            $"Covered, the cell reads {covered}; bare, {bare}.");
    }

    /// <summary>
    /// Runs once for the enemy's popup and once for the hero's own window. Marked cells are
    /// pictured four times, with and without mark and points, to isolate the pixels that the mark
    /// changes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_mark_in_the_corner_of_an_ability_icon_lies_wholly_under_its_points(bool enemy)
    {
        await using var game = enemy ? await Journey.Connected() : await Journey.OnMainMap(world => world.SetHeroLevel(4));
        if (enemy)
        {
            var hero = (await game.Await(async () => await (await game.Client.PlayModes.Adventure).GetEnemyHeroAsync(6, 10)))!;
            await game.Do(() => UIHelper.HeroTreePopup.ShowDialogAsync(hero).LogFailure());
            await game.SeesNo("Container/Overlay/Hourglass");
        }
        else
        {
            await game.OpenWindow("Hero");
            await game.SeesNo("Hero/UIElements/Overlay/Hourglass");
        }

        // Covered cells and open ones, in every branch shown, whose icon carries a mark.
        var tree = await game.Sees(enemy ? "HeroTreePopUp/Container/SkillTree" : "WarriorSkillTree");
        // Pairs a cell with the look of its ability. A null Mark means there is nothing in the
        // corner to test, so such cells drop out.
        var marked = await game.Read(() => tree.AllBelow<HeroTreeBranch>().SelectMany(branch => branch.Cells)
            .Select(entry => (Cell: entry.Value, Look: AbilityIcons.LookOf(Abilities.Get(entry.Key.AbilityTypeId))))
            .Where(entry => entry.Look.Mark is not null).ToList());
        // Assert.All passes on an empty list, so without this check a tree with no marks would
        // count as a success.
        Assert.NotEmpty(marked);
        var rects = await game.Read(() => marked.Select(entry => entry.Cell.ScreenRect).ToList());
        // Taken before the first swap, since Looks overwrites the sprites and needs these to put
        // the marks back.
        var originals = await game.Read(() => marked.Select(entry => entry.Cell.Part<Image>("Icon").Sprite).ToList());
        async Task<SKColor[][]> Looks(bool marks, bool points)
        {
            await game.Do(() =>
            {
                foreach (var (index, (cell, look)) in marked.Index())
                {
                    // The plate keeps the look's colour and glyph and leaves out the mark, which
                    // makes the mark the difference between the two pictures.
                    cell.Part<Image>("Icon").Sprite = marks ? originals[index] : IconArt.Plate(look.Color, look.Glyph);
                    cell.Part("Points").Active = points;
                }
            });
            await game.Frames(2);
            return await game.PixelsIn(rects);
        }

        // Without the points over it, each mark shows; with them, a cell looks as it would if its icon had no mark.
        var (bare, bareUnmarked) = (await Looks(marks: true, points: false), await Looks(marks: false, points: false));
        var (shown, shownUnmarked) = (await Looks(marks: true, points: true), await Looks(marks: false, points: true));
        // Bare counts the pixels the mark changes while the points are hidden, Shown those it
        // changes while they are visible. The first must be above zero, which proves that the mark
        // can be seen at all; the second must be zero.
        var seen = marked.Index().Select(entry => (entry.Item.Cell.Path, Bare: Differing(bare[entry.Index], bareUnmarked[entry.Index]),
            Shown: Differing(shown[entry.Index], shownUnmarked[entry.Index]))).ToList();
        Assert.All(seen, cell => Assert.True(cell.Bare > 0 && cell.Shown == 0,
            $"{cell.Path}: its mark changes {cell.Bare} pixels bare and {cell.Shown} under its points."));

        // Counts the pixels whose largest difference in red, green or blue exceeds 8. A channel
        // going from 100 to 108 is ignored, one going to 109 counts; alpha is not compared.
        static int Differing(SKColor[] one, SKColor[] other) => one.Zip(other).Count(pair =>
            Math.Max(Math.Abs(pair.First.Red - pair.Second.Red), Math.Max(Math.Abs(pair.First.Green - pair.Second.Green),
                Math.Abs(pair.First.Blue - pair.Second.Blue))) > 8);
    }

    [Fact]
    public async Task A_reset_while_no_class_is_chosen_yet_takes_the_points_back_and_the_trees_show_them_once_built()
    {
        await using var game = await Journey.OnMainMap(async game =>
        {
            await game.Edit(world => world.SetHeroLevel(4));
            var first = HeroTrees.Of(HeroAffinities.WarriorControl).First();
            await game.Await(() => game.Client.Hero.AddAbilityPoint2Async(first.Ability));
        });

        // A build that fails leaves the trees under their cover and no class chosen, but the reset below them answers.
        game.FailCommand("WorldHeroGetAbilityTree");
        await game.OpenWindow("Hero");
        await game.Until(() => game.Log.Any(entry => $"{entry}".Contains("SendRRException", StringComparison.Ordinal)));
        // The reset does not depend on built trees: the point spent during setup comes back and
        // makes four again.
        await Reset(game, "free reset");
        await game.SeesText("Points left: 4", "Top/Points");
        await game.BackToHub();

        // With no failure set this time, the trees are built from the hero as the reset left him.
        await game.OpenWindow("Hero");
        await game.SeesNo("Hero/UIElements/Overlay/Hourglass");
        await game.SeesText("0", $"{Defender}/Points");
    }

    /// <summary>
    /// Expects a cell with no points and room for three, as its counter must read 1/3, then 2/3,
    /// then 3/3. Waiting for the text before the next tap makes sure the previous point has been
    /// counted.
    /// </summary>
    private static async Task Learn(Journey game, string cell, int points)
    {
        for (var point = 1; point <= points; point++)
        {
            await game.Tap($"{cell}/AddPointsButton");
            await game.SeesText($"{point}/3", cell);
            Assert.All(await game.Effects(), effect => Assert.Equal("UIButtonTap", effect));
        }
    }

    /// <summary>The colour of a cell's add button around its sign, and of the sign, as the player sees them.</summary>
    private static async Task<(SKColor Disc, SKColor Sign)> LooksOfPlus(Journey game, string cell)
    {
        var button = await game.Sees($"{cell}/AddPointsButton");
        var rect = await game.Read(() => button.ScreenRect);
        IEnumerable<Vector2> At(params (float X, float Y)[] points) => points.Select(point => rect.Min + rect.Size * new Vector2(point.X, point.Y));
        // Positions are fractions of the button. The four diagonal ones lie between the arms of
        // the plus and give the disc; the other five follow its centre and arms and give the sign.
        return (await game.ColourAt(At((0.3f, 0.3f), (0.7f, 0.3f), (0.3f, 0.7f), (0.7f, 0.7f))),
            await game.ColourAt(At((0.5f, 0.5f), (0.4f, 0.5f), (0.6f, 0.5f), (0.5f, 0.4f), (0.5f, 0.6f))));
    }

    /// <summary>A grid of points within a rectangle, clear of its edges.</summary>
    private static IEnumerable<Vector2> Inside(Rect rect) =>
        Enumerable.Range(1, 5).SelectMany(x => Enumerable.Range(1, 5).Select(y => rect.Min + rect.Size * new Vector2(x / 6f, y / 6f)));

    /// <summary>
    /// The question tells which reset is offered, a free one or one at a price. Returns straight
    /// after the confirmation, so the caller has to check whether the reset went through.
    /// </summary>
    private static async Task Reset(Journey game, string question)
    {
        await game.Tap("ResetPoints");
        await game.SeesEnglish(question, "SimplePopUp");
        await game.Tap("SimplePopUp/Ok");
    }
}
