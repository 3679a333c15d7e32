namespace Kelvaro2.Engine;

/// <summary>The built-in white pictures that particles are drawn with.</summary>
public enum ParticleShape
{
    Glow,
    Disc,
    Ring,
    Star,
    Smoke,
    Flame,
    Shard,
    Cross,

    /// <summary>A column of light that is brightest at its foot.</summary>
    Beam,

    /// <summary>A crescent, as a blade leaves in the air.</summary>
    Slash,
    Leaf,
    Bolt,
}
