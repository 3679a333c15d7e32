/*
 * Plays through the allies window of the game, in its friends, search, requests and invitation
 * tabs. Each test starts a game of its own with Journey.OnMainMap, in some cases after seeding the
 * world through a callback, so no test depends on what another has done. From there it alternates
 * between taps, waits for what the screen should show, and changes made behind the window's back,
 * either by a second player's client or by editing the server's data. Within a test the order
 * matters, because counts and cell indexes follow from the steps before them. Cell indexes start
 * at 0, so seeing index 4 means that five cells are there.
 */
namespace Kelvaro2.Journeys;

public sealed class AlliesJourneys
{
    /// <summary>The local server would refuse it; another might not.</summary>
    private const string ForgedName = "Mira<color=red>!";

    [Fact]
    public async Task Two_players_find_each_other_and_trade_gifts_and_codes()
    {
        // The allies tutorial is left to be played here, and the calls below walk through it
        // before the empty tabs are looked at.
        await using var game = await Journey.OnMainMap(tutorials: ["Allies"]);
        using var mira = await game.Meet("Mira");
        // The rename goes straight to the server's users, so a name with markup gets in. It comes
        // before the window opens, and the later checks expect the name letter for letter, tags
        // included.
        game.Server.Context.Users.Rename(mira.Client.User.UserId, ForgedName);
        var hers = mira.Client.FriendHub;
        await game.OpenWindow("Allies");
        await game.WalkTutorial("allies-tutorial");
        await game.SeesNo("Tutorial");
        await game.SeesNo("Allies/Side/Note");
        await game.Snap("allies-invitations-empty");
        await game.Tap("Tabs/FriendsList");
        await game.Snap("allies-empty");
        // With no allies yet, both gift buttons answer with a popup, which has to be dismissed
        // before the next tap.
        await game.Tap("SendGifts");
        await game.DismissEnglish("nobody left");
        await game.Tap("CollectGifts");
        await game.DismissEnglish("No gifts");

        await game.Tap("Tabs/FindFriends");
        await game.SeesEnglish("Last seen", "FindFriends/FriendsCell[3]");
        await game.Snap("allies-find");
        // Two letters are too few and three find Mira. The second round starts with a result on
        // screen, so it also checks that a search cut back to two letters brings the hint again.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            await game.Type("FriendNameInput/InputField", "Mi");
            await game.SeesEnglish("at least 3", "Window/FindFriends");
            await game.Type("FriendNameInput/InputField", "Mir");
            await game.SeesText(ForgedName, "FindFriends/FriendsCell");
        }

        // The button is fetched before the tap, so the wait after it watches this very button turn
        // off. Mira accepts only then, since there must be a request for her to accept.
        var befriend = (await game.Sees("FindFriends/FriendsCell/Collect")).Require<Button>();
        await game.Tap("FindFriends/FriendsCell/Collect");
        await game.Until(() => !befriend.Interactable);
        await game.Await(() => hers.AcceptFriendRequestAsync(game.Client.Id));
        await game.Await(hers.SendGiftsAsync);
        // Collecting before the gift has reached this client would bring the "No gifts" answer
        // seen above, so the wait has to come first.
        await game.Until(() => game.Client.FriendHub.Friends.Any(friend => friend.IsGiftPending));

        await game.Tap("Tabs/FriendsList");
        await game.Tap("CollectGifts");
        await game.SeesText("200", "SimpleRewardPopUp");
        await game.Tap("SimpleRewardPopUp/Back");
        await game.Sees("FriendsCell/Gift/Tick");
        await game.Tap("SendGifts");
        await game.DismissEnglish("sent: 1");
        await game.Sees("FriendsCell/GiftSent");
        // One gift has been sent out of twenty: 20 - 1 = 19.
        await game.SeesText("19/20", "GiftsAmount");
        await game.Until(() => hers.Friends.Any(friend => friend.IsGiftPending));

        await game.Tap("Tabs/Requests");
        await game.Snap("allies-requests-empty");
        // The order of the codes matters. An unknown code is refused and leaves the input usable,
        // and Mira's real code is accepted. After that even a made-up code is answered with
        // "already used" instead of "No other", because the player has had the one code allowed.
        foreach (var (code, answer) in new[] { ("NOSUCH", "No other"), (hers.InvitationCode!, "accepted"), ("AGAIN", "already used") })
        {
            await game.Type("CodeInput/InputField", code);
            await game.Tap("AcceptCode");
            await game.DismissEnglish(answer);
        }

        await game.Tap("Tabs/FriendsList");
        await game.Tap("FriendsList/FriendsCell/Collect");
        // In English the whole question is checked. In other languages only the name is, as it
        // reads the same in all of them.
        await game.Dismiss(Journey.SpeaksEnglish ? $"Remove {ForgedName} from" : ForgedName);
        await game.Sees("Window/FriendsList/Text");
        await game.Tap("Tabs/Requests");
        // The code input stays away because a code was accepted, even though the ally it came from
        // has been removed since.
        await game.SeesNo("CodeInput");
    }

    [Fact]
    public async Task Requests_are_answered_and_invited_players_followed()
    {
        // The later numbers follow from this seed: five allies give cells 0 to 4 and five gifts
        // sent, and four requests give cells 0 to 3.
        await using var game = await Journey.OnMainMap(world => world.SetHeroLevel(12).AddFriends(5).AddFriendRequests(4).AddInvitees(3));
        await game.OpenWindow("Allies");
        await game.SeesText("Last seen", "FriendsCell[4]");
        List<string> lastSeen = [];
        foreach (var index in Enumerable.Range(0, 5))
        {
            lastSeen.Add(await game.TextOf($"FriendsCell[{index}]/LastTime"));
        }

        Assert.True(lastSeen.Distinct().Count() > 1, $"Every computer ally was last seen alike: {lastSeen[0]}");

        // Filled again, the squads lay out their star rows one slot a frame.
        var window = await game.Read(() => Scenes.First<FriendsUI>()!);
        // Slots of the first filling may still be waiting in the queue. The slot nodes are
        // gathered once it is empty, so that no late layout is mistaken for one of the second
        // filling.
        await game.Until(() => window.UpdateQueueObjects.Count == 0);
        var slots = await game.Read(() => Locator.Matches("Window/FriendsList/FriendsCell").SelectMany(cell => Enumerable.Range(1, 6)
            .Select(slot => cell.Part($"Background/{slot}"))).ToList());
        await game.Tap("Tabs/Requests");
        // Sizing the stars to zero marks every slot as not laid out. The toggle is switched in the
        // same call, so the refill cannot start before the marking is complete.
        await game.Do(() =>
        {
            slots.SelectMany(slot => slot.Part("Rarity").Children).ToList().ForEach(star => star.Size = default);
            Scenes.Search("Tabs/FriendsList")!.Require<Toggle>().IsOn = true;
        });
        // Maps each slot to the pass of the wait below in which its first star was first seen with
        // a width. TryAdd keeps that first pass when later ones see the slot again.
        var (frame, starredAt) = (0, new Dictionary<Node, int>());
        await game.Until(() =>
        {
            frame++;
            foreach (var slot in slots.Where(slot => slot.Active && slot.Part("Rarity").Children[0].Size.X > 0))
            {
                starredAt.TryAdd(slot, frame);
            }

            // A squad has six slots, so more than six starred ones means that the layout has gone
            // beyond one cell. The second condition waits for every slot that shows a hero.
            return starredAt.Count > 6 && starredAt.Count == slots.Count(slot => slot.Active && slot.Part("Hero").Active);
        });
        // Groups the slots by pass, and each group must hold one. Two slots starred in pass 9
        // would give that group a count of 2 and fail.
        Assert.All(starredAt.CountBy(starred => starred.Value), laidOut => Assert.Equal(1, laidOut.Value));
        await game.Tap("SendGifts");
        await game.Dismiss("sent: 5");
        await game.Sees("GiftSent");
        await game.Snap("allies");

        await game.Tap("Tabs/Requests");
        await game.SeesText("Last seen", "FriendRequestCell[3]");
        await game.Snap("allies-requests");
        // Of four requests one is accepted, so index 3 goes; one is then declined, so index 2
        // goes. Only the accepted one adds to the allies: 5 + 1 = 6.
        await game.Tap("FriendRequestCell/Accept");
        await game.SeesNo("FriendRequestCell[3]");
        await game.Tap("FriendRequestCell/Decline");
        await game.SeesNo("FriendRequestCell[2]");
        Assert.Equal("Allies 6/20", await game.TextOf("FriendsAmount/Text"));

        await game.Tap("Tabs/CodeInvitations");
        var cell = await game.Sees("CodeInvitationProgressCell");
        var level = (await game.Await(game.Client.FriendHub.GetInviteeProgressAsync))[0].InviteeHeroLevel;
        // The bar is empty at level 1 and full at level 31; level 12 would give 11 / 30, about
        // 0.37. The level is taken from the server's answer for the first invitee, to match the
        // first cell.
        Assert.Equal((level - 1) / 30f, await game.Read(() => cell.Part<Image>("GlobalProgress/Fill").Fill));
        await game.Pass(TimeSpan.FromSeconds(1));
        await game.Snap("allies-invitations");
        await game.Tap("ShareCode");
        Assert.Contains(game.Client.FriendHub.InvitationCode!, await game.Read(() => Runtime.Current.Host.Clipboard));
    }

    [Fact]
    public async Task Requests_are_drawn_one_after_the_other_and_then_counted_with_the_allies()
    {
        await using var game = await Journey.OnMainMap(world => world.AddFriends(2).AddFriendRequests(3));
        await game.OpenWindow("Allies");
        await game.SeesText("Last seen", "FriendsCell[1]");
        Assert.Equal("2/20", await game.TextOf("FriendsAmount/Text"));

        // The first sender's hero is held back, so the cells after his wait for it.
        var answer = game.HoldCommand("GetWorldShortInfo");
        await game.Tap("Tabs/Requests");
        await game.Sees("FriendRequestCell");
        // The later cells get a second in which they could appear. Without it, their absence would
        // prove nothing.
        await game.Pass(TimeSpan.FromSeconds(1));
        await game.SeesNo("FriendRequestCell[1]");
        Assert.Equal("2/20", await game.TextOf("FriendsAmount/Text"));

        // Lets the held answer through. The remaining cells follow, and the counter, which read
        // only "2/20" until now, gets its "Allies" caption.
        answer();
        await game.SeesText("Last seen", "FriendRequestCell[2]");
        await game.SeesText("Allies 2/20", "FriendsAmount");
    }

    [Fact]
    public async Task Friends_and_senders_are_drawn_without_their_names_while_those_are_unknown_in_cells_narrower_than_the_list()
    {
        // No account has this id, so the friend's and the sender's names never load.
        const long Nobody = 1;
        await using var game = await Journey.OnMainMap(world =>
        {
            world.AddFriends(1).AddFriendRequests(1);
            world.Rows<UserFriendRow>().Single().FriendUserQMId = Nobody;
            world.Rows<UserFriendRequestRow>().Single(request => request.SenderId != world.User.Id).SenderUserQMId = Nobody;
        });
        // Taken before the window opens, so that the limit below covers all of the wait for the
        // first tab.
        var opened = await game.Read(() => Clock.Elapsed);
        await game.OpenWindow("Allies");
        foreach (var (tab, cell) in new[] { ("FriendsList", "FriendsCell"), ("Requests", "FriendRequestCell") })
        {
            // The friends' tab is already open at first. For the requests the time is taken anew,
            // so the wait for the first tab does not count against the second.
            if (tab != "FriendsList")
            {
                opened = await game.Read(() => Clock.Elapsed);
                await game.Tap($"Tabs/{tab}");
            }

            await game.SeesText("Last seen", $"{tab}/{cell}");
            Assert.True(await game.Read(() => Clock.Elapsed) - opened < TimeSpan.FromSeconds(10), $"The {cell} waited for the name.");
            Assert.Equal("", await game.TextOf($"{tab}/{cell}/Name"));
            var (shown, list) = (await game.Sees($"{tab}/{cell}"), await game.Sees($"{tab}/Scroll/Viewport/Content"));
            // A cell takes 97.5% of the list's width: in a list 800 wide it would be 780.
            Assert.Equal(0.975f * await game.Read(() => list.Width), await game.Read(() => shown.Width), 0.01f);
        }
    }

    [Fact]
    public async Task A_friends_squad_is_redrawn_when_it_changes_after_the_hero_is_shown()
    {
        await using var game = await Journey.OnMainMap();
        using var mira = await game.Meet("Mira");
        await game.Await(() => game.Client.FriendHub.SendFriendRequestAsync(mira.Client.Id));
        await game.Await(() => mira.Client.FriendHub.AcceptFriendRequestAsync(game.Client.Id));
        await game.OpenWindow("Allies");
        await game.Tap("Tabs/FriendsList");
        await game.SeesText("Last seen", "FriendsCell");
        var cell = await game.Sees("FriendsList/FriendsCell");
        // The slot must be active as well, so a level left in a hidden slot does not count.
        bool ShowsLevel30() => Enumerable.Range(1, 6).Any(slot =>
            cell.Part($"Background/{slot}") is { Active: true } shown && shown.Part<Label>("Level/Text").Text == "30");
        // No slot may show level 30 beforehand, or the wait further down would pass without any
        // redraw.
        Assert.False(await game.Read(ShowsLevel30));

        // The held summary is drawn at once; the one that this look loads brings the new creature after its hero.
        game.Server.Get<WorldServer>().Edit(mira.Account.Id, world => world.AddCreature(CreatureTemplateIds.ElfArcherAmeria, Rarities.Epic, 30));
        // Time is skipped so that the next look loads the summary again, and changing tabs and
        // back makes that look.
        await game.Skip(TimeSpan.FromMinutes(6));
        await game.Tap("Tabs/FindFriends");
        await game.Tap("Tabs/FriendsList");
        await game.Until(ShowsLevel30, "the friend's new creature in the squad shown");

        // A creature that grows keeps its place in the summary, and the cell follows it there.
        game.Server.Get<WorldServer>().Edit(mira.Account.Id, world =>
            world.Rows<ObjectCreatureRow>().Single(creature => creature.Level == 30).Level = 31);
        await game.Skip(TimeSpan.FromMinutes(6));
        // Reading the hero is what sets off the load here. No tab is changed this time, so the
        // cell has to update while it stays on screen.
        await game.Read(() => game.Client.FriendHub.Friends.Single().WorldInfo.Hero);
        await game.Until(
            () => Enumerable.Range(1, 6).Any(slot => cell.Part<Label>($"Background/{slot}/Level/Text").Text == "31"),
            "the grown creature's level in the squad shown");

        // The summary's loader only asks for a redraw and goes on, so the whole squad is in even while no frame comes.
        var summary = await game.Read(() => game.Client.FriendHub.Friends.Single().WorldInfo);
        game.Server.Get<WorldServer>().Edit(
            mira.Account.Id, world => world.AddCreature(CreatureTemplateIds.ElfArcherAmeria, Rarities.Epic, 32, count: 3));
        await game.Skip(TimeSpan.FromMinutes(6));
        // The value is dropped, as the read is only there to start the load. The summary object
        // fetched before the edit is the one that must fill up with all three new creatures.
        _ = summary.Hero;
        await Eventually.True(() => summary.TopCreatures.Count(creature => creature.Level == 32) == 3);
        await game.Until(
            () => Enumerable.Range(1, 6).Count(slot => cell.Part<Label>($"Background/{slot}/Level/Text").Text == "32") == 3,
            "the three new creatures in the squad shown");
    }

    [Fact]
    public async Task A_refused_request_can_be_sent_again()
    {
        // One request is all the player has left, so the first tap uses it up and the second is
        // refused.
        await using var game = await Journey.OnMainMap(world => world.User.RemainingSendFriendRequestCount = 1);
        await game.OpenWindow("Allies");
        await game.Tap("Tabs/FindFriends");
        var (sent, refused) = (await game.Sees("FriendsCell[0]/Collect"), await game.Sees("FriendsCell[1]/Collect"));
        await game.Tap("FriendsCell[0]/Collect");
        await game.Until(() => !sent.Require<Button>().Interactable);
        await game.Tap("FriendsCell[1]/Collect");

        // Replies come in order, so the refusal is in once this one is.
        await game.Await(game.Client.FriendHub.GetFriendSuggestionsAsync);
        // Gives the window two frames to act on the refusal before its button is read.
        await game.Frames(2);
        Assert.True(await game.Read(() => refused.Require<Button>().Interactable));
    }
}
