/*
 * Builds the small nodes that a battle fetches by resource path. Each [Resource] method puts
 * together a new node, while the meshes, sprites and motion graph are static and shared between
 * the copies. The ring and aura meshes are therefore drawn in white and coloured by the tint of
 * the view that shows them. Names of child nodes matter, since the trap's motion finds its parts
 * by them.
 */
using static Kelvaro2.Assets.GroundMarks;

namespace Kelvaro2.Assets;

/// <summary>What a battle puts on any of the fields: team rings, traps, blessed and cursed cells, floating numbers and missiles.</summary>
internal static class FieldPieces
{
    /// <summary>
    /// Must stay above TrapPlate and TrapJaw: static fields are initialized from top to bottom, and
    /// the builders of both read it.
    /// </summary>
    private static readonly Paint Steel = 0xA4A8B4;
    /// <summary>
    /// From the middle outwards: a faint disc, a solid band from 2.62 to 3 that carries the side's
    /// colour, and a dark edge that fades out at 3.35.
    /// </summary>
    private static readonly Mesh TeamRing = Turned(Round,
        (0, 0, Color.Black.WithAlpha(0.35f)),
        (2.1f, 0, Color.White.WithAlpha(0.22f)),
        (2.55f, 0, Color.White.WithAlpha(0.5f)),
        (2.62f, 0, Color.White),
        (3, 0, Color.White),
        (3.08f, 0, Color.Black.WithAlpha(0.45f)),
        (3.35f, 0, Color.Transparent));

    private static readonly Mesh Aura = Turned(Round,
        (0, 0, Color.White.WithAlpha(0.2f)), (3, 0, Color.White.WithAlpha(0.6f)), (3.2f, 0, Color.White), (3.4f, 0, Color.White),
            (3.7f, 0, Color.Transparent));

    private static readonly Mesh TrapPlate = MeshBuilder.Model(BuildTrapPlate);
    private static readonly Mesh TrapJaw = MeshBuilder.Model(BuildTrapJaw);
    private static readonly Sprite Blessing = Glyph.Sun.ToSprite(Color.Hex(0xFFF4B0));
    private static readonly Sprite Curse = Glyph.Skull.ToSprite(Color.Hex(0xE0B8FF));
    private static readonly Sprite Cover = IconArt.Medal(Palette.Danger, Glyph.BrokenShield);

    /// <summary>
    /// With no blending the jaws snap at once when Trigger becomes 1. Each swings past its rest, to
    /// 84 after 0.1 seconds, falls back to 68 and settles at 78. The signs differ because both
    /// hinges share the same axes. Renaming the nodes Left, Right or Trap would cut them off from
    /// their tracks.
    /// </summary>
    private static readonly MotionGraph Snap = new MotionGraph { BlendSeconds = 0 }
        .State("Armed", new MotionClip(1, loops: true))
        .State("Sprung", new MotionClip(0.3f)
            .Turn("Left", (0, 0, 0, 0), (0.1f, -84, 0, 0), (0.18f, -68, 0, 0), (0.3f, -78, 0, 0))
            .Turn("Right", (0, 0, 0, 0), (0.1f, 84, 0, 0), (0.18f, 68, 0, 0), (0.3f, 78, 0, 0))
            .Move("Trap", (0, 0, 0, 0), (0.12f, 0, 1, 0), (0.3f, 0, 0, 0)))
        .OnValue("Trigger", 1, to: "Sprung");

    /// <summary>It hangs 9 above a creature's feet; the creature's view shows the ring of its side.</summary>
    [Resource("Default/Battle/CreatureProjector")]
    private static Node CreatureProjector() =>
        new("CreatureProjector", new Node("Ground", Ring("Friend", Palette.Friend), Ring("Foe", Palette.Foe)).At(new Vector3(0, -9, 0)));

    /// <summary>
    /// Looping merely attaches the clip; as this one isn't made with loops: true, the text plays
    /// through once. It swells from 0.4 to 1.35, settles at 1 by 0.24 seconds and shrinks at the
    /// end of the second.
    /// </summary>
    [Resource("Default/Battle/FloatingImpact2")]
    private static Node FloatingImpact() => new Node("FloatingImpact",
        new Node("Text")
            .With(new WorldText
            {
                Style = Styles.Strong with { Size = 64, OutlineWidth = 6 },
                Size = 3.1f,
                IsOnTop = true,
                Order = TileLooks.AboveHealthBars + 1,
            })
            .Looping(new MotionClip(1).Scale(
                "", (0, 0.4f, 0.4f, 1), (0.1f, 1.35f, 1.35f, 1), (0.24f, 1, 1, 1), (0.85f, 1, 1, 1), (1, 0.3f, 0.3f, 1))))
        .With<FloatingImpactController>();

    [Resource("Default/Battle/ShootingStatuses/ImpactReduction2")]
    private static Node ImpactReduction() =>
        new Node("ImpactReduction").With(
            new WorldSprite { Sprite = Cover, Size = new Vector2(4), Pivot = new Vector2(0.5f, 0.1f), IsOnTop = true });

    [Resource("Default/Battle/ReflectionProjectile2")]
    private static Node ReflectionProjectile() => Missile("ReflectionProjectile", Color.Hex(0x8CDCFF));

    [Resource("Default/Battle/ReroutingProjectile")]
    private static Node ReroutingProjectile() => Missile("ReroutingProjectile", Color.Hex(0xFFB048));

    [Resource("Default/Battle/CellEffects/Positive")]
    private static Node Positive() => CellEffect("Positive", Color.Hex(0x9CFFB0), Blessing, ParticleShape.Star);

    [Resource("Default/Battle/CellEffects/Negative")]
    private static Node Negative() => CellEffect("Negative", Color.Hex(0x8A30D0), Curse, ParticleShape.Flame);

    [Resource("Default/Battle/Traps/Trap2")]
    private static Node Trap() => new Node("Trap",
            new Node("Inner",
                new Node("Trap_Final", new Node("Trap", Jaw("Left", 0), Jaw("Right", 180)).With(new MeshView { Mesh = TrapPlate })))
                .Turned(0, 25, 0))
        .With(new MotionPlayer { Graph = Snap })
        .With<TrapController>();

    [Resource("Default/Battle/Traps/mTrap_Blooded")]
    private static Material BloodedTrap() => Material.Lit with { Color = Color.Hex(0xD0584C), Shine = 0.5f };

    /// <summary>
    /// Starts inactive, so a projector shows neither ring until one is switched on.
    /// </summary>
    private static Node Ring(string name, Color color) =>
        Mark(name, TeamRing, TileLooks.RingOrder).With<MeshView>(view => view.Tint = color).Inactive();

    /// <summary>
    /// The turn sits on the child, not on the hinge. The hinge stays unturned, so that Snap can
    /// rotate it from 0 about the same axis for both jaws.
    /// </summary>
    private static Node Jaw(string name, float turn) =>
        new Node(name, new Node("Teeth").Turned(0, turn, 0).With(new MeshView { Mesh = TrapJaw })).At(new Vector3(0, 0.3f, 0));

    /// <summary>
    /// The core follows the missile and emits by time: 30 a second living 0.15 seconds keep four or
    /// five alight. The trail emits by distance, 1.5 for each unit flown, so a fast missile leaves
    /// no gaps. Lives this short leave no time for a fade-in.
    /// </summary>
    private static Node Missile(string name, Color color)
    {
        var glow = new ParticleStyle { Loops = true, Color = color.Lighter(0.5f), EndColor = color, FadeIn = 0 };
        return new Node(name,
            new Node("Core").With(
                new ParticleEmitter { Style = glow with { Burst = 2, PerSecond = 30, Lifetime = 0.15f, Size = 5, FollowsEmitter = true } }),
            new Node("Trail").With(
                new ParticleEmitter { Style = glow with { PerUnit = 1.5f, Lifetime = 0.2f, Size = (2, 3), Growth = 0.2f } }));
    }

    /// <summary>
    /// The sign is tipped by 90 to lie flat, and its -90 matches the turn that Battlefield.Build
    /// gives the camera, so that the player sees it upright.
    /// </summary>
    private static Node CellEffect(string name, Color color, Sprite sign, ParticleShape wisp) => new(name,
        Mark("Aura", Aura, TileLooks.CellEffectOrder).With<MeshView>(view => view.Tint = color).Pulsing(0.05f, 2.4f),
        new Node("Sign").At(new Vector3(0, 0.1f, 0)).Turned(90, -90, 0)
            .With(new WorldSprite { Sprite = sign, Size = new Vector2(5), Order = TileLooks.RingOrder }),
        new Node("Wisps").With(new ParticleEmitter
        {
            Style = new ParticleStyle
            {
                Loops = true,
                PerSecond = 5,
                Lifetime = (1, 1.6f),
                Area = new Vector3(3, 0, 3),
                FromRim = true,
                Speed = (1.5f, 3),
                Shape = wisp,
                Size = (1, 1.7f),
                Color = color.Lighter(0.2f),
            },
        }));

    private static void BuildTrapPlate(MeshBuilder mesh)
    {
        mesh.Lathe(0x3A3028, [new(0, 3.1f), new(0.06f, 3)], 12);
        // The bar spans heights 0.05 to 0.45, so the jaws' hinges at 0.3 run through it.
        mesh.Box(Steel.Shade(0.6f), new(0, 0.25f, 0), new(6.6f, 0.4f, 0.7f));
        mesh.Lathe(0xC8923C, [new(0.3f, 1.1f), new(0.6f, 0.95f)], 8);
    }

    /// <summary>Half a hoop of teeth, on the +z side of its hinge.</summary>
    private static void BuildTrapJaw(MeshBuilder mesh)
    {
        // Six pieces, from -75 to 75 degrees. Neighbours stand about 1.29 apart at a radius of
        // 2.5, so boxes 1.5 wide overlap into an unbroken hoop. Each turn is undone at the end of
        // its pass and doesn't add to the next.
        for (var angle = -75; angle <= 75; angle += 30)
        {
            using var turned = mesh.At(default, new(0, angle, 0));
            mesh.Box(Steel, new(0, 0, 2.5f), new(1.5f, 0.4f, 0.45f));
            mesh.Cone(Steel.Shade(1.35f), new(0, 0.1f, 2.5f), new(0, 1.3f, 2.25f), 0.45f, 4);
        }
    }
}
