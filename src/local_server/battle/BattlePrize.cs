/*
 * Turns a battle's outcome and the rewards granted for it into the completion message. Announce
 * makes a statistics entry for each fighter, asking Experience about the player's side alone, and
 * adds at most one custom value.
 */
namespace Kelvaro2.LocalServer;

/// <summary>What the play mode granted for a finished battle, for the result screen.</summary>
public sealed record BattlePrize
{
    public IReadOnlyList<ResourceIdAndQuantity> Items { get; init; } = [];

    public int? AdventureStarCount { get; init; }

    public int? ArenaRatingChange { get; init; }

    /// <summary>Asked for each of the player's fighters.</summary>
    public Func<FighterResult, ExperienceGain?> Experience { get; init; } = _ => null;

    internal BattleCompletedDto Announce(BattleOutcome outcome)
    {
        // The query is lazy: Experience is called when the sequence is enumerated, not on this
        // line. Enemies get null, which StatItem turns into no milestones and 0 experience.
        var statistics = outcome.Player.Select(fighter => StatItem(fighter, Experience(fighter)))
            .Concat(outcome.Enemy.Select(fighter => StatItem(fighter, null)));

        // The client reads only one of the two.
        (string, int)[] customData = AdventureStarCount is { } stars ? [(BattleCompletedDto.AdventureStarCountKey, stars)]
            : ArenaRatingChange is { } change ? [(BattleCompletedDto.ArenaRatingChangeKey, change)]
            : [];
        return BattleCompletedDto.Create(outcome.WinnerTeam, Items, statistics, customData);
    }

    private static BattleObjectStatItemDto StatItem(FighterResult fighter, ExperienceGain? experience)
    {
        var item = BattleObjectStatItemDto.Create(fighter.ObjectId, experience?.MileStones ?? []);
        item.DamageDealtToEnemies = fighter.DamageToEnemies;
        item.DamageDealtToFriends = fighter.DamageToFriends;
        item.HealingDealtToFriends = fighter.Healing;
        item.ExperienceGained = experience?.Gained ?? 0;
        return item;
    }
}
