/*
 * Keeps the state of one particle and the formulas that move and show it. Born draws the random
 * values once, and Advance then moves the particle on. Width and Color are worked out afresh from
 * Age / Lifetime, so the emitter removes particles that have reached their lifetime before it
 * draws.
 */
namespace Kelvaro2.Engine;

/// <summary>One live particle, in the world's axes and units.</summary>
internal struct Particle
{
    /// <summary>Where the emitter was when the particle was born.</summary>
    public Vector3 Origin;

    public Vector3 Offset;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;

    public static Particle Born(ParticleStyle style, Vector3 origin, in Matrix4x4 emitter, Random random)
    {
        var outward = RandomDirection(random);
        // Axes on which the area has no size drop out: an area of (2, 0, 2) multiplies by (1, 0,
        // 1), so the outward push is level. A zero area keeps the full direction, as OutwardSpeed
        // still needs one.
        outward = style.Area == Vector3.Zero ? outward : DrawList.UnitOrZero(outward * Vector3.Min(style.Area * 1000, Vector3.One));
        var velocity = Scattered(style, random) * style.Speed.Pick(random) + outward * style.OutwardSpeed.Pick(random);
        return new Particle
        {
            Origin = origin,
            Offset = Vector3.TransformNormal(outward * style.Area * (style.FromRim ? 1 : MathF.Sqrt(random.NextSingle())), emitter),
            Velocity = Vector3.TransformNormal(velocity, emitter),
            Lifetime = style.Lifetime.Pick(random),
            Size = style.Size.Pick(random) * Vector3.TransformNormal(Vector3.UnitX, emitter).Length(),
            Angle = style.Angle.Pick(random),
            Spin = style.Spin.Pick(random),
        };
    }

    public void Advance(ParticleStyle style, float seconds)
    {
        Age += seconds;
        Angle += Spin * seconds;
        Velocity = (Velocity + style.Acceleration * seconds) * MathF.Exp(-style.Drag * seconds);
        Offset += Velocity * seconds;
        if (style.Swirl != 0)
        {
            var turn = Rotations.FromDegrees(0, style.Swirl * seconds, 0);
            (Offset, Velocity) = (Vector3.Transform(Offset, turn), Vector3.Transform(Velocity, turn));
        }
    }

    /// <summary>
    /// Most of the growth comes early: with a Growth of 2, half the life gives lerp(2, 1, 0.25) =
    /// 1.75 times the size.
    /// </summary>
    public readonly float Width(ParticleStyle style) => Size * float.Lerp(style.Growth, 1, MathF.Pow(1 - Age / Lifetime, 2));

    public readonly Color Color(ParticleStyle style)
    {
        var life = Age / Lifetime;
        // A fade of zero never divides, since its comparison fails; where both fades overlap, the
        // lower opacity wins.
        var opacity = Math.Min(life < style.FadeIn ? life / style.FadeIn : 1, 1 - life < style.FadeOut ? (1 - life) / style.FadeOut : 1);
        var color = Engine.Color.Lerp(style.Color, style.EndColor ?? style.Color, life);
        return color.WithAlpha(color.A * opacity);
    }

    private static Vector3 RandomDirection(Random random) => WithinCone(180, random);

    private static Vector3 Scattered(ParticleStyle style, Random random) =>
        Vector3.Transform(WithinCone(style.Scatter, random), Rotations.Facing(style.Direction));

    /// <summary>An evenly drawn direction at most so many degrees from +z.</summary>
    private static Vector3 WithinCone(float degrees, Random random)
    {
        // Equal steps in z cover equal areas of a sphere; drawing the angle evenly instead would
        // crowd directions around the axis.
        var z = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(Math.Max(1 - z * z, 0)), z);
    }
}
