/*
 * Gives handlers the steps from a group's target cell to a visible effect. A cell or creature
 * becomes a world position, a resource becomes a node, and Mount puts that node under a fresh
 * root, which the returned handle owns until it is disposed. Projectiles are then moved frame by
 * frame by FlyToAsync. A handle may hold no node at all, and the helpers here accept that, so
 * callers can run the same sequence whether or not anything is drawn.
 */
namespace Kelvaro2.Game;

/// <summary>
/// What the animations of creatures and heroes share: placing effects and flying projectiles. A missing effect or creature is skipped.
/// </summary>
internal abstract class AbilityAnimationBaseHandler : IAbilityAnimationHandler
{
    /// <summary>Units a second, at battle speed 1.</summary>
    private const float ProjectileSpeed = 100;

    private const string StaticRoot = "StaticHeroAnimation";

    public abstract Task PlayAnimationAsync(IAnimationContext context, ActionGroupDto actionGroup);

    public virtual void PlayCreatureBuffAdderOrRemovedAnimation(
        IAnimationContext context, BattleCreatureU target, BattleBuff buff, bool added)
    {
    }

    /// <summary>
    /// A group without a cell is an error and throws, unlike a cell without a creature, for which
    /// Target gives null.
    /// </summary>
    protected static GridCell TargetCell(ActionGroupDto group) =>
        group.Target1 ?? throw new InvalidOperationException("The activation is aimed at no cell.");

    protected static GridCell SecondCell(ActionGroupDto group) =>
        group.Target2 ?? throw new InvalidOperationException("The activation has no second cell.");

    /// <summary>The living creature on the cell that a group is aimed at.</summary>
    protected static BattleCreatureU? Target(IAnimationContext context, ActionGroupDto group) =>
        context.TileGridC.GetCreature(TargetCell(group));

    protected static BattleCreatureU RequireTarget(IAnimationContext context, ActionGroupDto group) =>
        Target(context, group) ?? throw new InvalidOperationException($"No living creature stands on {TargetCell(group)}.");

    /// <summary>
    /// Starts from the creature's cell on the grid, not from where its model stands at the moment,
    /// and adds an offset for the height.
    /// </summary>
    protected static Vector3 PositionOn(IAnimationContext context, BattleCreatureU creature, CreatureAnimationLocation location) =>
        context.TileGridC.GetCellPosition(context.TileGridC.GetCell(creature)) + location switch
        {
            CreatureAnimationLocation.Legs => Vector3.Zero,
            CreatureAnimationLocation.Above => creature.HealthBarLocalPosition,
            _ => creature.BodyLocalPosition,
        };

    /// <summary>A fixed wait, which the battle speed does not shorten. None takes no frame either.</summary>
    protected static Task PauseAsync(int milliseconds) => milliseconds > 0 ? Clock.Delay(milliseconds) : Task.CompletedTask;

    /// <summary>
    /// Without a target the projectile stays where it is and the caller goes on at once.
    /// </summary>
    protected static Task FlyToAsync(ProjectilCAAB projectile, BattleCreatureU? target) =>
        target is null
            ? Task.CompletedTask
            : FlyToAsync(projectile, PositionOn(projectile.Context, target, CreatureAnimationLocation.Body));

    protected static async Task FlyToAsync(ProjectilCAAB projectile, Vector3 targetPosition)
    {
        if (projectile.GO is not { IsDestroyed: false } go)
        {
            return;
        }

        var start = go.Position;
        // The duration is in seconds at battle speed 1: a distance of 50 gives 0.5. At speed 2
        // elapsed grows twice as fast, so that flight takes 0.25 seconds. A distance of zero skips
        // the loop without waiting for a frame.
        var duration = Vector3.Distance(start, targetPosition) / ProjectileSpeed;
        go.Face(targetPosition);
        for (var elapsed = 0f; elapsed < duration;)
        {
            // The node can be destroyed during this wait, so it is checked again before it is
            // moved.
            await Clock.NextFrame();
            if (!go.Exists())
            {
                return;
            }

            elapsed += Clock.Delta * projectile.Context.BattleCanvasC.AnimationSpeed;
            // The last step sets the exact target, as elapsed will usually overshoot the duration.
            go.Position = elapsed < duration ? Vector3.Lerp(start, targetPosition, elapsed / duration) : targetPosition;
        }
    }

    /// <summary>Switches on a part of the effect inside a projectile.</summary>
    protected static void SafeActivate(ProjectilCAAB projectile, string path)
    {
        // The root's first child is the effect that Mount attached, and paths are looked up from
        // there. A missing part is ignored.
        if (projectile.GO is { IsDestroyed: false, Children: [var effect, ..] })
        {
            effect.Find(path)?.Active = true;
        }
    }

    /// <summary>
    /// The empty handle for a null creature can be disposed like any other; its ending returns at
    /// once.
    /// </summary>
    protected static StaticAnimationAAB ConstructStaticAnimation(
        IAnimationContext context, BattleCreatureU? creature, string resource, CreatureAnimationLocation location) =>
        creature is null ? new(context, null) : ConstructStaticAnimation(context, PositionOn(context, creature, location), resource);

    protected static StaticAnimationAAB ConstructStaticAnimation(IAnimationContext context, GridCell cell, string resource) =>
        ConstructStaticAnimation(context, context.TileGridC.GetCellPosition(cell), resource);

    protected static StaticAnimationAAB ConstructStaticAnimation(IAnimationContext context, Vector3 position, string resource) =>
        new(context, Mount(context, BattleResourcesLoader2.InstantiateAbilityAnimation(resource), StaticRoot, position));

    protected static async Task<StaticAnimationAAB> ConstructStaticAnimationAsync(
        IAnimationContext context, BattleCreatureU? creature, string resource, CreatureAnimationLocation location) =>
        creature is null
            ? new(context, null)
            : await ConstructStaticAnimationAsync(context, PositionOn(context, creature, location), resource);

    protected static Task<StaticAnimationAAB> ConstructStaticAnimationAsync(IAnimationContext context, GridCell cell, string resource) =>
        ConstructStaticAnimationAsync(context, context.TileGridC.GetCellPosition(cell), resource);

    /// <summary>
    /// The battle may end while the resource loads. Mount runs only after the await, so its check
    /// of the grid sees the state at that time.
    /// </summary>
    protected static async Task<StaticAnimationAAB> ConstructStaticAnimationAsync(
        IAnimationContext context, Vector3 position, string resource) =>
        new(context, Mount(context, await BattleResourcesLoader2.InstantiateAbilityAnimationAsync(resource), StaticRoot, position));

    /// <summary>Puts an effect under a new root. An animation that outlives its battle must add nothing to the next scene.</summary>
    protected static Node? Mount(IAnimationContext context, Node? effect, string rootName, Vector3 position)
    {
        if (!effect.Exists() || !context.TileGridC.Exists())
        {
            // An effect that was already instantiated has no owner yet, so it must be destroyed
            // here or it would stay in the scene.
            effect?.Destroy();
            return null;
        }

        var root = Node.Spawn(rootName).At(position);
        Attach(effect, root);
        return root;
    }

    /// <summary>Shows an effect at a node, keeping its own rotation and scale.</summary>
    protected static void Attach(Node effect, Node anchor)
    {
        // Attaching in world space keeps rotation and scale but also the old position, so the
        // local position must be zeroed afterwards.
        effect.AttachTo(anchor, keepWorldPlace: true);
        effect.LocalPosition = Vector3.Zero;
        effect.Active = true;
    }
}
