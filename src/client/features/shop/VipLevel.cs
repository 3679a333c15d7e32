namespace Kelvaro2.Client;

/// <summary>The bonuses of one VIP level. Rates are fractions: 0.1 is ten per cent more.</summary>
public sealed class VipLevel
{
    internal VipLevel(IMessageReader reader)
    {
        Level = (byte)reader.ReadLong();
        IsLast = reader.ReadFlag();
        ExperienceTillNextLevel = (int)reader.ReadLong();
        ExtraAdventurePassiveGoldRate = reader.ReadFloat();
        ExtraAdventurePassiveIngotRate = reader.ReadFloat();
        ExtraExperienceRate = reader.ReadFloat();
        ExtraRovivIvadQuests = (int)reader.ReadLong();
        ExtraMarketNormalSlots = (int)reader.ReadLong();
        ExtraShopItemsContentRate = reader.ReadFloat();
        VoduririProphecyRoll10PriceReduction = (int)reader.ReadLong();
        ExtraCreatureInventorySlots = (int)reader.ReadLong();
        Reward = reader.ReadList(item => new RandomDropItem(item, readChance: false));
    }

    public byte Level { get; }

    public bool IsLast { get; }

    public int ExperienceTillNextLevel { get; }

    public float ExtraAdventurePassiveGoldRate { get; }

    public float ExtraAdventurePassiveIngotRate { get; }

    public float ExtraExperienceRate { get; }

    public float ExtraShopItemsContentRate { get; }

    public int ExtraMarketNormalSlots { get; }

    public int ExtraRovivIvadQuests { get; }

    public int VoduririProphecyRoll10PriceReduction { get; }

    public int ExtraCreatureInventorySlots { get; }

    public IReadOnlyList<RandomDropItem> Reward { get; }
}
