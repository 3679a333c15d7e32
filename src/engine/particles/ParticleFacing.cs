namespace Kelvaro2.Engine;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lies flat: shock waves and circles.</summary>
    Ground,

    /// <summary>Stands on its position and turns only about the vertical: beams and flames.</summary>
    Upright,

    /// <summary>Points where it flies: sparks and rain.</summary>
    Flight,
}
