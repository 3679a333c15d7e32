namespace Kelvaro2.Engine;

/// <summary>
/// What an emitter gives off. Times are seconds, angles degrees, lengths the emitter's units. Derive variants with <c>with</c>.
/// </summary>
public sealed record ParticleStyle
{
    public float StartDelay { get; init; }

    /// <summary>How long the emitter gives off particles; it plays until the last of them has gone.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Time that passes in the first frame, so that smoke is already there when a scene opens.</summary>
    public float HeadStart { get; init; }

    /// <summary>Particles given off at once, at the start of each <see cref="Duration"/>.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Particles for each world unit that the emitter travels: a trail without gaps at any speed.</summary>
    public float PerUnit { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The half-axes of the ellipsoid in which particles are born; a y of 0 makes it a disc.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Particles are born on the rim of <see cref="Area"/> only.</summary>
    public bool FromRim { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far a particle may stray from <see cref="Direction"/>; 180 is any way.</summary>
    public float Scatter { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Speed away from the centre of <see cref="Area"/>; negative draws particles in.</summary>
    public Spread OutwardSpeed { get; init; }

    /// <summary>In world axes: gravity, wind, rising heat.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The rate at which speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about the vertical through the emitter.</summary>
    public float Swirl { get; init; }

    /// <summary>Particles are carried along when the emitter moves, instead of staying behind.</summary>
    public bool FollowsEmitter { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>A picture to use in place of <see cref="Shape"/>.</summary>
    public Sprite? Sprite { get; init; }

    public ParticleFacing Facing { get; init; }

    public Blending Blending { get; init; } = Blending.Additive;

    /// <summary>Width at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Width at the end of life, as a factor. It changes quickly at first and then settles.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    /// <summary>The first share of its life, over which a particle appears.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>The last share of its life, over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.5f;
}
