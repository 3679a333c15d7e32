namespace Kelvaro2.GameData;

/// <summary>A bundle in the shop's window.</summary>
public sealed record ShopOffer(ShopProducts Product, StoreProductPricePurposes Purpose, int Fame, params IReadOnlyList<Goods> Content);
