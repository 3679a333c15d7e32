/*
 * Projects the current season's shop as rows: each offer from ShopRules gives a price, a link from
 * product to price, an item and one row per content line. MarkViewed stores the season's version
 * on the user, and Rows compares it to tell whether a personal offer has been seen.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The shop's display. Each season of world events brings its bundles and one personal offer.</summary>
internal static class ShopFeature
{
    public static void Show(Session session, World world) =>
        session.Project(nameof(ShopFeature), () => ShopRules.During(world.Season()).SelectMany(offer => Rows(world, offer)));

    [Command("WorldShopMarkPersonalItemsViewed")]
    public static void MarkViewed(Call call) => MarkViewed(call.World);

    public static void MarkViewed(World world) => world.User.ShopViewedVersion = VersionOf(world);

    /// <summary>
    /// Season 0 gives 1, so a stored 0 matches no season from 0 up. The next season changes the
    /// version, which makes its personal offer unviewed again.
    /// </summary>
    private static int VersionOf(World world) => world.Season() + 1;

    private static IEnumerable<Row> Rows(World world, ShopOffer offer)
    {
        var isPersonal = offer.Purpose == StoreProductPricePurposes.PersonalOffer;
        // Timed offers end with the season. A personal one can be bought once, an event one
        // MaxEventPurchases times; the rest get neither limit.
        var isTimed = isPersonal || offer.Purpose == StoreProductPricePurposes.Events;
        var priceId = (long)offer.Product + 1;
        return
        [
            new ShopPriceRow { Id = priceId, StoreId = offer.Product.ToString() },
            new UserShopItemPriceRow { ProductId = offer.Product, PriceId = priceId },
            new UserShopItemRow
            {
                ProductId = offer.Product,
                Purpose = offer.Purpose,
                BasePriceId = priceId,
                VipExperience = offer.Fame,
                ValidTill = isTimed ? world.SeasonEnd() : null,
                MaxPurchases = isPersonal ? 1 : isTimed ? ShopRules.MaxEventPurchases : null,
                WasViewed = !isPersonal || world.User.ShopViewedVersion == VersionOf(world),
            },
            .. offer.Content.Select(line => line.Times(1 + world.Vip.ExtraShopRate)).Select(line => new UserShopItemContentItemRow
            {
                ProductId = offer.Product,
                ObjectTypeId = line.Type,
                ObjectId = line.Id,
                Quantity = line.Quantity,
            }),
        ];
    }
}
