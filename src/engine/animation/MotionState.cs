namespace Kelvaro2.Engine;

/// <summary>A named clip in a graph. It runs at the value of <paramref name="SpeedParameter"/>, or at 1 while that is not set.</summary>
public sealed record MotionState(string Name, MotionClip Clip, string? SpeedParameter = null);
