/*
 * Answers what one player may ask about others, reading their worlds and changing just the
 * caller's own avatar. The look-ups answer from the state at that moment, while LoadDefenceSquads
 * sets up projections that keep following the other worlds. Some commands take account ids and
 * others world ids, and MapIds turns the first into the second.
 */
namespace Kelvaro2.LocalServer;

/// <summary>What players may know of each other: ids, avatars, heroes, best creatures and defence squads.</summary>
internal static class OtherPlayersFeature
{
    private const int TopCreatures = 6;
    private const int ArenaDefenceSquad = 0;

    private static readonly TimeSpan ComputerVisitEvery = TimeSpan.FromHours(5);
    private static readonly TimeSpan ComputerVisitsApart = TimeSpan.FromMinutes(47);

    /// <summary>
    /// Accounts without a world drop out, so the table can be shorter than the request; each line
    /// therefore carries the account id.
    /// </summary>
    [Command("ServiceMapUserIds")]
    public static Reply MapIds(Call call) => Reply.Success().Table(
        call.List(call.Long).Select(call.Realm.FindByAccount).OfType<World>(), world => [world.User.UserId, world.Id]);

    /// <summary>
    /// Every id asked for gets a line, with a null avatar when there is no world or none is chosen.
    /// </summary>
    [Command("WorldAvatarGetByUserQMId")]
    public static Reply GetAvatars(Call call) =>
        Reply.Success().Table(call.List(call.Long), userId => [userId, (long?)call.Realm.FindByAccount(userId)?.User.AvatarImageId]);

    [Command("WorldUserChangeAvatar")]
    public static void ChangeAvatar(Call call) => call.World.User.AvatarImageId = call.OptionalMember<AvatarImages>();

    [Command("WorldGetHeroShortInfo")]
    public static Reply GetHeroes(Call call) => Reply.Success().Table(
        call.List(call.Long).Select(call.Realm.Find).OfType<World>(),
        world => [world.Id, world.User.HeroLevel, (long?)world.User.Affinity]);

    [Command("GetWorldShortInfo")]
    public static Reply GetSummary(Call call)
    {
        var other = call.Realm.Find(call.Long()) ?? throw new RefusalException(Refusal.NotFound);
        var best = other.Rows<ObjectCreatureRow>().OrderByDescending(creature => creature.At(0).Power).Take(TopCreatures);

        var lastSeenAt = other.Ledger.IsComputer ? ComputerLastSeenAt(other) : other.Ledger.LastSeenAt;
        return Reply.Success()
            .Number((long?)other.User.Affinity)
            .Number(other.User.HeroLevel)
            .Table(best, one => [one.Id, one.Level, (long)one.RarityId, (long)one.TemplateId, (long)one.RaceId])
            .With(writer => writer.Write(true))
            .With(writer => writer.WriteDateTime(lastSeenAt));
    }

    /// <summary>
    /// Computer players never leave, but each looks in once every few hours at a time of its own, so that a list of them does not read
    /// as all here this very second.
    /// </summary>
    private static DateTime ComputerLastSeenAt(World other)
    {
        var cycle = ComputerVisitEvery.Ticks;
        // In minutes, the cycle is 300 and neighbouring ids lie 47 apart. For id 10 the shift is
        // 470 % 300 = 170; at 200 into the cycle, (200 + 170) % 300 = 70, so the visit was 70
        // minutes ago. As Now moves on, the visit stays put until the sum wraps to 0.
        var sinceVisit = ((other.Now.Ticks % cycle) + (other.Id * ComputerVisitsApart.Ticks % cycle)) % cycle;
        return other.Now - TimeSpan.FromTicks(sinceVisit);
    }

    [Command("WorldGeneralLoadOtherUserData")]
    public static void LoadDefenceSquads(Call call)
    {
        var world = call.World;
        // The list is read to its end before the loop, because Project refuses a request with
        // unread bytes.
        var wanted = call.List(() => (Kind: call.Int(ArenaDefenceSquad, ArenaDefenceSquad), Other: world.Realm.Find(call.Long())));
        foreach (var other in wanted.Select(item => item.Other).OfType<World>())
        {
            // The world itself is the key, so asking again adds no second projection.
            call.Project(other, () => DefenceSquadRows(other), renews: true);
        }
    }

    private static IEnumerable<Row> DefenceSquadRows(World other)
    {
        const SquadPurposes Purpose = SquadPurposes.ModeArenaDefence;
        if (other.FindSquad(Purpose) is not { } squad)
        {
            yield break;
        }

        // UserId in these rows is the id of the world, not of the account.
        yield return new OtherUserSquadRow { Id = squad.Id, Purpose = Purpose, UserId = other.Id };
        foreach (var (unit, creature) in other.LineUp(Purpose))
        {
            yield return new OtherSquadUnitRow
            {
                ObjectId = creature.Id,
                Position = unit.Position,
                Purpose = Purpose,
                UserId = other.Id,
                UserSquadId = squad.Id,
            };
            yield return new OtherObjectCreatureRow
            {
                Id = creature.Id,
                Level = creature.Level,
                RaceId = creature.RaceId,
                RarityId = creature.RarityId,
                TemplateId = creature.TemplateId,
            };
        }
    }
}
