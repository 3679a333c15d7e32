/*
 * Plays the main map as a player would, with taps, keys, scrolls and drags, and checks both the
 * screen and the client's state. Each test owns one Journey and disposes of it at the end;
 * OnMainMap marks the tutorials as seen except those the test names, runs the arrangement, and
 * only then loads the map. Edit changes the server's world while the game runs, whereas Read and
 * Do reach into the live scene. Time moves only as a test asks in the steps that compare
 * countdowns, so a reading is taken, time is passed, and the reading is taken again. The helpers
 * at the end turn a building's name into its label, plate or stated reason.
 */
namespace Kelvaro2.Journeys;

public sealed class HubTests
{
    [Fact]
    public async Task A_new_player_is_told_why_buildings_are_locked_and_led_to_each_that_opens()
    {
        // The tutorial has to stay unseen here, because WalkTutorial further down waits for it and
        // would time out if its key had been set.
        await using var game = await Journey.OnMainMap(tutorials: ["MainMap.HouseOfHeroes"]);
        await game.SeesEnglish("Level 2", "HouseOfHeroesMask");
        // In English the exact wording is pinned; in another language the same key and level are
        // translated, so only the choice of text is checked.
        var reason = Journey.SpeaksEnglish
            ? "Opens at hero level 2" : await game.Read(() => TranslationHelper.GetText("AvailableAfterLevel", 2));
        Assert.Equal(reason, await ReasonOf(game, "HouseOfHeroes"));
        await game.Snap("map-new-player");

        // While the building is locked, neither a tap on its mask nor a direct request for its
        // window may leave the hub. The second that passes gives a window time to appear before
        // the hub is looked for.
        await game.Tap("HouseOfHeroesMask");
        await game.Do(() => Scenes.First<MainUI>()!.OpenWindow("HouseOfHeroes"));
        await game.Pass(TimeSpan.FromSeconds(1));
        await game.Sees(MapNavigation.Hub);

        // Level 2 is the level named on the mask, and the map must unlock the building without
        // being loaded again: the mask goes, the smoke stops and the label appears.
        await game.Edit(world => world.SetHeroLevel(2));
        await game.SeesNo("HouseOfHeroesMask");
        await game.Until(() => !Scenes.Search("Objects/HouseOfHeroes/Smoke")!.Active);
        await game.Until(() => Scenes.Search("ObjectLabels/HouseOfHeroes")!.Active);

        await game.OpenWindow("Inventory");
        await game.Press(Key.Escape);
        await game.WalkTutorial("map-new-building");
        await game.Until(() => View.Find(UIController.ViewCategory, "HouseOfHeroes")!.State == SheetState.Shown);
        await game.BackToHub();
        // A second on the hub gives the tutorial a chance to come back. It must be recorded as
        // seen as well as be absent, or it would return on a later visit.
        await game.Pass(TimeSpan.FromSeconds(1));
        Assert.False(await game.Read(() => TutorialPopUp.IsDue("MainMap.HouseOfHeroes")));
        Assert.Empty(await game.Read(() => Popup.Visible));
    }

    [Fact]
    public async Task The_first_visit_empties_the_squad_and_points_at_the_inventory()
    {
        await using var game = await Journey.OnMainMap(tutorials: ["Inventory"]);
        await game.WalkTutorial("map-first-visit");

        await game.Until(() => View.Find(UIController.ViewCategory, "Inventory")!.IsVisible);
        // The squad is read only once the inventory is visible, which is where the walked tutorial
        // ends.
        Assert.Empty(UserSquadCO.GetByPurpose(game.Client, SquadPurposes.ModeAdventure)!.Units2);
    }

    [Fact]
    public async Task The_map_scrolls_by_the_wheel_and_not_by_the_arrow_keys_and_has_no_arrows_of_its_own()
    {
        await using var game = await Journey.OnMainMap();
        var scroll = await game.Read(() => Scenes.Search("BG_Scroll")!.Require<ScrollView>());
        // Reads the distance a second after the key, so that a movement that starts late or eases
        // in is still caught.
        async Task<float> PressAndSettle(Key key)
        {
            await game.Press(key);
            await game.Pass(TimeSpan.FromSeconds(1));
            return await game.Read(() => scroll.Distance);
        }

        // Each arrow is tried where the map has room to follow it: Right at the western end, Left
        // after the wheel has moved the map east. Tried the other way round, the ends of the map
        // would hide a key that scrolls.
        Assert.Equal(0, await PressAndSettle(Key.Right), tolerance: 1);
        await game.Scroll("BG_Scroll", 3);
        await game.Pass(TimeSpan.FromSeconds(1));
        var east = await game.Read(() => scroll.Distance);
        Assert.True(east > 100, $"{east}");
        Assert.Equal(east, await PressAndSettle(Key.Left));
        // The second search runs only if the first finds nothing, so null means that both arrows
        // are missing.
        Assert.Null(await game.Read(() => Scenes.Search("UIElements/West") ?? Scenes.Search("UIElements/East")));
    }

    [Fact]
    public async Task The_buttons_stay_on_their_buildings_and_the_dungeon_counts_down_also_after_a_window()
    {
        await using var game = await Journey.OnMainMap(world => world.UnlockEverything().MakeRich().CloseDungeon().AddFriendRequests(1));
        await game.Sees("AlliesButton/NewData");
        string[] badged = ["HeroButton", "ChatButton", "AlliesButton", "EventsButton", "ChallengesButton", "ShopButton"];
        // Both lists are sorted because the order of nodes in the scene does not matter here. A
        // missing, extra or doubled badge fails the comparison.
        Assert.Equal(badged.Order(), await game.Read(() => Scenes.Search("UIElements")!.SelfAndDescendants()
            .Where(node => node.Name == "NewData").Select(node => node.Parent!.Name).Order().ToList()));
        await game.Snap("map-west");
        await game.Scroll("BG_Scroll", 3);
        await game.Pass(TimeSpan.FromSeconds(1));
        await game.Snap("map-middle");
        await game.Scroll("BG_Scroll", 30);
        // The eastern end counts as reached when less than one unit of the range is left, since
        // the distance may approach it without matching it exactly.
        await game.Until(() => Scenes.Search("BG_Scroll")!.Require<ScrollView>() is var map && map.Range - map.Distance < 1);
        await game.Snap("map-east");
        // Drags the map back by 300, so that the buttons are compared with their buildings
        // somewhere other than where the wheel left them. The buttons belong to the interface and
        // the buildings to the world, so the camera's projection has to agree with the scrolled
        // layout to within one unit.
        await game.Drag(new Vector2(500, 200), new Vector2(800, 200));
        await game.Do(() => Assert.All(MapBuildings.All, building => Assert.Equal(
            Scenes.Search("Background/" + building)!.ScreenRect.Center.X,
            Camera.Main!.ToScreen(Scenes.Search("Objects/" + building)!.Position).X,
            tolerance: 1)));

        // Visiting a window and returning must not stop the countdown on the map. Two readings
        // taken two seconds apart have to differ.
        await game.OpenWindow("Inventory");
        await game.BackToHub();
        var shown = await game.TextOf("DungeonsMask");
        await game.Pass(TimeSpan.FromSeconds(2));
        Assert.Matches(@"^\d\d:\d\d:\d\d$", shown);
        Assert.NotEqual(shown, await game.TextOf("DungeonsMask"));
        Assert.StartsWith("Opens in ", await ReasonOf(game, "Dungeons"));

        // Skips exactly the time that is left: if the dungeon opens at 12:00 and the clock says
        // 10:30, it skips an hour and a half. The building must then open by itself.
        await game.Skip(game.Client.PlayModes.Dungeon.OpenFrom - game.Time.GetUtcNow().UtcDateTime);
        await game.Sees("Background/Dungeons");
        await game.Until(() => Scenes.Search("ObjectLabels/KelvaroDungeons")!.Active);
    }

    /// <summary>A window that lets go of its countdowns and its news when it has faded out, not as it begins to.</summary>
    [Theory]
    [InlineData("Arena", "DailyReset/Text", null, "WorldModeArenaChangeDetailsSubscriptionState")]
    [InlineData("Dungeons", "CloseIn/Text", null, null)]
    [InlineData("Market", "Top/NextRefresh/Text", "Top/Tabs/CrystalShop", null)]
    [InlineData("Tavern", "Top/NextRefresh/Text", null, null)]
    [InlineData("Events", "Bottom/TimeLeft/Text", null, null)]
    [InlineData("Challenges", "Top/DailyRefresh/Text", null, null)]
    public async Task A_window_counts_down_until_it_has_faded_out(string window, string countdown, string? tab, string? unsubscribe)
    {
        await using var game = await Journey.InMode(window, world => world.JoinArena());
        // Only a row whose countdown needs a certain tab names one; the others read the label as
        // the window opens.
        if (tab is not null)
        {
            await game.Tap($"{window}/{tab}");
        }

        var view = await game.Read(() => View.Find(UIController.ViewCategory, window)!);
        var label = await game.Read(() => view.Node.Search(countdown)!.Require<Label>());
        // An empty label would make the later comparisons meaningless, so the test first waits for
        // the countdown to write something.
        await game.Until(() => label.Text.Length > 0, "the countdown runs");
        var unsubscribed = game.CountCommand(unsubscribe ?? "");
        // The usual fade is kept so it can be put back. At 60 seconds the window is sure to be
        // still hiding after the three seconds that pass below.
        var fade = await game.Read(() => view.FadeSeconds);
        await game.Do(() => view.FadeSeconds = 60);

        await game.Tap($"{window}/Top/Back");
        await game.Until(() => view.State == SheetState.Hiding, "the window fades out");
        // Read after hiding has begun, so a change in the text can only come from a countdown that
        // runs during the fade.
        var left = await game.Read(() => label.Text);
        await game.Pass(TimeSpan.FromSeconds(3));
        // The window must still be hiding, or the ticking label would prove nothing, and it must
        // not have unsubscribed yet.
        Assert.Equal((SheetState.Hiding, 0), await game.Read(() => (view.State, unsubscribed())));
        Assert.NotEqual(left, await game.Read(() => label.Text));

        // With the usual fade restored the window can finish hiding. Only then is the command
        // expected, once, in the row that names it, and the label must stay as it is for two more
        // seconds.
        await game.Do(() => view.FadeSeconds = fade);
        await game.Until(() => view.State == SheetState.Hidden && unsubscribed() == (unsubscribe is null ? 0 : 1));
        var stopped = await game.Read(() => label.Text);
        await game.Pass(TimeSpan.FromSeconds(2));
        Assert.Equal(stopped, await game.Read(() => label.Text));
    }

    [Fact]
    public async Task The_reward_of_the_day_and_a_video_pay_out()
    {
        await using var game = await Journey.OnMainMap();
        await game.Tap("TimeReward");
        await game.Sees("SelectTimeReward");
        await game.SeesText("1000-3000", "Rewards");
        await game.Snap("day-reward");
        // Taken before the claim, because the total checked later is this amount plus the prize.
        var gold = game.Client.Inventory.Gold;

        // A second box tapped before the server has answered for the first is asked for too, and refused.
        var claims = game.CountCommand("WorldDayOfWeekRewardClaim");
        var answer = game.HoldCommand("WorldDayOfWeekRewardClaim");
        game.ExpectError("Failed to claim reward.");
        await game.Tap("SelectTimeReward/Container/2");
        // The first claim must have been sent before the second box is tapped, or it would not be
        // settled which of the two is refused. The held answer is released only after the second
        // tap.
        await game.Until(() => claims() == 1);
        await game.Tap("SelectTimeReward/Container/3");
        answer();
        await game.Until(() => claims() == 2);
        // Only the box that was paid shows its content: the second reaches full opacity while the
        // third, whose claim was refused, stays at zero.
        await game.Until(() => Scenes.Search("Container/2/Container")!.Require<OpacityGroup>().Alpha >= 1);
        Assert.Equal(0, await game.Read(() => Scenes.Search("Container/3/Container")!.Require<OpacityGroup>().Alpha));
        await game.Snap("day-reward-revealed");
        // The prize varies, so it is read from the opened box. With 500 gold before and a prize of
        // 1200, the hub must show 1700. The count has to be plain digits, as int.Parse takes no
        // thousands separators by default.
        var prize = int.Parse(await game.TextOf("Container/2/Container/Count"));
        await CloseReward(game);
        await game.SeesText($"{gold + prize}", "Resource1");
        // A colon shows that the button now counts down, and a further tap explains that the
        // reward was already had instead of offering the boxes.
        await game.SeesText(":", "TimeReward");
        await game.Tap("TimeReward");
        await game.SeesText("already had", "SimplePopUp");
        await game.Tap("SimplePopUp/Ok");

        await game.Tap("VideoButton");
        await game.Tap("SimplePopUp/Ok");
        await game.Tap("StandInAd/Ok");
        // The reward for the video arrives as mail, so the mailbox is watched and not the gold.
        await game.Until(() => game.Client.Mailbox.Items.Any(mail => mail.Type == MailTypes.AdViewReward));
    }

    [Fact]
    public async Task A_mail_banner_claims_its_mail_and_shows_no_reward_when_that_fails()
    {
        // The banner window is added before the map loads, so it is in place when the first mail
        // is announced.
        await using var game = await Journey.OnMainMap(journey => journey.Do(() => Node.Spawn("Banners").Add<NotificationWindow>()));
        var gold = game.Client.Inventory.Gold;
        await game.Edit(world => world.AddMail(gold: 500, "A purse from the king.", notify: true));
        await game.SeesText("A purse from the king.", "NotificationPopup");
        await game.Sees("NotificationPopup");
        await game.Snap("map-banner");
        await game.Tap("NotificationPopup/Banner");
        await game.SeesText("500", "SimpleRewardPopUp");
        await CloseReward(game);
        Assert.Equal(gold + 500, game.Client.Inventory.Gold);
        // A claimed mail must also take its notification out of the client's list, not just its
        // banner off the screen.
        await game.Until(() => !game.Client.Notifications.ItemsRaw.Any());

        await game.Edit(world => world.AddMail(gold: 700, "A purse that is taken back.", notify: true));
        await game.Sees("NotificationPopup");
        // The mail is removed only after its banner is up, so the tap claims something the server
        // no longer has. The error is announced before the tap that causes it.
        await game.Edit(world => world.ClearMail());
        game.ExpectError("WorldMailboxItemClaim");
        await game.Tap("NotificationPopup/Banner");
        await game.SeesNo("NotificationPopup");
        // Waits for the answer to another request, so that the check for popups does not come
        // straight after the tap.
        await game.Await(() => game.Client.FriendHub.GetFriendSuggestionsAsync());
        Assert.Empty(await game.Read(() => Popup.Visible));
    }

    [Fact]
    public async Task The_settings_reload_the_map_in_another_language_and_lead_back_to_the_start()
    {
        await using var game = await Journey.OnMainMap(journey => journey.SkipGreetings(), tutorials: ["Main"]);
        await game.WalkTutorial();
        await game.BackToHub();
        // Keeps hold of the present hub, because its destruction is the sign that the change of
        // language has reloaded the map.
        var hub = await game.Read(() => Scenes.First<MainUI>()!);

        await game.Tap("UIElements/SettingsButton");
        await game.SeesText($"{ClientQMHelper.Current.Id}", "Menu/Id");
        await game.Tap("Menu/Language");
        await game.Tap("Option 1");
        await game.Until(() => hub.IsDestroyed);

        // The new hub follows the world, and the old one no longer does.
        await game.Edit(world => world.Set(ObjectTypes.CurrencyGold, 4321));
        await game.SeesText("4321", "Resource1");
        await game.Tap("UIElements/SettingsButton");
        await game.Tap("Menu/Exit");
        await game.Acknowledge("ExitMessage");
        // The start button's Russian word shows that the chosen language still holds after leaving
        // the hub.
        await game.SeesText("Начать", "StartScreen/Start");
    }

    [Fact]
    public async Task Banners_announce_a_new_level_and_pay_out_a_tavern_quest()
    {
        await using var game = await Journey.OnMainMap(async journey =>
        {
            await journey.Edit(world => world.Seed(1).UnlockEverything().DismissOffers());
            await journey.Do(() => Node.Spawn("Banners").Add<NotificationWindow>());
        });
        // The experience grows with the level, for example 3000 at level 3, to be enough for a new
        // level.
        await game.Edit(world => world.AddHeroExperience(game.Client.User.HeroLevel * 1000));
        await game.SeesText(await game.Read(() => TranslationHelper.GetText("HeroNotification")));
        // The level banner has to be gone first, or the later tap could land on it instead of the
        // quest's banner.
        await game.SeesNo("NotificationPopup");

        var quest = game.Client.PlayModes.RovivIvad.Quests.First();
        // Copied now, because the quest leaves the client's list once it is claimed.
        var (id, reward) = (quest.Id, quest.RewardQuantity);
        await game.Edit(world =>
        {
            var row = world.Rows<UserRovivIvadQuestRow>().Single(candidate => candidate.Id == id);
            (row.State, row.CompletedAt) = (RovivIvadQuestStates.InProgress, game.Time.GetUtcNow().UtcDateTime);
        });
        await game.SeesText(await game.Read(() => TranslationHelper.GetText("TavernNotification")));
        await game.Tap("NotificationPopup/Banner");
        await game.SeesText($"{reward}", "SimpleRewardPopUp");
        Assert.DoesNotContain(game.Client.PlayModes.RovivIvad.Quests, left => left.Id == id);
    }

    [Fact]
    public async Task The_window_left_for_a_battle_opens_again_and_escape_on_the_hub_asks_before_leaving_and_takes_back_the_question()
    {
        await using var game = await Journey.OnMainMap(world => world.SetHeroLevel(2));
        // Sets the remembered window directly instead of fighting a battle. Loading the map must
        // then open that window, which level 2 has unlocked.
        await game.Do(() => UIHelper.CurrentWindowState = UIHelper.WindowState.HouseOfHeroes);
        await game.Open("MainMap");
        await game.Until(() => View.Find(UIController.ViewCategory, "HouseOfHeroes")!.State == SheetState.Shown);
        await game.BackToHub();

        await game.Press(Key.Escape);
        await game.SeesText("Leaving already?", "SimplePopUp");
        // Matches only when exactly one popup exists and it has fully appeared, so the next Escape
        // does not fall into its fade.
        await game.Until(() => Popup.Visible is [{ State: SheetState.Shown }]);
        await game.Press(Key.Escape);
        await game.SeesNo("SimplePopUp");
        // The second Escape must withdraw the question and not answer it: after half a second no
        // popup is left and the scene is still the map.
        await game.Pass(TimeSpan.FromSeconds(0.5));
        Assert.Empty(await game.Read(() => Popup.Visible));
        Assert.Equal("MainMap", await game.Read(() => Scenes.Current));
    }

    [Fact]
    public async Task An_advisor_with_nothing_left_to_say_only_leaves_and_a_test_server_is_named()
    {
        await using var game = await Journey.OnMainMap(landscape: ServerLandscape.Test);
        await game.SeesText("Test", "UIElements/Version");
        // The button must be on screen before the rules are marked as viewed, so that the tap
        // meets an advisor that has run out of things to say.
        await game.Sees("HelperButton");

        // The rules may have gone since the button appeared.
        await game.Do(() => game.Client.Advisor.ActiveNonViewedRules.ToList().ForEach(game.Client.Advisor.MarkViewed));
        await game.Tap("HelperButton");
        await game.SeesNo("HelperButton");
        Assert.Empty(await game.Read(() => Popup.Visible));
    }

    [Fact]
    public async Task A_building_label_fades_while_a_round_button_of_the_frame_stands_over_it_and_shows_again_when_scrolled_clear()
    {
        await using var game = await Journey.OnMainMap(world => world.SetHeroLevel(2));
        await game.Sees($"{MapNavigation.Hub}/UIElements/VideoButton");
        // Lets a fade that may have begun with the map settle before the label's starting opacity
        // is read.
        await game.Pass(TimeSpan.FromSeconds(0.5));
        Assert.Equal(1, await PlateAlpha(game, "HouseOfHeroes"));

        // Scrolls the map until the label stands right under the video button.
        await game.Do(() =>
        {
            // The shift is how far the label stands to the right of the button. With the label at
            // 900 and the button at 300, the distance grows by 600 and the label lands at 300.
            var shift = Camera.Main!.ToScreen(Label("HouseOfHeroes").Position).X -
                        Scenes.Search("UIElements/VideoButton")!.ScreenRect.Center.X;
            Scenes.First<MainUI>()!.Part<ScrollView>("BG_Scroll").Distance += shift;
        });
        await game.Until(() => Plate("HouseOfHeroes").Tint.A == 0, "the label under the button has faded");
        // A label that stands clear keeps its full opacity, so the fading is decided for each
        // label by itself.
        Assert.Equal(1, await PlateAlpha(game, "Adventures"));
        await game.Snap("map-label-under-button");

        await game.Do(() => Scenes.First<MainUI>()!.Part<ScrollView>("BG_Scroll").Distance = 0);
        await game.Until(() => Plate("HouseOfHeroes").Tint.A == 1, "the label shows again");
    }

    /// <summary>
    /// Labels are named after the building's title, which can differ from the building's own name.
    /// This and Plate look straight into the scene, so call them inside Do, Read or Until.
    /// </summary>
    private static Node Label(string building) => Scenes.Search("ObjectLabels/" + ObjectsController.TitleOf(building))!;

    private static WorldSprite Plate(string building) => Label(building).Part<WorldSprite>("Plate");

    private static Task<float> PlateAlpha(Journey game, string building) => game.Read(() => Plate(building).Tint.A);

    /// <summary>
    /// Gives an empty text when the label is missing or inactive, so a failing test shows a
    /// difference in text and not a null reference.
    /// </summary>
    private static Task<string> ReasonOf(Journey game, string building) =>
        game.Read(() => Scenes.Search(building + "Label") is { Active: true } label ? label.Part<WorldText>("Text").Text : "");

    /// <summary>
    /// Waits until the popup is gone, so that it cannot cover what the caller taps next.
    /// </summary>
    private static async Task CloseReward(Journey game)
    {
        await game.Tap("SimpleRewardPopUp/Back");
        await game.SeesNo("SimpleRewardPopUp");
    }
}
