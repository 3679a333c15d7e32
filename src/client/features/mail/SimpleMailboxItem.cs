namespace Kelvaro2.Client;

/// <summary>A mail without details, or with details that cannot be read.</summary>
public sealed class SimpleMailboxItem(UserMailItemCO mail) : MailItemBase(mail)
{
    public static SimpleMailboxItem Wrap(UserMailItemCO mail) => new(mail);
}
