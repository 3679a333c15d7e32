namespace Kelvaro2.Game;

/// <summary>A clip played towards the target.</summary>
internal abstract class Strike(CasterClip clip) : ClipAnimation(clip, turns: true);
