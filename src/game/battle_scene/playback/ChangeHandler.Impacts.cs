/*
 * Plays one impact: a number over the receiver, joined by a flinch for an ordinary hit, or
 * preceded by a projectile for a reflected or rerouted one. ProcessCoreAsync calls
 * PlayImpactAsync, and the task it returns lasts as long as the flinch or the flight, which holds
 * back the next change.
 */
namespace Kelvaro2.Game;

public sealed partial class ChangeHandler
{
    /// <summary>Units a second, whatever the battle speed.</summary>
    private const float ReflectionSpeed = 100;

    /// <summary>
    /// A body animation other than Idle rules out the flinch, so a hit does not cut one short. An
    /// impact without a group can still cause one.
    /// </summary>
    private static bool Flinches(BattleCreatureU creature, ImpactDto impact) =>
        impact is { IsMiss: false, Group: null or { Tag: not ActionGroupDto.BleedingDamageTag } }
        && impact.Modifier.HasFlag(ImpactModifiers.Damage)
        && creature.AnimationController.BodyAnimation == BodyAnimations.Idle
        && !creature.HasStatus(StatusEffects.HelperSkipTurnNoMove);

    private Task PlayImpactAsync(ImpactDto impact)
    {
        if ((impact.Modifier & (ImpactModifiers.Reflected | ImpactModifiers.Rerouted)) != 0)
        {
            return PlayReflectionAsync(impact);
        }

        FloatingImpactController.CreateImpact(impact);
        return BattleC.FindCreature(impact.ImpactReceiverId) is { } creature && Flinches(creature, impact)
            ? creature.AnimationController.PlayDamageTakenAsync()
            : Task.CompletedTask;
    }

    private async Task PlayReflectionAsync(ImpactDto impact)
    {
        if (BattleC.FindCreature(impact.ImpactSourceId) is { } source && BattleC.FindCreature(impact.ImpactReceiverId) is { } receiver)
        {
            var template =
                impact.Modifier.HasFlag(ImpactModifiers.Rerouted) ? "Battle/ReroutingProjectile" : "Battle/ReflectionProjectile2";
            await FlyAsync(UIHelper.Spawn(template), BodyPositionOf(source), BodyPositionOf(receiver));
        }

        // The scene may have closed during the flight, and CreateImpact needs the receiver's view.
        if (State != HandlerStates.Stopped)
        {
            FloatingImpactController.CreateImpact(impact);
        }
    }

    private static async Task FlyAsync(Node projectile, Vector3 start, Vector3 end)
    {
        projectile.Position = start;
        // A flight of 50 units takes half a second. Equal points give a zero duration, and the
        // projectile goes at once.
        var duration = TimeSpan.FromSeconds(Vector3.Distance(start, end) / ReflectionSpeed);
        // False means that the node is gone already, so there is nothing left to destroy.
        if (await TimedMotion.RunAsync(projectile, duration, share => projectile.Position = Vector3.Lerp(start, end, share)))
        {
            projectile.Destroy();
        }
    }

    private Vector3 BodyPositionOf(BattleCreatureU creature) =>
        TileGridC.GetCellPosition(TileGridC.GetCell(creature)) + creature.BodyLocalPosition;
}
