/*
 * Runs whole battles without a player at the controls and checks how they end, what they send and
 * how balanced they are. Start plays a battle through and returns a step with its changes and
 * outcome. Bytes encodes those changes as the client would receive them, and MirrorOf feeds them
 * to a client battle that AssertAgree compares with the session, unit by unit. Battles are drawn
 * from seeds, so a failing one can be run again exactly.
 */
using Kelvaro2.Client;

namespace Kelvaro2.LocalServer.Tests;

public class AutomaticBattleTests
{
    [Fact]
    public async Task A_thousand_battles_end_playably_reach_the_mirror_intact_and_use_every_ability_and_buff()
    {
        // Both sets start full and lose what the battles show, so whatever is left at the end was
        // never seen in any of the thousand.
        var unused = Abilities.All.Where(ability => ability.IsActive).Select(ability => ability.Id).ToHashSet();
        var unseen = Enum.GetValues<BuffTypeIds>().ToHashSet();
        var timeOuts = 0;
        for (var seed = 0; seed < 1000; seed++)
        {
            var (battle, stagehand) = (RandomBattle(seed), new Stagehand());

            var step = battle.Start();

            stagehand.Watch(step.Changes);
            var types = TopLevelTypes(step);
            Assert.Equal((BattleDtoTypes.BattleSettings, BattleDtoTypes.BattleCompleted), (types[0], types[^1]));
            // The message just before the end of the initialization must be the turn line.
            Assert.Equal(BattleDtoTypes.TurnLineChanged, types[types.IndexOf(BattleDtoTypes.InitializationEnded) - 1]);
            Assert.Single(types, BattleDtoTypes.BattleCompleted);
            AssertAgree(battle, await MirrorOf(step));
            unused.ExceptWith(stagehand.Used);
            unseen.ExceptWith(stagehand.BuffsSeen);
            // A battle without a winner counts as timed out. Up to 20 in 1000, or two percent, are
            // accepted.
            timeOuts += step.Outcome!.WinnerTeam is null ? 1 : 0;
        }

        Assert.Equal([AbilityTypeIds.BasicMagicMeleeAttack], unused);
        Assert.Empty(unseen);
        Assert.InRange(timeOuts, 0, 20);
    }

    [Fact]
    public void The_seed_decides_the_battle()
    {
        // The encoded bytes are compared, so a difference in any message or in their order counts,
        // and not only a different winner.
        Assert.Equal(Bytes(RandomBattle(7).Start()), Bytes(RandomBattle(7).Start()));
        Assert.NotEqual(Bytes(RandomBattle(7).Start()), Bytes(RandomBattle(8).Start()));
    }

    [Fact]
    public void The_starter_squad_wins_the_first_level_with_ease()
    {
        var starters = BattleSide.Of(new EnemySquad(Creatures.StarterSquad, new HeroBuild(1, null, new Dictionary<AbilityTypeIds, int>())));

        var outcomes = Enumerable.Range(0, 100)
            .Select(seed => new BattleSession(starters, BattleSide.Of(Enemies.Adventure(1)), seed).Start().Outcome!)
            .ToList();

        // Six creatures are too many for the third star.
        Assert.All(outcomes, outcome => Assert.Equal(2, outcome.Stars));
        // A battle counts if no creature of the player died. The hero has no entrant and is left
        // out. At least 90 of the 100 must end that way.
        Assert.InRange(outcomes.Count(outcome => outcome.Player.All(fighter => fighter.Entrant is null || fighter.Health > 0)), 90, 100);
    }

    /// <summary>
    /// Out of 200 battles, equal power must win 80 to 120, or 40 to 60 percent. Power 1.4 times as
    /// great must win at least 180, or 90 percent.
    /// </summary>
    [Theory]
    [InlineData(1.0, 80, 120)]
    [InlineData(1.4, 180, 200)]
    public void Creature_power_tells_who_will_win(double advantage, int leastWins, int mostWins)
    {
        var wins = Enumerable.Range(0, 200).Count(seed =>
        {
            // The power climbs from 4500 to 14450 over the 200 seeds, so the rule is tested across
            // a range. At 1.4 the first battle sets 6300 against 4500.
            var power = 4500 + (50 * seed);
            var ours = BattleSide.Of(Enemies.OfPower((int)(power * advantage), 0, seed));
            // Shifting the seed by 500 keeps the two squads from being drawn alike: ours use 0 to
            // 199 and theirs 500 to 699.
            return new BattleSession(ours, BattleSide.Of(Enemies.OfPower(power, 0, seed + 500)), seed).Start().Outcome!.PlayerWon;
        });

        Assert.InRange(wins, leastWins, mostWins);
    }

    internal static byte[] Bytes(BattleStep step) => BufferMessageWriter.Encode(writer => step.WriteChanges(writer));

    /// <summary>What the reply holds, closing message included.</summary>
    private static List<BattleDtoTypes> TopLevelTypes(BattleStep step) =>
        [.. new BufferMessageReader(Bytes(step)).ReadMany(item => BattleDtoDeserializer.Deserialize(item, () => 0).Type)];

    /// <summary>A change that the mirror cannot apply fails its loop, and so this task.</summary>
    private static async Task<Battle2> MirrorOf(BattleStep step)
    {
        // Only commands and reward items need a client.
        var mirror = Battle2.Create(null!, new BufferMessageReader(Bytes(step)), SquadPurposes.ModeSandbox);
        mirror.SetChangeHandler(new CollectorBattleChangeHandler());
        // The task ends when the mirror has worked through its messages, so the mirror may be
        // compared only after this.
        await mirror.ChangeHadlerTask;
        return mirror;
    }

    private static void AssertAgree(BattleSession battle, Battle2 mirror)
    {
        Assert.Equal((true, battle.Outcome!.WinnerTeam), (mirror.IsFinished, mirror.WinnerTeam?.Id));
        foreach (var unit in battle.Fighters)
        {
            var seen = (BattleActingObject)mirror.GetObjectById(unit.Id)!;
            // The primary attribute is left out of the comparison.
            var attributes = Enum.GetValues<UnitAttributes>().Except([UnitAttributes.PrimaryAttribute]).ToList();
            Assert.Equal((unit.Mana, unit.TurnNumber), (seen.Mana, seen.Turn));
            Assert.Equal(unit.DamageToEnemies, mirror.Statistics.GetDamageDealtToEnemies(seen));
            // The mirror holds raw values in hundredths, so 1250 there must equal 12.5 here. There
            // is no tolerance.
            Assert.True(attributes.TrueForAll(id => unit[id] == seen.Attributes.GetValue(id).RawValue / 100.0));
            // Buffs are sorted on both sides because their order does not matter. Skills below are
            // compared in place, so theirs does.
            Assert.Equal(unit.Buffs.Select(buff => buff.Id).Order(), seen.Buffs.Select(buff => buff.Id).Order());
            Assert.Equal(
                unit.Skills.Select(skill => skill.CooldownEndsOnTurn), seen.Abilities.Select(ability => ability.CooldownEndsOnTurn));
            // Health, death and statuses are compared for creatures only, while the checks above
            // hold for heroes too.
            if (seen is BattleCreature creature)
            {
                Assert.Equal((unit.Health, unit.IsDead), (creature.Health, creature.IsDead));
                Assert.Equal(Enum.GetValues<StatusEffects>().Where(unit.Is), creature.Statuses.Order());
            }
        }
    }

    private static BattleSession RandomBattle(int seed)
    {
        // All draws come from this one generator, so adding, removing or reordering a draw changes
        // the battle behind each seed. The upper bounds are exclusive: levels run from 1 to 10 and
        // hero levels from 1 to 40.
        var random = new Random(seed);
        var (rarity, level, heroLevel) = ((Rarities)random.Next(4), random.Next(1, 11), random.Next(1, 41));
        return new BattleSession(Side(), Side(), seed);

        // Each call draws on from where the last one stopped, so the two sides differ in creatures
        // and hero but share rarity and levels. The same creature may be picked more than once.
        BattleSide Side() => new(
            [.. Enumerable.Range(0, 6).Select(position => new Entrant(new SquadMember(Pick(Creatures.All).Id, rarity, level, position)))],
            HeroBuild.Generate(Pick(Enum.GetValues<HeroAffinities>()), heroLevel, random.Next()))
        {
            Scrolls = new Dictionary<AbilityTypeIds, int> { [Pick(Abilities.Spells).Id] = 2 },
        };

        T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
    }
}
