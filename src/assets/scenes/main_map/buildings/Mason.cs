/*
 * Holds the palette and the building blocks from which the public works of this class are put
 * together. Build makes a new Mason, lets the work draw into its MeshBuilder and returns the
 * facets. The helpers share that builder and its current frame: At opens a scope that shifts,
 * turns or scales what is drawn until it is disposed, and scopes nest. Most helpers take the foot
 * of a part, while Crystal takes its middle and Banner its top.
 */
namespace Kelvaro2.Assets;

/// <summary>Builds the map's buildings from walls, towers, roofs and trimmings. Each stands on the origin and faces +z.</summary>
internal sealed partial class Mason
{
    private static readonly Paint Stone = 0xC9C2B4;
    private static readonly Paint Slate = 0x7C8096;
    private static readonly Paint Marble = 0xEFE9DC;
    private static readonly Paint Plaster = 0xF4E6C4;
    private static readonly Paint Timber = 0x5E3C24;
    private static readonly Paint Planks = 0xA5743F;
    private static readonly Paint Red = 0xCB4638;
    private static readonly Paint Blue = 0x3C74C4;
    private static readonly Paint Teal = 0x2FA39A;
    private static readonly Paint Gold = 0xF2C14A;
    private static readonly Paint Gloom = 0x241C30;
    private static readonly Paint Lamplight = ((Paint)0xFFD470).Glowing;

    /// <summary>
    /// Carries both the facets gathered so far and the current frame, so a scope left open would
    /// displace whatever is drawn next.
    /// </summary>
    private readonly MeshBuilder _mesh = new();

    /// <summary>The facets of one piece of work, such as <c>mason => mason.Tavern()</c>.</summary>
    public static IReadOnlyList<Facet> Build(Action<Mason> work)
    {
        // A new instance for every piece of work keeps facets and frames of different pieces
        // apart.
        var mason = new Mason();
        work(mason);
        return mason._mesh.Facets;
    }

    /// <summary>
    /// Lists the half with x from 0 up: a window of 2.8 by 4.4 gives (1.4, 0), (1.4, 3), (0.92,
    /// 4.01) and (0, 4.4). The height must exceed half the width, or the shoulders fall below the
    /// sill.
    /// </summary>
    private static Vector2[] ArchOutline(float width, float height) =>
        Outlines.Symmetric(
            new(width / 2, 0), new(width / 2, height - width / 2), new(width * 0.33f, height - width * 0.14f), new(0, height));

    private MeshBuilder.Scope At(float x, float y, float z, float yaw = 0, float scale = 1) =>
        _mesh.At(new(x, y, z), new(0, yaw, 0), scale);

    /// <summary>A box that stands on a point.</summary>
    private void Block(Paint paint, Vector3 foot, Vector3 size, float taper = 1) =>
        _mesh.Box(paint, foot + new Vector3(0, size.Y / 2, 0), size, taper);

    private void Drum(Paint paint, Vector3 foot, float radius, float height, int sides = 10) =>
        _mesh.Prism(paint, foot, foot + new Vector3(0, height, 0), radius, radius, sides);

    /// <summary>A door or window with a round head and a frame, on a wall that faces +z.</summary>
    private void Arch(Paint filling, Vector3 sill, float width, float height, Paint? frame = null)
    {
        // Both outlines start at the sill. The frame is 0.35 wider on either side and higher by as
        // much, and the filling lies in front of it, at 0.12 against 0.06, so that neither
        // coincides with the wall.
        using var wall = _mesh.At(sill);
        _mesh.Decal(frame ?? Timber, ArchOutline(width + 0.7f, height + 0.35f), 0.06f);
        _mesh.Decal(filling, ArchOutline(width, height), 0.12f);
    }

    /// <summary>A gable and its tiled roof, with the ridge along z.</summary>
    private void Roof(Paint tiles, Paint gable, Vector3 eaves, float width, float rise, float depth)
    {
        const int Courses = 3;
        using var top = _mesh.At(eaves);
        _mesh.Extrude(gable, [new(-width / 2, 0), new(width / 2, 0), new(0, rise)], depth);
        // The edge continues the slope 18% past the wall. For a width of 10 and a rise of 5 it
        // runs from (0, 5) through (5, 0) to (5.9, -0.9).
        var (ridge, edge) = (new Vector2(0, rise), new Vector2(width / 2, 0) * 1.18f + new Vector2(0, -rise * 0.18f));
        _mesh.Mirrored(() =>
        {
            for (var course = 0; course < Courses; course++)
            {
                var (high, low) = (Vector2.Lerp(ridge, edge, (float)course / Courses), Vector2.Lerp(ridge, edge, (course + 1f) / Courses));
                // A course is 0.9 thick at its lower end and 0.6 at its upper, so it stands 0.3
                // above the start of the next one, like a row of tiles. The added 1.4 of depth
                // lets the roof overhang by 0.7 in front and behind.
                _mesh.Extrude(tiles.Shade(1.06f - 0.07f * course),
                    [high, low, low + new Vector2(0.2f, 0.9f), high + new Vector2(0, 0.6f)], depth + 1.4f);
            }
        });
    }

    /// <summary>A half-timbered storey with lit windows in front and at the sides.</summary>
    private void Storey(Vector3 foot, Vector3 size, int windows)
    {
        Block(Plaster, foot, size);
        Block(Timber, foot, size with { Y = 0.5f } + new Vector3(0.4f, 0, 0.4f));
        Block(Timber, foot + new Vector3(0, size.Y - 0.45f, 0), new(size.X + 0.3f, 0.4f, size.Z + 0.3f));
        // One post more than there are windows: a width of 14 with 4 windows has posts at -7,
        // -3.5, 0, 3.5 and 7, and windows 1.75 after the first four. At least one window is
        // needed, since zero would divide zero by zero and give NaN places.
        for (var bay = 0; bay <= windows; bay++)
        {
            var post = foot + new Vector3(size.X * ((float)bay / windows - 0.5f), 0, size.Z / 2);
            Block(Timber, post, new(0.55f, size.Y, 0.4f));
            if (bay < windows)
            {
                Arch(Lamplight, post + new Vector3(size.X / windows / 2, size.Y * 0.28f, 0), 1.4f, size.Y * 0.46f);
            }
        }

        // Mirrored reflects about x = 0 of the current frame, so the frame must first move to the
        // middle of the storey for the second side window to land on its wall.
        using var middle = _mesh.At(foot);
        _mesh.Mirrored(() =>
        {
            using var side = At(size.X / 2, size.Y * 0.28f, 0, 90);
            Arch(Lamplight, default, 1.4f, size.Y * 0.46f);
        });
    }

    private void Cottage(Paint tiles)
    {
        Storey(default, new(7, 4.4f, 7), windows: 2);
        Roof(tiles, Plaster, new(0, 4.4f, 0), 7, 3.6f, 7);
    }

    /// <summary>A round tower with a pointed roof and a pennant or, without tiles, with battlements.</summary>
    private void Tower(Paint wall, Paint? tiles, Vector3 foot, float radius, float height)
    {
        using var place = _mesh.At(foot);
        // The foot is fixed at 2 and the parapet takes the last 2.4, so a tower must be higher
        // than 4.4 for its rings to keep their order.
        _mesh.Lathe(wall.Shade(0.82f), [new(0, radius * 1.2f), new(2, radius * 1.08f)]);
        _mesh.Lathe(wall,
            [new(2, radius), new(height - 2.4f, radius * 0.94f), new(height - 1.4f, radius * 1.2f), new(height, radius * 1.2f)]);
        Arch(Lamplight, new(0, height * 0.52f, radius * 0.91f), radius * 0.32f, 2, wall.Shade(0.6f));
        if (tiles is { } roof)
        {
            // With a radius of 3.5 and a height of 17 the eaves reach 5.08 and the tip is at 24.7.
            // The flagpole starts at 24, inside the tip, so that no gap shows.
            _mesh.Lathe(roof, [new(height, radius * 1.45f), new(height + radius * 0.8f, radius * 0.72f), new(height + radius * 2.2f, 0)]);
            Flag(Gold, new(0, height + radius * 2, 0), 2.8f);
            return;
        }

        // A thin dark floor inside the ring of battlements.
        Drum(wall.Shade(0.6f), new(0, height, 0), radius * 0.9f, 0.1f, 8);
        _mesh.Around(8, _ => Block(wall, new(0, height, radius), new(radius * 0.5f, 1.2f, 0.7f)));
    }

    /// <summary>A wall or a square keep with battlements along its front and back.</summary>
    private void Rampart(Paint wall, Vector3 foot, Vector3 size)
    {
        Block(wall, foot, size);
        Block(wall.Shade(0.85f), foot + new Vector3(0, size.Y - 0.9f, 0), new(size.X + 0.6f, 1, size.Z + 0.6f));
        // A width of 13 gives 5 steps and so 6 merlons a side. Below 2.2 the count is 0 and the
        // places become NaN.
        var merlons = (int)(size.X / 2.2f);
        for (var i = 0; i <= merlons; i++)
        {
            // Taking off 0.6 puts the outer edge of the last merlon at half the width plus 0.3,
            // flush with the ledge.
            var x = (size.X - 0.6f) * ((float)i / merlons - 0.5f);
            Block(wall, foot + new Vector3(x, size.Y, size.Z / 2), new(1.2f, 1.3f, 0.7f));
            Block(wall, foot + new Vector3(x, size.Y, -size.Z / 2), new(1.2f, 1.3f, 0.7f));
        }
    }

    private void Column(Paint paint, Vector3 foot, float height)
    {
        _mesh.Prism(paint, foot, foot + new Vector3(0, height, 0), 0.95f, 0.8f);
        // The capital takes up the last 0.6 of the height, so the column ends exactly at foot plus
        // height.
        Block(paint, foot + new Vector3(0, height - 0.6f, 0), new(2.1f, 0.6f, 2.1f));
    }

    /// <summary>Round steps, each 0.7 high.</summary>
    private void Dais(Paint paint, float radius, int steps, int sides = 12)
    {
        for (var step = 0; step < steps; step++)
        {
            // A step is 1.5 narrower in radius and a little lighter than the one below. Three
            // steps put the floor at 2.1, the height that the observatory and the spire use for
            // their doors.
            Drum(paint.Shade(0.84f + 0.08f * step), new(0, step * 0.7f, 0), radius - step * 1.5f, 0.7f, sides);
        }
    }

    private void Flag(Paint cloth, Vector3 foot, float height)
    {
        // The frame sits at the top of the pole, so the pole is drawn downwards and the cloth,
        // which flies towards -x, keeps its size for any height.
        using var top = _mesh.At(foot + new Vector3(0, height, 0));
        _mesh.Prism(Timber, new(0, -height, 0), default, 0.18f, 0.18f, 3);
        _mesh.Sheet(cloth, default, new(-1.7f, -0.1f, 0.5f), new(-3.4f, -0.8f, -0.2f), new(-1.7f, -1.4f, 0.5f), new(0, -1.6f, 0));
    }

    private void Banner(Paint cloth, Vector3 top, float length)
    {
        using var wall = _mesh.At(top);
        // The sides end 1 above the tip: a length of 5 runs straight to -4 and comes to a point at
        // -5. It must therefore be longer than 1.
        _mesh.Decal(cloth, Outlines.Symmetric(new(1.1f, 0), new(1.1f, -length + 1), new(0, -length)), 0.15f);
        _mesh.Decal(Gold, Outlines.Ellipse(new(0, -length * 0.4f), 0.65f, 0.9f, 4), 0.22f);
    }

    private void Barrel(Vector3 foot)
    {
        using var place = _mesh.At(foot);
        _mesh.Lathe(Planks, [new(0, 0.95f), new(1.2f, 1.25f), new(2.4f, 0.95f)], 7);
        // The hoop's 1.3 exceeds the widest part of the barrel, 1.25, so it stays visible.
        Drum(Slate, new(0, 1, 0), 1.3f, 0.35f, 7);
    }

    private void Brazier(Paint flame, Vector3 foot, float height = 3)
    {
        using var place = _mesh.At(foot);
        // Only the stem follows the height, which must exceed 0.9; the flame always rises 2.4
        // above the bowl.
        _mesh.Lathe(Gloom.Mix(Slate, 0.4f), [new(0, 0.8f), new(height - 0.9f, 0.35f), new(height, 1.3f)], 5);
        _mesh.Lathe(flame.Glowing, [new(height, 0.7f), new(height + 0.7f, 0.95f), new(height + 2.4f, 0)], 5);
    }

    private void Crystal(Paint paint, Vector3 centre, float radius, float height)
    {
        using var place = _mesh.At(centre);
        // The belly lies between an eighth of the height below the middle and a sixth above it,
        // and both ends close to a point.
        _mesh.Lathe(paint with { Glow = 0.55f },
            [new(-height / 2, 0), new(-height / 8, radius), new(height / 6, radius), new(height / 2, 0)], 5);
    }

    /// <summary>A ring about the z axis, made of straight pieces.</summary>
    private void Hoop(Paint paint, float radius, float thickness, int pieces = 14)
    {
        var corners = MeshBuilder.Polygon(pieces);
        for (var i = 0; i < pieces; i++)
        {
            // The remainder joins the last corner to the first and closes the ring.
            _mesh.Prism(paint, new(corners[i] * radius, 0), new(corners[(i + 1) % pieces] * radius, 0), thickness, thickness, 4);
        }
    }

    /// <summary>A cone or a drum in stripes of two colours.</summary>
    private void Striped(Paint first, Paint second, Ring bottom, Ring top)
    {
        const int Stripes = 12;
        // Both rings use the same twelve corners, so equal indices lie above each other and the
        // faces do not twist.
        var (low, high) = (MeshBuilder.Loop(bottom, MeshBuilder.Polygon(Stripes)), MeshBuilder.Loop(top, MeshBuilder.Polygon(Stripes)));
        // The number of stripes must stay even, or two of the same colour would meet where the
        // circle closes.
        for (var i = 0; i < Stripes; i++)
        {
            _mesh.Face(i % 2 == 0 ? first : second, low[i], low[(i + 1) % Stripes], high[(i + 1) % Stripes], high[i]);
        }
    }
}
