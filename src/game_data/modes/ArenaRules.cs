using static Kelvaro2.GameData.Goods;

namespace Kelvaro2.GameData;

/// <summary>The arena: a fight takes a scroll and moves both ratings. Ranks pay every day, and more when the week ends.</summary>
public static class ArenaRules
{
    public const int MinHeroLevel = 5;
    public const int StartRating = 1000;
    public const int TopListLength = 30;
    public const int HistoryLength = 20;
    public const int Experience = 80;

    private const int MaxRatingChange = 40;
    private const double RatingScale = 400;

    public static Goods Fee => ArenaScrolls(1);

    /// <summary>What the winner gains and the loser loses: more for beating a higher rating.</summary>
    public static int RatingChange(int winner, int loser) =>
        Math.Max(1, (int)Math.Round(MaxRatingChange / (1 + Math.Pow(10, (winner - loser) / RatingScale))));

    /// <summary>A new week takes back half of the way from the start.</summary>
    public static int RatingAfterReset(int rating) => (rating + StartRating) / 2;

    public static Goods[] WinReward(int enemyRating) => [Gold(enemyRating), Ingots(enemyRating / 2), Crystals(5)];

    /// <param name="position">Counted from 0.</param>
    public static Goods[] DailyReward(int position) => [Crystals(20 * Tier(position)), Gold(1500 * Tier(position)), ArenaScrolls(5)];

    /// <param name="position">Counted from 0.</param>
    public static Goods[] WeeklyReward(int position) => [Crystals(80 * Tier(position)), Stones(Tier(position))];

    private static int Tier(int position) => position switch { 0 => 6, < 3 => 5, < 10 => 3, < 20 => 2, _ => 1 };
}
