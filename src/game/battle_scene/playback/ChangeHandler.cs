/*
 * Turns each battle change into what the player sees. ProcessAsync stores the context and passes
 * the change to ProcessCoreAsync, which returns a running task for changes that take time and
 * leaves the rest to ShowAtOnce. Ability animations get this object as their IAnimationContext and
 * hand nested changes back through the stored context, so ProcessAsync must have run before they
 * do. State is read from the canvas and tells code that resumes after a wait whether the scene is
 * still there.
 */
namespace Kelvaro2.Game;

/// <summary>
/// Shows the battle's changes. The mirror has applied each before it arrives here, and waits with the next for as long as its task runs.
/// </summary>
public sealed partial class ChangeHandler : IBattleChangeHandler, IAnimationContext
{
    // These pauses are for reading a banner, so the battle speed does not shorten them.
    private static readonly TimeSpan MoralePause = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan HeroTurnPause = TimeSpan.FromMilliseconds(750);
    private static readonly TimeSpan SkippedTurnPause = TimeSpan.FromMilliseconds(1000);

    /// <summary>
    /// Set by ProcessAsync before any change is played, which is why ProcessChangeAsync can use it
    /// without a null check.
    /// </summary>
    private BattleChangeHandlerContext? _currentContext;

    public BattleCanvasController BattleCanvasC { get; set; } = BattleCanvasController.Instance;

    public BattleController BattleC { get; set; } = BattleController.Instance;

    public TileGridController TileGridC { get; set; } = TileGridController.Instance;

    /// <summary>
    /// Existence is tested first, so a closed scene counts as Stopped whatever the pause flag says.
    /// The value is worked out on each read, so code must read it again after an await.
    /// </summary>
    public HandlerStates State =>
        !BattleCanvasC.Exists() ? HandlerStates.Stopped
        : BattleCanvasC.IsStopPlayback ? HandlerStates.Paused
        : HandlerStates.Normal;

    public async Task ProcessAsync(BattleChangeHandlerContext context, IBattleChangeDto change)
    {
        _currentContext = context;

        // The mirror walks the rest of a group even when the scene has closed; none of that may show up in the next scene.
        if (State != HandlerStates.Stopped)
        {
            await ProcessCoreAsync(change);
        }
    }

    /// <summary>
    /// The nested change goes back through the context instead of straight to ProcessCoreAsync,
    /// because the mirror has to apply a change before it is shown.
    /// </summary>
    Task IAnimationContext.ProcessChangeAsync(IBattleChangeDto changeDto) =>
        _currentContext!.RequestProcessingAsync(changeDto, allAtOnce: true);

    /// <summary>
    /// The returned task sets the pace: the mirror waits for it before the next change. A new kind
    /// of change that needs time belongs here, and one that is shown in an instant belongs in
    /// ShowAtOnce.
    /// </summary>
    private Task ProcessCoreAsync(IBattleChangeDto change)
    {
        switch (change)
        {
            case ActionGroupDto group:
                return AbilityAnimationsHelper.ProcessAsync(this, group);
            case ImpactDto impact:
                return PlayImpactAsync(impact);
            case BattleObjectTrapChangedDto trap:
                return UpdateTrapAsync(trap);
            case BattleObjectCreatureChangedDto creature:
                return AddCreatureAsync(creature);
            case TurnLineTurnStartedDto turn:
                return StartTurnAsync(turn);
            case GridLocationChangedDto location:
                return UpdateLocationAsync(location);
            default:
                ShowAtOnce(change);
                return Task.CompletedTask;
        }
    }

    /// <summary>
    /// The model already holds the new values, so most cases just tell the view to refresh.
    /// FindCreature may give null, and then the change is dropped. Attribute changes other than
    /// MaxHP and MaxMana match no case and show nothing, as do unknown kinds.
    /// </summary>
    private void ShowAtOnce(IBattleChangeDto change)
    {
        switch (change)
        {
            case HealthChangedDto health:
                BattleC.FindCreature(health.BattleObjectId)?.OnHealthChanged();
                break;
            // The health bar depends on the maximum as well as on the current health, so either
            // change refreshes it.
            case AttributeChangedDto { UnitAttribute: UnitAttributes.MaxHP } attribute:
                BattleC.FindCreature(attribute.BattleObjectId)?.OnHealthChanged();
                break;
            case ManaChangedDto mana:
                BattleC.FindCreature(mana.BattleObjectId)?.OnManaChanged();
                break;
            case AttributeChangedDto { UnitAttribute: UnitAttributes.MaxMana } attribute:
                BattleC.FindCreature(attribute.BattleObjectId)?.OnManaChanged();
                break;
            case DeadChangedDto dead:
                BattleC.FindCreature(dead.BattleObjectId)?.OnDeadChanged(dead.IsDead);
                break;
            case StatusEffectChangedDto status:
                BattleC.FindCreature(status.BattleObjectId)?.OnStatusChanged(status.Effect, status.Removed);
                break;
            case BattleObjectBuffChangedDto buff:
                UpdateBattleObjectBuff(buff);
                break;
            case BattleObjectBuffResistedDto resisted:
                FloatingImpactController.CreateResisted(resisted.BattleObjectId);
                break;
            case BattleObjectObstacleChangedDto obstacle:
                // Asked for its side effect: the view is registered here, and UpdateLocationAsync
                // finds it when the location arrives.
                GetOrRegister(obstacle.BattleObjectId, id =>
                    ObstacleU.Create(id, BattleC.GetTeam(obstacle.TeamId), obstacle.IsGridForming));
                break;
            case BattleObjectCellEffectChangedDto effect:
                GetOrRegister(effect.BattleObjectId, _ => CreateCellEffect(effect));
                break;
            case BattleObjectHeroChangedDto hero:
                GetOrRegister(hero.BattleObjectId, _ => BattleHeroU.Create(BattleC.GetTeam(hero.TeamId)!, hero));
                break;
            case TurnLineUserActionExpectedDto userTurn:
                BattleCanvasC.PrepareForUserTurn(userTurn);
                break;
            case TurnLineChangedDto turnLine:
                BattleCanvasC.TurnLineC.UpdateFromDto(turnLine);
                break;
            case InitializationEndedDto:
                BattleCanvasC.MarkAsInitializationComleted();
                break;
            case BattleCompletedDto:
                UIHelper.BattleResultPopUp.OnSetWindowActive(
                    GlobalVariables.Battle2!, SceneHelper2.CurrentScene, UIHelper.CurrentWindowState);
                break;
        }
    }

    private void UpdateBattleObjectBuff(BattleObjectBuffChangedDto change)
    {
        if (BattleC.FindCreature(change.TargetId) is not { } creature)
        {
            return;
        }

        // A buff that the creature shows already has only been renewed.
        if (BattleC.GetBattleObject<BattleBuff>(change.BattleObjectId) is { } buff && (change.Removed || !creature.HasBuff(buff)))
        {
            AbilityAnimationsHelper.ProcessCreatureBuffAddedOrRemoved(this, creature, buff, added: !change.Removed);
        }

        // Also runs for a renewed buff, which gets no animation, and it comes after the HasBuff
        // test, which needs the buffs as shown before this change.
        creature.OnBuffsChanged();
    }

    /// <summary>
    /// Picks the notice and the pause by who has the turn and why. A creature's regular turn falls
    /// to the default and starts without a pause. A hero's turn of any type pauses for 750 ms, but
    /// the banner appears just for regular and extra turns.
    /// </summary>
    private Task StartTurnAsync(TurnLineTurnStartedDto change)
    {
        BattleCanvasC.UpdateProgress((int)change.CurrentTime);
        switch (BattleC.GetBattleObjectU<BattleObjectU>(change.BattleObjectId), change.TurnType)
        {
            case (BattleCreatureU creature, TurnTypes.ExtraGrantedDueToMoral or TurnTypes.SkippedDueToMoral):
                MotivationExtraOrSkipTurnController.Create(creature.Id, change.TurnType == TurnTypes.ExtraGrantedDueToMoral);
                return Clock.Delay(MoralePause);
            case (BattleCreatureU creature, TurnTypes.SkippedDueToCantAct):
                FloatingImpactController.CreateTurnSkipped(creature);
                return Clock.Delay(SkippedTurnPause);
            case (BattleHeroU hero, TurnTypes.Regular or TurnTypes.ExtraGrantedDueToMoral):
                // The banner is not awaited, so it fades on its own while HeroTurnPause decides
                // when the battle goes on. LogFailure takes care of an exception that no caller
                // would see.
                BattleCanvasC.ShowFadingHeroTurnAsync(change.TurnType != TurnTypes.Regular, hero.IsFriend).LogFailure();
                return Clock.Delay(HeroTurnPause);
            case (BattleHeroU, _):
                return Clock.Delay(HeroTurnPause);
            default:
                return Task.CompletedTask;
        }
    }
}
