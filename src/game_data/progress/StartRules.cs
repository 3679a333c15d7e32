/*
 * Lists the spells, goods and welcome gift of a new player, taking some amounts from other rule
 * classes so that they follow changes there: fragments for one whole creature, and full stocks of
 * dust and trial attempts.
 */
using static Kelvaro2.GameData.Goods;

namespace Kelvaro2.GameData;

/// <summary>What a new player begins with, besides <see cref="Creatures.StarterSquad"/>: enough to try everything once.</summary>
public static class StartRules
{
    public static IReadOnlyList<AbilityTypeIds> SpellBook { get; } = [AbilityTypeIds.MagicBolt, AbilityTypeIds.Healing];

    /// <summary>
    /// Reads SpellBook while initializing, so it must stay below it; each starting spell brings
    /// three scrolls.
    /// </summary>
    public static IReadOnlyList<Goods> Belongings { get; } =
    [
        Gold(5000), Ingots(3000), Crystals(300), Fragments(ArmyRules.FragmentsPerCreature), SmallStones(10), Stones(1), MagicStones(3),
        Tomes(2), ArenaScrolls(5), Dust(RewardRules.Dust.Cap), Of(ObjectTypes.HeroAbilityReset, 1),
        Of(ObjectTypes.TrialOfLuckAttempt, TrialRules.Attempts.Cap), .. SpellBook.Select(spell => Scrolls(spell, 3)),
    ];

    public static IReadOnlyList<Goods> WelcomeGift { get; } = [Gold(2000), Ingots(1000), Stones(1)];
}
