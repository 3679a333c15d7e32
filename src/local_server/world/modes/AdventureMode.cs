/*
 * Opens campaign levels, settles their battles and pays income for time passed. StartBattle checks
 * that the level is open and gives Battles a callback; once there is an outcome, Conclude records
 * the stars, mails the star rewards passed and grants the loot. Update calls Accrue for each
 * interval that has come due, and the goods wait in AdventureRewardItemRow rows until ClaimIncome
 * grants them. AdventureMaxCompletedLevel links these parts: it decides which levels are open,
 * what counts as a first win and how high the income is.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The campaign: its levels, its stars, and the income that builds up by the hour.</summary>
internal static class AdventureMode
{
    private static readonly LevelEnemies Foes = new(Enemies.Adventure);

    public static void Update(World world)
    {
        var user = world.User;
        user.AdventureLastLevel = GameConstants.AdventureLevels;
        // The current chapter is that of the next level to beat. The minimum keeps a finished
        // campaign in its last chapter instead of asking for a level past the end.
        user.AdventureCurrentChapter = AdventureRules.ChapterOf(Math.Min(user.AdventureMaxCompletedLevel + 1, user.AdventureLastLevel));
        user.AdventureMaxPassiveRewards = AdventureRules.MaxPassiveRewards;
        user.AdventurePassiveRewardGrantInterval = AdventureRules.PassiveInterval;
        // No due time means that no interval is running, so a full one starts now and the time
        // before it earns nothing.
        var dueAt = user.AdventureNextPassiveRewardAt ?? world.Now + AdventureRules.PassiveInterval;
        // Stepping from the due time, not from now, keeps the part of an interval already waited.
        // With three intervals due and room for two, two are accrued and the loop stops.
        for (; dueAt <= world.Now && !IsIncomeFull(user); dueAt += AdventureRules.PassiveInterval)
        {
            Accrue(world);
        }

        // Full income stops the clock. After a claim, the next Update finds null here and starts a
        // fresh interval.
        user.AdventureNextPassiveRewardAt = IsIncomeFull(user) ? null : dueAt;
    }

    public static void Show(Session session, World world)
    {
        session.Send(nameof(AdventureMode),
        [
            .. Enumerable.Range(1, GameConstants.Chapters)
                .Select(id => new AdventureChapterRow { Id = id, MinStarsInPreviousChapters = AdventureRules.StarsToOpen(id) }),
            .. StarRewardRows(null, AdventureRules.StarRewards),
        ]);
        // Passed as a function, not as finished rows, because the rates depend on the highest
        // completed level and on VIP, which change during play.
        session.Project(typeof(AdventurePassiveRewardItemRateRow), () => RatesOf(world).Select(rate => new AdventurePassiveRewardItemRateRow
        {
            ResourceTypeId = rate.Goods.Type,
            ResourceId = rate.Goods.Id,
            Quantity = rate.Goods.Quantity,
            Chance = rate.Chance,
        }));
    }

    [Command("WorldModeAdventureGetChapterData")]
    public static void GetChapter(Call call)
    {
        var chapter = call.Int(1, GameConstants.Chapters);
        var rows = AdventureRules.LevelsOf(chapter).SelectMany(LevelRows)
            .Concat(StarRewardRows(chapter, AdventureRules.StarRewardsOf(chapter)));
        call.Send((typeof(AdventureChapterRow), chapter), rows);
    }

    [Command("WorldModeAdventureGetLevelEnemyHero")]
    public static void GetEnemyHeroes(Call call) => call.List(() => call.Int(1, GameConstants.AdventureLevels))
        .ForEach(level => call.Send((typeof(AdventureLevelEnemyHeroRow), level), HeroRows(level)));

    [Command("WorldModeAdventureClaimPassiveReward", ReplyPart.EmptyDelta)]
    public static Reply ClaimIncome(Call call)
    {
        foreach (var item in call.World.Where<AdventureRewardItemRow>(_ => true))
        {
            call.World.Grant(new Goods(item.ObjectTypeId, item.ObjectId, item.Quantity));
            call.World.Remove(item);
        }

        // Frees the room that IsIncomeFull checks. A due time already running is left alone, so
        // claiming early does not lose the time waited.
        call.World.User.AdventureModeRewardCount = 0;
        return new Reply().Delta();
    }

    [Command("WorldModeAdventureBattleStart", ReplyPart.Code, ReplyPart.EmptyDelta)]
    public static Reply StartBattle(Call call)
    {
        var (world, level) = (call.World, call.Int(1, GameConstants.AdventureLevels));
        var chapter = AdventureRules.ChapterOf(level);
        // Two conditions: the level before must be completed, and the earlier chapters must hold
        // enough stars. With level 9 as the highest completed, 10 passes the first test and 11
        // does not. Stars from the level's own chapter do not count.
        var isReached = level <= world.User.AdventureMaxCompletedLevel + 1
            && StarsIn(world, other => other < chapter) >= AdventureRules.StarsToOpen(chapter);

        // Developers may jump to any level.
        Refuse.If(!isReached && world.Realm.IsProduction, Refusal.NotOpen);
        // The callback captures the level, since the outcome itself does not tell Conclude which
        // level was fought.
        return Battles.Start(call, SquadPurposes.ModeAdventure, BattleSide.Of(Foes[level]), outcome => Conclude(world, level, outcome));
    }

    /// <summary>Keeps the best result of a level.</summary>
    public static void RecordStars(World world, int level, int stars)
    {
        // Each level has one record, created on its first win, so StarsIn can add up the rows
        // without counting a replay twice.
        var record = world.Find<UserAdventureCompletedLevelRow>(record => record.Level == level)
            ?? world.Add(new UserAdventureCompletedLevelRow { Level = level });
        // Two stars followed by a win with one leaves two.
        record.StarCount = Math.Max(record.StarCount, stars);
        world.User.AdventureMaxCompletedLevel = Math.Max(world.User.AdventureMaxCompletedLevel, level);
    }

    /// <summary>Adds one interval's share of the hourly income: a part of what is certain, and a part of the chance for the rest.</summary>
    public static void Accrue(World world)
    {
        const double Share = 1.0 / AdventureRules.PassiveRewardsPerHour;
        // Counts intervals, not goods, so an interval whose rolls all fail still uses up room.
        world.User.AdventureModeRewardCount++;
        // Uncertain lines keep their quantity and get a smaller chance; certain ones keep their
        // chance and get a smaller quantity. At four intervals an hour, a chance of 0.2 would
        // become 0.05, and a certain 100 would become 25.
        var shares = RatesOf(world)
            .Select(rate => rate.Chance < 1 ? rate with { Chance = rate.Chance * Share } : new(rate.Goods.Times(Share)));
        foreach (var (type, id, quantity) in world.Roll(shares))
        {
            // Later intervals add to the waiting row of the same object, so the rows do not grow
            // with every interval.
            var item = world.Find<AdventureRewardItemRow>(item => item.ObjectId == id)
                ?? world.Add(new AdventureRewardItemRow { ObjectTypeId = type, ObjectId = id });
            item.Quantity += quantity;
        }
    }

    private static bool IsIncomeFull(UserRow user) => user.AdventureModeRewardCount >= AdventureRules.MaxPassiveRewards;

    /// <summary>
    /// Worked out afresh on each call, so overdue intervals are paid at the present progress and
    /// VIP, not at those of the time they fell due.
    /// </summary>
    private static Loot[] RatesOf(World world) => AdventureRules.PassiveRates(world.User.AdventureMaxCompletedLevel, world.Vip);

    /// <summary>
    /// The predicate receives a chapter number, not a level. Levels never won have no row and add
    /// nothing.
    /// </summary>
    private static int StarsIn(World world, Func<int, bool> chapters) =>
        world.Rows<UserAdventureCompletedLevelRow>().Where(row => chapters(AdventureRules.ChapterOf(row.Level))).Sum(row => row.StarCount);

    private static BattlePrize Conclude(World world, int level, BattleOutcome outcome)
    {
        world.Count(StatItemTypes.AdventureBattles);
        if (!outcome.PlayerWon)
        {
            return new BattlePrize();
        }

        // Must be read before RewardStars, which raises the highest completed level and would make
        // every win look like a repeat.
        var isFirstWin = level > world.User.AdventureMaxCompletedLevel;
        var loot = AdventureRules.LootOf(level);
        RewardStars(world, level, outcome.Stars);
        world.Count(StatItemTypes.CampaignMissions, isFirstWin ? 1 : 0);
        // A first win grants every loot line whatever its chance; later wins roll for each line.
        var goods = isFirstWin ? loot.Select(line => line.Goods) : world.Roll(loot);
        var prize = Battles.Reward(world, outcome, AdventureRules.Experience(level, isFirstWin), goods);
        return prize with { AdventureStarCount = outcome.Stars };
    }

    private static void RewardStars(World world, int level, int stars)
    {
        var chapter = AdventureRules.ChapterOf(level);
        // Both totals are taken before RecordStars, because the marks passed are found by
        // comparing before and after.
        var (inChapter, inAll) = (StarsIn(world, other => other == chapter), StarsIn(world, _ => true));
        RecordStars(world, level, stars);
        // The gain is zero unless the level's best result improved. All of it falls in this
        // chapter, so the same number serves the chapter total and the overall total.
        var gained = StarsIn(world, _ => true) - inAll;
        MailPassed(MailTypes.AdventureChapterStarReward, AdventureRules.StarRewardsOf(chapter), inChapter);
        MailPassed(MailTypes.AdventureGlobalStarReward, AdventureRules.StarRewards, inAll);

        void MailPassed(MailTypes type, IEnumerable<(int Stars, Goods Reward)> marks, int before)
        {
            // Open below and closed above, so a mark is mailed once. Going from 8 stars to 10 pays
            // marks 9 and 10, but not 8, which was paid on reaching it.
            foreach (var mark in marks.Where(mark => mark.Stars > before && mark.Stars <= before + gained))
            {
                world.SendMail(type, new JsonClass { ["Chapter"] = chapter, ["StarCount"] = mark.Stars }, [mark.Reward]);
            }
        }
    }

    /// <summary>
    /// A null chapter marks the rewards that count stars over the whole campaign.
    /// </summary>
    private static IEnumerable<Row> StarRewardRows(int? chapter, IEnumerable<(int Stars, Goods Reward)> marks) =>
        marks.Select(mark => new AdventureStarRewardInfoRow
        {
            Chapter = chapter,
            StarCount = mark.Stars,
            ResourceTypeId = mark.Reward.Type,
            ResourceId = mark.Reward.Id,
            Quantity = mark.Reward.Quantity,
        });

    /// <summary>
    /// Reads the same Foes entry that StartBattle fights and the same loot that Conclude grants, so
    /// the preview agrees with the battle.
    /// </summary>
    private static IEnumerable<Row> LevelRows(int level) =>
    [
        .. Foes[level].Members.Select(member => new AdventureLevelEnemyUnitRow
        {
            Chapter = AdventureRules.ChapterOf(level),
            Level = level,
            Position = member.Position,
            TemplateId = member.TemplateId,
            Rarity = member.Rarity,
            CreatureLevel = member.Level,
        }),
        .. AdventureRules.LootOf(level).Select(loot => new AdventureLevelRewardInfoRow
        {
            Chapter = AdventureRules.ChapterOf(level),
            Level = level,
            Chance = loot.Chance,
            ResourceTypeId = loot.Goods.Type,
            ResourceId = loot.Goods.Id,
            Quantity = loot.Goods.Quantity,
        }),
    ];

    /// <summary>
    /// Yields nothing when the level has no hero or the hero has no affinity; otherwise one row for
    /// the hero and one for each ability with points.
    /// </summary>
    private static IEnumerable<Row> HeroRows(int level) => Foes[level].Hero is not { Affinity: { } affinity } hero ? [] :
    [
        new AdventureLevelEnemyHeroRow { Level = level, Affinity = affinity },
        .. hero.Points.Select(spent =>
            new AdventureLevelEnemyHeroAbilityRow { Level = level, AbilityId = ObjectIds.Of(spent.Key), Count = spent.Value }),
    ];
}
