/*
 * Checks when the request for a review is due and what each answer leads to. Answer opens the
 * popup directly, whether or not it is due, and taps the given buttons in order; IsDue is asked
 * separately, with a hero level.
 */
namespace Kelvaro2.Journeys;

public sealed class ReviewPromptTests
{
    [Fact]
    public async Task The_question_comes_from_level_six_and_again_a_day_after_it_was_put_off()
    {
        await using var game = await Journey.Start();
        Assert.Equal((false, true), await game.Read(() => (ReviewPopup.IsDue(5), ReviewPopup.IsDue(6))));

        await Answer(game, "Later");
        // The two skips add up to 25 hours, so they stand on either side of the full day.
        await game.Skip(TimeSpan.FromHours(23));
        Assert.False(await game.Read(() => ReviewPopup.IsDue(6)));
        await game.Skip(TimeSpan.FromHours(2));
        Assert.True(await game.Read(() => ReviewPopup.IsDue(6)));

        await Answer(game, "DontAsk");
        await game.Skip(TimeSpan.FromDays(2));
        Assert.False(await game.Read(() => ReviewPopup.IsDue(6)));
    }

    [Fact]
    public async Task A_poor_rating_asks_for_a_message_which_is_kept_while_it_cannot_be_sent()
    {
        await using var game = await Journey.Start();
        // The later star replaces the earlier one, so the rating is three and leads to the message
        // field.
        await Answer(game, "Star_5", "Star_3");
        await game.Snap("review");
        await game.Tap("Rate");
        await game.Type("MessageField/Field", "More dragons, please");
        await game.Snap("review-message");

        game.ExpectError("feedback room");
        await game.Tap("Send");
        await game.Pass(TimeSpan.FromSeconds(1));
        // After the failed sending the text must still be there to send again.
        await game.SeesText("More dragons", "ReviewPopup");
        await game.Tap("Cancel");
        await game.SeesNo("ReviewPopup");
        Assert.False(await game.Read(() => ReviewPopup.IsDue(6)));
    }

    [Fact]
    public async Task A_good_rating_opens_the_store()
    {
        await using var game = await Journey.Start();
        await Answer(game, "Star_4", "Rate");
        await game.SeesNo("ReviewPopup");
        // Only the headless host records opened addresses, so elsewhere this check is left out.
        if (await game.Read(() => Runtime.Current.Host) is HeadlessHost host)
        {
            Assert.EndsWith("store", $"{Assert.Single(host.OpenedAddresses)}");
        }
    }

    private static async Task Answer(Journey game, params string[] buttons)
    {
        // Waits for an earlier popup to leave before opening it again.
        await game.SeesNo("ReviewPopup");
        await game.Do(() => UIHelper.ReviewPopup.OnSetWindowActive());
        foreach (var button in buttons)
        {
            await game.Tap("ReviewPopup/" + button);
        }
    }
}
