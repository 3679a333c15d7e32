namespace Kelvaro2.Game;

/// <summary>An entry of the main help: a topic with an action, or a paragraph of a topic's page.</summary>
public sealed record HelpCell(UIHelper.HelpCellTypes HelpCellType, string Text, Action? OnSelectAction = null);
