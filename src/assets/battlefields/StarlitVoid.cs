/*
 * Builds a battlefield whose ground breaks off into space, by overriding the steps that
 * Battlefield declares. HeightAt and PaintAt shape and colour the ground, Strew and Dress add
 * detail and props, BuildObstacle makes one obstacle, and Ambience returns the nodes that move or
 * glow. PastRim links them: the ground's edge, its darkening and the limit for loose stones are
 * measured from it. The meshes of stars and islets are built on first use and then shared, while
 * Ambience makes new nodes on each call.
 */
namespace Kelvaro2.Assets;

/// <summary>An island of rune-cut stone adrift among the stars.</summary>
internal sealed class StarlitVoid : Battlefield
{
    private static readonly Paint Slate = 0x555080;
    private static readonly Paint Amethyst = 0xB070F0;
    private static readonly Paint Starlight = 0x62DCF0;
    private static readonly Lazy<Mesh> Islet = new(() => Model(3, BuildIslet));
    private static readonly Lazy<Mesh> Heavens = new(() => Backdrop(4, BuildStars, castsShadow: false));

    public override Color GridLines => Color.Hex(0xB4C4FF, 0.26f);

    protected override Atmosphere NewAtmosphere() => new()
    {
        SkyTop = Color.Hex(0x1C1244),
        SkyBottom = Color.Hex(0x090720),
        Haze = Color.Hex(0x241858),
        HazeStart = 140,
        HazeEnd = 300,
        LightFromAbove = Color.Hex(0x8884B8),
        LightFromBelow = Color.Hex(0x60489A),
        Rim = Color.Hex(0xA8E8FF),
        Vignette = 0.45f,
    };

    protected override Light NewSun() => new() { Color = Color.Hex(0xEEE8FF), Intensity = 0.9f, ShadowStrength = 0.75f };

    /// <summary>
    /// Flat up to the rim, then 3 down for each unit past it: 4 past gives -12. From 5 on the
    /// height is not a number, which Terrain.Build turns into a hole, so the slope stops near -15.
    /// </summary>
    protected override float HeightAt(Vector2 place) => PastRim(place) switch
    {
        < 0 => 0,
        < 5 and var past => -3 * past,
        _ => float.NaN,
    };

    protected override Paint PaintAt(Vector2 place) => ((Paint)0x383A62).Mix(0x505888, Blotches.Ramp(Blotches.At(place, 12), 0.3f, 0.75f))
        .Mix(0x6E4C9C, 0.7f * Blotches.Ramp(Margin(place), -4, 7))
        .Mix(0x120C30, Blotches.Ramp(PastRim(place), -1.5f, 3));

    protected override void Strew(MeshBuilder mesh)
    {
        var inlay = ((Paint)0x5C78C0) with { Glow = 0.6f };
        // The turn of -90 about x lays upright outlines flat, and the lift of 0.02 keeps them
        // clear of the ground at height 0. The second star goes 0.01 further so that the two do
        // not share a plane.
        using (mesh.At(new(0, 0.02f, 0), new(-90, 0, 0)))
        {
            mesh.Decal(0x4E5694, Outlines.Star(8, 15.5f, 6));
            mesh.Decal(inlay, Outlines.Star(4, 5, 1.4f), 0.01f);
        }

        mesh.Around(48, i =>
        {
            foreach (var radius in (float[])[16.5f, 20.5f])
            {
                // Half the width of one of 48 segments, so that neighbours meet along the inner
                // edge: 1.08 at radius 16.5, 1.34 at 20.5. The 48 must match the count given to
                // Around.
                var half = radius * MathF.Tan(MathF.PI / 48);
                mesh.Face(inlay, new(-half, 0.02f, radius), new(-half, 0.02f, radius + 0.35f), new(half, 0.02f, radius + 0.35f),
                    new(half, 0.02f, radius));
            }

            using var sign = mesh.At(new(0, 0.02f, 18.7f), new(-90, 0, 0));
            mesh.Decal(inlay, i % 2 == 0 ? Outlines.Star(3 + i % 3, 1.1f, 0.35f) : Outlines.Ellipse(default, 0.3f, 0.3f, 4));
        });
        // PastRim below -1 keeps loose stones on the flat top, at least 1 short of the slope.
        Scatter(mesh, 700, place => Margin(place) > 0.5f && PastRim(place) < -1, 0.8f, pebble => pebble.Pebble(Slate));
        Scatter(mesh, 420, place => Margin(place) > 0.5f && PastRim(place) < -1, 0.26f, gems => gems.Crystals(Starlight));
    }

    protected override void Dress(MeshBuilder mesh)
    {
        // Stands at x 0 and so stays outside Mirrored, which is for props that come in pairs.
        Face(mesh, 0, 31, 0, Portal);
        mesh.Mirrored(() =>
        {
            Face(mesh, 20, 29.5f, 20, obelisk => obelisk.Obelisk(Slate, Starlight.Glowing), 0.85f);
            Face(mesh, 42, 27, 35, obelisk => obelisk.Obelisk(Slate, Starlight.Glowing));
            Stand(mesh, gems =>
                gems.Crystals(Amethyst), (31, 29, 0.9f), (46, 14, 1.2f), (45.5f, -12, 0.7f), (10, 29, 0.55f), (30, -29, 0.5f));
            Stand(mesh, rock => rock.Boulder(Slate), (46, 4, 0.6f), (35, 29, 0.5f), (42, -27, 0.5f));
        });
    }

    protected override void BuildObstacle(MeshBuilder mesh, int kind)
    {
        if (kind == 1)
        {
            mesh.Put(default, 0.72f, obelisk => obelisk.Obelisk(0x8A86B8, Starlight.Glowing));
        }
        else
        {
            // Any kind other than 0 and 1 ends up here with the cyan crystals, so an unexpected
            // number still yields an obstacle.
            mesh.Put(default, 1.15f, gems => gems.Crystals(kind == 0 ? Amethyst : Starlight));
        }

        mesh.Around(5, _ => mesh.Put(new(0, 0, 2), 1.3f, pebble => pebble.Pebble(Slate.Shade(1.3f))));
    }

    protected override IEnumerable<Node> Ambience() =>
    [
        new Node("Stars").With(new MeshView { Mesh = Heavens.Value, Material = Material.Unlit }),
        Nebula(new(-52, -32, 84), 0x7A30C0),
        Nebula(new(56, -32, 78), 0x1E6CC0),
        Adrift(new(-58, -4, 36), 1, 7),
        Adrift(new(-30, -8, 55), 0.8f, 9),
        Adrift(new(33, -6, 52), 0.9f, 8),
        Adrift(new(61, -6, 30), 0.8f, 6),
        Adrift(new(-60, -12, 8), 0.55f, 10),
        Weather.Air(Weather.Motes with { Shape = ParticleShape.Star, Color = Starlight.ToColor(0.8f), Size = (0.7f, 1.5f) }),
        Weather.Lamp(new(0, 7, 26), 0x70D8FF, 1.5f, 36),
        Weather.Lamp(new(-45, 7, 12), 0xC080FF, 1.4f, 32),
        Weather.Lamp(new(45, 7, 12), 0xC080FF, 1.4f, 32),
        new Node("Vortex").At(new Vector3(0, 5.4f, 31)).Turned(-90, 0, 0).With(new ParticleEmitter
        {
            Style = Weather.Motes with
            {
                PerSecond = 22,
                Lifetime = 1.6f,
                Area = new Vector3(4.4f, 0, 4.4f),
                FromRim = true,
                Speed = 0,
                OutwardSpeed = -2.6f,
                Size = (1.2f, 2.6f),
                Color = Starlight.ToColor(0.8f),
            },
        }),
    ];

    /// <summary>
    /// Negative on the flat top and 0 at the rim. The noise makes the edge ragged: a Blotches value
    /// of 0 puts the rim at a Margin of 6, a value of 0.5 at 7.5.
    /// </summary>
    private static float PastRim(Vector2 place) => Margin(place) - 6 - 3 * Blotches.At(place, 9);

    private static void Portal(MeshBuilder mesh)
    {
        mesh.Box(Slate, new(0, 0, 0), new(14, 1.6f, 5), 0.9f);
        // The Vortex node in Ambience repeats this height of 5.4 and the x 0 and z 31 that Dress
        // gives the portal, so move them together. Its particles start at the rim and run inward,
        // covering 2.6 * 1.6 = 4.16 in a lifetime.
        mesh.Prism(((Paint)0x2C3C9C).Glowing, new(0, 5.4f, 0.4f), new(0, 5.4f, 0.6f), 5, 5, 14);
        for (var angle = 0; angle < 360; angle += 30)
        {
            // Disposed at the end of each pass; otherwise each turn would add to the one before.
            using var turned = mesh.At(new(0, 5.4f, 0), new(0, 0, angle));
            mesh.Box(Slate.Shade(1.35f), new(0, 5.3f, 0), new(2.4f, 1.7f, 2), 1.3f);
            mesh.Sphere(Starlight.Glowing, new(0, 5.3f, -1.1f), 0.45f, 4);
        }
    }

    private static void BuildIslet(MeshBuilder mesh)
    {
        // Turned upside down, the stalagmites hang as the islet's underside. The block ends the
        // turn and the stretch before the top is added.
        using (mesh.At(default, new(180, 0, 0), new Vector3(2.6f, 1.4f, 2.6f)))
        {
            mesh.Stalagmites(Slate);
        }

        mesh.Sphere(0x6E56A4, default, new(7, 1.3f, 7), 8, 0.15f);
        mesh.Put(new(1, 1, 0), 1, gems => gems.Crystals(Starlight));
        mesh.Put(new(-3, 0.8f, -1.5f), 0.55f, gems => gems.Crystals(Amethyst));
    }

    private static void BuildStars(MeshBuilder mesh)
    {
        for (var i = 0; i < 900; i++)
        {
            // The seventh power keeps large stars rare: a draw of 0.5 gives a size of 0.17, 0.9
            // gives 0.52, and only 1 reaches 0.91.
            var size = 0.16f + 0.75f * MathF.Pow(mesh.Between(0, 1), 7);
            using var placed = mesh.At(new(mesh.Between(-120, 120), -40, mesh.Between(-30, 170)), new(-137, 0, 0), size);
            mesh.Decal(((Paint)0xFFF4E0).Mix(Starlight, mesh.Between(0, 0.7f)).Shade(mesh.Between(0.6f, 1)), Outlines.Star(4, 1.7f, 0.5f));
        }
    }

    /// <summary>
    /// About 0.25 * 16 = 4 puffs are alive at a time. The head start exceeds their lifetime, so the
    /// cloud is full from the beginning.
    /// </summary>
    private static Node Nebula(Vector3 place, uint color) => new Node("Nebula").At(place).With(new ParticleEmitter
    {
        Style = Weather.Motes with
        {
            HeadStart = 20,
            PerSecond = 0.25f,
            Lifetime = 16,
            Area = new Vector3(30, 0, 14),
            Size = (44, 60),
            Color = Color.Hex(color, 0.55f),
        },
    });

    /// <summary>
    /// The period also sets the heading, which makes copies of one mesh look different: 7 turns it
    /// by 350 degrees, 9 by 450, which is 90. The last key equals the first, so the bobbing loops
    /// without a jump.
    /// </summary>
    private static Node Adrift(Vector3 place, float scale, float period) =>
        new Node("Islet").At(place).Scaled(scale).Turned(0, 50 * period, 0)
            .With(new MeshView { Mesh = Islet.Value, CastsShadow = false })
            .With(new MotionPlayer
            {
                Graph =
                    MotionGraph.Of(new MotionClip(period, loops: true).Move("", (0, 0, 0, 0), (period / 2, 0, 1.6f, 0), (period, 0, 0, 0))),
            });
}
