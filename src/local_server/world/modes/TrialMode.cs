/*
 * Pits the squad against enemies scaled to its own power and to a score that wins raise and
 * defeats lower. Update publishes the rules, refills attempts and clears the score each week.
 * StartBattle spends an attempt, Conclude changes the score and pays for a win, and UseTokens
 * trades tokens for a drop. TopList ranks the players of the realm by the same score.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The trial of luck: attempts, the weekly score, its leaderboard, and the tokens that wins pay.</summary>
internal static class TrialMode
{
    private const SquadPurposes Purpose = SquadPurposes.ModeTrialOfLuck;

    public static void Update(World world)
    {
        var user = world.User;
        PublishRules(user);
        user.TrialOfLuckNextChargeAt = world.Recharge(TrialRules.Attempts, user.TrialOfLuckNextChargeAt);
        // Read after Recharge, so that attempts just gained are in the count.
        user.TrialOfLuckCharges = world.Holding(ObjectTypes.TrialOfLuckAttempt);
        // A missing reset time fails the comparison too, so a new player gets score 0 and a first
        // reset time here.
        if (!(user.TrialOfLuckNextResetAt > world.Now))
        {
            (user.TrialOfLuckScore, user.TrialOfLuckNextResetAt) = (0, world.NextMonday);
        }
    }

    [Command("WorldModeTrialOfLuckBattleStart", ReplyPart.Code, ReplyPart.EmptyDelta)]
    public static Reply StartBattle(Call call)
    {
        var world = call.World;
        Refuse.BelowHeroLevel(world, TrialRules.MinHeroLevel);
        // Paid at the start, so a defeat costs the attempt as well.
        world.Pay(Goods.Of(ObjectTypes.TrialOfLuckAttempt, 1));
        var squadPower = world.Side(Purpose).Entrants.Sum(entrant => entrant.Member.Power);
        var enemy = Enemies.OfPower(TrialRules.EnemyUnitPower(squadPower, world.User.TrialOfLuckScore), heroLevel: 0, world.Dice.Next());
        return Battles.Start(call, Purpose, BattleSide.Of(enemy), outcome => Conclude(world, outcome));
    }

    [Command("WorldModeTrialOfLuckUseTokens")]
    public static Reply UseTokens(Call call)
    {
        var (world, type, id) = (call.World, call.Member<ObjectTypes>(), call.Long());
        // The type must be one of the tokens and the id must belong to that type; otherwise the
        // lookup gives null and the request is refused before anything is paid.
        var token = TrialRules.Tokens.FirstOrDefault(token => token.Type == type && ObjectIds.Of(type) == id);
        Refuse.If(token is null, Refusal.NotFound);
        world.Pay(Goods.Of(type, TrialRules.TokensPerUse));
        return Reply.Success().Delta().Goods(world.Grant(Drop.Draw(token.Prizes, world.Dice)));
    }

    /// <summary>The client counts up, and an odd number subscribes. Commands arrive in order here, so the last one holds.</summary>
    [Command("WorldModeTrialOfLuckChangeLeaderboardSubscribtionState")]
    public static void Subscribe(Call call)
    {
        var world = call.World;
        // A count of 3 subscribes and 4 unsubscribes. A missing count gives null, which is not
        // equal to 1, and so unsubscribes.
        call.Subscribe(nameof(TrialMode), () => TopList(world), call.OptionalLong() % 2 == 1);
    }

    private static void PublishRules(UserRow user)
    {
        user.TrialOfLuckMinHeroLevel = TrialRules.MinHeroLevel;
        user.TrialOfLuckMaxCharges = TrialRules.Attempts.Cap;
        user.TrialOfLuckChargeGainInterval = TrialRules.Attempts.Interval;
        user.TrialOfLuckChargeGainPerInterval = 1;
        user.TrialOfLuckResetInterval = TimeSpan.FromDays(7);
        user.TrialOfLuckScoreLostPerDefeat = TrialRules.ScoreLostPerDefeat;
        user.TrialOfLuckStartingEnemyPowerRate = TrialRules.StartingPowerRate;
        user.TrialOfLuckExtraEnemyStrengthPerScore = TrialRules.PowerRatePerScore;
        user.TrialOfLuckMinPowerPerEnemyUnit = Enemies.MinUnitPower;
        user.TrialOfLuckBronzeTokenConsumtionPerUse = TrialRules.TokensPerUse;
        user.TrialOfLuckSilverTokenConsumtionPerUse = TrialRules.TokensPerUse;
        user.TrialOfLuckGoldTokenConsumtionPerUse = TrialRules.TokensPerUse;
        user.TrialOfLuckPlatinumTokenConsumtionPerUse = TrialRules.TokensPerUse;
        user.TrialOfLuckSilverTokenFromScore = TrialRules.Silver.FromScore;
        user.TrialOfLuckGoldTokenFromScore = TrialRules.Gold.FromScore;
        user.TrialOfLuckPlatinumTokenFromScore = TrialRules.Platinum.FromScore;
    }

    private static BattlePrize Conclude(World world, BattleOutcome outcome)
    {
        var user = world.User;
        world.Count(StatItemTypes.TrialOfLuckBattles);
        if (outcome.PlayerWon)
        {
            // The reward goes by the score before this win: at 4 it pays for 4, and the score
            // becomes 5.
            return Battles.Reward(world, outcome, TrialRules.Experience, [TrialRules.WinReward(user.TrialOfLuckScore++)]);
        }

        // The score stops at 0: if a defeat costs 3, a score of 2 falls to 0, not -1.
        user.TrialOfLuckScore = Math.Max(0, user.TrialOfLuckScore - TrialRules.ScoreLostPerDefeat);
        return new BattlePrize();
    }

    /// <summary>
    /// Leaves out worlds whose weekly reset is due, as their score is from an earlier week until
    /// their own Update clears it. Places are numbered before the cut, so a player below the top
    /// still gets a row with the true place. A score of 0 gets none.
    /// </summary>
    private static IEnumerable<Row> TopList(World world) => world.Realm.Worlds
        .Where(other => other.User.TrialOfLuckScore > 0 && !(other.User.TrialOfLuckNextResetAt <= world.Now))
        .OrderByDescending(other => other.User.TrialOfLuckScore)
        .Index()
        .Where(place => place.Index < TrialRules.TopListLength || place.Item == world)
        .SelectMany(place => PlaceRows(place.Index, place.Item));

    private static IEnumerable<Row> PlaceRows(int position, World world) =>
    [
        new TrialOfLuckTopListRow
        {
            Position = position,
            UserId = world.Id,
            UserQMId = world.User.UserId,
            StreakCount = world.User.TrialOfLuckScore,
            HeroLevel = world.User.HeroLevel,
            HeroClass = world.User.HeroClass,
            Affinity = world.User.Affinity,
        },
        .. world.LineUp(Purpose).Select(slot => new TrialOfLuckTopListUnitRow
        {
            UserId = world.Id,
            Position = slot.Unit.Position,
            TemplateId = slot.Creature.TemplateId,
            RaceId = slot.Creature.RaceId,
            RarityId = slot.Creature.RarityId,
            Level = slot.Creature.Level,
        }),
    ];
}
