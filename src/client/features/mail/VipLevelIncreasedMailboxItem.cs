namespace Kelvaro2.Client;

/// <summary>The prize for a new VIP level.</summary>
public sealed class VipLevelIncreasedMailboxItem(UserMailItemCO mail) : MailItemBase(mail)
{
    public int VipLevel { get; private init; }

    public static VipLevelIncreasedMailboxItem Wrap(UserMailItemCO mail) => new(mail) { VipLevel = ReadDetails(mail)["VipLevel"].AsInt };
}
