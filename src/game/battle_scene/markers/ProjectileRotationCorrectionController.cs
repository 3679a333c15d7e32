namespace Kelvaro2.Game;

/// <summary>Marks a projectile whose model does not point along +z.</summary>
public sealed class ProjectileRotationCorrectionController : Component
{
    /// <summary>The turn, in degrees, that points it the way it flies.</summary>
    public Vector3 RotatioCorretion { get; set; }
}
