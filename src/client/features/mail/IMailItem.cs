namespace Kelvaro2.Client;

/// <summary>A mail as the windows show it. Its class tells which details it has.</summary>
public interface IMailItem
{
    UserMailItemCO InnerItem { get; }

    bool WasViewed { get; }

    MailTypes Type { get; }

    IEnumerable<ResourceAndQuantity> Attachments { get; }

    Task ClaimAttachmentsAsync();
}
