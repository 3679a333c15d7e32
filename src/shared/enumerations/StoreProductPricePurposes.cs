namespace Kelvaro2.Shared;

/// <summary>The shop section that a product and its price belong to.</summary>
public enum StoreProductPricePurposes : byte
{
    Crystalls = 0,
    Packages = 1,
    Events = 2,
    Other = 3,
    PersonalOffer = 4,
}
