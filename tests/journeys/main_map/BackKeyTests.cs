/*
 * Plays whole journeys with the Escape key and checks which window or popup is left, which
 * callbacks ran and what was saved. A test opens something, waits with FadedIn where a popup may
 * still be appearing, presses the key and then waits for the outcome. Popups lie over the window,
 * so the window is reached only when none is left.
 */
namespace Kelvaro2.Journeys;

/// <summary>The back key closes what is in front, one thing a press, and never leaves a tutorial or a choice that must be made.</summary>
public sealed class BackKeyTests
{
    [Fact]
    public async Task Escape_closes_the_popups_on_top_one_a_press_then_leaves_the_window_for_the_hub()
    {
        // The arena asks a newcomer for a defence before anything else, and the picker opens over that question.
        await using var game = await Journey.InMode("Arena");
        await game.Tap("Lineup/PlaceHolder1");
        await game.Sees("SetHeroesPopUp/Back");
        await FadedIn(game);

        await game.Press(Key.Escape);
        await game.SeesNo("SetHeroesPopUp");
        // The first press must take only the picker and leave the question beneath it.
        await game.Sees("SetDefenceArena/Container");

        // Without a defence the arena cannot be entered, so closing the question leaves for the hub as its cross does.
        await game.Press(Key.Escape);
        await game.SeesNo("SetDefenceArena");
        await game.Sees(MapNavigation.Hub);

        // Edit returns once the client has the change, so the arena now opens without its question
        // and the help can be tapped.
        await game.Edit(world => world.JoinArena());
        await game.OpenWindow("Arena");
        await game.Tap("Top/Help");
        await game.Sees("Help_Arena/Back");
        await FadedIn(game);
        await game.Press(Key.Escape);
        await game.SeesNo("Help_Arena");
        // The press that closed the help must not have reached the window as well.
        Assert.Equal(SheetState.Shown, await game.Read(() => View.Find(UIController.ViewCategory, "Arena")!.State));

        await game.Press(Key.Escape);
        await game.Sees(MapNavigation.Hub);
        Assert.Empty(await game.Read(() => Popup.Visible));
    }

    [Fact]
    public async Task Escape_answers_a_message_with_its_only_button_and_a_question_with_its_other_choice()
    {
        await using var game = await Journey.OnMainMap();
        // The callbacks only count, so the final comparison also catches one that runs twice or
        // the wrong one: Escape must never confirm a question.
        var (closed, confirmed, cancelled) = (0, 0, 0);
        await game.Do(() => UIHelper.ShowMessage("The gate is shut.", onClosed: () => closed++));
        await game.SeesText("The gate is shut.", "SimplePopUp");
        await FadedIn(game);
        await game.Press(Key.Escape);
        await game.SeesNo("SimplePopUp");

        await game.Do(() => UIHelper.ShowQuestion("Leave the squad as it is?", () => confirmed++, onCancelled: () => cancelled++));
        await game.SeesText("Leave the squad as it is?", "SimplePopUp");
        await FadedIn(game);
        await game.Press(Key.Escape);
        await game.SeesNo("SimplePopUp");
        Assert.Equal((1, 0, 1), (closed, confirmed, cancelled));
    }

    [Fact]
    public async Task Escape_puts_the_review_off_until_tomorrow_and_backs_out_of_its_message_without_sending()
    {
        await using var game = await Journey.OnMainMap();
        await game.Do(() => UIHelper.ReviewPopup.OnSetWindowActive());
        await game.Sees("ReviewPopup/Later");
        await FadedIn(game);
        await game.Press(Key.Escape);
        await game.SeesNo("ReviewPopup");
        // The answer is kept in the preferences, so closing the popup by key must save the same
        // state as putting the review off.
        Assert.Equal(UIHelper.ReviewState.AskLater, await game.Read(() => (UIHelper.ReviewState)Preferences.Int(UIHelper.ReviewStateKey)));

        // The popup is opened directly, so the answer just saved does not keep it away.
        await game.Do(() => UIHelper.ReviewPopup.OnSetWindowActive());
        await game.Tap("Star_2");
        await game.Tap("ReviewPopup/Rate");
        await game.Sees("ReviewPopup/Cancel");
        // The message is a later step of the popup that is already shown, so there is no fade to
        // wait for.
        await game.Press(Key.Escape);
        await game.SeesNo("ReviewPopup");
        // The rating counts as given even though its message was cancelled.
        Assert.Equal(UIHelper.ReviewState.Rated, await game.Read(() => (UIHelper.ReviewState)Preferences.Int(UIHelper.ReviewStateKey)));
    }

    [Fact]
    public async Task Escape_leaves_a_tutorial_and_the_window_under_it_as_they_are()
    {
        await using var game = await Journey.InMode("Prophecy", tutorials: "Prophecy");
        // The step must exist before it is remembered: with null on both sides the comparison
        // below would pass without a tutorial.
        await game.Until(() => TutorialPopUp.Visible is { CurrentStep: not null, Sheet.State: SheetState.Shown });
        var step = await game.Read(() => TutorialPopUp.Visible!.CurrentStep);

        await game.Press(Key.Escape);
        // Nothing is expected to happen, so there is no state to wait for. Half a second gives a
        // wrong close the time to show.
        await game.Pass(TimeSpan.FromSeconds(0.5));
        // Compares the step by reference, so neither a closed tutorial nor one that has moved on
        // would pass.
        Assert.Same(step, await game.Read(() => TutorialPopUp.Visible?.CurrentStep));
        Assert.Equal(SheetState.Shown, await game.Read(() => View.Find(UIController.ViewCategory, "Prophecy")!.State));
    }

    // As a tap, the key does nothing to a popup that is still fading in.
    private static Task FadedIn(Journey game) =>
        game.Until(() => Popup.Visible.LastOrDefault()?.State == SheetState.Shown, "the popup on top has faded in");
}
