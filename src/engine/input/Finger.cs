namespace Kelvaro2.Engine;

/// <summary>A finger on a touch screen.</summary>
public readonly record struct Finger(int Id, Vector2 Position, FingerState State);
