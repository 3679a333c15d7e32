/*
 * Holds one unit's battle totals and its experience bar states, and reads and writes itself
 * without a message type of its own. Deserialize takes instances from a shared pool, and Return
 * empties them and gives them back, while Create allocates a new one. After Return the caller must
 * drop its reference, because the next Deserialize may hand the same object out again.
 */
namespace Kelvaro2.Shared;

/// <summary>What one hero or creature did and gained in a battle.</summary>
public sealed class BattleObjectStatItemDto
{
    private static readonly ConcurrentObjectPool<BattleObjectStatItemDto> _pool = new(static () => new BattleObjectStatItemDto());

    private readonly List<XPMileStone> _xpMilesStones = [];

    private BattleObjectStatItemDto()
    {
    }

    public int BattleObjectId { get; set; }

    public int DamageDealtToEnemies { get; set; }

    public int DamageDealtToFriends { get; set; }

    public int HealingDealtToFriends { get; set; }

    public int ExperienceGained { get; set; }

    /// <summary>The experience bar before the battle, then after it.</summary>
    public IReadOnlyList<XPMileStone> XPMilesStones => _xpMilesStones;

    public static BattleObjectStatItemDto Create(int battleObjectId, IEnumerable<XPMileStone> mileStones)
    {
        // Only the id is set here; the four totals start at zero and are filled through their
        // public setters.
        var item = new BattleObjectStatItemDto { BattleObjectId = battleObjectId };
        item._xpMilesStones.AddRange(mileStones);
        return item;
    }

    public static BattleObjectStatItemDto Deserialize(IMessageReader reader)
    {
        var item = _pool.Get();
        item.BattleObjectId = (int)reader.ReadLong();
        item.DamageDealtToEnemies = (int)reader.ReadLong();
        item.DamageDealtToFriends = (int)reader.ReadLong();
        item.HealingDealtToFriends = (int)reader.ReadLong();
        item.ExperienceGained = (int)reader.ReadLong();
        // AddRange appends, so this relies on pooled items having an empty list, which Return sees
        // to.
        item._xpMilesStones.AddRange(reader.ReadMany(XPMileStone.Deserialize));
        return item;
    }

    public void Serialize(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write(DamageDealtToEnemies);
        writer.Write(DamageDealtToFriends);
        writer.Write(HealingDealtToFriends);
        writer.Write(ExperienceGained);
        writer.WriteMany(_xpMilesStones, static (w, mileStone) => mileStone.Serialize(w));
    }

    internal void Return()
    {
        BattleObjectId = 0;
        DamageDealtToEnemies = 0;
        DamageDealtToFriends = 0;
        HealingDealtToFriends = 0;
        ExperienceGained = 0;
        // This also empties the list seen through XPMilesStones, so a reader that needs the
        // entries longer must copy them first.
        _xpMilesStones.Clear();
        // Must stay last: once pooled, the item can be taken by another thread, and clearing it
        // afterwards would wipe that thread's data.
        _pool.Return(this);
    }
}
