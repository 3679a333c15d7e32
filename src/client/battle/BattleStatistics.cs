/*
 * Indexes the server's statistics by object id and answers each getter from that index, so before
 * SetStatItems has run the numbers are 0 and the milestone list is empty.
 */
namespace Kelvaro2.Client;

/// <summary>What each object did in a finished battle; 0 for an object that the server did not list.</summary>
public sealed class BattleStatistics
{
    private readonly Dictionary<int, BattleObjectStatItemDto> _items = [];

    public int GetDamageDealtToEnemies(IBattleObject obj) => Find(obj)?.DamageDealtToEnemies ?? 0;

    public int GetHealingDealtToFriends(IBattleObject obj) => Find(obj)?.HealingDealtToFriends ?? 0;

    public int GetExperienceGain(IBattleObject obj) => Find(obj)?.ExperienceGained ?? 0;

    public IReadOnlyList<XPMileStone> GetXPMileStones(IBattleObject obj) => Find(obj)?.XPMilesStones ?? [];

    internal void SetStatItems(IEnumerable<BattleObjectStatItemDto> items)
    {
        foreach (var item in items)
        {
            // Assigning by key lets a later item with the same id replace the earlier one instead
            // of throwing.
            _items[item.BattleObjectId] = item;
        }
    }

    private BattleObjectStatItemDto? Find(IBattleObject obj) => _items.GetValueOrDefault(obj.Id);
}
