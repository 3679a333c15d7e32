/*
 * Numbers the kinds of things that can be owned, given or charged, within one byte. The values
 * have gaps at 13 to 19, 22 and 24, so code must not loop over the range as if each number had a
 * member.
 */
namespace Kelvaro2.Shared;

/// <summary>What a game object, reward or price is made of.</summary>
public enum ObjectTypes : byte
{
    Creature = 0,
    Fragment = 1,
    Ability = 2,
    ArenaScroll = 3,
    MagicStone = 4,
    RoughStone = 5,
    MysticalTome = 6,
    SummoningStone = 7,
    SmallSummoningStone = 8,
    FriendStone = 9,
    CurrencyGold = 10,
    CurrencyIngots = 11,
    CurrencyCrystalls = 12,
    CreatureTemplate = 20,
    ShopItem = 21,
    VipLevel = 23,
    BlackStone = 25,
    MagicDust = 26,
    BronzeToken = 27,
    SilverToken = 28,
    GoldToken = 29,
    PlatinumToken = 30,
    SpellLevel = 31,
    HeroAbilityReset = 32,
    TrialOfLuckAttempt = 33,
    FamePoints = 34,
}
