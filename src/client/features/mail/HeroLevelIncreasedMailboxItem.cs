namespace Kelvaro2.Client;

/// <summary>The prize for a new hero level.</summary>
public sealed class HeroLevelIncreasedMailboxItem(UserMailItemCO mail) : MailItemBase(mail)
{
    public int Level { get; private init; }

    public static HeroLevelIncreasedMailboxItem Wrap(UserMailItemCO mail) => new(mail) { Level = ReadDetails(mail)["Level"].AsInt };
}
