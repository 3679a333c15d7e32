namespace Kelvaro2.Game;

/// <summary>A message box to show.</summary>
/// <param name="OkAction">Run for OK or Yes.</param>
/// <param name="CancelAction">Run for Cancel or No.</param>
public sealed record MessageBoxShowData(string Text, MessageBoxButtons Buttons, Action? OkAction, Action? CancelAction);
