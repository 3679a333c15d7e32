namespace Kelvaro2.Client;

/// <summary>The player's mail.</summary>
public sealed class Mailbox : IChangeSource
{
    private readonly KelvaroClient _client;

    public Mailbox(KelvaroClient client)
    {
        _client = client;
        client.OnRowsChanged(() => Changed?.Invoke(this, EventArgs.Empty), typeof(UserMailItemCO));
    }

    /// <summary>A delta touched a mail; a change to attachments alone does not count. Raised off the main thread.</summary>
    public event EventHandler? Changed;

    public SdbView<UserMailItemCO> ItemsRaw => _client.DB.GetTypeView<UserMailItemCO>();

    public IEnumerable<IMailItem> Items => ItemsRaw.Select(mail => mail.ToWrapper());

    /// <summary>Claims the attachments of every mail and returns what was granted.</summary>
    public async Task<IEnumerable<ResourceAndQuantity>> ClaimAllAsync() =>
        ResourceAndQuantity.FromResourceIdAndQuantity(
            _client, await _client.QueryAsync("WorldMailboxItemClaimAll", null, reply => reply.ReadGrantAsync()));
}
