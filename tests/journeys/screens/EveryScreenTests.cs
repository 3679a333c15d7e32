using Kelvaro2.Assets;
using Kelvaro2.GameData;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Journeys;

/// <summary>
/// Opens every scene, every window of the map and every popup, against a local server whose world has something in it, lets each
/// draw, and saves a picture of each to artifacts/screens/every-screen. Any error that the game or the server logs fails it.
/// In another language (KELVARO2_JOURNEY_LANGUAGE) it shows whether that language's texts fit, in artifacts/screens/CODE/every-screen.
/// </summary>
public sealed class EveryScreenTests
{
    /// <summary>The folder of the pictures, in the journey's own.</summary>
    private const string Pictures = "every-screen";

    /// <summary>The scenes that need a battle; each is given a sandbox battle of its own.</summary>
    private static readonly KelvaroScenes[] BattleScenes =
        [KelvaroScenes.Adventure, KelvaroScenes.TrialOfLuck, KelvaroScenes.MysteriousEternity, KelvaroScenes.Arena, KelvaroScenes.Dungeon];

    /// <summary>What a window of the map shows once it has what it asked the server for, so that an empty window fails.</summary>
    private static readonly Dictionary<string, string> WindowContent = new()
    {
        ["Adventures"] = "Chapter_1",
        ["Allies"] = "FriendsCell",
        ["Arena"] = "ArenaCell",
        ["Challenges"] = "ChallengeCell",
        ["Events"] = "EventCell",
        ["Glossary"] = "HeroGlossaryCell",
        ["Inventory"] = "HeroCell",
        ["Shop"] = "ShopCell",
        ["Tavern"] = "TavernCell",
        ["VIP"] = "VIPCell",
    };

    /// <summary>
    /// When a window or popup that fills itself from its showing, or from the answers that it waits for, has what it shows; the others
    /// are filled once their showing's fill is done and their deferred steps have run.
    /// </summary>
    private static readonly Dictionary<string, Func<Node, bool>> FilledWhen = new()
    {
        // The chapters open once the adventure has come and said which are reached.
        ["Adventures"] = window => window.Part<Button>("Chapters/Chapter_1").Interactable,
        ["Dungeons"] = window => window.Part("LineUpContainer/Lineup").SelfAndDescendants(includeInactive: false)
            .Where(node => node.Name.StartsWith("Health_", StringComparison.Ordinal))
            .All(bar => bar.Part<Label>("Text").Text.Contains('/')),
        ["Allies"] = AreAlliesShown,
        ["VIP"] = IsOwnFameLevelInView,
        // The leaderboard asks for its players' avatars one after another once it has listed them; the plate in their place is drawn.
        ["Arena"] = window => window.Part("ArenaLeaderboard/Ranks/Viewport/Content").Children.Where(cell => cell.Active)
            .All(cell => cell.Part<Image>("Background/Icon/Hero").Sprite is { Name.Length: > 0 }),
        ["Hero"] = window => !window.Part("UIElements/Overlay").Active,
        ["AdventureChapter"] = window => window.Part("StartBattleButton").Active && window.Part<Button>("StartBattleButton").Interactable,
        ["AllKnownStoriesPopUp"] = window => window.Part("Container/Scroll/Viewport/Content").Children.Any(cell => cell.Active),
        ["ArenaLogPopUp"] = window => !window.Part("Container/Overlay").Active,
        ["ProphecyChancesPopUp"] = window => !window.Part("Container/Overlay").Active,
        // The effects are listed under their heading once the creature's abilities have come.
        ["ObjectDetailsWindow"] = window => window.Part("Buffs/Scroll View/Viewport/Content").Children is [{ Active: true } heading, ..] &&
            heading.Get<Label>() is { Text.Length: > 0 },
        // The offer's parts fade in after the popup, as do a story page's picture and words.
        ["ShopGoodsPopup"] = window => window.Part<OpacityGroup>("Container/Title").Alpha >= 1,
        ["StoryPopup"] = window => window.Part<OpacityGroup>("Container/Image").Alpha >= 1,
        // Every opponent's card shows once it has the opponent's power and line-up; the world has opponents for all of them.
        ["ChooseEnemyArenaPopUp"] = window => !window.Part("Container/Overlay").Active &&
            window.Part("Container/EnemyList").Children.All(card => card.Active && card.Part<Button>("StartBattleButton").Interactable),
    };

    /// <summary>Each ally has a card with a name, a last visit and a squad.</summary>
    private static bool AreAlliesShown(Node window)
    {
        var cards = window.Part("Window/FriendsList").SelfAndDescendants(includeInactive: false)
            .Where(node => node.Name == "FriendsCell").ToList();
        return cards.Count == GlobalVariables.Client.FriendHub.Friends.Count() && cards.TrueForAll(card =>
            card.Part<Label>("Background/Name").Text.Length > 0 && card.Part<Label>("Background/LastTime").Text.Length > 0 &&
            card.Part("Background/1").Active);
    }

    /// <summary>The list of fame levels is scrolled to the player's own, once it has been laid out.</summary>
    private static bool IsOwnFameLevelInView(Node window)
    {
        var own = window.Part("Container/Scroll View/Viewport/Content").Children
            .FirstOrDefault(cell => cell.Part("VipLevel/Current").Active);
        var viewport = window.Part<ScrollView>("Container/Scroll View").Viewport.ScreenRect;
        return own is not null && own.ScreenRect.X >= viewport.X && own.ScreenRect.Max.X <= viewport.Max.X;
    }

    /// <summary>The popups that are not opened here on their own, and where they are shown instead.</summary>
    private static readonly Dictionary<string, string> ShownElsewhere = new()
    {
        [TutorialPopUp.PopupName] = "made of a tutorial's steps; the first-run journey walks one in the window pass",
        [UIHelper.csLoading] = "the loading window between two scenes; every battle here is entered behind it",
        ["WhatsNewPopUp"] = "the start screen fills it as it shows it; the scene pass opens it there with the start screen's button",
    };

    /// <summary>How the game opens each popup that needs something from its opener. Any other is fetched and shown as it is.</summary>
    private static readonly Dictionary<string, Func<Journey, Task>> MapOpeners = new()
    {
        ["Menu"] = game => Start(game, () => UIHelper.MenuPopup.OnSetWindowActive(MenuUI.MenuScene.Main)),
        ["StoryPopup"] = game => game.Do(() => UIHelper.StoryPopUp.OnSetWindowActive(StoryPopUp.PagesPerChapter, 1, null, false)),
        ["Help_Secondary"] = async game =>
        {
            await game.Do(() => UIHelper.HelpMain.Show());
            await game.Tap("Help_Main/HelpCellButton[0]/Detailed");
        },
        ["CombinePopUp"] = async game =>
        {
            await game.OpenWindow("Inventory");
            await game.Tap("Tabs/Resourses");
            await game.Tap("FactionFragment");
        },
        ["SetHeroesPopUp"] = game => game.Do(() => UIHelper.HeroesPopUp.OnSetWindowActive(creaturesToExclude: [])),
        ["SetMulitpleHeroesPopUp"] = game =>
            game.Do(() => UIHelper.MultipleHeroesPopUp.OnSetWindowActive(game.Client.Inventory.GetCreatures(), [], 0, false)),
        ["ManageCreaturePopUp"] = game => Start(game, () => UIHelper.ManageCreaturePopUp.OnSetWindowActive(
            game.Client.Inventory.GetCreatures().First(), ManageCreaturePopupMode.Preview)),
        ["AvatarPopup"] = game => Start(game, () => UIHelper.AvatarPopup.ShowDialogAsync()),
        ["AdventureChapter"] = game => game.Do(() => UIHelper.AdventurePopup.OnSetWindowActive(1)),
        ["Advisor"] = game => game.Do(() => UIHelper.AdvisorWindow.OnSetWindowActive(
            TranslationHelper.GetText("Advisor.Upgrade"), twoButtons: true, () => { }, null)),
        ["StartBattlePopUp"] = async game =>
        {
            await game.OpenWindow("Adventures");
            await game.Tap("Chapter_1");
            await game.Tap("AdventuresQuest[0]");
            await game.Tap("AdventureChapter/StartBattleButton");
        },
        ["SetDefenceArena"] = game => game.Do(() => UIHelper.SetDefencePopUp.OnSetWindowActive(null, null)),
        ["SimplePopUp"] = game => game.Do(() => UIHelper.ShowQuestion("Leave the squad as it is?", () => { }, "Squad")),
        ["SimpleInputPopup"] = game => game.Do(() =>
            UIHelper.SimpleInputPopup.OnSetWindowActive(_ => Task.FromResult(true), null, "Go on", "Cancel", "What is your name?", true)),
        ["SimpleScrollPopup"] = game => game.Do(() => UIHelper.SimpleScrollPopUp.OnSetWindowActiveWithData(
            null, string.Join("\n\n", Enumerable.Repeat("A long message that needs the room of a scrolled box.", 12)), "News")),
        ["SimpleRewardPopUp"] = game => game.Do(() => UIHelper.SimpleRewardPopUp.OnSetWindowActiveMail(
            [.. game.Client.Inventory.GetResources().Take(5).Select(resource => new ResourceAndQuantity(resource, 100))],
            "The guild thanks you for clearing the road.")),
        ["GlossaryHeroPopUp"] = game =>
            Start(game, () => UIHelper.GetPopup<GlossaryHeroPopUp>("GlossaryHeroPopUp").OnSetWindowActive(ElfArcherAmeria)),
        ["TavernCharacterSelectionPopUp"] = game =>
            game.Do(() => UIHelper.TavernCharacterSelectionPopUp.OnSetWindowActive(game.Client.PlayModes.RovivIvad.Quests.First())),
        ["ShopGoodsPopup"] = game => Start(game, () => UIHelper.ShopGoodsPopup.OnSetWindowActive([.. game.Client.Shop.Items.Take(3)])),
        ["SelectTimeReward"] = game => game.Do(() => UIHelper.SelectTimeRewardPopup.SetWindowActive(null)),
        ["ReviewPopup"] = game => game.Do(() => UIHelper.ReviewPopup.OnSetWindowActive()),
        ["NotificationPopup"] = async game =>
        {
            await game.Do(() => Node.Spawn("Banners").Add<NotificationWindow>());
            await game.Edit(world => world.AddMail(gold: 500, "A purse from the king.", notify: true));
        },
        ["EventDetailsPopup"] = game =>
            game.Do(() => UIHelper.EventDetailsPopUp.OnSetWindowActive(game.Client.Challenges.WorldEvents.First())),
        ["HeroTreePopUp"] = async game =>
        {
            var hero = await game.Await(async () => await (await game.Client.PlayModes.Adventure).GetEnemyHeroAsync(6, 10));
            await Start(game, () => UIHelper.HeroTreePopup.ShowDialogAsync(hero!));
        },
        ["StandInAd"] = game => Start(game, AdsHelper.ShowRewardableAsync),
        ["StandInSignIn"] = game => Start(game, () => PlatformServices.Current.Facebook.LogInAsync([])),
        ["CopiedNotice"] = game => game.Do(() => PlatformServices.Current.Sharing.Share("Invitation", "Join me in Kelvaro")),
    };

    /// <summary>The popups of a battle, opened in this order in an adventure level that has words from the squad.</summary>
    private static readonly (string Popup, Func<Journey, Task> Open)[] BattleOpeners =
    [
        ("BattleAdvisePopup", _ => Task.CompletedTask),
        ("ObjectDetailsWindow", game => Start(game, () => Journey.Grid.ShowBattleObjectDetailsWindow(
            Journey.Grid.Objects.OfType<BattleCreatureU>().First(creature => !creature.IsFriend)))),
        ("SpellDescription", async game =>
        {
            await TurnOf(game, hero: false);
            await game.Do(() =>
            {
                var place = Journey.Hud.Part("DynamicCanvas/2").Position;
                UIHelper.SpellDescriptionPopUp.OnSetActiveWithData(Journey.Hud.SelectedAbility!, new(place.X, place.Y), () => false);
            });
        }),
        ("SpellBookPopup", async game =>
        {
            await TurnOf(game, hero: true);
            await game.Tap("DynamicCanvas/SpellBook");
        }),
        ("BattleResultPopUp", game => game.Await(() => Journey.Battle.CompleteAsync(forceWin: true))),
    ];

    [Fact]
    public async Task Every_scene_and_the_popups_of_a_battle_open_and_draw()
    {
        await using var game = await Journey.Start(landscape: ServerLandscape.Local);
        game.PictureFolder = Path.Combine(game.PictureFolder, Pictures);
        List<string> opened = [];
        async Task Open(string scene)
        {
            await game.Open(scene);
            await Show(game, $"scene-{scene}");
            opened.Add(scene);
        }

        // These two give way to the start screen on their own, the check of the installation at once when it finds nothing wrong.
        foreach (var (scene, shownFor) in ((string, double)[])[("Splash", 0.3), ("Preflight", 0)])
        {
            await game.Open(scene);
            await game.Pass(TimeSpan.FromSeconds(shownFor));
            await game.Snap($"scene-{scene}");
            opened.Add(scene);
        }

        await Open("StartScene");
        await game.Tap("WhatsNewButton");
        await ShowPopup(game, "WhatsNewPopUp");
        await CloseEveryPopup(game);

        await game.Connect();
        await Arrange(game);
        await Open("MainMap");

        foreach (var scene in BattleScenes)
        {
            await game.EnterBattle(await game.Await(() => game.Client.Sandbox.StartBattleAsync(Duel())), scene);
            var name = await game.Read(() => Scenes.Current);
            await Show(game, $"scene-{name}");
            opened.Add(name);
        }

        var battle = await game.Await(async () => await (await game.Client.PlayModes.Adventure).StartBattleAsync(1, 2));
        await game.Do(() => (GlobalVariables.AdventureSelectedChapter, GlobalVariables.AdventureSelectedLevelInChapter) = (1, 2));
        await game.EnterBattle(battle, KelvaroScenes.Adventure);
        foreach (var (popup, open) in BattleOpeners)
        {
            await open(game);
            await ShowPopup(game, popup);
            await CloseEveryPopup(game);
        }

        // Last, as the sandbox builder plays in a world of its own.
        foreach (var scene in DevScenes.Names)
        {
            await Open(scene);
        }

        Assert.Equal(await game.Read(() => Scenes.Names.Except([Journey.EmptyScene]).Order().ToList()), opened.Order());
    }

    [Fact]
    public async Task Every_window_of_the_map_and_every_popup_opens_and_draws()
    {
        await using var game = await Journey.OnMainMap(
            async journey =>
            {
                await journey.Do(() => Node.Spawn("Banners").Add<NotificationWindow>());
                await Arrange(journey);
            },
            landscape: ServerLandscape.Local);
        game.PictureFolder = Path.Combine(game.PictureFolder, Pictures);
        var windows = await game.Read(() =>
            View.All.Where(view => view.Category == UIController.ViewCategory).Select(view => view.Name).ToList());
        foreach (var window in windows.Except([MapNavigation.Hub]))
        {
            await game.Do(() => MapNavigation.GoTo(window));
            await game.Until(() => View.Find(UIController.ViewCategory, window)?.State == SheetState.Shown, $"{window} is shown");
            await Filled(game, await game.Read(() => View.Find(UIController.ViewCategory, window)!.Node));
            await (WindowContent.TryGetValue(window, out var content) ? game.Sees($"{window}/{content}") : Task.CompletedTask);
            await Show(game, $"window-{window}");
            await game.Do(MapNavigation.ReturnToHub);
            await game.Sees(MapNavigation.Hub);
        }

        var popups = await game.Read(() => ResourceStore.List(Popup.Folder).Select(path => path[Popup.Folder.Length..]).Order().ToList());
        var battlePopups = BattleOpeners.Select(row => row.Popup).ToList();
        Assert.Empty(MapOpeners.Keys.Concat(battlePopups).Concat(ShownElsewhere.Keys).Except(popups));
        foreach (var popup in popups.Except(battlePopups).Except(ShownElsewhere.Keys))
        {
            await (MapOpeners.GetValueOrDefault(popup) ?? (journey => journey.Do(() => Popup.Fetch(popup)!.Show())))(game);
            await ShowPopup(game, popup);
            await CloseEveryPopup(game);
            await game.Do(MapNavigation.ReturnToHub);
            await game.Sees(MapNavigation.Hub);
        }
    }

    /// <summary>A world in which every window has something to show.</summary>
    private static async Task Arrange(Journey game)
    {
        await game.SkipTutorials();
        await game.Do(() => Preferences.Set(UIHelper.ReviewStateKey, (int)UIHelper.ReviewState.DoNoAskAgain));
        await game.Edit(world => world.Seed(1).UnlockEverything().MakeRich().SetVipLevel(3).JoinArena(attacksSuffered: 2)
            .AddCreature(ElfArcherAmeria, Rarities.Epic, 10).AddCreature(OrcWarriorGarag, Rarities.Rare, 5)
            .Give(Goods.Fragments(new FragmentKind(Races.Orc), 40)).AddFriends(3).AddFriendRequests(2).AddMail(gold: 300)
            .AddTavernQuest((1, null), (5, Races.Elf)).DismissOffers());
    }

    private static SandboxStartBattleInfo Duel()
    {
        var lineUp = new SandboxStartBattleInfo();
        lineUp.PlayerCreatures.Add(new() { TemplateId = HumanWarriorAlan, Rarity = Rarities.Rare, Level = 5, Cell = new(1, 3) });
        lineUp.EnemyCreatures.Add(new() { TemplateId = OgreWarriorZezZok, Rarity = Rarities.Common, Level = 1, Cell = new(8, 3) });
        return lineUp;
    }

    /// <summary>Passes turns until one of the hero's, or of a creature's, is open.</summary>
    private static async Task TurnOf(Journey game, bool hero)
    {
        while (await game.NextTurn() && await game.Read(() => Journey.Hud.UserActionContext.IsCreature == hero))
        {
            await game.Press(Key.Space);
        }
    }

    /// <summary>Starts what opens a popup and comes back when the popup is answered, without waiting for that.</summary>
    private static Task Start(Journey game, Func<Task> open) => game.Do(() => open().LogFailure());

    /// <summary>Waits until nothing on the screen is still on its way, and saves a picture of it.</summary>
    private static async Task Show(Journey game, string picture)
    {
        await game.Until(IsSettled, "the screen is settled");
        await game.SeesNo("Overlay/Hourglass");
        await game.SeesNo("Blocker");
        await game.SnapWhenPainted(picture);
    }

    /// <summary>No window or popup is fading, and none has a fill running or steps deferred to later frames.</summary>
    private static bool IsSettled() =>
        View.All.Concat<Sheet>(Popup.Visible).All(sheet => sheet.State is SheetState.Shown or SheetState.Hidden) &&
        Scenes.All<UIWindow>().TrueForAll(window => window.ShowingFill.IsCompleted && window.UpdateQueueObjects.Count == 0);

    /// <summary>Waits until what a window or popup fills in, as it shows or once it has faded in, is there, for its picture.</summary>
    private static Task Filled(Journey game, Node window) => game.Until(
        () => (window.Get<UIWindow>()?.ShowingFill.IsCompleted ?? true) &&
            (!FilledWhen.TryGetValue(window.Name, out var filled) || filled(window)),
        $"{window.Name} is filled");

    private static async Task ShowPopup(Journey game, string popup)
    {
        await game.Until(() => Popup.Visible.Exists(shown => shown.Name == popup && shown.State == SheetState.Shown), $"{popup} is shown");
        await Filled(game, await game.Read(() => Popup.Visible.Find(shown => shown.Name == popup)!.Node));
        await Show(game, $"popup-{popup}");
    }

    private static async Task CloseEveryPopup(Journey game)
    {
        await game.Do(() => Popup.Visible.ForEach(popup => popup.Hide()));
        await game.Until(() => Popup.Visible.Count == 0, "every popup is closed");
    }
}
