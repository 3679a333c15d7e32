/*
 * Ranks worlds by rating and moves rating between the two sides of each battle. StartBattle and
 * SufferAttack both build a Duel, one led by the player and one by a computer player, and both end
 * in Settle, which changes the ratings and writes the history. The ladder is not stored:
 * LadderWith sorts it afresh on each call, so a position holds only until a rating changes.
 * Positions count from zero inside this code.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The arena. Everybody with a defence squad is on its ladder, computer players included.</summary>
internal static class ArenaMode
{
    /// <summary>How far up the ladder the candidates stand from the player: a hard one, an even one and an easy one.</summary>
    private static readonly int[] CandidateSteps = [3, 1, -1];

    public static void BeginDay(World world)
    {
        var user = world.User;
        // Has to be read before the next line moves the reset time on, or no week would ever look
        // finished.
        var isNewWeek = user.ArenaNextResetAt <= world.Now;
        (user.ArenaNextDailyRewardAt, user.ArenaNextResetAt) = (world.Tomorrow, world.NextMonday);
        // The times above move on even without a defence squad, but such a player gets no reward
        // and suffers no attack.
        if (!IsOnLadder(world))
        {
            return;
        }

        // Taken once, before the weekly reset changes the rating, so both rewards go by the place
        // the player had reached.
        var position = LadderWith(world).IndexOf(world);
        world.SendMail(MailTypes.ArenaDailyReward, null, ArenaRules.DailyReward(position));
        if (isNewWeek)
        {
            world.SendMail(MailTypes.ArenaResetReward, null, ArenaRules.WeeklyReward(position));
            user.ArenaLeaderBoardRating = ArenaRules.RatingAfterReset(user.ArenaLeaderBoardRating);
        }

        // Comes last so that the attack cannot affect the rewards just mailed; its rating change
        // applies after any weekly reset.
        SufferAttack(world);
    }

    public static void Update(World world)
    {
        var user = world.User;
        user.ArenaMinHeroLevel = ArenaRules.MinHeroLevel;
        user.OtherUserArenaDefenceSquadExpireDuration = TimeSpan.FromMinutes(5);
        // LadderWith lists the player even without a defence squad, so there is a position to show
        // before they join.
        user.ArenaLeaderBoardPosition = LadderWith(world).IndexOf(world);
    }

    [Command("WorldModeArenaCreateDefenceSquad")]
    public static void CreateDefence(Call call)
    {
        Refuse.BelowHeroLevel(call.World, ArenaRules.MinHeroLevel);
        SquadsFeature.Create(call.World, SquadPurposes.ModeArenaDefence, SquadsFeature.ReadLineUp(call));
    }

    [Command("WorldModeArenaChangeDetailsSubscriptionState")]
    public static void Subscribe(Call call)
    {
        var world = call.World;
        call.Subscribe(nameof(ArenaMode), () => TopList(world), call.Bool());
    }

    [Command("WorldModeArenaGetBattleCandidates", ReplyPart.Nothing, ReplyPart.EmptyDelta)]
    public static Reply GetCandidates(Call call)
    {
        Refuse.BelowHeroLevel(call.World, ArenaRules.MinHeroLevel);
        var ladder = LadderWith(call.World);
        return new Reply().List(Candidates(call.World), (writer, other) =>
        {
            // One is added because IndexOf counts from zero, while ArenaLeaderBoardPosition and
            // the top list send the plain index.
            writer.Numbers(other.Id, ladder.IndexOf(other) + 1, other.User.ArenaLeaderBoardRating, other.User.UserId);
            writer.Squad(other.Side(SquadPurposes.ModeArenaDefence));
        }).Delta();
    }

    [Command("WorldModeArenaStartBattle", ReplyPart.Code, ReplyPart.EmptyDelta)]
    public static Reply StartBattle(Call call)
    {
        var (world, defender) = (call.World, call.Realm.Find(call.Long()));
        Refuse.BelowHeroLevel(world, ArenaRules.MinHeroLevel);
        // These checks stand before the fee, so an unknown opponent, oneself or someone without a
        // defence squad costs nothing.
        Refuse.Unless(defender is not null && defender != world && IsOnLadder(defender), Refusal.NotFound);
        world.Pay(ArenaRules.Fee);
        // Holds both squads from before the fight, for the history. Battles.Start builds the
        // player's fighting side itself, from the same squad but with scrolls added.
        var duel = new Duel(world, world.Side(SquadPurposes.ModeArenaAttack), defender, defender.Side(SquadPurposes.ModeArenaDefence));
        return Battles.Start(call, SquadPurposes.ModeArenaAttack, duel.Defence, outcome => Conclude(duel, outcome));
    }

    [Command("WorldHistoryGetLastByTypes", ReplyPart.Nothing, ReplyPart.EmptyDelta)]
    public static Reply GetHistory(Call call)
    {
        var world = call.World;
        // The requested types matter only in being present: an empty list gives no battles, any
        // other gives all arena battles kept, latest first.
        var battles = call.List(call.Member<HistoryLogTypes>) is [] ? [] : world.Rows<ArenaBattleRow>().Reverse();
        return new Reply().List(battles, (writer, battle) =>
        {
            writer.Numbers((long)HistoryLogTypes.ArenaBattle, battle.Id);
            writer.WriteDateTime(battle.CreatedAt);
            writer.Write(battle.AttackerWon);
            // A row does not say whose history it is in, so the player's role is worked out from
            // the attacker's id.
            writer.Write(battle.AttackerId == world.Id);
            writer.Write(battle.RatingChange);
            WriteParty(writer, world.Realm.Find(battle.AttackerId)!, battle.AttackerSquad!);
            WriteParty(writer, world.Realm.Find(battle.DefenderId)!, battle.DefenderSquad!);
        }).Delta();
    }

    /// <summary>A computer player from nearby on the ladder fights the defence squad.</summary>
    public static void SufferAttack(World world)
    {
        var rating = world.User.ArenaLeaderBoardRating;
        // Nearest means the smallest difference in rating, above or below, not the fewest places
        // apart.
        var attacker = world.Realm.Worlds.Where(other => other.Ledger.IsComputer)
            .MinBy(other => Math.Abs(other.User.ArenaLeaderBoardRating - rating))!;
        // The computer player attacks with its defence squad. Neither side passes through
        // LedByPlayer, so no scrolls are brought.
        var duel = new Duel(attacker, attacker.Side(SquadPurposes.ModeArenaDefence), world, world.Side(SquadPurposes.ModeArenaDefence));
        // Nobody is there to give orders, so only an outcome returned by Start itself is settled;
        // without one, ratings and history stay as they are.
        if (new BattleSession(duel.Attack, duel.Defence, world.Dice.Next()).Start().Outcome is { } outcome)
        {
            Settle(duel, outcome.PlayerWon);
        }
    }

    private static bool IsOnLadder(World world) => world.Rows<SquadUnitRow>().Any(unit => unit.Purpose == SquadPurposes.ModeArenaDefence);

    /// <summary>Best first, with the player where they would stand even without a defence squad.</summary>
    private static List<World> LadderWith(World world) =>
    [
        .. world.Realm.Worlds.Where(other => other == world || IsOnLadder(other))
            .OrderByDescending(other => other.User.ArenaLeaderBoardRating),
    ];

    /// <summary>
    /// Picks three different opponents, so the ladder must hold at least three besides the player.
    /// </summary>
    private static IEnumerable<World> Candidates(World world)
    {
        var ladder = LadderWith(world);
        var position = ladder.IndexOf(world);
        List<World> chosen = [];
        foreach (var step in CandidateSteps)
        {
            // From position 10 the targets are 7, 9 and 11. The nearest place not yet taken wins,
            // so the leader at 0, with targets -3, -1 and 1, gets 1, 2 and 3.
            chosen.Add(ladder.Except([world, .. chosen]).MinBy(other => Math.Abs(ladder.IndexOf(other) - (position - step)))!);
        }

        return chosen.OrderBy(ladder.IndexOf);
    }

    /// <summary>
    /// The player's own row is added even when it lies below the top places. UserId carries the
    /// world's id here, and UserQMId the user's UserId.
    /// </summary>
    private static IEnumerable<Row> TopList(World world) => LadderWith(world).Index()
        .Where(place => place.Index < ArenaRules.TopListLength || place.Item == world)
        .Select(place => new ArenaTopListRow
        {
            Position = place.Index,
            Rating = place.Item.User.ArenaLeaderBoardRating,
            UserId = place.Item.Id,
            UserQMId = place.Item.User.UserId,
        });

    private static BattlePrize Conclude(Duel duel, BattleOutcome outcome)
    {
        var world = duel.Attacker;
        // Read before Settle, which changes the defender's rating and with it the reward.
        var reward = ArenaRules.WinReward(duel.Defender.User.ArenaLeaderBoardRating);
        var change = Settle(duel, outcome.PlayerWon);
        world.Count(StatItemTypes.ArenaBattles);
        if (!outcome.PlayerWon)
        {
            // Settle returns a size without direction, so a defeat turns the sign.
            return new BattlePrize { ArenaRatingChange = -change };
        }

        world.Count(StatItemTypes.ArenaWins);
        return Battles.Reward(world, outcome, ArenaRules.Experience, reward) with { ArenaRatingChange = change };
    }

    /// <summary>Moves both ratings, writes both histories, and returns the size of the move.</summary>
    private static int Settle(Duel duel, bool attackerWon)
    {
        var (winner, loser) = attackerWon ? (duel.Attacker.User, duel.Defender.User) : (duel.Defender.User, duel.Attacker.User);
        var stake = ArenaRules.RatingChange(winner.ArenaLeaderBoardRating, loser.ArenaLeaderBoardRating);
        // The loser cannot give more than they have: with a stake of 20 and a rating of 12, 12
        // points move. The winner gains the same amount, so the sum of both ratings stays the
        // same.
        var change = Math.Min(stake, loser.ArenaLeaderBoardRating);
        winner.ArenaLeaderBoardRating += change;
        loser.ArenaLeaderBoardRating -= change;
        // Each side gets its own row with its own id, so one player's trimming does not touch the
        // other's history.
        foreach (var world in (World[])[duel.Attacker, duel.Defender])
        {
            world.Add(new ArenaBattleRow
            {
                Id = world.NewId(),
                CreatedAt = world.Now,
                AttackerId = duel.Attacker.Id,
                DefenderId = duel.Defender.Id,
                AttackerWon = attackerWon,
                RatingChange = change,
                AttackerSquad = Encode(duel.Attack),
                DefenderSquad = Encode(duel.Defence),
            });
            // Drops the oldest rows beyond the limit, relying on rows standing in the order they
            // were added. The list is made first because removing changes the rows being read.
            world.Rows<ArenaBattleRow>().SkipLast(ArenaRules.HistoryLength).ToList().ForEach(world.Remove);
        }

        return change;
    }

    /// <summary>
    /// Stores the squad in the very form the client reads, so WriteParty can copy the bytes out
    /// without decoding them. Changing what Squad writes would leave kept rows in the old form.
    /// </summary>
    private static string Encode(BattleSide side) => Convert.ToBase64String(BufferMessageWriter.Encode(writer => writer.Squad(side)));

    private static void WriteParty(IMessageWriter writer, World world, string encodedSquad)
    {
        writer.Write(world.User.UserId);
        Array.ForEach(Convert.FromBase64String(encodedSquad), value => writer.Write8(value, 1));
    }

    /// <summary>
    /// The player can be on either side: attacker in StartBattle, defender in SufferAttack.
    /// </summary>
    private sealed record Duel(World Attacker, BattleSide Attack, World Defender, BattleSide Defence);
}
