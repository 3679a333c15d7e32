/*
 * Copies chapter and star count out of the mail's JSON details when the mail is wrapped; details
 * that are no JSON object throw a FormatException.
 */
namespace Kelvaro2.Client;

/// <summary>The prize for stars collected in one chapter.</summary>
public sealed class AdventureChapterStarRewardMailboxItem(UserMailItemCO mail) : MailItemBase(mail)
{
    public int Chapter { get; private init; }

    public int StarCount { get; private init; }

    public static AdventureChapterStarRewardMailboxItem Wrap(UserMailItemCO mail)
    {
        var details = ReadDetails(mail);
        return new(mail) { Chapter = details["Chapter"].AsInt, StarCount = details["StarCount"].AsInt };
    }
}
