/*
 * Runs scripted battles in the BattleMap_1 scene and checks when ability results appear, which
 * buff effects stay on creatures, and what is left after a handler fails. The large test feeds
 * each battle from Repertory to Rehearse, which attaches a Rehearsal, halts at the peak of a
 * performance to check the worn effects, and leaves the timings for CheckTiming at the end. The
 * smaller tests extend Duel instead. Both routes go through Stage, which must put the battle in
 * GlobalVariables.Battle2 before the scene opens.
 */
using static Kelvaro2.Journeys.BattleScript;
using static Kelvaro2.Journeys.Journey;
using static Kelvaro2.Shared.AbilityTypeIds;

namespace Kelvaro2.Journeys;

public sealed class AbilityAnimationTests
{
    private const int Knight = 1;
    private const int Enemy = 2;
    private const int Hero = 3;
    private const int Skill = 4;

    /// <summary>Added to each frame's own sixtieth of a second.</summary>
    private static readonly TimeSpan Hurry = TimeSpan.FromMilliseconds(HasWindow ? 17 : 50);

    /// <summary>The least time from the start to the first result, where it is not the caster's clip alone that decides.</summary>
    private static readonly (double Seconds, AbilityTypeIds[] Abilities)[] Waits =
    [
        (0.15, [Swap, Teleport]),
        (0.2, [Retreat]),
        (0.25, [RestorationHeal]),
        (0.35, [MagicBolt, Fireball, MassShock, MysticChainLightning, FlamesBasicAttack, DarknessBasicAttack]),
        (0.4, [RestorationStrongHeal]),
        (0.5, [IceColdWeakness, IceFrozen, IceCircle, IceDeadlyCold, RestorationMassHeal, PurityFullShield, DarknessManaBurn]),
        (0.7, [IceDeathFarewell, MysticBeatOrHeal, DeadlyJump]),
        (0.8, [MysticSorrowHero, MysticWays, RestorationPurify, PurityManaBurnAndDamage, DarknessZombieLand]),
        (1.1, [RainOfArrows, AssassinJump]),
        (2, [FlamesArmageddon]),
    ];

    /// <summary>
    /// Maps a buff type to the name of the effect node its wearer must show. A type that is missing
    /// here must show none, so a buff that gains an effect needs a row, or CheckWhatIsWorn fails.
    /// </summary>
    private static readonly Dictionary<BuffTypeIds, string> Worn = new()
    {
        [BuffTypeIds.IceFrozenBuff] = "IceBlock",
        [BuffTypeIds.IceCureBuff] = "IceBlock",
        [BuffTypeIds.MysticDreamingBuff] = "MysticDreaming",
        [BuffTypeIds.MysticSorrowHeroBuff] = "MysticSorrowHeroAura",
        [BuffTypeIds.PurityShieldFromPhysicalBuff] = "PurityShieldFromPhysicalBuff",
        [BuffTypeIds.PurityFullShieldBuff] = "PurityFullShieldBuff",
        [BuffTypeIds.DarknessManaShieldBuff] = "DarknessManaShieldBuff",
    };

    /// <summary>
    /// Builds a new script on each access, so a test can append to it without touching another's.
    /// The two creatures stand on (1, 3) and (8, 3), which leaves (5, 3) empty for an ability that
    /// has to miss.
    /// </summary>
    private static BattleScript Duel => new BattleScript()
        .Creature(Knight, Friends, 1, 3).Creature(Enemy, Foes, 8, 3).Then(BattleObjectHeroChangedDto.Create(Hero, Friends));

    /// <summary>In a window this also writes the contact sheets.</summary>
    [Fact]
    public async Task Every_ability_plays_the_servers_own_group_to_its_end_and_leaves_only_its_buffs_behind()
    {
        var wanted = AbilityAnimationsHelper.Animated.ToHashSet();
        // Pins the size of the repertoire: animating one more ability fails here until the number
        // is raised.
        Assert.Equal(154, wanted.Count);
        var performances = new List<Performance>();
        await using var game = await Connected();
        var sheet = HasWindow ? new HitSheet(game) : null;

        foreach (var battle in Repertory.Covering(wanted))
        {
            await Rehearse(game, battle, wanted, performances, sheet);
        }

        // Written ahead of the assertions, so the pictures exist even when a timing check fails.
        sheet?.Write();
        Assert.Empty(wanted);
        Assert.All(performances, CheckTiming);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("not found: Battle/AbilityAnimations", StringComparison.Ordinal));
    }

    /// <summary>A stray impact names an id that no creature has. A swap fails before its caster's clip without a cell, after it
    /// without a creature on the cell.</summary>
    [Theory]
    [InlineData(Hero, FlamesBasicAttack, ActionGroupDto.UseTag, false, false, "aimed at no cell", null)]
    [InlineData(Knight, BolgrodSwap, ActionGroupDto.UseTag, true, false, "No living creature stands on", true)]
    [InlineData(Knight, BolgrodSwap, ActionGroupDto.UseTag, false, false, "aimed at no cell", false)]
    [InlineData(Hero, WordOfLight, ActionGroupDto.UseTag, false, true, "No creature has the id", null)]
    [InlineData(Knight, AlanCounterAttack, null, false, true, "No creature has the id", null)]
    public async Task A_handler_that_fails_leaves_no_effect_and_its_changes_are_shown_all_the_same(
        int caster, AbilityTypeIds ability, string? tag, bool isAimed, bool isStray, string error, bool? playsClip)
    {
        // When aimed, the group points at (5, 3), where nobody stands; otherwise it has no target
        // cell at all.
        var group = ActionGroupDto.Create(Skill, ActionGroupKinds.AbilityActivation, tag, isAimed ? new(5, 3) : null);
        if (isStray)
        {
            group.Add(Impact(99, ImpactModifiers.Damage, 5));
        }

        group.Add(HealthChangedDto.Create(Enemy, 400));
        // The Knight's health of 7 comes after the group and marks the end of the script: the loop
        // below polls until it arrives, and only then is the Enemy's 400 from inside the group
        // checked.
        var script = Duel.Then(Knows(caster, ability), group, HealthChangedDto.Create(Knight, 7));
        await using var game = await Connected();
        game.ExpectError(error);
        if (isStray)
        {
            // Playback then shows the stray impact, which has no creature to float over either.
            game.ExpectError("Creature 99 has no view.");
        }

        await Stage(game, script.ToBattle(game));

        var (placed, clipped) = (false, false);
        await game.Until(() =>
        {
            placed |= Scenes.Roots.Any(root => root.Find($"{ability}") is not null);
            // Counts the clip only while the error is not yet logged, which tells a swap that
            // fails after its clip from one that fails before it.
            clipped |= !HasFailed() && BattleController.Instance?.FindCreature(Knight)?.ModelGO.Require<MotionPlayer>().StateName == "Ability_2";
            return Battle.GetObjectById(Knight) is BattleCreature { Health: 7 };
        });
        Assert.Equal(400, await game.Read(() => View(Enemy).BattleCreautre.Health));
        await game.Until(() => !Rehearsal.HasEffectsLeft && HasFailed());
        Assert.False(placed);
        // A null playsClip compares clipped with itself, so those rows make no claim about the
        // clip.
        Assert.Equal(playsClip ?? clipped, clipped);

        bool HasFailed() => game.Log.Any(entry => entry.Kind == LogKind.Error && entry.Message.Contains(error, StringComparison.Ordinal));
    }

    [Fact]
    public async Task Each_buff_wears_one_effect_of_its_own_however_often_it_is_renewed()
    {
        // Buff 10 is sent twice but may wear one effect, 12 has a type without an effect, and 13
        // is removed again, which leaves the links of 10 and 11.
        await using var game = await Duel
            .Then(Buff(10, IceFrozen), Buff(10, IceFrozen), Buff(11, IceCure), Buff(12, IceFrozen, BuffTypeIds.TauntSelfBuff))
            .Then(Buff(13, IceFrozen), BattleObjectBuffChangedDto.CreateRemoval(13, Enemy))
            .Play();

        await game.Do(() => Assert.Equal([10, 11], View(Enemy).ModelGO.AllBelow<BuffEffectLinkController>().Select(link => link.Buff!.Id)));
    }

    [Fact]
    public async Task A_nightmare_follows_its_victim_between_two_flashes()
    {
        var move = GridLocationChangedDto.Create(Knight, GridLocationChangeKinds.None, new(7, 3));
        await using var game = await Connected();

        await Stage(game, Duel.Then(Buff(10, FollowingNightmare), Group(10, ActionGroupKinds.BuffActivation, move)).ToBattle(game));

        // Frames run only during a step, so the next read sees the very frame in which the second
        // flash appeared, with the Knight still on its old cell.
        await game.Until(() => Scenes.Roots.Count(root => root.Find("Teleport2") is not null) == 2);
        Assert.Equal(new GridCell(1, 3), await game.Read(() => Grid.GetCell(View(Knight))));
        await game.Until(() => !Rehearsal.HasEffectsLeft);
        Assert.Equal(new GridCell(7, 3), await game.Read(() => Grid.GetCell(View(Knight))));
    }

    private static async Task Rehearse(
        Journey game, BattleStep step, HashSet<AbilityTypeIds> wanted, List<Performance> seen, HitSheet? sheet)
    {
        // Encodes the changes and reads them back, so the battle is built from a message and not
        // from the script's own objects.
        var bytes = BufferMessageWriter.Encode(writer => step.WriteChanges(writer));
        var battle = Battle2.Create(game.Client, new BufferMessageReader(bytes), SquadPurposes.ModeSandbox);

        // The scene gives its own handler to the battle that it finds, so it is opened on an empty one.
        await Stage(game, new BattleScript().ToBattle(game));
        var rehearsal = await game.Read(() => new Rehearsal(wanted, seen));
        await game.Do(() => (GlobalVariables.Battle2 = battle).SetChangeHandler(rehearsal));

        // The list also holds performances of earlier battles, so the index starts behind them.
        for (var next = seen.Count; !battle.ChangeHadlerTask.IsCompleted;)
        {
            // Each poll pushes the clock on by Hurry besides the frame's own time. The wait ends
            // at the next performance's peak or with the battle, whichever comes first.
            await game.Until(() =>
            {
                game.Time.Advance(Hurry);
                rehearsal.WatchTheCaster();
                return battle.ChangeHadlerTask.IsCompleted || seen.ElementAtOrDefault(next) is { IsPastItsPeak: true };
            });
            if (next < seen.Count)
            {
                await game.Do(CheckWhatIsWorn);
                await (sheet?.Add(seen[next]) ?? Task.CompletedTask);
                next++;
            }
        }

        // A failed task counts as completed too and would end the loop quietly; awaiting it
        // rethrows its error.
        await battle.ChangeHadlerTask;
    }

    /// <summary>Opens the scene without the loading window, behind which the first changes would be over unseen.</summary>
    private static async Task Stage(Journey game, Battle2 battle)
    {
        await game.Do(() => GlobalVariables.Battle2 = battle);
        await game.Open("BattleMap_1");
    }

    /// <summary>
    /// Compares sorted names with duplicates kept: a creature with both IceFrozenBuff and
    /// IceCureBuff must carry two IceBlock nodes.
    /// </summary>
    private static void CheckWhatIsWorn() => Assert.All(Grid.Objects.OfType<BattleCreatureU>(), creature => Assert.Equal(
        creature.BattleCreautre.Buffs.Select(buff => Worn.GetValueOrDefault(buff.BuffTypeId)).OfType<string>().Order(),
        creature.ModelGO.AllBelow<BuffEffectLinkController>().Select(link => link.Node.Name).Order()));

    /// <summary>
    /// A missing Hit or End fails, because a comparison with null is false; a missing WindUp fails
    /// only where a clip is due. With a wind-up at 0.3, the hit may come at 0.4 at the earliest.
    /// </summary>
    private static void CheckTiming(Performance seen)
    {
        // An ability without a row yields the default tuple, so its least wait is 0 seconds.
        var wait = Waits.FirstOrDefault(row => row.Abilities.Contains(seen.Ability)).Seconds;
        var playsClip = seen is { Caster: not null, Ability: not (Retreat or ItsNotOver) };
        var report = $"{seen.Ability}: wind-up at {seen.WindUp}, hit at {seen.Hit}, end at {seen.End}.";
        Assert.True(seen.Hit >= wait && seen.Hit <= seen.End, report);
        Assert.True(!playsClip || seen.Hit >= seen.WindUp + 0.1, report);
        Assert.True(seen.End < CreatureAnimationController.RequestTimeLimit.TotalSeconds, report);
    }

    private static BattleObjectAbilityChangedDto Knows(int owner, AbilityTypeIds ability) =>
        BattleObjectAbilityChangedDto.Create(Skill, ability, 1, owner, 0, 0, 0, true, null, null, true, null, isBasicHit: false);

    /// <summary>
    /// Unless a type is given, it is eight times the source's number: source 5 would give buff type
    /// 40.
    /// </summary>
    private static BattleObjectBuffChangedDto Buff(int id, AbilityTypeIds source, BuffTypeIds? type = null) =>
        BattleObjectBuffChangedDto.Create(id, Enemy, Knight, source, type ?? (BuffTypeIds)((int)source * 8), 1, null);

    private static ActionGroupDto Group(int id, ActionGroupKinds kind, IBattleChangeDto change)
    {
        var group = ActionGroupDto.Create(id, kind, ActionGroupDto.UseTag);
        group.Add(change);
        return group;
    }
}
