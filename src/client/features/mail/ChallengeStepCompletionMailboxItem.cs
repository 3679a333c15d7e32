/*
 * Copies challenge and step code from the mail's JSON details, parsed once for both; an unknown
 * challenge throws a FormatException.
 */
namespace Kelvaro2.Client;

/// <summary>The prize for one step of a challenge.</summary>
public sealed class ChallengeStepCompletionMailboxItem(UserMailItemCO mail) : MailItemBase(mail)
{
    public ChallengeTypes ChallengeType { get; private init; }

    public byte StepCode { get; private init; }

    public static ChallengeStepCompletionMailboxItem Wrap(UserMailItemCO mail)
    {
        var details = ReadDetails(mail);
        // The cast leaves step codes from 0 to 255 unchanged.
        return new(mail) { ChallengeType = ReadChallengeType(details), StepCode = (byte)details["StepCode"].AsInt };
    }
}
