namespace Kelvaro2.Engine;

/// <summary>A mark in a clip that calls the components' method of that name, with or without a number.</summary>
public sealed record MotionCue(float Time, string Method, int? Argument = null);
