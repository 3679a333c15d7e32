/*
 * Registers one medal for each ChallengeTypes value, under a path that ends in the value's name.
 * Of picks the medal's ground from the value's place in the enum and SubjectOf picks what is shown
 * on it. Both depend on the enum's names and order, so renaming or moving members changes paths
 * and pictures.
 */
using static Kelvaro2.Shared.ChallengeTypes;

namespace Kelvaro2.Assets;

/// <summary>Medals of the world events, achievements and daily quests. A quest's VIP form wears a crown.</summary>
internal static class ChallengeIcons
{
    private const string VipSuffix = "_VIP";

    [ResourceTable]
    private static IEnumerable<ResourceEntry> All() =>
        Enum.GetValues<ChallengeTypes>().Select(type => ResourceEntry.Of($"Default/UI/EventIcons/{type}", () => Of(type)));

    /// <summary>
    /// Draws the plain medal, or for a VIP type the same subject on an earth ground with a small
    /// crown at the lower right.
    /// </summary>
    private static Sprite Of(ChallengeTypes type)
    {
        var name = type.ToString();
        // A VIP type borrows the subject of its plain twin, whose name is the same without the
        // suffix. Enum.Parse throws if there is no such member, so a VIP type cannot stand alone.
        var subject = SubjectOf(Enum.Parse<ChallengeTypes>(name.Replace(VipSuffix, "")));
        // Compares positions in the enum, highest threshold first: testing the achievements first
        // would turn the quests dark as well. VIP medals ignore this colour.
        var ground = type >= PeriodicQuestArenaWinner ? Tints.Steel : type >= AchievementHeroesCommon ? Tints.Dark : Tints.Blood;
        return name.EndsWith(VipSuffix, StringComparison.Ordinal)
            ? IconArt.Medal(Tints.Earth, subject, new Stamp(Glyph.Crown, Tints.Dark).At(90, 92, 54))
            : IconArt.Medal(ground, subject);
    }

    /// <summary>
    /// The hero achievements are turned into rarities by their distance from
    /// AchievementHeroesCommon: that one gives rarity 0, the next gives 1. They must therefore stay
    /// consecutive and in the order of Rarities. A type without a case gets the laurel and raises
    /// no error.
    /// </summary>
    private static Stamp SubjectOf(ChallengeTypes type) => type switch
    {
        EventLuckyProphecy or AchievementVoduririProphecy or PeriodicQuestFeelLucky => ObjectIcons.StampOf(ObjectTypes.MagicStone),
        EventBigTransformation or AchievementTransformation or PeriodicQuestTransformer => ObjectIcons.StampOf(ObjectTypes.MysticalTome),
        EventSummoningMadness or AchievementSmallSummoningStoneUsage or PeriodicQuestSummoner =>
            ObjectIcons.StampOf(ObjectTypes.SmallSummoningStone),
        EventHeroCall or AchievementSummoningStoneUsage or PeriodicQuestBigSummoner => ObjectIcons.StampOf(ObjectTypes.SummoningStone),
        EventTavernMissions or PeriodicQuestTavernQuest => new(Glyph.Mug),
        EventFactionEvent => new(Glyph.Banner, Tints.Nature),
        EventBountyHunter => new(Glyph.Target),
        EventArenaEvent or PeriodicQuestArenaGladiator => new(Glyph.Swords),
        EventUpgradeTime or PeriodicQuestUpgrader => new(Glyph.Anvil, Tints.Fire),
        >= AchievementHeroesCommon and <= AchievementHeroesEpic => new(Glyph.Shield, Tints.Of((Rarities)(type - AchievementHeroesCommon))),
        AchievementCampaigmMissions or PeriodicQuestTheHero => new(Glyph.Map),
        AchievementGold or PeriodicQuestBigMerchant => new(Glyph.Coins),
        AchievementIngot => new(Glyph.Ingots),
        AchievementArena or PeriodicQuestArenaWinner => new(Glyph.Trophy, Tints.Blood),
        PeriodicQuestBigMarketRefresher => new(Glyph.Refresh),
        PeriodicQuestCreatureCollectioner => ObjectIcons.StampOf(ObjectTypes.Creature),
        PeriodicQuestFriendGiftSender => new(Glyph.Gift, Tints.Blood),
        PeriodicQuestFriendGiftCollector => new(Glyph.Keepsake),
        PeriodicQuestBlackStoneMerchant => new(Glyph.Obsidian),
        PeriodicQuestSeekingDeep => new(Glyph.Hourglass, Tints.Dark),
        PeriodicQuestFastBattle => ObjectIcons.StampOf(ObjectTypes.MagicDust),
        PeriodicQuestFindYourLuck => new(Glyph.Clover),
        _ => new(Glyph.Laurel),
    };
}
