namespace Kelvaro2.Client;

public sealed partial class UserMailItemCO
{
    private IMailItem? _wrapper;

    /// <summary>
    /// The mail with its details parsed, made once. A mail whose details are unreadable is a <see cref="SimpleMailboxItem"/>
    /// whatever its type, so test the wrapper's class before reading details.
    /// </summary>
    public IMailItem ToWrapper() => _wrapper ??= WrapSafely();

    public Task MarkViewedAsync() => Client.CommandAsync("WorldMailBoxItemMarkViewed", writer => writer.Write(Id));

    /// <summary>Claims what is enclosed. The attachments go with the mail, so read them first to show them.</summary>
    public Task ClaimAttachmentsAsync() => Client.CommandAsync("WorldMailboxItemClaim", writer => writer.Write(Id));

    private IMailItem WrapSafely()
    {
        try
        {
            return Wrap();
        }
        catch (FormatException error)
        {
            Logger.Error(error);
            return SimpleMailboxItem.Wrap(this);
        }
    }

    private IMailItem Wrap() => Type switch
    {
        MailTypes.FreeText => FreeTextMailboxItem.Wrap(this),
        MailTypes.ChallengeCompletionEx => ChallengeCompletionMailboxItem.Wrap(this),
        MailTypes.ChallengeStepCompletion => ChallengeStepCompletionMailboxItem.Wrap(this),
        MailTypes.VipLevelIncreasedEx => VipLevelIncreasedMailboxItem.Wrap(this),
        MailTypes.InvitationsInviteeReachedLevel
            or MailTypes.InvitationsInviteeReachedLevelSelf
            or MailTypes.InvitationsInviteeAppliedCodeSelf
            or MailTypes.InvitationsInviteeAppliedCode => InvitationMailboxItem.Wrap(this),
        MailTypes.AdventureChapterStarReward => AdventureChapterStarRewardMailboxItem.Wrap(this),
        MailTypes.AdventureGlobalStarReward => AdventureGlobalStarRewardMailboxItem.Wrap(this),
        MailTypes.HeroLevelIncreased => HeroLevelIncreasedMailboxItem.Wrap(this),
        _ => SimpleMailboxItem.Wrap(this),
    };
}
