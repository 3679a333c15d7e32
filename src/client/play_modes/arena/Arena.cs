/*
 * Shows the player's arena standing and sends the arena's requests to the server. Position, rating
 * and reward times are read from the user row on each access, so they follow whatever deltas
 * change there. A fight takes two steps: GetBattleCandidatesAsync fetches opponents, then
 * StartBattleAsync takes the chosen one's id and fights with the squad stored for arena attack.
 * Leaderboard updates are switched on and off by one shared command.
 */
namespace Kelvaro2.Client;

/// <summary>Player against player: others fight the defence squad, and the attack squad fights theirs.</summary>
public sealed class Arena(KelvaroClient world)
    : PlayMode(world, [nameof(UserCO.ArenaLeaderBoardPosition), nameof(UserCO.ArenaLeaderBoardRating)], typeof(ArenaTopListCO))
{
    public override int MinHeroLevel => World.User.ArenaMinHeroLevel;

    public int Position => World.User.ArenaLeaderBoardPosition;

    public int Rating => World.User.ArenaLeaderBoardRating;

    /// <summary>
    /// Looked up by purpose on each read, so callers should not assume that two reads give the same
    /// row.
    /// </summary>
    public UserSquadCO? AttackSquad => UserSquadCO.GetByPurpose(World, SquadPurposes.ModeArenaAttack);

    /// <summary>Null until <see cref="CreateDefenceSquadAsync"/> has made it.</summary>
    public UserSquadCO? DefeneSquad => UserSquadCO.GetByPurpose(World, SquadPurposes.ModeArenaDefence);

    /// <summary>Filled and kept fresh only while <see cref="ListenToLeaderboardChangesAsync"/> is in force.</summary>
    public SdbView<ArenaTopListCO> TopList => World.DB.GetTypeView<ArenaTopListCO>();

    public DateTime? NextDailyRewardAt => World.User.ArenaNextDailyRewardAt;

    public DateTime? NextResetAt => World.User.ArenaNextResetAt;

    public Task ListenToLeaderboardChangesAsync() => ChangeSubscriptionAsync(true);

    public Task StopListeningToLeaderboardChangesAsync() => ChangeSubscriptionAsync(false);

    /// <summary>
    /// Sends each unit with its position, in the order the sequence yields them.
    /// </summary>
    public Task CreateDefenceSquadAsync(IEnumerable<UnitAndPosition> unitsAndPosition) => World.CommandAsync(
        "WorldModeArenaCreateDefenceSquad", writer => writer.WriteMany(unitsAndPosition, (item, unit) => unit.Serialize(item)));

    public Task<List<ArenaBattleCandidate>> GetBattleCandidatesAsync() =>
        World.QueryAsync("WorldModeArenaGetBattleCandidates", null, async reply =>
        {
            // The list precedes the delta in the reply, so it has to be read first; swapping these
            // two steps would misread both.
            var candidates = reply.ReadList(item => ArenaBattleCandidate.FromReader(World, item));
            await reply.ApplyDeltaAsync();
            return candidates;
        });

    /// <param name="enemy">A candidate's <see cref="ArenaBattleCandidate.Id"/>.</param>
    public Task<Battle2> StartBattleAsync(long enemy) =>
        World.StartBattleAsync("WorldModeArenaStartBattle", SquadPurposes.ModeArenaAttack, enemy);

    /// <summary>
    /// One command serves both directions: true subscribes, false unsubscribes.
    /// </summary>
    private Task ChangeSubscriptionAsync(bool subscribe) =>
        World.CommandAsync("WorldModeArenaChangeDetailsSubscriptionState", writer => writer.Write(subscribe));
}
