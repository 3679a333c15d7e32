/*
 * Holds one row of the VIP table as plain values that are set only by reading a message. VipLevels
 * makes an empty entry through the internal constructor and at once calls UpdateFromMessage, which
 * reads the fields in a fixed order and refills the reward list. Until that call the numbers are 0
 * and the list is empty.
 */
namespace Kelvaro2.Client;

/// <summary>The bonuses of one VIP level. Rates are fractions: 0.1 is ten per cent more.</summary>
public sealed class VipLevel
{
    private readonly List<RandomDropItem> _reward = [];

    internal VipLevel()
    {
    }

    public byte Level { get; private set; }

    public bool IsLast { get; private set; }

    public int ExperienceTillNextLevel { get; private set; }

    public float ExtraAdventurePassiveGoldRate { get; private set; }

    public float ExtraAdventurePassiveIngotRate { get; private set; }

    public float ExtraExperienceRate { get; private set; }

    public float ExtraShopItemsContentRate { get; private set; }

    public int ExtraMarketNormalSlots { get; private set; }

    public int ExtraRovivIvadQuests { get; private set; }

    public int VoduririProphecyRoll10PriceReduction { get; private set; }

    public int ExtraCreatureInventorySlots { get; private set; }

    public IReadOnlyList<RandomDropItem> Reward => _reward;

    /// <summary>Fills the entry from the server's table, where the tavern quests come before the market slots.</summary>
    internal void UpdateFromMessage(IMessageReader reader)
    {
        Level = (byte)reader.ReadLong();
        IsLast = reader.ReadFlag();
        ExperienceTillNextLevel = (int)reader.ReadLong();
        ExtraAdventurePassiveGoldRate = reader.ReadFloat();
        ExtraAdventurePassiveIngotRate = reader.ReadFloat();
        ExtraExperienceRate = reader.ReadFloat();
        // Both counts are read in the same way, so swapping this line with the next would raise no
        // error and just exchange their values.
        ExtraRovivIvadQuests = (int)reader.ReadLong();
        ExtraMarketNormalSlots = (int)reader.ReadLong();
        ExtraShopItemsContentRate = reader.ReadFloat();
        VoduririProphecyRoll10PriceReduction = (int)reader.ReadLong();
        ExtraCreatureInventorySlots = (int)reader.ReadLong();
        // Without the clearing, a second call would append to the earlier rewards. The list object
        // stays the same, so a Reward taken before shows the new items.
        _reward.Clear();
        _reward.AddRange(reader.ReadMany(item => new RandomDropItem(item, readChance: false)));
    }
}
