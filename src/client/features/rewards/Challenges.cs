namespace Kelvaro2.Client;

/// <summary>The player's daily quests, achievements and world events. Their prizes come by mail.</summary>
public sealed class Challenges : IChangeSource
{
    private readonly KelvaroClient _world;

    public Challenges(KelvaroClient world)
    {
        _world = world;
        world.OnRowsChanged(() => Changed?.Invoke(this, EventArgs.Empty), typeof(UserChallengeCO), typeof(UserChallengeStepCO));
    }

    /// <summary>A delta touched a challenge or a step. Raised off the main thread.</summary>
    public event EventHandler? Changed;

    public SdbView<UserChallengeCO> PeriodicQuests => _world.User.PeriodicChallenges;

    public SdbView<UserChallengeCO> Achievements => _world.User.AchievementChallenges;

    public SdbView<UserChallengeCO> WorldEvents => _world.User.WorldEventChallenges;

    public DateTime NextPeriodicRegeneration =>
        _world.User.PeriodicQuestLastUpdatedAt + _world.User.PeriodicChallengeReevaluationPeriod ?? _world.UtcNow;
}
