namespace Kelvaro2.Game;

/// <summary>A clip played without turning.</summary>
internal abstract class Gesture(CasterClip clip) : ClipAnimation(clip, turns: false);
