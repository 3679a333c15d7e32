namespace Kelvaro2.Client;

/// <summary>The prize for stars collected over the whole adventure.</summary>
public sealed class AdventureGlobalStarRewardMailboxItem(UserMailItemCO mail) : MailItemBase(mail)
{
    public int StarCount { get; private init; }

    public static AdventureGlobalStarRewardMailboxItem Wrap(UserMailItemCO mail) =>
        new(mail) { StarCount = ReadDetails(mail)["StarCount"].AsInt };
}
