/*
 * Scatters mountains, trees, rocks and plants over the land and returns them as one set of facets.
 * Build raises the mountains first, then walks a loose grid and lets Plant decide what grows at
 * each point, if anything. Everything shares one seeded mesh builder, which supplies both the
 * chance and the place to draw, so one more or one fewer random draw changes all that comes after
 * it.
 */
using static Kelvaro2.Assets.Geography;

namespace Kelvaro2.Assets;

/// <summary>Mountains, forests, rocks and flowers. Hundreds are in view, so each has few faces.</summary>
internal sealed class Wilderness
{
    /// <summary>
    /// With shifts of up to 2.2 each way, neighbours in a row still keep 5.4 - 4.4 = 1 unit between
    /// them.
    /// </summary>
    private const float Spacing = 5.4f;

    private static readonly Paint Bark = 0x6E4A2C;
    private static readonly Paint Snow = 0xF4F6FF;
    private static readonly Paint[] SummerLeaves = [0x4E9A3C, 0x6DB043, 0x3F8A44, 0x86BC46];
    private static readonly Paint[] AutumnLeaves = [0xE09A32, 0xD0642C, 0xE8BE44, 0x9CAA3C];
    private static readonly Paint[] Petals = [0xFFF4D8, 0xFFD84A, 0xF08AA8];

    private readonly MeshBuilder _mesh = new(seed: 5) { Jitter = 0.05f };

    public static IEnumerable<Facet> Build()
    {
        var wilderness = new Wilderness();
        wilderness.RaiseMountains();
        for (var x = West; x < East; x += Spacing)
        {
            // Stops at 46, since the front mountains stand from 50 on.
            for (var z = South; z < 46; z += Spacing * 1.15f)
            {
                wilderness.Plant(new Vector2(x + wilderness._mesh.Between(-2.2f, 2.2f), z + wilderness._mesh.Between(-2.2f, 2.2f)));
            }
        }

        return wilderness._mesh.Facets;
    }

    private static bool IsTaken(Vector2 point) =>
        FromSites(point) < YardRadius + 3 || FromRoads(point) < 6 || Vector2.Distance(point, Farm) < 21
        || Vector2.Distance(point, Headland) < 10 || point.X < CoastX(point.Y) + 7 || FromRiver(point) < 8;

    /// <summary>Whether a tree here would stand in front of a building, a road or the fields.</summary>
    private static bool HidesSomething(Vector2 point) =>
        FromSites(point + new Vector2(0, 9)) < YardRadius + 3 || FromRoads(point + new Vector2(0, 5)) < 5
        || Vector2.Distance(point + new Vector2(0, 8), Farm) < 20;

    private void RaiseMountains()
    {
        for (var x = 68f; x < East; x += _mesh.Between(13, 21))
        {
            // Mountains grow towards the east, from 0.84 to 1.06, with a slow swell of 0.12 either
            // way.
            var grandeur = 0.84f + 0.22f * Step(60, 400, x) + 0.12f * MathF.Sin(x / 23);
            Mountain(new Vector2(x + 6, 60), 16 * _mesh.Between(0.9f, 1.2f), 20 * grandeur * _mesh.Between(0.85f, 1.1f), haze: 0.4f);
            // The front row leaves the river's valley open; the hazier back row closes the view
            // behind it.
            if (FromRiver(new Vector2(x, 50)) > 17)
            {
                Mountain(new Vector2(x, _mesh.Between(50, 55)), _mesh.Between(11, 15),
                    19 * grandeur * _mesh.Between(0.7f, 1.1f), haze: 0.08f);
            }
        }
    }

    private void Mountain(Vector2 foot, float radius, float height, float haze)
    {
        // One ring of the mountain, flattened in depth. The unevenness in height shrinks with the
        // width, so at width 0 all corners meet in one peak: a height of 20 gives 22.4. The lowest
        // ring lies below 0, which buries the foot.
        Vector3[] Level(float share, float width) => Array.ConvertAll(MeshBuilder.Polygon(8), corner =>
            (foot + corner * new Vector2(1, 0.62f) * radius * width * _mesh.Between(0.8f, 1.2f))
                .Lifted(height * share * (1 + width * _mesh.Between(-0.4f, 0.4f))));

        var rock = ((Paint)0x8A8E9C).Mix(0x6E6690, Highland(foot));
        // A builder of its own, so that the repainting touches this mountain alone; drawing its
        // seed from the shared one keeps the result repeatable.
        var peak = new MeshBuilder(_mesh.Random.Next()) { Jitter = 0 };
        peak.Loft(rock, [Level(-0.05f, 1.1f), Level(0.42f, 0.64f), Level(0.76f, 0.29f), Level(1.12f, 0)]);
        // Snow starts at 62% of the height but not below 10: at 12.4 for a height of 20, at 10 for
        // 14. Green fades out from 2 up to 9, and haze goes over everything last.
        peak.Repaint(facet => (facet.Centre.Y > Math.Max(10, height * 0.62f) ? Snow : rock.Mix(0x5E8A58, Step(9, 2, facet.Centre.Y) * 0.7f))
            .Mix(0xA9C4E4, haze));
        _mesh.Add(peak.Facets);
    }

    private void Plant(Vector2 point)
    {
        if (IsTaken(point))
        {
            return;
        }

        var (plain, highland) = (Plain(point), Highland(point));
        // Woods thicken towards the southern and northern borders and, less so, along the river.
        var edges = Step(-58, -84, point.Y) + Step(20, 36, point.Y) + Step(30, 12, FromRiver(point)) * 0.6f;
        // With even noise and no edge near, a meadow has a chance of 0.1 and the full plain -0.12,
        // so no trees; at the southern border it is 0.7 on meadow.
        var woods = 0.1f + 0.55f * Noise(point + new Vector2(40, 9), 12) + 0.6f * edges - 0.22f * plain;
        var chance = _mesh.Between(0, 1);
        // Moves the builder to this spot until Plant returns, so the methods below draw around
        // zero. Sinking it by 0.2 hides gaps on slopes.
        using var spot = _mesh.At(point.Lifted(HeightAt(point) - 0.2f), new(0, _mesh.Between(0, 360), 0), _mesh.Between(0.75f, 1.2f));
        // One draw decides everything: low values give trees, the highest rocks, those from 0.76
        // undergrowth. A tree refused for hiding something falls through, so a draw of 0.8 can
        // still become a bush.
        if (chance < woods && !HidesSomething(point))
        {
            Tree(point, plain, highland);
        }
        else if (chance > 0.95f - 0.1f * highland)
        {
            Rock(highland);
        }
        else if (chance > 0.76f && highland < 0.5f)
        {
            Undergrowth(plain);
        }
    }

    private void Tree(Vector2 point, float plain, float highland)
    {
        // Conifers take over with height and towards the north; in the full highlands the bound is
        // at least 1.2, so nothing else grows.
        if (_mesh.Between(0, 1) < 0.2f + highland + Step(10, 36, point.Y) * 0.6f)
        {
            var needles = ((Paint)0x2F7A4C).Mix(0x2C5E62, highland).Shade(_mesh.Between(0.85f, 1.15f));
            _mesh.Cone(Bark, default, new(0, 4, 0), 0.7f, 3);
            _mesh.Cone(needles, new(0, 1.2f, 0), new(0, 6.4f, 0), 3);
            _mesh.Cone(needles.Shade(1.15f).Mix(Snow, highland * Step(-20, 30, point.Y) * 0.8f), new(0, 4, 0), new(0, 9, 0), 2.1f);
            return;
        }

        _mesh.Cone(Bark, default, new(0, 6, 0), 0.8f, 3);
        _mesh.Sphere(Leaves(plain), new(0, 4.9f, 0), new Vector3(3.3f, 3, 3.3f), 6, 0.14f);
    }

    private void Rock(float highland)
    {
        // No crystals up to a highland of 0.2; at 1 the chance is 0.8 / 2.8, about 29%.
        if (_mesh.Between(0.2f, 3) < highland)
        {
            var crystal = ((Paint)0xB48CFF) with { Glow = 0.45f };
            _mesh.Tube(crystal, [new(0, 0, 0, 0.7f), new(0.4f, 3, 0, 1.1f), new(0.6f, 4.6f, 0, 0)], 4);
            _mesh.Tube(crystal, [new(-0.6f, 0, 0, 0.5f), new(-1.7f, 1.7f, 0, 0.7f), new(-2.3f, 2.7f, 0, 0)], 4);
            return;
        }

        var stone = ((Paint)0xA5A49E).Mix(0x77728E, highland);
        _mesh.Sphere(stone, new(0, 0.5f, 0), new Vector3(2.1f, 1.6f, 1.6f) * (1 + highland * 0.4f), 5, 0.2f);
    }

    private void Undergrowth(float plain)
    {
        if (_mesh.Between(0, 1) < 0.4f)
        {
            _mesh.Sphere(Leaves(plain), new(0, 0.7f, 0), new Vector3(1.7f, 1.3f, 1.5f), 5, 0.15f);
            return;
        }

        // Picked once, so that the four flowers of a patch match.
        var petals = AnyOf(Petals);
        for (var i = 0; i < 4; i++)
        {
            var flower = new Vector3(_mesh.Between(-2, 2), 0.5f, _mesh.Between(-2, 2));
            _mesh.Cone(petals, flower, flower + new Vector3(0, 0.5f, 0), 0.5f, 3);
        }
    }

    /// <summary>
    /// A plain of 0 gives only summer leaves, and autumn colours grow likelier as it nears 1.
    /// </summary>
    private Paint Leaves(float plain) => AnyOf(_mesh.Between(0, 1) < plain ? AutumnLeaves : SummerLeaves);

    private Paint AnyOf(Paint[] paints) => paints[_mesh.Random.Next(paints.Length)];
}
