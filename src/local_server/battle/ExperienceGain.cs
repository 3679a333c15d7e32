namespace Kelvaro2.LocalServer;

/// <summary>The experience that a fighter earned, and its experience bar before and after.</summary>
public sealed record ExperienceGain(int Gained, IReadOnlyList<XPMileStone> MileStones);
