namespace Kelvaro2.Game;

/// <summary>Prepares a list of rewards for a grid, which has one cell for each object.</summary>
public static class RewardSums
{
    /// <summary>Each object keeps the place where it first appears.</summary>
    public static IEnumerable<KeyValuePair<IObject, int>> SumByObject(this IEnumerable<ResourceAndQuantity> rewards) =>
        rewards.AggregateBy(reward => reward.Resource, 0, (sum, reward) => sum + reward.Quantity);
}
