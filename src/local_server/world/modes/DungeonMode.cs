/*
 * Runs a ladder of battles that opens and rests on a schedule kept in the user row. Update closes
 * an opening whose time is up and starts the next one when it is due. StartBattle fights the
 * current level, and once the battle ends its callback passes the outcome to Descend, which stores
 * wounds and moves the level, before the prize is worked out. Wounds and the fixed squad carry
 * over from battle to battle until Open clears them.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The dungeon. It opens when the hero is ready for it, and from then on opens and rests by the player's own clock.</summary>
internal static class DungeonMode
{
    private const SquadPurposes Purpose = SquadPurposes.ModeKelvaroDungeon;

    private static readonly LevelEnemies Foes = new(Enemies.Dungeon);

    public static void Update(World world)
    {
        var user = world.User;
        user.DungeonMinHeroLevel = DungeonRules.MinHeroLevel;
        user.DungeonLastLevel = DungeonRules.LastLevel;
        user.DungeonMilestoneLevel = DungeonRules.MilestoneLevel;
        user.DungeonOpenDuration = DungeonRules.OpenDuration;
        user.DungeonCurrentLevel = Math.Max(user.DungeonCurrentLevel, 1);
        // Closing comes before the opening check, so one update can do both for a player who was
        // away through the whole rest.
        if (user.DungeonIsOpen && user.DungeonOpenTill <= world.Now)
        {
            // The rest is counted from the planned end, not from now, so a late update doesn't
            // lengthen it.
            Close(world, user.DungeonOpenTill);
        }

        if (!user.DungeonIsOpen && user.DungeonOpenFrom <= world.Now && user.HeroLevel >= DungeonRules.MinHeroLevel)
        {
            Open(world);
        }
    }

    public static void Show(Session session, World world) =>
        session.Project(nameof(DungeonMode), () => LevelRows(world.User.DungeonCurrentLevel), renews: true);

    [Command("WorldModeKelvaroDungeonBattleStart", ReplyPart.Code, ReplyPart.EmptyDelta)]
    public static Reply StartBattle(Call call)
    {
        var (world, level) = (call.World, call.Int());
        Refuse.Unless(world.User.DungeonIsOpen, Refusal.NotOpen);
        Refuse.Unless(level == world.User.DungeonCurrentLevel, Refusal.WrongState);
        world.Squad(Purpose).Fixed = true;
        // Open stamps this time, so it identifies the opening the battle belongs to when the
        // callback compares it later.
        var opening = world.User.KelvaroDungeonLastOpenedAt;
        return Battles.Start(call, Purpose, BattleSide.Of(Foes[level]), outcome =>
        {
            // A battle that outlasts its opening is still paid for, but leaves the next opening alone.
            if (world.User.DungeonIsOpen && world.User.KelvaroDungeonLastOpenedAt == opening)
            {
                Descend(world, outcome);
            }

            // Pays for the level fought, held in the closure, because Descend may already have
            // raised the current one.
            return outcome.PlayerWon
                ? Battles.Reward(world, outcome, DungeonRules.Experience(level), world.Roll(DungeonRules.LootOf(level)))
                : new BattlePrize();
        });
    }

    public static void Close(World world, DateTime at)
    {
        world.User.DungeonIsOpen = false;
        Schedule(world.User, at + DungeonRules.RestDuration);
    }

    private static void Open(World world)
    {
        var user = world.User;
        (user.DungeonIsOpen, user.DungeonIsCompleted, user.DungeonCurrentLevel) = (true, false, 1);
        user.KelvaroDungeonLastOpenedAt = world.Now;
        // Replaces the planned window with one that starts now, so a player who comes late still
        // gets the full duration.
        Schedule(user, world.Now);
        world.Squad(Purpose).Fixed = false;
        world.LineUp(Purpose).ForEach(slot => slot.Unit.Health = null);
    }

    private static void Schedule(UserRow user, DateTime from) =>
        (user.DungeonOpenFrom, user.DungeonOpenTill) = (from, from + DungeonRules.OpenDuration);

    private static void Descend(World world, BattleOutcome outcome)
    {
        // Stored before the result is checked, so a lost battle leaves its wounds too.
        KeepWounds(world, outcome);
        var user = world.User;
        if (!outcome.PlayerWon)
        {
            return;
        }

        if (user.DungeonCurrentLevel == DungeonRules.LastLevel)
        {
            user.DungeonIsCompleted = true;
            Close(world, world.Now);
        }
        else if (user.DungeonCurrentLevel++ % DungeonRules.MilestoneLevel == 0)
        {
            // The remainder is taken of the level just won, before the increment: with a milestone
            // of 5, winning level 5 restocks the market and moves on to 6.
            MarketsFeature.Restock(world, world.Market(MarketTypes.Dungeon));
        }
    }

    private static void KeepWounds(World world, BattleOutcome outcome)
    {
        foreach (var (unit, creature) in world.LineUp(Purpose))
        {
            if (outcome.Player.FirstOrDefault(fighter => fighter.Entrant?.Tag == creature.Id) is { } result)
            {
                var full = Creatures.Get(creature.TemplateId).AttributesAt(creature.RarityId, creature.Level)
                    .GetValue(UnitAttributes.MaxHP);
                // Null stands for full health: with a maximum of 250, a result of 249 is stored
                // and 250 becomes null. A creature without a matching fighter keeps the health it
                // had.
                unit.Health = result.Health < (int)full ? result.Health : null;
            }
        }
    }

    private static IEnumerable<Row> LevelRows(int level) =>
    [
        .. Foes[level].Members.Select(member => new DungeonLevelEnemyUnitRow
        {
            Level = level,
            Position = member.Position,
            TemplateId = member.TemplateId,
            Rarity = member.Rarity,
            CreatureLevel = member.Level,
        }),
        .. DungeonRules.LootOf(level).Select(loot => new DungeonLevelRewardInfoRow
        {
            Level = level,
            Chance = loot.Chance,
            ResourceTypeId = loot.Goods.Type,
            ResourceId = loot.Goods.Id,
            QuantityFrom = loot.Goods.Quantity,
            QuantityTo = loot.Goods.Quantity,
        }),
    ];
}
