/*
 * Turns a summoning stone into a table of drops, one per rarity, with better odds for rare
 * creatures during certain events.
 */
using static Kelvaro2.Shared.RandomDropItemCategories;

namespace Kelvaro2.GameData;

/// <summary>The stronghold of heroes: every stone gives all the fragments of one creature.</summary>
public static class SummoningRules
{
    public const int MinHeroLevel = 1;

    /// <summary>
    /// Runs from common to epic; Odds pairs its chances with these by position.
    /// </summary>
    private static readonly RandomDropItemCategories[] ByRarity =
        [FragmentTemplateCommonRarity, FragmentTemplateRareRarity, FragmentTemplateUniqueRarity, FragmentTemplateEpicRarity];

    /// <summary>The events during which the odds are better.</summary>
    public static bool IsImprovedBy(ChallengeTypes worldEvent) =>
        worldEvent is ChallengeTypes.EventSummoningMadness or ChallengeTypes.EventHeroCall;

    /// <summary>
    /// Each row adds up to 1. Any type but the small stone gets the better odds of the last two
    /// rows, so callers must pass only stones.
    /// </summary>
    public static Drop[] DropsOf(ObjectTypes stone, bool duringEvent) => (stone, duringEvent) switch
    {
        (ObjectTypes.SmallSummoningStone, false) => Odds(0.72, 0.23, 0.045, 0.005),
        (ObjectTypes.SmallSummoningStone, true) => Odds(0.62, 0.3, 0.07, 0.01),
        (_, false) => Odds(0.1, 0.62, 0.23, 0.05),
        (_, true) => Odds(0.05, 0.55, 0.3, 0.1),
    };

    private static Drop[] Odds(params double[] chances) =>
        [.. ByRarity.Zip(chances, (category, chance) => new Drop(category, ArmyRules.FragmentsPerCreature) { Chance = chance })];
}
