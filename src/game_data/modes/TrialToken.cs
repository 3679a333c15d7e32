namespace Kelvaro2.GameData;

/// <summary>A kind of trial token: the score from which wins pay it, and the prizes from which spending it draws one.</summary>
public sealed record TrialToken(ObjectTypes Type, int FromScore, params IReadOnlyList<Drop> Prizes);
