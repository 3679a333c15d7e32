/*
 * Keeps each challenge of a player as one row, with a row per step that holds a counter and its
 * target. BeginDay adds missing achievements and swaps in the day's quests and, when the season
 * has changed, its events. Deeds arrive through Count, which moves the matching steps and hands
 * full ones to Complete. Complete mails the rewards and can call Count again for a finished quest.
 * Steps are tied to their challenge by type, and Find takes the first row of a type, so a type
 * should not run twice in one world.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Achievements, daily quests and world events: it counts the player's deeds, and pays by mail.</summary>
internal static class ChallengesFeature
{
    private const int QuestsWithTheOverallOne = ChallengeRules.QuestsPerDay + 1;

    /// <summary>Counted from the player's first day, so that everybody meets the events in the same order.</summary>
    public static int Season(this World world) => DayOf(world) / ChallengeRules.DaysPerSeason;

    /// <summary>
    /// The first day of the next season, not the last of this one. If a season had 10 days, season
    /// 0 would cover days 0 to 9 and end at FirstDay plus 10.
    /// </summary>
    public static DateTime SeasonEnd(this World world) =>
        world.Ledger.FirstDay.AddDays((world.Season() + 1) * ChallengeRules.DaysPerSeason);

    /// <summary>
    /// Ledger.Today must already stand on the new day, because the choice of quests and the season
    /// are derived from it, whereas the quests' end comes from the clock.
    /// </summary>
    public static void BeginDay(World world)
    {
        var user = world.User;
        user.MaxPeriodicQuests = QuestsWithTheOverallOne;
        user.PeriodicQuestLastUpdatedAt = world.Now.Date;
        user.PeriodicChallengeReevaluationPeriod = TimeSpan.FromDays(1);
        // Only achievements without a row are begun, so counters that are already running survive
        // the change of day, and one that is new in the rules reaches existing worlds.
        foreach (var rules in ChallengeRules.Achievements.Where(rules => Find(world, rules.Type) is null))
        {
            Begin(world, rules, endsAt: null);
        }

        Replace(world, ChallengeKinds.PeriodicQuest, ChallengeRules.QuestsOf(DayOf(world)), world.Tomorrow);
        // The season is remembered so that events are replaced only when its number changes; doing
        // it daily would wipe their counters.
        if (world.Ledger.Season != world.Season())
        {
            world.Ledger.Season = world.Season();
            Replace(world, ChallengeKinds.WorldEvent, ChallengeRules.EventsOf(world.Season()), world.SeasonEnd());
        }
    }

    /// <summary>What is counted and what it pays, for every challenge there is; the client finds them by type.</summary>
    public static void Show(Session session, World world) => session.Send(nameof(ChallengesFeature),
    [
        .. ChallengeRules.All.SelectMany(rules => rules.Steps, (_, step) => step.Deed).Distinct().Select(DeedRow),
        .. ChallengeRules.All.SelectMany(RewardRows),
    ]);

    [Command("WorldChallengeMarkViewed", ReplyPart.EmptyDelta)]
    public static Reply MarkViewed(Call call)
    {
        // A type that the world does not hold is passed over, and the reply stays the same.
        Find(call.World, call.Member<ChallengeTypes>())?.WasViewed = true;
        return new Reply().Delta();
    }

    /// <summary>Moves on every step that counts this deed, but for those that wait for a higher level of fame.</summary>
    public static void Count(this World world, Deed deed, int amount = 1)
    {
        foreach (var step in world.Where<UserChallengeStepRow>(step => step.StatItemTypeId == deed.Id))
        {
            // Begin and Replace add and remove a challenge together with its steps, which is why
            // this lookup can count on a hit.
            var challenge = Find(world, step.TypeId)!;
            if (!step.IsCompleted && world.User.VipLevel >= challenge.MinVipLevel)
            {
                // Adding no more than what is missing keeps the counter from passing the target,
                // so the test for equality below is enough. At 8 of 10, an amount of 5 adds 2 and
                // completes the step; the other 3 are lost.
                step.StatValue += Math.Min(amount, step.TargetCounterValue - step.StatValue);
                if (step.StatValue == step.TargetCounterValue)
                {
                    Complete(world, challenge, step);
                }
            }
        }
    }

    /// <summary>
    /// Removes the old challenges of the kind whether finished or not, along with their progress.
    /// All of them go before the first successor comes, so a type may follow itself without the new
    /// steps being removed with the old.
    /// </summary>
    public static void Replace(World world, ChallengeKinds kind, IEnumerable<ChallengeRules> successors, DateTime endsAt)
    {
        foreach (var challenge in world.Where<UserChallengeRow>(challenge => challenge.Kind == kind))
        {
            world.RemoveAll<UserChallengeStepRow>(step => step.TypeId == challenge.TypeId);
            world.Remove(challenge);
        }

        foreach (var rules in successors)
        {
            Begin(world, rules, endsAt);
        }
    }

    /// <summary>
    /// The player's first day is day 0.
    /// </summary>
    private static int DayOf(World world) => (world.Ledger.Today - world.Ledger.FirstDay).Days;

    private static UserChallengeRow? Find(World world, ChallengeTypes type) => world.Find<UserChallengeRow>(row => row.TypeId == type);

    private static void Begin(World world, ChallengeRules rules, DateTime? endsAt)
    {
        world.Add(new UserChallengeRow
        {
            Id = (long)rules.Type,
            TypeId = rules.Type,
            ChallengeTypeId = rules.Type,
            Kind = rules.Kind,
            MinVipLevel = rules.MinVipLevel,
            CreatedAt = world.Now,
            EndsAt = endsAt,
            ValidTill = endsAt,
        });
        // The code of a step is its position in the rules, and Complete uses it to look up the
        // reward. Stored steps keep their code, deed and target, so reordering the steps in the
        // rules would make running challenges pay for the wrong step.
        foreach (var (code, step) in rules.Steps.Index())
        {
            world.Add(new UserChallengeStepRow
            {
                UserChallengeId = (long)rules.Type,
                TypeId = rules.Type,
                ChallengeStepCode = code,
                StatItemTypeId = step.Deed.Id,
                TargetCounterValue = step.Target,
            });
        }
    }

    private static void Complete(World world, UserChallengeRow challenge, UserChallengeStepRow step)
    {
        var rules = ChallengeRules.Of(challenge.TypeId);
        var hasOneStep = rules.Steps.Count == 1;
        var details = new JsonClass { ["ChallengeType"] = rules.Type.ToString(), ["StepCode"] = step.ChallengeStepCode };
        // Set before the next line, which looks for any unfinished step of this type and would
        // otherwise find this one. It also keeps the step from being counted again when Count is
        // called below.
        step.IsCompleted = true;
        challenge.IsCompleted = !world.Rows<UserChallengeStepRow>().Any(other => other.TypeId == rules.Type && !other.IsCompleted);
        // In a challenge with one step, that step's reward already goes out as the completion
        // mail.
        world.SendMail(
            hasOneStep ? MailTypes.ChallengeCompletionEx : MailTypes.ChallengeStepCompletion,
            details,
            rules.Steps[step.ChallengeStepCode].Reward);
        // The reward for the whole challenge is a mail of its own, on top of that for the last
        // step.
        if (challenge.IsCompleted && rules.Reward.Count > 0)
        {
            world.SendMail(MailTypes.ChallengeCompletionEx, details, rules.Reward);
        }

        // Quests with several steps are left out, so one whose steps count finished quests cannot
        // feed its own counter.
        if (hasOneStep && rules.Kind == ChallengeKinds.PeriodicQuest)
        {
            world.Count(StatItemTypes.PeriodicQuestsCompleted);
        }
    }

    private static StatItemTypeRow DeedRow(Deed deed) =>
        new() { Id = deed.Id, TypeId = deed.Type, RaceId = deed.Race, RarityId = deed.Rarity, TemplateId = deed.Template };

    /// <summary>
    /// Steps are numbered by position as in Begin, so that a reward carries the same code as the
    /// stored step. These rows are only sent and never added to a world.
    /// </summary>
    private static IEnumerable<Row> RewardRows(ChallengeRules rules) =>
    [
        .. from line in rules.Reward
           select new UserChallengeRewardRow
           {
               UserChallengeId = (long)rules.Type,
               TypeId = rules.Type,
               ObjectTypeId = line.Type,
               ObjectId = line.Id,
               Quantity = line.Quantity,
           },
        .. from step in rules.Steps.Index()
           from line in step.Item.Reward
           select new UserChallengeStepRewardRow
           {
               UserChallengeId = (long)rules.Type,
               TypeId = rules.Type,
               StepCode = step.Index,
               ObjectTypeId = line.Type,
               ObjectId = line.Id,
               Quantity = line.Quantity,
           },
    ];
}
