namespace Kelvaro2.Engine;

/// <summary>What a track changes about a limb, always relative to the limb's rest pose.</summary>
public enum MotionChannel
{
    /// <summary>An offset in the parent's axes.</summary>
    Move,

    /// <summary>Degrees about the limb's own z, then x, then y axis.</summary>
    Turn,

    /// <summary>A factor for each axis.</summary>
    Scale,
}
