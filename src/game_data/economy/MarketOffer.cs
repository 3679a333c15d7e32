namespace Kelvaro2.GameData;

/// <summary>Something that a market may put on a shelf, and its price.</summary>
public sealed record MarketOffer(Drop Goods, Goods Price);
