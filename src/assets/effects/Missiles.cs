using Kelvaro2.GameData;
using static Kelvaro2.Assets.Layers;

namespace Kelvaro2.Assets;

/// <summary>The heroes' projectiles, and the meteors that are made of the same stuff.</summary>
internal static class Missiles
{
    private const float MeteorFlight = 0.6f;

    private static readonly Vector3 MeteorStart = new(-8, 52, -26);

    /// <summary>Where meteors come down, in the order in which they do.</summary>
    private static readonly GridCell[] Craters =
    [
        new(4, 5), new(7, 1), new(1, 2), new(5, 2), new(8, 5), new(2, 5), new(3, 0), new(6, 4), new(0, 4), new(9, 2), new(3, 3), new(7, 3),
    ];

    /// <summary>A glowing ball with a tail.</summary>
    public static Node Orb(Element element, float size)
    {
        var glow = One with { Loops = true, Duration = 1, PerSecond = 30, Lifetime = 0.12f, FollowsEmitter = true };
        var tail = One with { Loops = true, Duration = 1, Burst = 0, PerUnit = 4 / size, Lifetime = 0.25f, Growth = 0.2f };
        return new Node("Head",
            (tail with { Shape = ParticleShape.Smoke, Size = size * 1.3f, Angle = (0, 360) }).Painted(element.Body, element.Deep).Emit(0),
            (tail with { Size = size, Lifetime = 0.16f }).Lit(element.Core, element.Body).Emit(0),
            (tail with { Shape = element.Mote, PerUnit = 0.6f, OutwardSpeed = (3, 9), Size = (1.2f, 2.2f), Lifetime = 0.45f })
                .Painted(element.Core, element.Body).Emit(0),
            (glow with { Size = size * 2 }).Painted(element.Body.WithAlpha(0.6f)).Emit(0).InFront(),
            (glow with { Size = size * 1.1f }).Lit(element.Core).Emit(0).InFront());
    }

    /// <summary>Ball lightning, whose crackling track stays in the air long enough to join its targets.</summary>
    public static Node Lightning(Element element)
    {
        var track = One with
        {
            Loops = true,
            Duration = 1,
            Burst = 0,
            PerUnit = 0.16f,
            Shape = ParticleShape.Bolt,
            Facing = ParticleFacing.Flight,
            Direction = Vector3.UnitZ,
            Speed = 1,
            Size = (6, 9),
            Stretch = 1.5f,
            Lifetime = 0.45f,
        };
        return Orb(element, 2.4f).Holding(
            track.Painted(element.Body).Emit(0).InFront(), track.Lit(element.Core).Emit(0).InFront());
    }

    /// <summary>What a bolt shows on arrival, at the height of its target's chest.</summary>
    public static Node Collision(Node burst) =>
        new Node("Collision", burst.At(new Vector3(0, -Chest, 0))).With<Detonation>().Inactive();

    /// <summary>Meteors all over the field, the last of them after two seconds. The effect stands at the heroes' launch point.</summary>
    public static Node Meteors(Element element) => new Node("Meteors", Craters.Select((cell, index) =>
    {
        var landing = float.Lerp(MeteorFlight, 2.05f, MathF.Sqrt((float)index / (Craters.Length - 1)));
        var meteor = Orb(element, 5).At(MeteorStart).With(new Plunge { Delay = landing - MeteorFlight, Seconds = MeteorFlight });
        foreach (var emitter in meteor.AllBelow<ParticleEmitter>(includeInactive: true))
        {
            emitter.Style = emitter.Style with { Loops = false, Duration = MeteorFlight };
        }

        var blast = new Node("Blast", Presets.Blast(element)).After(landing);
        return new Node("Crater", meteor.After(landing - MeteorFlight), index % 3 == 2 ? blast.Sounding("Blast") : blast)
            .At(BattleGrid.OffsetOf(cell));
    })).At(-TileLooks.HeroLaunchPoint);
}
