namespace Kelvaro2.Client;

/// <summary>The offers in the player's shop.</summary>
public sealed class Shop : IChangeSource
{
    private readonly KelvaroClient _world;
    private readonly List<UserShopItemCO> _personalOffers = [];
    private int _changeVersion;
    private int _personalOffersVersion = -1;

    public Shop(KelvaroClient world)
    {
        _world = world;
        world.OnRowsChanged(OnOffersChanged, typeof(UserShopItemCO));
    }

    /// <summary>A delta touched an offer. Raised off the main thread.</summary>
    public event EventHandler? Changed;

    public SdbView<UserShopItemCO> Items => _world.DB.GetTypeView<UserShopItemCO>();

    /// <summary>
    /// All personal offers, the unseen first, as long as one is unseen; otherwise none. One list, refilled after each change of the
    /// offers; for the main thread only.
    /// </summary>
    public IReadOnlyList<UserShopItemCO> NonViewedPersonal
    {
        get
        {
            var version = Volatile.Read(ref _changeVersion);
            if (_personalOffersVersion != version)
            {
                _personalOffersVersion = version;
                _personalOffers.Clear();
                _personalOffers.AddRange(Items.Where(offer => offer.Purpose == StoreProductPricePurposes.PersonalOffer)
                    .OrderBy(offer => offer.WasViewed));
                if (_personalOffers is [{ WasViewed: true }, ..])
                {
                    _personalOffers.Clear();
                }
            }

            return _personalOffers;
        }
    }

    public Task MarkPersonalItemsViewedAsync() => _world.CommandAsync("WorldShopMarkPersonalItemsViewed");

    private void OnOffersChanged()
    {
        Interlocked.Increment(ref _changeVersion);
        Changed?.Invoke(this, EventArgs.Empty);
    }
}
