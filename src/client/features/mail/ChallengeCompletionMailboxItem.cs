/*
 * Takes the challenge from the mail's JSON details when it is wrapped; an undefined name or number
 * throws a FormatException.
 */
namespace Kelvaro2.Client;

/// <summary>The prize for a whole challenge.</summary>
public sealed class ChallengeCompletionMailboxItem(UserMailItemCO mail) : MailItemBase(mail)
{
    public ChallengeTypes ChallengeType { get; private init; }

    public static ChallengeCompletionMailboxItem Wrap(UserMailItemCO mail) =>
        new(mail) { ChallengeType = ReadChallengeType(ReadDetails(mail)) };
}
