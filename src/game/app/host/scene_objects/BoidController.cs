/*
 * Holds a flock's adjustable settings with their starting values and does nothing with them
 * itself; SearchLayers starts at 0.
 */
namespace Kelvaro2.Game;

/// <summary>The settings of a flock.</summary>
public sealed class BoidController : Component
{
    public float Velocity { get; set; } = 6;

    public float VelocityVariation { get; set; } = 0.5f;

    public float RotationCoefficient { get; set; } = 4;

    public float NeighbourDistance { get; set; } = 40;

    public int SearchLayers { get; set; }
}
