/*
 * Plays short seeded battles through Skirmish and checks what the rules answer: refusals, damage,
 * turn order, cooldowns, traps, scrolls and outcomes. A test places its creatures with At, usually
 * passes turns to the owner of a named ability, gives orders, and then reads the flattened changes
 * of a step or the latest Prompt. Exact numbers can be expected because the seed is 1 unless a
 * test varies it.
 */
using static Kelvaro2.LocalServer.Tests.Skirmish;
using static Kelvaro2.Shared.AbilityTypeIds;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.LocalServer.Tests;

public class BattleRuleTests
{
    private static readonly GridCell Foe = new(0, 3);
    private static readonly HeroBuild Novice = new(1, null, new Dictionary<AbilityTypeIds, int>());

    [Fact]
    public void Illegal_orders_and_previews_change_nothing()
    {
        // Both battles have the same line-up and seed and have had the same turns passed, so twin
        // shows how duel would go on if nobody had tried anything.
        var (duel, twin) = (Duel(), Duel());
        (BattleRefusal Expected, BattleStep Step)[] attempts =
        [
            (BattleRefusal.IllegalOrder, duel.Order(EndTurnTypes.None)),
            (BattleRefusal.IllegalOrder, duel.Order((EndTurnTypes)7)),
            (BattleRefusal.IllegalOrder, duel.Order(EndTurnTypes.EndTurn, [new(0, 1)])),
            (BattleRefusal.IllegalPath, duel.Walk(new GridCell(0, 2))),
            (BattleRefusal.IllegalPath, duel.Walk(new GridCell(-1, 0))),
            (BattleRefusal.IllegalPath, duel.Walk(new(0, 1), new(0, 2), Foe)),
            (BattleRefusal.IllegalPath, duel.Walk(new(1, 0), new(1, 1), new(1, 2), new(1, 3))),
            (BattleRefusal.IllegalTarget, duel.Use(BasicPhysicalMeleeAttack, Foe, new GridCell(0, 1))),
            (BattleRefusal.IllegalTarget, duel.Use(BasicPhysicalMeleeAttack, new GridCell(0, 1))),
            (BattleRefusal.IllegalTarget, duel.Use(BasicPhysicalMeleeAttack, new GridCell(int.MinValue, 1))),
            (BattleRefusal.IllegalTarget, duel.Use(BasicPhysicalMeleeAttack)),
            (BattleRefusal.IllegalTarget, duel.Use(FortifyPosition, Foe)),
            (BattleRefusal.AbilityUnavailable, duel.Use(WideHit, Foe, new(0, 1), new(0, 2))),
            (BattleRefusal.AbilityUnavailable, duel.Use(BloodRage)),
            (BattleRefusal.AbilityUnavailable, duel.Use(PoisonousArrow, Foe)),
            (BattleRefusal.IllegalLineUp, duel.Battle.Start()),
        ];
        // The preview is made in duel alone, so the comparison with twin covers previews as well
        // as refusals.
        Assert.NotEmpty(duel.Preview(BasicPhysicalMeleeAttack, Foe));

        Assert.Equal(attempts.Select(attempt => attempt.Expected), attempts.Select(attempt => attempt.Step.Refusal));
        // Playing both battles out turns a hidden change, such as a random number drawn by a
        // refused order, into different bytes.
        Assert.Equal(
            AutomaticBattleTests.Bytes(twin.Battle.AutoComplete(false)), AutomaticBattleTests.Bytes(duel.Battle.AutoComplete(false)));
        // The battle has now been played to its end, so orders, automatic play and leaving all
        // meet the same refusal.
        Assert.All(
            [duel.Order(EndTurnTypes.EndTurn), duel.Battle.AutoMove(), duel.Battle.AutoComplete(true), duel.Battle.Leave()],
            step => Assert.Equal(BattleRefusal.NoTurnOpen, step.Refusal));
    }

    [Fact]
    public void A_line_up_with_a_shared_cell_a_bad_level_or_nobody_standing_is_refused()
    {
        // In order: the opponent's own cell, a cell one column past the (9, 3) used in the trap
        // test, level 0, and a creature with no health left.
        Entrant[] flawed =
            [At(0, 3, OrcArcherGork), At(10, 0, OrcArcherGork), At(0, 0, OrcArcherGork, level: 0), At(0, 0, OrcArcherGork, health: 0)];

        Assert.All(flawed, entrant =>
            Assert.Equal(BattleRefusal.IllegalLineUp, new Skirmish([entrant], [At(0, 3, OrcArcherGork)]).Last.Refusal));
    }

    [Fact]
    public void A_blow_after_a_walk_does_what_its_preview_said()
    {
        var duel = Duel();

        var preview = Assert.Single(duel.Preview(BasicPhysicalMeleeAttack, Foe));
        var step = duel.Use(BasicPhysicalMeleeAttack, Foe, new(0, 1), new(0, 2));

        // Power 125 against 10 armour, and full accuracy against 8% evasion.
        Assert.Equal((114, 92), (preview.Value, preview.HitRate.RawValue));
        Assert.Empty(duel.Preview(BasicPhysicalMeleeAttack, null));
        // The real blow varies around the preview: a tenth below and above 114 gives 102.6 and
        // 125.4, and the bounds are these without their fractions.
        Assert.InRange(All<ImpactDto>(step).Single().Value, 102, 125);
        // The health message carries what is left, not the loss: the archer begins with 428, so a
        // blow of 114 would leave 314.
        Assert.Equal(428 - All<ImpactDto>(step).Single().Value, All<HealthChangedDto>(step).Single().Health);
    }

    [Fact]
    public void An_enemy_next_to_an_archer_spoils_the_shot_and_an_obstacle_weakens_it()
    {
        var pressed = new Skirmish([At(0, 2, OrcArcherGork)], [At(0, 3, OrcWarriorDaggurn)]).PassToOwnerOf(PiercingArrow);
        var shot = pressed.Preview(BasicPhysicalRangeAttack_R4, Foe).Single();
        Assert.Equal((67, 1), (shot.HitRate.RawValue, shot.AccuracyPenaltyEnemyIds.Count));

        // Terrain differs by seed, so sixty battles are laid out to meet both an open and a
        // covered line between the same two cells.
        var shots = Enumerable.Range(0, 60)
            .Select(seed => new Skirmish([At(1, 3, OrcArcherGork)], [At(5, 3, OrcWarriorDaggurn)], seed: seed).PassToOwnerOf(PiercingArrow))
            .Select(range => range.Preview(BasicPhysicalRangeAttack_R4, new GridCell(5, 3)).Single())
            .Select(impact => (IsCovered: impact.DamagePenaltyObstacleIds.Count > 0, impact.Value));
        // Tuples sort by the flag first, and false comes before true. Distinct leaves one pair for
        // each case, so a second damage value in either would fail; 69 is seven tenths of 99,
        // rounded down.
        Assert.Equal([(false, 99), (true, 69)], shots.Distinct().Order());
    }

    [Fact]
    public void Walking_uses_up_move_points_and_the_right_to_wait()
    {
        var duel = Duel();
        Assert.Equal((3, true), (duel.Prompt.MovePoints, duel.Prompt.CanWait));

        duel.Walk(new(1, 0), new(1, 1));

        Assert.Equal((1, false), (duel.Prompt.MovePoints, duel.Prompt.CanWait));
        Assert.Equal(BattleRefusal.CannotWait, duel.Order(EndTurnTypes.EndTurnWithWait).Refusal);
    }

    [Fact]
    public void Waiting_lets_a_slower_enemy_go_first_and_keeps_the_turn()
    {
        var duel = new Skirmish([At(0, 0, HumanAssasinAveeta)], [At(0, 3, OgreWarriorZezZok)]);
        var waiter = duel.Prompt.BattleObjectId;

        duel.Order(EndTurnTypes.EndTurnWithWait);
        Assert.NotEqual(waiter, duel.Prompt.BattleObjectId);
        var resumed = All<TurnLineTurnStartedDto>(duel.Order(EndTurnTypes.EndTurn)).Single();

        // The turn number is still 1, so the awaited turn belongs to the same round, and it cannot
        // be put off again.
        Assert.Equal((waiter, TurnTypes.Awaited, 1, false), (resumed.BattleObjectId, resumed.TurnType, resumed.Turn, duel.Prompt.CanWait));
    }

    [Fact]
    public void A_stun_costs_its_victim_one_turn_and_its_caster_mana_and_a_cooldown()
    {
        var duel = new Skirmish([At(0, 0, ElfPriestMaelyrra)], [At(0, 3, OrcArcherKarakhi)]).PassToOwnerOf(BloodOfAncestors);

        var step = duel.Use(BloodOfAncestors, Foe);

        // One step holds both turns: the stunned archer's is skipped, and play runs on to the next
        // creature that can act.
        Assert.Equal([TurnTypes.SkippedDueToCantAct, TurnTypes.Regular], All<TurnLineTurnStartedDto>(step).Select(turn => turn.TurnType));
        Assert.Equal([false, true], All<StatusEffectChangedDto>(step).Select(status => status.Removed));
        Assert.Equal(
            AbilityAvailabilityStates.NoMana | AbilityAvailabilityStates.OnCooldown, duel.Offer(BloodOfAncestors).AvailabilityState);
        // Stage keeps the latest message about an ability, so this is the cooldown set by the use
        // and not the opening state.
        Assert.Equal(3, duel.Stage.Abilities[duel.IdOf(BloodOfAncestors)].CooldownEndsOnTurn);
    }

    [Fact]
    public void A_shield_takes_the_blow_and_formulas_report_its_size()
    {
        var duel = Duel();
        var shield = All<BattleObjectBuffChangedDto>(duel.Use(DaggurnProtection)).Single().BattleObjectId;
        var (request, reply) = (new BufferMessageWriter(), new BufferMessageWriter());
        // 9999 belongs to no buff here; the reply must leave it out and still answer for the
        // shield.
        request.WriteMany([9999, shield], (writer, id) => writer.Write(id));

        duel.Battle.WriteFormulas(request.ToReader(), reply);
        var shot = duel.PassToOwnerOf(PoisonousArrow).Preview(BasicPhysicalRangeAttack_R4, new GridCell(0, 0)).Single();

        var entries = reply.ToReader().ReadMany(r => (r.ReadLong(), r.ReadMany(v => (v.ReadString(), v.ReadLong())).Single()));
        Assert.Equal([(shield, ("Shield", 15000))], entries.ToList());
        Assert.Equal((0, 95), (shot.Value, shot.ShieldAbsorbedValue));
    }

    [Fact]
    public void A_trap_halts_a_walk_hurts_and_springs_only_once()
    {
        var trapCell = new GridCell(2, 2);
        // Traps are laid by seed. The query is lazy and stops at the first battle with a trap on
        // the wanted cell; if none of the 500 has one, First throws.
        var duel = Enumerable.Range(0, 500)
            .Select(seed => new Skirmish([At(1, 3, HumanAssasinAveeta)], [At(9, 3, OrcWarriorGarag)], seed: seed))
            .First(field => All<BattleObjectTrapChangedDto>(field.Last).Any(trap => field.Stage.Cells[trap.BattleObjectId] == trapCell));

        var sprung = duel.Walk(trapCell, new(1, 2));
        var again = duel.Walk(trapCell);

        Assert.False(All<BattleObjectTrapChangedDto>(sprung).Single().IsArmed);
        Assert.True(All<ImpactDto>(sprung).Single().Value > 0);
        // The sprung trap does not cut the path short: the last location is still the end of the
        // walk.
        Assert.Equal(new GridCell(1, 2), All<GridLocationChangedDto>(sprung).Last().NewLocation);
        Assert.Empty(All<ImpactDto>(again));
    }

    [Fact]
    public void A_scroll_is_spent_by_the_player_and_never_by_automatic_play()
    {
        Assert.Empty(WithScroll().Battle.AutoComplete(forceWin: false).SpentScrolls);

        var duel = WithScroll().PassToOwnerOf(MagicBolt);
        Assert.Equal([MagicBolt], duel.Use(MagicBolt, Foe).SpentScrolls);

        var offer = duel.PassToOwnerOf(MagicBolt).Offer(MagicBolt);
        // The scroll is still offered, with a count of 0; HasFlag is used because other reasons
        // may be set beside this one.
        Assert.Equal((0, true), (offer.Count, offer.AvailabilityState.HasFlag(AbilityAvailabilityStates.NotEnoughCount)));

        static Skirmish WithScroll() => new([At(0, 0, OrcWarriorDaggurn)], [At(0, 3, OrcArcherKarakhi)], Novice, MagicBolt);
    }

    [Fact]
    public void Leaving_and_running_out_of_time_are_defeats()
    {
        var idle = Duel();
        // No order here strikes a blow, so the battle's own time limit has to bring the outcome.
        while (idle.Last.Outcome is null)
        {
            idle.Order(EndTurnTypes.EndTurn);
        }

        Assert.Equal((null, 0), (idle.Last.Outcome.WinnerTeam, idle.Last.Outcome.Stars));
        Assert.Equal(BattleSession.EnemyTeam, Duel().Battle.Leave().Outcome!.WinnerTeam);
    }

    [Fact]
    public void A_win_reports_carried_health_and_closes_with_the_prize()
    {
        var step = new Skirmish([At(0, 0, OrcWarriorDaggurn, health: 77) with { Tag = 5 }], [At(0, 3, OrcArcherGork)])
            .Battle.AutoComplete(true);
        var reply = new BufferMessageWriter();

        step.WriteChanges(
            reply, new BattlePrize { AdventureStarCount = step.Outcome!.Stars, Experience = _ => new ExperienceGain(40, []) });

        var completed = (BattleCompletedDto)reply.ToReader().ReadMany(r => BattleDtoDeserializer.Deserialize(r, null)).Last();
        Assert.Equal((5, 77), (step.Outcome.Player[0].Entrant!.Tag, step.Outcome.Player[0].Health));
        Assert.Equal((BattleSession.PlayerTeam, 3), (completed.WinnerTeam, completed.CustomData["AdventureStarCount"]));
        // The prize function would give 40 for any argument, yet the second item shows 0: only the
        // first of the two fighters earns.
        Assert.Equal([40, 0], completed.StatItems.Select(item => item.ExperienceGained));
    }

    [Fact]
    public void The_computer_finishes_off_the_weak_and_heals_the_dying()
    {
        // The mage with 20 health stands at four cells and the other at two, so a choice of the
        // nearest target would fail.
        var archer = new Skirmish([At(0, 0, OgreAcrherDhorde)], [At(0, 2, HumanMageAverti), At(0, 4, HumanMageMefasim, health: 20)]);
        var priest = new Skirmish([At(0, 0, OgrePriestGabrahn), At(1, 0, OrcWarriorGarag, health: 50)], [At(0, 3, OrcArcherGork)]);

        var shot = All<ActionGroupDto>(archer.PassToOwnerOf(QuickShooter).Battle.AutoMove()).Last();
        var cure = All<ActionGroupDto>(priest.PassToOwnerOf(WoundsHealing).Battle.AutoMove()).Last();

        Assert.Equal(new GridCell(0, 4), shot.Target1);
        Assert.Equal((priest.IdOf(WoundsHealing), new GridCell(1, 0)), (cure.AbilityOrBuffId, cure.Target1));
    }

    /// <summary>A warrior, who is to act, three cells from an archer.</summary>
    private static Skirmish Duel() =>
        new Skirmish([At(0, 0, OrcWarriorDaggurn)], [At(0, 3, OrcArcherKarakhi)]).PassToOwnerOf(DaggurnProtection);
}
