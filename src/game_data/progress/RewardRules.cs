using static Kelvaro2.Shared.RandomDropItemCategories;

namespace Kelvaro2.GameData;

/// <summary>What comes with time, or for coming back. A day begins at midnight UTC.</summary>
public static class RewardRules
{
    public const int DailyBoxes = 3;
    public const int AdCrystals = 20;
    public const int AdsPerDay = 5;

    public static readonly TimeSpan MailLifetime = TimeSpan.FromDays(30);
    public static readonly TimeSpan NotificationLifetime = TimeSpan.FromMinutes(10);

    /// <summary>One dust settles one battle without playing it.</summary>
    public static Recharge Dust { get; } = new(ObjectTypes.MagicDust, TimeSpan.FromMinutes(10), Cap: 30);

    /// <summary>One for each day on which the player comes, round and round.</summary>
    public static IReadOnlyList<Drop> LoginDays { get; } =
    [
        new(CurrencyGold, 3000), new(SmallSummoningStone, 3), new(CurrencyIngots, 4000), new(MagicStone, 4), new(CurrencyCrystalls, 150),
        new(SummoningStone, 2), new(FragmentUniqueRarity, 30),
    ];

    public static DayOfWeekRewardTypes ThemeOf(DayOfWeek day) =>
        day == DayOfWeek.Sunday ? DayOfWeekRewardTypes.TruthDay : (DayOfWeekRewardTypes)day;

    /// <summary>The time reward's popup names these very ranges.</summary>
    public static Drop DailyBox(DayOfWeekRewardTypes theme, int heroLevel) => theme switch
    {
        DayOfWeekRewardTypes.ProsperityDay => new(CurrencyGold, 1000 * heroLevel, 3000 * heroLevel),
        DayOfWeekRewardTypes.LabourDay => new(CurrencyIngots, 1000 * heroLevel, 3000 * heroLevel),
        DayOfWeekRewardTypes.LuckyDay => new(CurrencyCrystalls, 50, 150),
        DayOfWeekRewardTypes.ChangeDay => new(MysticalTome, 2, 6),
        DayOfWeekRewardTypes.MagicDay => new(MagicStone, 3, 9),
        DayOfWeekRewardTypes.WarriorDay => new(ArenaScroll, 2, 6),
        _ => new(FragmentRandom, 15, 45),
    };
}
