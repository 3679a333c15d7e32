namespace Kelvaro2.Assets;

public static partial class Props
{
    /// <summary>One stone of radius 1, half sunk.</summary>
    public static void Pebble(this MeshBuilder mesh, Paint stone) =>
        mesh.Sphere(stone.Shade(mesh.Between(0.88f, 1.1f)), new(0, 0.15f, 0), new(1, 0.65f, mesh.Between(0.7f, 1)), 5, 0.18f);

    /// <summary>A rock about 5 high, with smaller ones at its foot.</summary>
    public static void Boulder(this MeshBuilder mesh, Paint stone)
    {
        mesh.Sphere(stone, new(0, 1.6f, 0), new(2.7f, 3.2f, 2.4f), 7, 0.16f);
        mesh.Around(3, i => mesh.Put(new(0, 0, 2.2f), 1.6f - 0.35f * i, small => small.Pebble(stone)));
    }

    /// <summary>A flat-topped pillar of layered rock, 10 high and about as wide. Rows of them make cliffs.</summary>
    public static void Crag(this MeshBuilder mesh, Paint stone, Paint top)
    {
        var section = Array.ConvertAll(MeshBuilder.Polygon(6), corner => corner * mesh.Between(0.8f, 1.15f));
        mesh.Lathe(stone.Shade(0.85f), [new(-2, 5.6f), new(3.4f, 5)], section);
        mesh.Lathe(stone, [new(3.4f, 4.6f), new(6.4f, 4.7f)], section);
        mesh.Lathe(stone.Shade(1.1f), [new(6.4f, 4.2f), new(9.4f, 3.8f)], section);
        mesh.Lathe(top, [new(9.4f, 4), new(10, 3.4f)], section);
    }

    /// <summary>Spikes of dripstone, the tallest 7 high.</summary>
    public static void Stalagmites(this MeshBuilder mesh, Paint stone)
    {
        void Spike(Paint paint) =>
            mesh.Lathe(paint, [new(-0.3f, 2.1f), new(1.4f, 1.4f), new(3, 1.15f), new(4.2f, 0.65f), new(7, 0.08f)], 6);

        Spike(stone);
        mesh.Around(3, i => mesh.Put(new(0, 0, 1.9f), 0.65f - 0.14f * i, _ => Spike(stone.Shade(0.9f + 0.1f * i))));
    }

    /// <summary>A cluster that glows from within, about 6 high.</summary>
    public static void Crystals(this MeshBuilder mesh, Paint color)
    {
        void Shard(Paint paint) => mesh.Lathe(paint with { Glow = 0.5f }, [new(-0.4f, 0.65f), new(4.4f, 1.1f), new(6.2f, 0)], 5);

        Shard(color.Mix(0xFFFFFF, 0.2f));
        mesh.Around(5, _ =>
        {
            using var leaning = mesh.At(new(0, 0, 0.8f), new(mesh.Between(18, 42), 0, 0), mesh.Between(0.4f, 0.75f));
            Shard(color.Shade(mesh.Between(0.75f, 1)));
        });
    }

    /// <summary>A column of drums on a plinth. From five drums on it is whole, with a capital, and 12.8 high.</summary>
    public static void Column(this MeshBuilder mesh, Paint stone, int drums = 5)
    {
        mesh.Box(stone.Shade(0.9f), new(0, 0.3f, 0), new(4.2f, 1.2f, 4.2f));
        mesh.Lathe(stone, [new(0.9f, 2), new(1.5f, 1.6f)], 10);
        for (var i = 0; i < drums; i++)
        {
            var y = 1.5f + 2 * i;
            mesh.Lathe(stone.Shade(mesh.Between(0.93f, 1.05f)),
                [new(y, 1.35f), new(y + 0.15f, 1.5f), new(y + 1.85f, 1.5f), new(y + 2, 1.35f)], 10);
        }

        var top = 1.5f + 2 * drums;
        if (drums >= 5)
        {
            mesh.Box(stone, new(0, top + 0.65f, 0), new(3, 1.3f, 3), 1.35f);
        }
        else
        {
            mesh.Sphere(stone, new(0.3f, top, 0), new(1.15f, 1, 1.2f), 5, 0.25f);
        }
    }

    /// <summary>Masonry along x, in courses 2 high. With <paramref name="ruin"/> at 1, most of the top courses have fallen.</summary>
    public static void Wall(this MeshBuilder mesh, Paint stone, int blocks, int courses, float ruin = 0)
    {
        const float Length = 4;
        for (var block = 0; block < blocks; block++)
        {
            var standing = courses * (1 - mesh.Between(0, ruin));
            for (var course = 0; course < standing; course++)
            {
                var x = (block - (blocks - 1) / 2f + (course % 2 - 0.5f) / 2) * Length;
                var centre = new Vector3(x, 2 * course + 0.9f, mesh.Between(-0.12f, 0.12f));
                mesh.Box(stone.Shade(mesh.Between(0.88f, 1.06f)), centre, new(Length - 0.15f, 1.88f, 2.4f));
            }
        }
    }

    /// <summary>A needle of stone, 11 high, with signs on all four sides.</summary>
    public static void Obelisk(this MeshBuilder mesh, Paint stone, Paint signs)
    {
        mesh.Box(stone.Shade(0.85f), new(0, 0.4f, 0), new(4.4f, 1.4f, 4.4f), 0.9f);
        mesh.Box(stone, new(0, 5.1f, 0), new(2.8f, 8, 2.8f), 0.7f);
        mesh.Box(signs, new(0, 10, 0), new(1.96f, 1.8f, 1.96f), 0.01f);
        mesh.Around(4, side =>
        {
            using var face = mesh.At(new(0, 1.1f, 1.43f), new(-3, 0, 0));
            for (var i = 0; i < 4; i++)
            {
                mesh.Decal(signs, Outlines.Ellipse(new(0, 1.5f + 1.6f * i), 0.45f, 0.55f, 3 + (i + side) % 3));
            }
        });
    }

    /// <summary>The ribs and the skull of some great beast, 10 long.</summary>
    public static void Bones(this MeshBuilder mesh)
    {
        Paint bone = 0xEDE3C8;
        mesh.Prism(bone, new(0, 0.2f, -4.5f), new(0, 0.3f, 3), 0.2f, 0.4f, 4);
        mesh.Sphere(bone, new(0, 0.8f, 4.4f), new Vector3(1.2f, 1, 1.7f), 6);
        mesh.Mirrored(() =>
        {
            mesh.Sphere(0x3A2C22, new(0.7f, 1.3f, 4.9f), 0.38f, 4);
            mesh.Tube(bone, [new(0.8f, 1.3f, 3.8f, 0.4f), new(2.2f, 1.8f, 3.7f, 0.3f), new(2.5f, 3, 4.3f, 0)], 4);
            for (var i = 0; i < 4; i++)
            {
                var (z, size) = (1.8f - 1.4f * i, 1 - 0.14f * i);
                mesh.Tube(bone, [new(0, 0.2f, z, 0.25f), new(2 * size, 1, z, 0.28f), new(2.1f * size, 2.6f * size, z, 0.2f),
                    new(size, 3.8f * size, z, 0)], 4);
            }
        });
    }
}
