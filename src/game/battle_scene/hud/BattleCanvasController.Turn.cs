/*
 * Opens the player's turn from the server's offer, sends the chosen action and puts the controls
 * away after the reply. PrepareForUserTurn draws the controls, or in auto mode sends at once;
 * every action passes through EndTurnAsync, which closes the phase, waits, and then calls
 * CloseTurn on success or ReopenTurn on failure. The reply may open the next turn before the wait
 * ends, so CloseTurn checks the phase and draws the controls anew. Handlers test IsUserTurnOpen
 * before they act, because EndTurnAsync does not.
 */
namespace Kelvaro2.Game;

// Opening the player's turn, and sending what the player chose.
public sealed partial class BattleCanvasController
{
    private ImpactLoader _impactLoader = null!;
    private bool _hasUserTurnBegun;
    /// <summary>
    /// A count, not a flag: in auto mode the next turn can send its action while the previous call
    /// is still finishing.
    /// </summary>
    private int _actionsUnderWay;

    public UserActionContextU UserActionContext { get; } = new();

    public TurnPhases TurnPhase { get; private set; }

    /// <summary>The server plays the player's turns.</summary>
    public bool IsAutoMove { get; private set; }

    /// <summary>The phase alone does not tell: it is also "waiting" during the set-up and throughout a replay.</summary>
    public bool IsUserTurnOpen => _hasUserTurnBegun && TurnPhase == TurnPhases.WaitingForUserInput;

    /// <summary>An action has been sent, and the controls have not been put away yet.</summary>
    public bool IsAwaitingReply => _actionsUnderWay > 0;

    private static TileGridController Grid => TileGridController.Instance;

    private Node EndTurnGO => Control("EndTurn");

    private Node WaitAbilityGO => Control("WaitTurnAbility");

    private Node DefendAbilityGO => Control("DefendAbility");

    private Node SpellBookGO => Control("SpellBook");

    private Node CancelAbilityGO => Control("CancelAbility");

    private bool IsHeroActing => UserActionContext.ActingObject is BattleHeroU;

    public void PrepareForUserTurn(TurnLineUserActionExpectedDto change)
    {
        // The offers must be in place before anything is drawn or sent, as the buttons and the
        // fortify id come from them.
        UserActionContext.UpdateFromChange(change);
        (TurnPhase, _hasUserTurnBegun) = (TurnPhases.WaitingForUserInput, true);
        if (IsAutoMove)
        {
            EndTurnAsync(BattleCanvasEndTurnTypes.Automove).LogFailure();
        }
        else
        {
            PrepareForUserTurn();
        }
    }

    /// <summary>Sends an action. The task ends with the server's reply, before that has been played.</summary>
    public async Task EndTurnAsync(BattleCanvasEndTurnTypes type)
    {
        // Set before the first await, so a second tap during the wait finds the turn closed and
        // sends nothing.
        TurnPhase = TurnPhases.Processing;
        _impactLoader.Clear();
        _actionsUnderWay++;
        try
        {
            // The selection, path and targets are still in place here, since sending reads them;
            // they are cleared only after the reply.
            await SendAsync(type);
        }
        catch (Exception error)
        {
            Logger.Error(error);
            // After a failure CloseTurn is skipped, so the selected ability and targets stay for
            // another try.
            ReopenTurn();
            return;
        }
        finally
        {
            // Runs on the failing path too, or IsAwaitingReply would stay true for good.
            _actionsUnderWay--;
        }

        if (!IsDestroyed)
        {
            // After a mere move or an automatic action the ability stays selected, so the next
            // turn can take it up again if it is usable.
            CloseTurn(keepsSelection: type is BattleCanvasEndTurnTypes.MoveConfirmation or BattleCanvasEndTurnTypes.Automove);
        }
    }

    private void BindTurnControls()
    {
        OnTap("EndTurn", EndTurn_Clicked);
        OnTap("WaitTurnAbility", WaitTurn_Clicked);
        OnTap("DefendAbility", FortifyTurn_Clicked);
        OnTap("AutoMove", ToggleAutomove);
        OnTap("SpellBook", () => SpellBook_Clicked().LogFailure());
        OnTap("CancelAbility", CancelAbility);
        BindAbilityButtons();
    }

    /// <summary>
    /// The order matters: the selection is made from the new offers, and the last call needs both
    /// the rebuilt buttons and the selection to place the frame.
    /// </summary>
    private void PrepareForUserTurn()
    {
        SpellBookGO.Active = IsHeroActing;
        RebuildQuickActionsInView();
        ReselectLastOrSelectDefaultAbility();
        Grid.ShowGridForUserActions();
        UpdateUIForSelectedAbility();
    }

    /// <summary>
    /// The path is copied into a new collection, so clearing the grid later does not touch what was
    /// sent. AbilityWithMoveConfirmation needs a selected ability; the ability buttons ensure that
    /// by asking for all targets first. An unknown type throws inside EndTurnAsync's try and so
    /// reopens the turn.
    /// </summary>
    private Task SendAsync(BattleCanvasEndTurnTypes type) => type switch
    {
        BattleCanvasEndTurnTypes.EndTurn => Battle.EndTurnAsync(),
        BattleCanvasEndTurnTypes.EndTurnDefence => Battle.MoveAndAct(null, UserActionContext.FortifyAbilityId),
        BattleCanvasEndTurnTypes.EndTurnWait => Battle.EndTurnWithWaitTurnAsync(),
        BattleCanvasEndTurnTypes.AbilityWithMoveConfirmation =>
            Battle.MoveAndAct([.. Grid.SelectedPath], SelectedAbility!.Id, Grid.SelectedTarget1, Grid.SelectedTarget2),
        BattleCanvasEndTurnTypes.MoveConfirmation => Battle.MoveAndAct([.. Grid.SelectedPath], null),
        BattleCanvasEndTurnTypes.Automove => Battle.AutoMoveAndActAsync(),
        _ => throw new NotSupportedException("End turn type not supported."),
    };

    private void CloseTurn(bool keepsSelection)
    {
        // Dropped before the next turn may be drawn below, which then falls back to a basic hit.
        if (!keepsSelection)
        {
            SelectedAbility = null;
        }

        _impactLoader.Clear();
        Grid.ClearPathAndTargets();
        ReadyToUseFrame.Active = WaitingForTargetsFrame.Active = false;
        CancelAbilityGO.Active = SpellBookGO.Active = EndTurnGO.Active = DefendAbilityGO.Active = WaitAbilityGO.Active = false;
        _abilityButtons.ForEach(button => button.Clear());

        // The reply's changes are queued before its task ends, and may have opened the next turn already.
        if (IsUserTurnOpen)
        {
            PrepareForUserTurn();
        }
    }

    /// <summary>
    /// In manual play the controls are still on screen, so the phase is enough. An automatic turn
    /// may never have drawn them, so they are drawn now, and auto mode is switched off so that a
    /// failing call is not repeated turn after turn.
    /// </summary>
    private void ReopenTurn()
    {
        TurnPhase = TurnPhases.WaitingForUserInput;
        if (IsAutoMove && !IsDestroyed)
        {
            PrepareForUserTurn();
            ToggleAutomove();
        }
    }

    private void EndTurn_Clicked() => Act(BattleCanvasEndTurnTypes.EndTurn, UIHelper.csEndTurnSFXPath);

    private void WaitTurn_Clicked() => Act(BattleCanvasEndTurnTypes.EndTurnWait, UIHelper.csWaitSFXPath);

    private void FortifyTurn_Clicked() => Act(BattleCanvasEndTurnTypes.EndTurnDefence, UIHelper.csFotificationSFXPath);

    private void Space_Released()
    {
        // Follows whichever of the two buttons is shown. Neither may be, but Act ignores the key
        // when no turn is open.
        if (DefendAbilityGO.Active)
        {
            FortifyTurn_Clicked();
        }
        else
        {
            EndTurn_Clicked();
        }
    }

    /// <summary>
    /// Outside an open turn a tap is ignored without a sound.
    /// </summary>
    private void Act(BattleCanvasEndTurnTypes type, string sound)
    {
        if (IsUserTurnOpen)
        {
            SoundHelper.PlaySound(sound);
            EndTurnAsync(type).LogFailure();
        }
    }

    private void ToggleAutomove()
    {
        IsAutoMove = !IsAutoMove;
        UpdateAutoMoveText();
        // Switched on during an open turn, it sends at once; at any other time the next turn's
        // start does so. Switching it off does not recall an action already sent.
        if (IsAutoMove && IsUserTurnOpen)
        {
            EndTurnAsync(BattleCanvasEndTurnTypes.Automove).LogFailure();
        }
    }
}
