namespace Kelvaro2.Client;

/// <summary>What it costs to turn a creature into another.</summary>
public sealed class HouseOfTransformationChangeTemplatePrice
{
    internal HouseOfTransformationChangeTemplatePrice(IEnumerable<ResourceAndQuantity> basePrice, IEnumerable<ResourceAndQuantity> penalty)
    {
        PenaltyPrice = [.. penalty];
        TotalPrice = RecalcTotalPrice(basePrice.Concat(PenaltyPrice));
    }

    /// <summary>The surcharge on the base price.</summary>
    public IReadOnlyList<ResourceAndQuantity> PenaltyPrice { get; }

    /// <summary>Base price and surcharge together, one line for each resource.</summary>
    public IReadOnlyList<ResourceAndQuantity> TotalPrice { get; }

    private static List<ResourceAndQuantity> RecalcTotalPrice(IEnumerable<ResourceAndQuantity> lines) =>
        [.. lines.GroupBy(line => line.Resource, (resource, same) => new ResourceAndQuantity(resource, same.Sum(line => line.Quantity)))];
}
