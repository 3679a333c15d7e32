namespace Kelvaro2.Client;

/// <summary>News of an invitation: a code was applied, or an invited player's hero has grown.</summary>
public sealed class InvitationMailboxItem(UserMailItemCO mail) : MailItemBase(mail)
{
    public long InviteeId { get; private init; }

    public int InviteeHeroLevel { get; private init; }

    /// <summary>The invited player's account; null until it is loaded.</summary>
    public IUserQM? InviteeUserQM { get; private set => Set(ref field, value); }

    public static InvitationMailboxItem Wrap(UserMailItemCO mail)
    {
        var details = ReadDetails(mail);
        var item = new InvitationMailboxItem(mail)
        {
            InviteeId = details["InviteeId"].AsLong,
            InviteeHeroLevel = details["InviteeHeroLevel"].AsInt,
        };
        mail.Client.LoadUser(details["InviteeUserQMId"].AsLong, user => item.InviteeUserQM = user);
        return item;
    }
}
