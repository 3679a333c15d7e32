using System.Globalization;

namespace Kelvaro2.Game;

/// <summary>What a mail says, in the player's language.</summary>
public static class MailMessages
{
    public static string GetMailMessage(UserMailItemCO mail) => mail.ToWrapper() switch
    {
        FreeTextMailboxItem free => free.Text ?? "",
        ChallengeCompletionMailboxItem challenge => Fill(mail, ChallengeName(challenge.ChallengeType)),
        ChallengeStepCompletionMailboxItem step => Fill(mail, Yellow(step.StepCode + 1), ChallengeName(step.ChallengeType)),
        VipLevelIncreasedMailboxItem vip => Fill(mail, Yellow(vip.VipLevel)),
        AdventureChapterStarRewardMailboxItem chapter => Fill(mail, Yellow(chapter.Chapter), Yellow(chapter.StarCount)),
        AdventureGlobalStarRewardMailboxItem stars => Fill(mail, Yellow(stars.StarCount)),
        HeroLevelIncreasedMailboxItem hero => Fill(mail, $"<u><color=red>{hero.Level}</color></u>"),
        _ => UIHelper.GetMailTypeText(mail.Type),
    };

    private static string Fill(UserMailItemCO mail, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, UIHelper.GetMailTypeText(mail.Type), values);

    private static string ChallengeName(ChallengeTypes type) => Yellow(UIHelper.GetChallengeTypeText(type).Name);

    private static string Yellow(object value) => $"<color=yellow>{value}</color>";
}
