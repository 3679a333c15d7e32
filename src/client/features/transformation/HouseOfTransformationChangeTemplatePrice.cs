namespace Kelvaro2.Client;

/// <summary>What it costs to turn a creature into another.</summary>
public sealed class HouseOfTransformationChangeTemplatePrice
{
    internal HouseOfTransformationChangeTemplatePrice(IEnumerable<ResourceAndQuantity> basePrice, IEnumerable<ResourceAndQuantity> penalty)
    {
        PenaltyPrice = [.. penalty];
        TotalPrice =
        [
            .. basePrice.Concat(PenaltyPrice)
                .GroupBy(line => line.Resource, (resource, lines) => new ResourceAndQuantity(resource, lines.Sum(line => line.Quantity))),
        ];
    }

    /// <summary>The surcharge on the base price.</summary>
    public IReadOnlyList<ResourceAndQuantity> PenaltyPrice { get; }

    /// <summary>Base price and surcharge together, one line for each resource.</summary>
    public IReadOnlyList<ResourceAndQuantity> TotalPrice { get; }
}
