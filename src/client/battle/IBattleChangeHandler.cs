namespace Kelvaro2.Client;

/// <summary>The presentation of a battle. It is handed every change once, groups before what they hold.</summary>
public interface IBattleChangeHandler
{
    HandlerStates State { get; }

    /// <summary>Presents a change that the mirror has just applied. The next waits for the task; a failure is only logged.</summary>
    Task ProcessAsync(BattleChangeHandlerContext context, IBattleChangeDto change);
}
