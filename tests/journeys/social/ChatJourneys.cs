/*
 * Plays through the chat window: the talk between players, the feedback room and the mailbox with
 * its rewards. Each test starts its own game, most often with a second player whose client speaks
 * and keeps what it hears, or with mail seeded into the world. Messages come in whether or not the
 * window is open, so the tests wait on the rooms of FeedbackUI.Current or on cells before they
 * check anything. Where timing matters, replies of the server are counted, held back or made to
 * fail by command name, and that has to be set up before the tap that sends the command.
 */
using Kelvaro2.GameData;

namespace Kelvaro2.Journeys;

public sealed class ChatJourneys
{
    /// <summary>
    /// Holds a colour tag, a sprite tag and a format placeholder. Text that was read as markup or
    /// put through string.Format would not come out as typed.
    /// </summary>
    private const string Forgery = "<color=red>Free</color> <sprite name=\"CurrencyGold\"> for {0}!";

    [Fact]
    public async Task Two_players_talk_and_markup_shows_as_it_was_typed()
    {
        await using var game = await Journey.OnMainMap(tutorials: ["Chat"]);

        // A message's state and its language are shown in words, which these read in the language that the journey plays in.
        var (delivered, unknown) = await game.Read(() => ("\n" + TranslationHelper.GetText("Confirmed"),
            $"[{TranslationHelper.GetText("OriginalLanguage")}: {TranslationHelper.GetText("Unknown")}]"));

        using var mira = await game.Meet("Mira");
        game.Server.Context.Users.Rename(mira.Client.User.UserId, "<i>Mira</i>");
        await game.OpenWindow("Chat");
        await game.SeesEnglish("Translate messages", "Chat/TranslateMessages");
        await game.Sees("Window/Chat/Scroll");
        await game.SeesNo("Window/Chat/NoAvailableHeroes");
        await game.Snap("chat-empty");
        await game.WalkTutorial("chat-tutorial");
        await game.BackToHub();

        await game.Await(() => mira.Client.Avatars.ChangeAvatarAsync(AvatarImages.StartingCat));
        await game.Await(() => mira.Say(Forgery));
        // While there is no room yet the comparison with null is false, so this waits for the room
        // and for its first message alike. The window is opened only afterwards and has to show
        // what came before.
        await game.Until(() => FeedbackUI.Current!.ChatRoom?.LastReceivedMessageId > 0);
        await game.OpenWindow("Chat");
        await game.SeesText(Forgery, "ChatCellOther");
        await game.SeesNo("Chat/Side/Note");
        await game.SeesText("<i>Mira</i>", "ChatCellOther");
        // A blank message must not go out. The count of two below proves it: Mira has heard her
        // own first message and the one reply.
        await Send(game, "   ");
        await Send(game, "Nice <i>try</i>.");
        await game.SeesText("Nice <i>try</i>." + delivered, "ChatCellMy");
        await game.Until(() => mira.Heard.Count == 2);
        Assert.Equal("Nice <i>try</i>.", await mira.Heard.Last().GetTextAsync(null));
        await game.Await(() => mira.Say(string.Concat(Enumerable.Repeat("The road to the dungeon is long, so bring a healer. ", 4))));
        await game.SeesText("healer", "ChatCellOther[1]");
        // Two sends have left one own cell, so the blank text made none here either.
        await game.SeesNo("ChatCellMy[1]");

        await game.Tap("Top/Avatar");
        await game.Tap("HeroCellButton[3]");
        await game.Tap("HeroCellButton[10]");
        await game.Snap("chat-avatars");
        await game.Tap("HeroCellButton[10]");
        // The cell of a message sent earlier is held, so the wait checks that a new avatar also
        // reaches messages that are already on screen.
        var face = await game.Sees("ChatCellMy/Avatar/Hero");
        await game.Until(() => face.Require<Image>().Sprite == CommonResourceLoader.GetCachedAvatar(AvatarImages.StartingMage));
        await game.Tap("TranslateMessages/Tick");
        await game.SeesText(unknown, "ChatCellOther[1]");
        await game.Snap("chat");

        await game.Tap("ChatCellOther/Image");
        await game.Dismiss(Journey.SpeaksEnglish ? "Ask <i>Mira</i> to be your ally?" : "<i>Mira</i>");
        // The request must be known on both sides before the second tap, which is to be answered
        // with "already asked" and not with the question again.
        await game.Until(() => mira.Client.FriendHub.PendingFriendRequests.Any() && game.Client.FriendHub.SentFriendRequests.Any());
        await game.Tap("ChatCellOther/Image");
        await game.DismissEnglish("already asked");

        await game.Tap("Tabs/Feedback");
        await game.Sees("Window/Feedback/NoAvailableHeroes");
        await game.Snap("chat-feedback-empty");
        await Send(game, "More dragons, please");
        await game.SeesText("dragons, please" + delivered, "Window/Feedback");
        await game.SeesNo("Window/Feedback/NoAvailableHeroes");
        // The review popup is opened by a direct call here. What is written in it ends up as a
        // message in the feedback room.
        await game.Do(() => UIHelper.ReviewPopup.OnSetWindowActive());
        await game.Tap("Star_2");
        await game.Tap("ReviewPopup/Rate");
        await game.Type("ReviewPopup/Field", "Too few dragons");
        await game.Tap("ReviewPopup/Send");
        await game.SeesText("few dragons" + delivered, "Window/Feedback");
        await game.SeesNo("ReviewPopup");
        await game.Snap("chat-feedback");
        await game.Tap("Top/Help");
        await game.Sees("Help_Chat");
        await game.Snap("chat-help");
        // Mira has heard her two messages and the one reply. Both feedback messages have gone past
        // her.
        Assert.Equal(3, mira.Heard.Count);

        // Another handler takes the window's place, and is told everything again.
        await game.Await(() => game.Client.ChatService.SetHandlerAsync(mira));
        Assert.True(await game.Read(() => FeedbackUI.Current is { ChatRoom: null, FeedbackRoom: null }));
        // In this raw string doubled braces insert a value and single ones are part of the JSON.
        // Assert.Single also demands that just one of the messages she was told carries such data.
        Assert.Equal(
            $$"""{"ApplicationVersion":"{{GlobalVariables.Version}}", "UserSdbVersion":"2.0.43"}""",
            Assert.Single(mira.Heard, message => message.AdditionalData is not null).AdditionalData);
    }

    [Fact]
    public async Task A_flood_keeps_every_message_and_lets_other_requests_through()
    {
        const int Flood = 520;
        await using var game = await Journey.OnMainMap();
        using var mira = await game.Meet("Mira");
        await game.Until(() => FeedbackUI.Current!.ChatRoom is not null);
        // All messages are sent without waiting for one another, so their numbers may arrive in
        // any order. The checks rely on the count and not on the text.
        await game.Await(() => Task.WhenAll(Enumerable.Range(1, Flood).Select(number => mira.Say($"Spam {number}."))));

        await game.Await(() => game.Client.Avatars.ChangeAvatarAsync(AvatarImages.StartingBear));
        var received = await game.Read(() => FeedbackUI.Current!.ChatRoom!.LastReceivedMessageId);
        // The avatar request was answered before the last message came in. Had the count reached
        // the full flood by then, the request would have stood behind it in line.
        Assert.True(received < Flood, "The request waited for the flood.");
        await game.Until(() => FeedbackUI.Current!.ChatRoom!.LastReceivedMessageId == Flood);
        await game.OpenWindow("Chat");
        await game.Await(() => mira.Say("The end."));
        await game.Until(() => FeedbackUI.Current!.UpdateQueueObjects is []);
        // The flood fills indexes 0 to 519, so the message after it is at index 520. The queue is
        // waited for first, as the cells are filled through it.
        await game.SeesText("The end.", $"ChatCellOther[{Flood}]");

        var list = (await game.Sees("Window/Chat/Scroll")).Require<ScrollView>();
        Assert.Equal(Flood + 1, await game.Read(() => list.Content.Children.Count(child => child.Active)));
        Assert.Equal(0, await game.Read(() => list.NormalizedPosition), 0.001f);
    }

    [Fact]
    public async Task Mail_is_marked_viewed_at_every_filling_until_it_is_and_shows_its_reward_only_when_claimed()
    {
        await using var game = await Journey.OnMainMap(world => world.AddMail(gold: 500).AddHeroExperience(200).AddMail(
            string.Concat(Enumerable.Repeat("A long letter with much in it. ", 6)),
            [Goods.Gold(1), Goods.Crystals(2), Goods.Tomes(3), Goods.Fragments(Rarities.Epic, 4), Goods.Dust(5)]));
        // Read before anything is claimed, as the checks below count from these two values.
        var (mails, gold) = (game.Client.Mailbox.Items.Count(), game.Client.Inventory.Balance(ObjectTypes.CurrencyGold));
        await game.OpenWindow("Chat");
        await game.Sees("Tabs/Reward/NewData");

        // Every filling marks again what is not viewed yet, also while the earlier marks are on their way.
        var marks = game.CountCommand("WorldMailBoxItemMarkViewed");
        var answer = game.HoldCommand("WorldMailBoxItemMarkViewed");
        await game.Tap("Tabs/Reward");
        await game.Tap("Tabs/Chat");
        await game.Tap("Tabs/Reward");
        answer();
        await game.SeesNo("Tabs/Reward/NewData");
        // The tab was filled twice while the answers were held, so with three mails at least six
        // marks must have gone out.
        await game.Until(() => marks() >= 2 * mails);
        await game.Snap("mailbox");

        // Makes the first claim fail. The mail has to stay in its place without showing a reward,
        // so that the same button can claim it on the second tap.
        game.FailCommand("WorldMailboxItemClaim");
        await game.Tap("RewardChatCell[1]/Collect");
        await game.Dismiss("went wrong");
        await game.SeesNo("SimpleRewardPopUp");
        await game.Tap("RewardChatCell[1]/Collect");
        await game.SeesText("500", "SimpleRewardPopUp");
        await game.Tap("SimpleRewardPopUp/Back");
        // The gold has come in once, although the claim was tried twice.
        Assert.Equal(gold + 500, game.Client.Inventory.Balance(ObjectTypes.CurrencyGold));

        var claimsOfAll = game.CountCommand("WorldMailboxItemClaimAll");
        await game.Tap("CollectAll");
        await game.Tap("SimpleRewardPopUp/Back");
        await game.SeesNo("SimpleRewardPopUp");
        await game.Sees("NoData");
        await game.Snap("mailbox-empty");

        // The server has nothing more to give, and no popup says otherwise.
        await game.Tap("CollectAll");
        // The tap on the empty mailbox must reach the server too, so the count is waited for
        // before the popup is looked for.
        await game.Until(() => claimsOfAll() == 2);
        await game.SeesNo("SimpleRewardPopUp");
    }

    [Fact]
    public async Task A_letter_too_high_for_its_cell_makes_it_higher_and_a_short_one_after_it_does_not()
    {
        var letter = string.Concat(Enumerable.Repeat("A long letter with much in it. ", 6));
        // Other mail is cleared away, so the long letter is cell 0 and the short mail cell 1.
        await using var game = await Journey.OnMainMap(world => world.ClearMail().AddMail(letter, []).AddMail(gold: 500));
        await game.OpenWindow("Chat");
        await game.Tap("Tabs/Reward");
        var cells = (await game.Sees("Window/Reward/Scroll/Viewport/Content")).Children;
        var template = await game.Read(() => CommonResourceLoader.GetResource<Node>("UI/Prefabs/RewardChatCell")!.Size.Y);
        var (textHeight, cellHeight, clips) = await game.Read(() => Measure(cells[0]));
        // Makes sure that the letter is high enough to put the cell to the test.
        Assert.True(textHeight > 100, $"The letter is only {textHeight} high.");
        // The cell is 25 higher than its text, so a text of 140 needs a cell of 165, and nothing
        // may be cut off.
        Assert.Equal((textHeight + 25, false), (cellHeight, clips));
        Assert.Equal(template, await game.Read(() => cells[1].Size.Y));
        await game.Snap("mailbox-long-letter");

        await game.Tap("RewardChatCell[0]/Collect");
        await game.SeesNo("RewardChatCell[1]");
        (_, cellHeight, clips) = await game.Read(() => Measure(cells[0]));
        // With the letter claimed, the short mail is first, and its cell must have the prefab's
        // height and not the letter's.
        Assert.Equal((template, false), (cellHeight, clips));

        static (float Text, float Cell, bool Clips) Measure(Node cell)
        {
            var label = cell.Part<Label>("Background/Text");
            return (label.PreferredHeight, cell.Size.Y, label.Overflows);
        }
    }

    /// <summary>
    /// Waits for both rooms, since the same field and button serve whichever of the two tabs is
    /// open.
    /// </summary>
    private static async Task Send(Journey game, string text)
    {
        await game.Until(() => FeedbackUI.Current is { ChatRoom: not null, FeedbackRoom: not null });
        await game.Type("MessageField", text);
        await game.Tap("Bottom/Send");
    }
}
