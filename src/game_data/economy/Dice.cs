/*
 * Adds even picks, weighted picks and yes-or-no rolls to Random; both picks need a non-empty list.
 */
namespace Kelvaro2.GameData;

/// <summary>The ways in which the tables leave things to chance.</summary>
public static class Dice
{
    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        var roll = dice.NextDouble() * choices.Sum(weightOf);
        // Subtracts weights until the roll drops below zero: with weights 70, 24, 5 and 1, a roll
        // of 80 leaves 10, then -14, and picks the second. The last choice covers rounding
        // leftovers.
        return choices.FirstOrDefault(choice => (roll -= weightOf(choice)) < 0, choices[^1]);
    }

    public static bool Chance(this Random dice, double chance) => dice.NextDouble() < chance;
}
