namespace Kelvaro2.Game;

/// <summary>One pointer, and the node under it.</summary>
public sealed record ControllerFingerInfo(Node? ScreenPointGO, Vector2QM ScreenPoint, int FingerId, FingerPhase Phase);
