/*
 * Takes the reward out of the battle's completion change and keeps the items as ids and
 * quantities, which are turned into resources through the client at each read of Items.
 */
namespace Kelvaro2.Client;

/// <summary>What the player won. Empty until the battle has finished.</summary>
public sealed class BattleReward
{
    private readonly List<ResourceIdAndQuantity> _items = [];
    private readonly KelvaroClient _world;

    internal BattleReward(KelvaroClient world) => _world = world;

    public IEnumerable<ResourceAndQuantity> Items => ResourceAndQuantity.FromResourceIdAndQuantity(_world, _items);

    public int? AdventureStarCount { get; private set; }

    public int? ArenaRatingChange { get; private set; }

    internal void UpdateFromDto(BattleCompletedDto completed)
    {
        _items.AddRange(completed.RewardItems);
        // Stars take precedence: if both keys are present, only the star count is set, and with
        // neither both stay null.
        if (completed.CustomData.TryGetValue(BattleCompletedDto.AdventureStarCountKey, out var stars))
        {
            AdventureStarCount = stars;
        }
        else if (completed.CustomData.TryGetValue(BattleCompletedDto.ArenaRatingChangeKey, out var ratingChange))
        {
            ArenaRatingChange = ratingChange;
        }
    }
}
