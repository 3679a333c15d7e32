/*
 * Checks the popups that other screens share: loading, message, question, input, scroll, reward
 * and help. Most are opened straight through UIHelper or UIWindow, without a screen around them,
 * then operated by taps and checked by their nodes, their answers or the task they return. Each
 * test starts its own game, and where callbacks are involved a local list records them, so both
 * their order and their number can be compared at the end.
 */
namespace Kelvaro2.Journeys;

public sealed class CommonPopupTests
{
    /// <summary>
    /// The sentence has 80 characters with its closing space, so 24 of them make a text of 1920.
    /// </summary>
    private static readonly string LongText =
        string.Concat(Enumerable.Repeat("The road to the northern pass is long, and few who take it come back unchanged. ", 24));

    [Fact]
    public async Task Requests_share_one_loading_popup_and_a_failure_is_shown()
    {
        await using var game = await Journey.Start();
        Assert.True(await game.Await(() => UIWindow.ShowDataAsync(Task.CompletedTask)));
        // A cancelled request reports false like a failed one, but shows no message, as the empty
        // list of popups below confirms.
        Assert.False(await game.Await(() => UIWindow.ShowDataAsync(Task.FromCanceled(new CancellationToken(true)))));
        Assert.Empty(await game.Read(() => Popup.Visible));

        // Both requests stay open until the test ends them, so it decides which one finishes
        // first.
        TaskCompletionSource first = new(), second = new();
        var calls = await game.Read(() => new[] { UIWindow.ShowDataAsync(first.Task), UIWindow.ShowDataAsync(second.Task) });
        // With the first request done and the second still running, one loading popup must remain;
        // closing it with the first would leave the second without a sign.
        await game.Do(first.SetResult);
        await game.Pass(TimeSpan.FromSeconds(1));
        Assert.Equal("Loading", Assert.Single(await game.Read(() => Popup.Visible)).Name);
        await game.Snap("common-loading");

        // The error is announced before it is raised. Its angle brackets must reach the screen as
        // written.
        game.ExpectError("The <gate> is shut.");
        await game.Do(() => second.SetException(new InvalidOperationException("The <gate> is shut.")));
        await game.SeesText("The <gate> is shut.", "SimplePopUp");
        await game.SeesNo("Loading");
        await game.SeesNo("SimplePopUp/Back");
        await game.Sees("SimplePopUp/Ok");
        await game.Snap("common-error");
        var results = await game.Await(() => Task.WhenAll(calls));
        // The popup is shared but the results are not: each call reports on its own task, and the
        // failure comes back as false rather than as an exception.
        Assert.Equal([true, false], results);
        await game.Tap("SimplePopUp/Ok");

        // A step that throws before it hands back its task throws to the caller, which alone knows what to make of it.
        var thrown = await game.Read(() => Record.Exception(() =>
        {
            _ = UIWindow.ShowDataAsync(() => throw new InvalidOperationException("No key."));
        }));
        Assert.Equal("No key.", Assert.IsType<InvalidOperationException>(thrown).Message);
        // A loading popup left behind by the throw would have had a second to appear.
        await game.Pass(TimeSpan.FromSeconds(1));
        Assert.Empty(await game.Read(() => Popup.Visible));
    }

    [Fact]
    public async Task A_reward_with_an_empty_text_keeps_its_empty_line_and_one_without_a_text_has_none()
    {
        await using var game = await Journey.Start();
        foreach (var (text, hasLine) in new[] { ("", true), (null, false) })
        {
            await game.Do(() => UIHelper.SimpleRewardPopUp.OnSetWindowActiveMail([], text));
            await game.Sees("SimpleRewardPopUp/Back");
            // Both rounds use the same popup, so the second also shows that a line visible before
            // is hidden again when the text is null.
            Assert.Equal(hasLine, await game.Read(() => Scenes.Search("SimpleRewardPopUp/Container/Message")!.Active));
            await game.SnapWhenPainted(hasLine ? "reward-empty-text" : "reward-no-text");
            await game.Tap("SimpleRewardPopUp/Back");
            await game.SeesNo("SimpleRewardPopUp");
        }
    }

    [Fact]
    public async Task Each_button_runs_its_own_action_once_and_long_texts_fit()
    {
        await using var game = await Journey.Start();
        var answers = new List<string>();
        foreach (var (button, text) in new[] { ("Back", "Leave this battle?"), ("Ok", LongText) })
        {
            await game.Do(() => UIHelper.ShowQuestion(text, () => answers.Add("yes"), "Warning", () => answers.Add("no")));
            // The button's place is noted while it is still there, because the second tap below
            // goes to the same point after the button has been used. It must not run the action
            // again.
            var point = (await game.Sees($"SimplePopUp/{button}")).ScreenRect.Center;
            await game.Snap($"common-question-{button}");
            Assert.False(await game.Read(() => Scenes.First<SimplePopUp>()!.Part<Label>("Container/Text").Overflows));
            await game.Tap($"SimplePopUp/{button}");
            await game.TapAt(point);
            await game.SeesNo("SimplePopUp");
        }

        // The array hands the task over while it is still pending, so that its completion can be
        // checked step by step.
        var closed = await game.Read(() => new[] { UIHelper.SimplePopUp.ShowAsync("Your squad is ready.") });
        await game.Sees("SimplePopUp/Ok");
        // A tap in the corner, outside the message, must not close it; the task completes only
        // after Ok.
        await game.TapAt(new Vector2(20, 20));
        await game.Snap("common-message");
        Assert.False(closed[0].IsCompleted);
        await game.Tap("SimplePopUp/Ok");
        await game.Await(() => closed[0]);

        await game.Do(() =>
            UIHelper.SimpleScrollPopUp.OnSetWindowActiveWithData(() => answers.Add("read"), LongText + LongText, "A long tale"));
        await game.Sees("SimpleScrollPopup/Ok");
        await game.Snap("common-scroll");
        await game.Tap("SimpleScrollPopup/Ok");
        await game.SeesNo("SimpleScrollPopup");
        // One list collects the answers of all popups in this test, so an action that ran twice or
        // for the wrong button would show here.
        Assert.Equal(["no", "yes", "read"], answers);
    }

    [Fact]
    public async Task A_very_long_message_title_or_reward_text_fits_its_popup()
    {
        const string LongTitle = "What shall the bards of the northern pass call you";
        await using var game = await Journey.Start();
        // Each entry names the button that closes its popup, since the popups do not all have the
        // same one. The message's task is not awaited, as it would only complete once the popup is
        // closed, which happens later in the loop.
        var shows = new (string Popup, string Close, Action Show)[]
        {
            ("SimplePopUp", "Ok", () => UIHelper.SimplePopUp.ShowAsync(LongText, LongTitle).Forget()),
            ("SimpleInputPopup", "Back", () => UIHelper.SimpleInputPopup.OnSetWindowActive(
                _ => Task.FromResult(true), null, "Take this name", "Not now", LongTitle, true)),
            ("SimpleRewardPopUp", "Back", () => UIHelper.SimpleRewardPopUp.OnSetWindowActiveMail([], LongText)),
        };

        foreach (var (popup, close, show) in shows)
        {
            await game.Do(show);
            await game.Sees($"{popup}/{close}");
            await game.Snap($"common-long-{popup}");
            // Hidden labels are left out, and the paths are compared rather than the labels so
            // that a failure names the ones that do not fit.
            var overflowing = await game.Read(() =>
                Scenes.Search(popup)!.AllBelow<Label>().Where(label => label.Node.ActiveInScene && label.Overflows).ToList());
            Assert.Empty(overflowing.Select(label => label.Node.Path));
            await game.Tap($"{popup}/{close}");
            await game.SeesNo(popup);
        }
    }

    [Fact]
    public async Task The_input_stays_open_until_its_text_is_accepted()
    {
        await using var game = await Journey.Start();
        var offered = new List<string>();
        // Refuses the first text and accepts the second: the count is 1 at the first call, which
        // is not above 1, and 2 at the next.
        Task<bool> Accept(string text)
        {
            offered.Add(text);
            return Task.FromResult(offered.Count > 1);
        }

        await game.Do(() => UIHelper.SimpleInputPopup.OnSetWindowActive(Accept, null, "Go on", "Cancel", "What is your name?", true));
        // The field is still empty, so the popup answers by itself and Accept is not called; the
        // list at the end holds no empty entry.
        await game.Tap("SimpleInputPopup/Ok");
        await game.SeesText("Please enter a name.");
        await game.Tap("SimplePopUp/Ok");
        await game.Type("InputField", "Ada");
        await game.Snap("common-input");
        // The first tap is refused and must leave the popup open with its text, so that the second
        // can offer the same name and be accepted.
        await game.Tap("SimpleInputPopup/Ok");
        await game.Tap("SimpleInputPopup/Ok");
        await game.SeesNo("SimpleInputPopup");
        Assert.Equal(["Ada", "Ada"], offered);
    }

    [Fact]
    public async Task Each_help_page_closes_by_its_own_cross()
    {
        await using var game = await Journey.Start();
        await game.Do(() => UIHelper.HelpArena.SetWindowActive());
        await game.Do(() => UIHelper.HelpTavern.SetWindowActive());
        // The tavern page was opened last, and closing it must leave the arena page open.
        await game.Tap("Help_Tavern/Back");
        await game.SeesNo("Help_Tavern");
        await game.Sees("Help_Arena");
        await game.Snap("common-help");
    }
}
