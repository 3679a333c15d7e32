namespace Kelvaro2.Client;

public sealed partial class UserMarketCO : IChangeSource
{
    /// <summary>A delta touched a market or one of this market's offers. Raised off the main thread.</summary>
    public event EventHandler? Changed;

    /// <summary>Buys an offer and returns what was bought.</summary>
    public async Task<IObject> BuyAsync(MarketItemCO item)
    {
        var bought = await Client.QueryAsync(
            "WorldMarketBuy",
            writer =>
            {
                writer.Write((long)TypeId);
                writer.Write(item.Id);
            },
            async reply =>
            {
                ResourceIdAndQuantity? goods = reply.ReadLowByteSuccess() ? ResourceIdAndQuantity.FromReader(reply) : null;
                await reply.ApplyDeltaAsync();
                return goods;
            });

        // Looked up only now: the object may have come with the delta.
        return new ResourceAndQuantity(Client, bought ?? throw new ArgumentException("Failed to purchase item.")).Resource;
    }

    /// <summary>Restocks the shelves, for crystals or for free.</summary>
    public Task RefhreshAsync(bool crystalRefresh) =>
        Client.CommandAsync("WorldMarketRefresh", writer =>
        {
            writer.Write((long)TypeId);
            writer.Write(crystalRefresh);
        });

    public Task MarkViewedAsync() => Client.CommandAsync("WorldMarketMarkViewed", writer => writer.Write((long)TypeId));

    internal void InvokeChanged() => Changed?.Invoke(this, EventArgs.Empty);
}
