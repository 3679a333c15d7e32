namespace Kelvaro2.Game;

/// <summary>The base of creatures' animations: it finds the caster, and tells a use from a triggered firing and from a buff's.</summary>
internal abstract class CreatureAbilityAnimationBaseHandler : AbilityAnimationBaseHandler
{
    private const int FlashLead = 200;

    public sealed override async Task PlayAnimationAsync(IAnimationContext context, ActionGroupDto actionGroup)
    {
        var battle = context.BattleC;
        if (actionGroup.Kind == ActionGroupKinds.AbilityActivation)
        {
            var ability = battle.GetBattleObject<BattleAbility>(actionGroup.AbilityOrBuffId)!;
            var caster = battle.GetBattleObjectU<BattleCreatureU>(ability.OwnerId)!;
            await (actionGroup.Tag == ActionGroupDto.UseTag
                ? PlayActiveAbilityAnimationAsync(caster, context, actionGroup)
                : PlayNonActiveAbilityAnimationAsync(caster, context, actionGroup));
        }
        else if (actionGroup.Kind == ActionGroupKinds.BuffActivation)
        {
            var buff = battle.GetBattleObject<BattleBuff>(actionGroup.AbilityOrBuffId)!;
            var caster = battle.GetBattleObjectU<BattleCreatureU>(buff.CasterId)!;
            await PlayBuffAnimationAsync(caster, battle.GetBattleObjectU<BattleObjectU>(buff.TargetId), context, actionGroup);
        }
    }

    protected static Task RotateToAsync(BattleCreatureU creature, GridCell target) =>
        creature.RotateModelToLookAtAsync(TileGridController.Instance.GetCellPosition(target));

    protected static Task ResetRotationAsync(BattleCreatureU creature) => creature.RotateModelToDefaultLookDirectionAsync();

    /// <summary>A free copy of the object that a clip handed over. It vanishes as soon as it is disposed.</summary>
    protected static ProjectilCAAB ConstructProjectile(IAnimationContext context, Node? go)
    {
        if (!go.Exists())
        {
            return new(context, null, TimeSpan.Zero);
        }

        var root = Node.Spawn("Projectile").At(go.Position);
        root.Rotation = go.Rotation;
        var copy = go.Copy(root).At(Vector3.Zero).Scaled(go.Scale);
        copy.LocalAngles = copy.Get<ProjectileRotationCorrectionController>()?.RotatioCorretion ?? Vector3.Zero;
        copy.Active = true;
        return new(context, root, TimeSpan.Zero);
    }

    /// <summary>Flashes at a creature and at the cell it is about to appear on. The flashes last until its move has been shown.</summary>
    protected static async Task TeleportAsync(IAnimationContext context, BattleCreatureU traveller, GridCell destination, Func<Task> move)
    {
        using var departure = Flash(context.TileGridC.GetCell(traveller));
        using var arrival = Flash(destination);
        await PauseAsync(FlashLead);
        await move();

        ProjectilCAAB Flash(GridCell cell)
        {
            var position = context.TileGridC.GetCellPosition(cell) + traveller.BodyLocalPosition;
            return new(context, ConstructStaticAnimation(context, position, "Teleport2").GO, TimeSpan.Zero);
        }
    }

    /// <summary>Shows the first move in a group as the caster's teleport. Without a move, it leaves the group to playback.</summary>
    protected static Task BlinkAsync(BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup) =>
        actionGroup.Changes.OfType<GridLocationChangedDto>().FirstOrDefault() is { } move
            ? TeleportAsync(context, caster, move.NewLocation, () => context.ProcessChangeAsync(actionGroup))
            : Task.CompletedTask;

    protected virtual Task PlayBuffAnimationAsync(
        BattleCreatureU caster, BattleObjectU? target, IAnimationContext context, ActionGroupDto actionGroup) => Task.CompletedTask;

    protected virtual Task PlayNonActiveAbilityAnimationAsync(
        BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup) => Task.CompletedTask;

    protected virtual Task PlayActiveAbilityAnimationAsync(
        BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup) => Task.CompletedTask;
}
