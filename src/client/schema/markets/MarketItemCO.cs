namespace Kelvaro2.Client;

public sealed partial class MarketItemCO
{
    /// <summary>What <see cref="Price"/> is paid in.</summary>
    public IObject? Currency => Client.ObjectStorage.GetSimpleObjectById(CurrencyId);
}
