/*
 * Checks how a battle turns a stream of changes into its objects, and how a change handler steers
 * that. Most tests encode changes into a battle without a client, play them with a handler and
 * look at the state afterwards. Setting the handler starts the loop, which takes the changes in
 * order, applies each one and then presents it. The handler can hold the loop, stop it or ask for
 * changes of a group early. PlayAsync waits for the loop under a time limit, so a stuck one fails
 * the test.
 */
using static Kelvaro2.Client.Tests.Changes;

namespace Kelvaro2.Client.Tests;

public sealed class BattleMirrorTests
{
    [Fact]
    public async Task Changes_fill_the_mirror_once_a_handler_is_set()
    {
        var battle = Battle(
            BattleSettingsDto.Create(60),
            AttributeChangedDto.Create(2, UnitAttributes.Agility, FPFraction2_32.FromRaw(1200), baseValue: FPFraction2_32.FromRaw(1000)),
            AttributeChangedDto.Create(3, UnitAttributes.Agility, FPFraction2_32.FromRaw(500), baseValue: default),
            Creature(3, teamId: 1),
            Group(Health(2, 70), Health(1, 5), Group(ManaChangedDto.Create(1, 9), DeadChangedDto.Create(3, true))),
            TurnLineTurnStartedDto.Create(2, default, 6, default),
            StatusEffectChangedDto.Create(2, StatusEffects.Rooted, removed: false),
            StatusEffectChangedDto.Create(2, StatusEffects.Muted, removed: false),
            StatusEffectChangedDto.Create(2, StatusEffects.Muted, removed: false),
            StatusEffectChangedDto.Create(2, StatusEffects.Rooted, removed: true),
            Won());
        Assert.Empty(battle.Objects);

        await battle.PlayAsync();

        // Creature 3 is created a second time in team 1. It changes sides and loses the agility of
        // 500 it was given before, so its value below is 0.
        var (archer, turncoat) = (battle.Creature(2), battle.Creature(3));
        Assert.Equal((70, 6, 9, 60), (archer.Health, archer.Turn, ((BattleHero)battle.GetObjectById(1)!).Mana, battle.MaxTime));
        // The creature was created with Agility as its primary attribute, so asking for
        // PrimaryAttribute gives the agility of 1200.
        Assert.Equal(1200, archer.Attributes.GetValue(UnitAttributes.PrimaryAttribute).RawValue);
        Assert.Equal(1000, archer.BaseAttributes.GetValue(UnitAttributes.Agility).RawValue);
        Assert.Equal(0, turncoat.Attributes.GetValue(UnitAttributes.Agility).RawValue);
        // Muted was added twice but is listed once, and one removal is enough for Rooted.
        Assert.Equal([StatusEffects.Muted], archer.Statuses);
        Assert.True(turncoat.IsDead && battle.IsFinished);
        Assert.Equal([archer, turncoat], battle.WinnerTeam!.Creatures);
    }

    [Fact]
    public async Task Abilities_and_buffs_are_attached_once_and_a_removed_buff_can_still_be_found()
    {
        var battle = Battle(
            Ability(manaCost: 3, ActionTargetRequirements.AnyCell),
            Ability(manaCost: 4, null),
            Buff(20, stacks: 1),
            Buff(21, stacks: 1),
            Buff(21, stacks: 2),
            BattleObjectBuffChangedDto.CreateRemoval(20, targetId: 2),
            BattleObjectBuffChangedDto.CreateRemoval(22, targetId: 99),
            Won());

        await battle.PlayAsync();

        var ability = Assert.Single(battle.Creature(2).Abilities);
        // A second change with id 10 updates the ability in place: the mana cost goes from 3 to 4,
        // and the requirement that is now null disappears.
        Assert.Equal((4, battle.Creature(2)), (ability.ManaCost, ability.Owner));
        Assert.Equal([ActionTargetRequirements.AliveFoeCreature], ability.TargetRequirements);
        Assert.Equal([(21, 2)], battle.Creature(2).Buffs.Select(buff => (buff.Id, buff.Stacks)));
        // Buff 20 has left its creature but stays among the battle's objects. Removing 22, which
        // was never there, from an unknown target is ignored and adds nothing.
        Assert.Equal([1, 2, 3, 10, 20, 21], battle.Objects.Select(item => item.Id));

        static IBattleChangeDto Ability(int manaCost, ActionTargetRequirements? second) => BattleObjectAbilityChangedDto.Create(
            10, AbilityTypeIds.Fury, 1, 2, manaCost, 0, 0, true, ActionTargetRequirements.AliveFoeCreature, second, true, 1, false);

        static IBattleChangeDto Buff(int id, int stacks) =>
            BattleObjectBuffChangedDto.Create(id, targetId: 2, casterId: 1, AbilityTypeIds.Fury, default, stacks, null);
    }

    [Fact]
    public async Task Each_change_is_applied_before_it_is_presented_and_a_failing_presentation_stops_nothing()
    {
        var battle = Battle(Group(Health(2, 9), Group(Health(2, 8))), Health(2, 7), Won());
        var seen = new List<(int Id, int Health)>();

        await battle.PlayAsync(new Presenter(async (_, change) =>
        {
            // Yielding first makes the presentation fail later, through its task, and not directly
            // in the call.
            await Task.Yield();
            seen.Add((change.SequenceId, battle.GetObjectById(2) is BattleCreature archer ? archer.Health : 0));
            throw new IOException("A broken animation.");
        }));

        // The set-up takes sequence ids 1 to 4, so the outer group is 5. It is presented before
        // its contents are applied, hence health 0; change 6 already shows 9, and the inner group
        // 7 still shows 9 until 8 is applied.
        Assert.Equal([(5, 0), (6, 9), (7, 9), (8, 8), (9, 7), (10, 7)], seen.Skip(SetUp().Length));
    }

    [Fact]
    public void A_group_requested_all_at_once_starts_every_presentation_together_and_none_twice()
    {
        // With no context to post to, a continuation runs inside SetResult.
        SynchronizationContext.SetSynchronizationContext(null);
        var battle = Battle(Group(Health(2, 9), Health(3, 8)), Won());
        var animations = new List<TaskCompletionSource>();

        battle.SetChangeHandler(new Presenter((context, change) => change switch
        {
            ActionGroupDto => context.RequestProcessingAsync(change, allAtOnce: true),
            HealthChangedDto => Animate(),
            _ => Task.CompletedTask,
        }));

        // Both health changes are applied and presented although neither animation has ended.
        Assert.Equal((2, 8), (animations.Count, battle.Creature(3).Health));
        animations[0].SetResult();
        Assert.False(battle.IsFinished);
        animations[1].SetResult();
        // The group waits for both animations before the battle may finish. The count stays at 2
        // because the loop does not present the requested changes again when it walks the group.
        Assert.Equal((2, true), (animations.Count, battle.IsFinished));

        Task Animate()
        {
            animations.Add(new TaskCompletionSource());
            return animations[^1].Task;
        }
    }

    [Fact]
    public async Task A_change_applied_ahead_of_its_turn_is_not_undone_by_an_earlier_one_of_its_kind()
    {
        var battle = Battle(Group(Health(2, 9), ManaChangedDto.Create(2, 4), Health(2, 1)), Won());

        await battle.PlayAsync(new Presenter((context, change) =>
            change is ActionGroupDto group ? context.RequestProcessingAsync(group.Changes[^1], allAtOnce: false) : Task.CompletedTask));

        // The handler asks for the last change while the group is presented, so health is 1 before
        // the loop reaches the 9. That older health is skipped, but the mana in between is of
        // another kind and still applies.
        Assert.Equal((1, 4), (battle.Creature(2).Health, battle.Creature(2).Mana));
    }

    [Fact]
    public async Task A_pause_holds_changes_back_and_a_stop_ends_the_loop_after_the_current_group()
    {
        var battle = Battle(Group(Health(2, 9)), Health(2, 8));
        // The lambda cannot use the variable it is being assigned to, so it reaches the presenter
        // through the context.
        var presenter = new Presenter((context, change) =>
        {
            ((Presenter)context.Handler).State = change is ActionGroupDto ? HandlerStates.Stopped : context.Handler.State;
            return Task.CompletedTask;
        });
        presenter.State = HandlerStates.Paused;

        var playing = battle.PlayAsync(presenter);
        Assert.Empty(battle.Objects);
        presenter.State = HandlerStates.Normal;
        await playing;

        // The stop is set when the group is presented. The group's own change to 9 is still
        // applied, but the 8 after it is not.
        Assert.Equal(9, battle.Creature(2).Health);
    }

    [Fact]
    public async Task A_change_for_an_unknown_object_ends_the_loop_for_good()
    {
        var battle = Battle(Health(2, 9), Group(Health(99, 1), Health(2, 8)), Won());

        await Assert.ThrowsAsync<KeyNotFoundException>(() => battle.PlayAsync());

        // The failure leaves out the rest of its group as well as what follows: health stays 9 and
        // the battle is not finished.
        Assert.Equal((9, false), (battle.Creature(2).Health, battle.IsFinished));
        // The handler stays set after a failure, so playing cannot be resumed with another one.
        Assert.Equal("Change handler already set.", Assert.Throws<ArgumentException>(() => battle.SetChangeHandler(null!)).Message);
    }

    [Fact]
    public async Task A_replay_comes_to_the_same_end_without_the_prompts()
    {
        var battle = Battle(TurnLineUserActionExpectedDto.Create(3, 2, true, []), Health(2, 9), Won());
        // A replay cannot be made before the battle has been played.
        Assert.Throws<InvalidOperationException>(battle.CreateReplay);
        await battle.PlayAsync();

        var replay = battle.CreateReplay();
        var shown = new List<BattleDtoTypes>();
        await replay.PlayAsync(new Presenter((context, change) =>
        {
            // A change is applied before it is presented, so IsFinished is already true when the
            // completion arrives, and that last call sets the stop.
            shown.Add(change.Type);
            ((Presenter)context.Handler).State = replay.IsFinished ? HandlerStates.Stopped : HandlerStates.Normal;
            return Task.CompletedTask;
        }));

        Assert.Equal([BattleDtoTypes.HealthChanged, BattleDtoTypes.BattleCompleted], shown.Skip(SetUp().Length));
        Assert.Equal((true, 9), (replay.IsReplay, replay.Creature(2).Health));
        // The replay builds objects of its own, so playing it leaves those of the first battle
        // alone.
        Assert.NotSame(battle.Creature(2), replay.Creature(2));
    }

    /// <summary>
    /// Hands each change to the given function, so a test can write its handler in place. State can
    /// be set from outside or from within that function.
    /// </summary>
    private sealed class Presenter(Func<BattleChangeHandlerContext, IBattleChangeDto, Task> present) : IBattleChangeHandler
    {
        public HandlerStates State { get; set; }

        public Task ProcessAsync(BattleChangeHandlerContext context, IBattleChangeDto change) => present(context, change);
    }
}
