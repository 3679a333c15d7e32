namespace Kelvaro2.GameData;

/// <summary>One goal of a challenge, and what reaching it pays.</summary>
public sealed record ChallengeStep(Deed Deed, int Target, params IReadOnlyList<Goods> Reward);
