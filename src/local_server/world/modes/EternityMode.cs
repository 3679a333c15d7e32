/*
 * Lets the hero climb a ladder one level at a time, with no clock and no loss of ground on defeat.
 * StartBattle accepts just the current level, Conclude raises it after a win, and Update keeps it
 * within the ladder. Show sends the enemies and rewards of the levels around it, built by
 * LevelRows from the same sources that battles and prizes use.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The eternity ladder. The client sees the few rungs around the current one.</summary>
internal static class EternityMode
{
    private static readonly LevelEnemies Foes = new(Enemies.Eternity);

    public static void Update(World world)
    {
        var user = world.User;
        user.MysterousEternityMinHeroLevel = EternityRules.MinHeroLevel;
        user.MysterousEternityLastLevel = EternityRules.LastLevel;
        // A win on the last level stores LastLevel + 1, and this brings it back, so the last level
        // can be fought again. A value below 1 becomes 1.
        user.MysterousEternityCurrentLevel = Math.Clamp(user.MysterousEternityCurrentLevel, 1, EternityRules.LastLevel);
    }

    public static void Show(Session session, World world) => session.Project(
        nameof(EternityMode),
        () => EternityRules.LevelsAround(world.User.MysterousEternityCurrentLevel).SelectMany(LevelRows),
        renews: true);

    [Command("WorldModeMysteriousEternityBattleStart", ReplyPart.Code, ReplyPart.EmptyDelta)]
    public static Reply StartBattle(Call call)
    {
        var (world, level) = (call.World, call.Int());
        Refuse.BelowHeroLevel(world, EternityRules.MinHeroLevel);
        Refuse.Unless(level == world.User.MysterousEternityCurrentLevel, Refusal.WrongState);
        return Battles.Start(
            call, SquadPurposes.ModeMysteriousEternity, BattleSide.Of(Foes[level]), outcome => Conclude(world, level, outcome));
    }

    private static BattlePrize Conclude(World world, int level, BattleOutcome outcome)
    {
        // Counted before the result is looked at, so defeats count as battles too.
        world.Count(StatItemTypes.EternityBattles);
        if (!outcome.PlayerWon)
        {
            return new BattlePrize();
        }

        // Set from the level fought, so winning level 7 gives 8 whatever the row holds by then.
        world.User.MysterousEternityCurrentLevel = level + 1;
        return Battles.Reward(world, outcome, EternityRules.Experience(level), EternityRules.RewardOf(level));
    }

    private static IEnumerable<Row> LevelRows(int level) =>
    [
        new MysterousEternityLevelRow { Level = level },
        .. Foes[level].Members.Select(member => new MysterousEternityLevelEnemyUnitRow
        {
            Level = level,
            Position = member.Position,
            TemplateId = member.TemplateId,
            Rarity = member.Rarity,
            CreatureLevel = member.Level,
        }),
        .. EternityRules.RewardOf(level).Select(line =>
            new MysterousEternityLevelRewardInfoRow
            {
                Level = level,
                ResourceTypeId = line.Type,
                ResourceId = line.Id,
                Quantity = line.Quantity,
            }),
    ];
}
