/*
 * Turns a mail into display text: the wrapper type that ToWrapper returns picks which values fill
 * the template from UIHelper.GetMailTypeText. Nothing is kept between calls, so a caller can ask
 * for the text again or before the mail is gone.
 */
using System.Globalization;

namespace Kelvaro2.Game;

/// <summary>What a mail says, in the player's language.</summary>
public static class MailMessages
{
    /// <param name="highlight">Marks up the names and numbers in it; they are yellow otherwise.</param>
    public static string GetMailMessage(UserMailItemCO mail, Func<object, string>? highlight = null)
    {
        // Each value becomes a marked-up string before formatting, so a number format inside a
        // template placeholder has no effect.
        string Fill(params object[] values) =>
            string.Format(CultureInfo.InvariantCulture, UIHelper.GetMailTypeText(mail.Type), [.. values.Select(highlight ?? Yellow)]);

        // StepCode counts from zero, so code 0 reads as step 1. A hero level mail bypasses Fill
        // and keeps its red underline whatever highlight is passed.
        return mail.ToWrapper() switch
        {
            FreeTextMailboxItem free => free.Text ?? "",
            ChallengeCompletionMailboxItem challenge => Fill(ChallengeName(challenge.ChallengeType)),
            ChallengeStepCompletionMailboxItem step => Fill(step.StepCode + 1, ChallengeName(step.ChallengeType)),
            VipLevelIncreasedMailboxItem vip => Fill(vip.VipLevel),
            AdventureChapterStarRewardMailboxItem chapter => Fill(chapter.Chapter, chapter.StarCount),
            AdventureGlobalStarRewardMailboxItem stars => Fill(stars.StarCount),
            HeroLevelIncreasedMailboxItem hero =>
                string.Format(CultureInfo.InvariantCulture, UIHelper.GetMailTypeText(mail.Type), Underline(hero.Level)),
            _ => UIHelper.GetMailTypeText(mail.Type),
        };
    }

    public static string Underline(object value) => $"<u><color=red>{value}</color></u>";

    private static string ChallengeName(ChallengeTypes type) => UIHelper.GetChallengeTypeText(type).Name;

    private static string Yellow(object value) => $"<color=yellow>{value}</color>";
}
