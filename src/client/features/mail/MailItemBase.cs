namespace Kelvaro2.Client;

/// <summary>What all kinds of mail share. These members read the row live; a kind's own details are copied when it is wrapped.</summary>
public abstract class MailItemBase(UserMailItemCO innerItem) : ObservableModel, IMailItem
{
    public UserMailItemCO InnerItem => innerItem;

    public bool WasViewed => innerItem.WasViewed;

    public MailTypes Type => innerItem.Type;

    public IEnumerable<ResourceAndQuantity> Attachments =>
        innerItem.Attachments.Select(item => new ResourceAndQuantity(innerItem.Client, item.ObjectTypeId, item.ObjectId, item.Quantity));

    public Task ClaimAttachmentsAsync() => innerItem.ClaimAttachmentsAsync();

    private protected static JsonNode ReadDetails(UserMailItemCO mail)
    {
        try
        {
            return JsonNode.Parse(mail.DetailsJson ?? "") as JsonClass ?? throw new FormatException("They are no JSON object.");
        }
        catch (Exception error) when (error is FormatException or NotImplementedException)
        {
            throw new FormatException($"The details of mail {mail.Id} cannot be read.", error);
        }
    }

    /// <summary>
    /// The server sends the challenge by its exact name or by its number in decimal digits. A list of names, which an enumeration
    /// parser would combine, names none.
    /// </summary>
    private protected static ChallengeTypes ReadChallengeType(JsonNode details)
    {
        var text = details["ChallengeType"].Value ?? "";
        var isNumber = text.Length > 0 && text.All(char.IsAsciiDigit);
        return (isNumber || Enum.GetNames<ChallengeTypes>().Contains(text, StringComparer.Ordinal))
            && Enum.TryParse<ChallengeTypes>(text, out var challenge) && Enum.IsDefined(challenge)
            ? challenge
            : throw new FormatException($"A mail tells of the unknown challenge '{text}'.");
    }
}
