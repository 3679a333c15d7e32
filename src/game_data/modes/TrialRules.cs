/*
 * Holds the tuning of the trial mode and derives two results from a score: the token a win pays
 * and the power of each enemy unit. Enemy power is the squad's power per slot times a rate that
 * starts at 0.7 and gains 0.03 per point, so at score 10 enemies roughly match the squad's
 * average; Enemies.MinUnitPower is the floor for weak squads.
 */
using static Kelvaro2.Shared.RandomDropItemCategories;

namespace Kelvaro2.GameData;

/// <summary>The trial of luck: enemies are measured against the player's own squad, and grow with the score.</summary>
public static class TrialRules
{
    public const int MinHeroLevel = 8;
    public const int ScoreLostPerDefeat = 1;
    public const int TokensPerWin = 10;
    public const int TokensPerUse = 10;
    public const int TopListLength = 20;
    public const int Experience = 70;
    public const double StartingPowerRate = 0.7;
    public const double PowerRatePerScore = 0.03;

    public static Recharge Attempts { get; } = new(ObjectTypes.TrialOfLuckAttempt, TimeSpan.FromMinutes(30), Cap: 5);

    public static TrialToken Bronze { get; } = new(ObjectTypes.BronzeToken, 0,
        new(CurrencyGold, 800, 1600), new(CurrencyIngots, 600, 1200), new(FragmentRandom, 10, 20), new(SpellScrollLevel2, 2));

    public static TrialToken Silver { get; } = new(ObjectTypes.SilverToken, 5,
        new(CurrencyIngots, 1500, 3000), new(SmallSummoningStone, 2), new(FragmentRareRarity, 10, 20), new(SpellScrollLevel3, 2));

    public static TrialToken Gold { get; } = new(ObjectTypes.GoldToken, 10,
        new(CurrencyCrystalls, 40, 80), new(SummoningStone, 1), new(FragmentUniqueRarity, 8, 15), new(SpellScrollLevel4, 2));

    public static TrialToken Platinum { get; } = new(ObjectTypes.PlatinumToken, 15,
        new(CurrencyCrystalls, 100, 200), new(SummoningStone, 2), new(FragmentEpicRarity, 6, 12), new(SpellScrollLevel5, 3));

    /// <summary>
    /// Must stay in ascending FromScore order, because WinReward takes the last match, and below
    /// the four tokens, because static initializers run in textual order and would otherwise
    /// capture nulls.
    /// </summary>
    public static IReadOnlyList<TrialToken> Tokens { get; } = [Bronze, Silver, Gold, Platinum];

    /// <summary>
    /// A score of 7 passes Bronze (0) and Silver (5) but not Gold (10), so it pays ten silver
    /// tokens. A negative score matches no token and makes Last throw.
    /// </summary>
    public static Goods WinReward(int score) => Goods.Of(Tokens.Last(token => token.FromScore <= score).Type, TokensPerWin);

    /// <summary>The client shows an estimate by the same formula.</summary>
    public static int EnemyUnitPower(int squadPower, int score) =>
        Math.Max(Enemies.MinUnitPower, (int)((StartingPowerRate + (PowerRatePerScore * score)) * squadPower / GameConstants.SquadSize));
}
