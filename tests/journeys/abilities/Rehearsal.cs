namespace Kelvaro2.Journeys;

/// <summary>Stands between the mirror and the scene. It plays each wanted ability once, and rushes through the rest.</summary>
internal sealed class Rehearsal(HashSet<AbilityTypeIds> wanted, List<Performance> performances) : IBattleChangeHandler
{
    private readonly ChangeHandler _scene = new();
    private Performance? _playing;

    public HandlerStates State => _scene.State;

    public static bool HasEffectsLeft => Scenes.Roots.Any(root => root.Name is "Projectile" or "StaticHeroAnimation");

    public Task ProcessAsync(BattleChangeHandlerContext context, IBattleChangeDto change)
    {
        if (_playing is { } performance)
        {
            performance.Hit ??= performance.Age;
            return _scene.ProcessAsync(context, change);
        }

        return change switch
        {
            ActionGroupDto group => PerformIfWanted(context, group),
            GridLocationChangedDto move => _scene.ProcessAsync(
                context, GridLocationChangedDto.Create(move.BattleObjectId, GridLocationChangeKinds.None, move.NewLocation)),
            ImpactDto or TurnLineTurnStartedDto or TurnLineChangedDto or BattleCompletedDto or InitializationEndedDto
                or BattleObjectBuffResistedDto => Task.CompletedTask,
            _ => _scene.ProcessAsync(context, change),
        };
    }

    public void WatchTheCaster()
    {
        if (_playing?.Caster?.ModelGO.Require<MotionPlayer>().StateName is "Attack" or "MeleeAttack" or "Ability_2" or "Ability_3")
        {
            _playing.WindUp ??= _playing.Age;
        }
    }

    private async Task PerformIfWanted(BattleChangeHandlerContext context, ActionGroupDto group)
    {
        if (context.Battle.GetObjectById(group.AbilityOrBuffId) is not BattleAbility ability
            || !Repertory.IsAnimated(group, ability.AbilityTypeId) || !wanted.Remove(ability.AbilityTypeId))
        {
            return;
        }

        // For the pictures' sake: what was rushed through has left sparkles of its own.
        if (Journey.HasWindow)
        {
            await Clock.Delay(700);
        }

        var performance = _playing = new Performance(ability.AbilityTypeId, group, _scene.BattleC.FindCreature(ability.OwnerId));
        performances.Add(performance);
        await _scene.ProcessAsync(context, group);
        (performance.End, _playing) = (performance.Age, null);

        // An effect that stays for good keeps the battle from ending, and so fails the test.
        while (HasEffectsLeft || !performance.IsPastItsPeak)
        {
            await Clock.NextFrame();
        }

        await Clock.NextFrame();
    }
}
