/*
 * Assembles the node tree of the battle grid, with each look a tile can take already in place.
 * Grid groups the cells into columns, and Tile gives each cell its outline, its highlights, which
 * start inactive, and its hit areas. The path dots, target markers, range line and launch point
 * hang beside the columns. Meshes, sprites and the bobbing clip are static and shared by all
 * tiles, so a change of state means switching nodes, not building geometry.
 */
using Kelvaro2.GameData;
using static Kelvaro2.Assets.GroundMarks;

namespace Kelvaro2.Assets;

/// <summary>The grid's template: the tiles with a look for each style, and the markers of path, targets and range.</summary>
internal static class TileLooks
{
    // Marks are drawn in this order, and all of them before the effects, whose order is 0.
    public const int OutlineOrder = -9;
    public const int HighlightOrder = -8;
    public const int CellEffectOrder = -7;
    public const int RingOrder = -6;
    public const int MarkerOrder = -5;
    public const int AboveHealthBars = 60;

    /// <summary>Where the heroes' missiles start: just above the top of the screen.</summary>
    public static readonly Vector3 HeroLaunchPoint = new(-14, 42, 38);

    /// <summary>
    /// Static fields are set from top to bottom, so the radius and the colours must stay above the
    /// meshes that are built from them.
    /// </summary>
    private static readonly float Radius = BattleGrid.TileRadius;
    private static readonly Color Move = Color.Hex(0x3CB0FF);
    private static readonly Color Target = Color.Hex(0xFF4A14);
    private static readonly Color Gold = Color.Hex(0xFFD84A);

    /// <summary>
    /// Not drawn: it serves as the hit area that covers a whole tile.
    /// </summary>
    private static readonly Mesh Face = Turned(6, (0, 0, Color.White), (Radius, 0, Color.White));
    /// <summary>
    /// The points of a profile are radius, height and colour, turned around the centre in six
    /// sides. White leaves the final colour to the tint that Colored sets.
    /// </summary>
    private static readonly Mesh Outline =
        Turned(6, (Radius - 0.22f, 0, Color.Transparent), (Radius - 0.1f, 0, Color.White), (Radius, 0, Color.White));
    private static readonly Mesh MoveLook = Highlight(Move, fill: 0.27f, rim: 0.14f);
    private static readonly Mesh TargetLook = Highlight(Target, fill: 0.42f, rim: 0.42f);
    private static readonly Mesh ActingLook = Highlight(Gold, fill: 0.5f, rim: 0.36f);
    /// <summary>
    /// Both points share a radius, so this is an upright band 3 high that fades out towards its
    /// top.
    /// </summary>
    private static readonly Mesh Wall =
        Turned(6, (Radius - 0.3f, 0, Color.White.WithAlpha(0.7f)), (Radius - 0.3f, 3, Color.White.WithAlpha(0)));
    private static readonly Mesh Dot =
        Turned(14, (0, 0, Color.White), (0.55f, 0, Color.White), (0.62f, 0, Color.Hex(0x123A60, 0.8f)), (0.9f, 0, Color.Transparent));
    private static readonly Mesh Hoop = Turned(Round,
        (1.5f, 0, Color.Transparent), (1.8f, 0, Color.White), (2.3f, 0, Color.White), (2.4f, 0, Color.Hex(0x123A60, 0.8f)),
            (2.7f, 0, Color.Transparent));

    private static readonly Mesh Sights = BuildSights();
    /// <summary>
    /// Starts and ends at 0, with 1.3 at the middle, so that it loops without a jump.
    /// </summary>
    private static readonly MotionClip Bob = new MotionClip(1, loops: true).Move("", (0, 0, 0, 0), (0.5f, 0, 1.3f, 0), (1, 0, 0, 0));

    private static readonly Sprite Pointer = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" stroke-linejoin="round">
          <path d="M6 12 32 22 58 12 32 58Z" fill="#F0A818" stroke="#2A1A06" stroke-width="6"/>
          <path d="M12 17.5 32 25V52Z" fill="#FFE678"/>
        </svg>
        """);

    /// <summary>
    /// SVG draws no arc whose two ends coincide, so the circle stops 0.01 short of its start. The
    /// same path is stroked twice, 10 wide and then 5 wide, which leaves a dark border of 2.5 on
    /// either side; change both together.
    /// </summary>
    private static readonly Sprite Reticle = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" fill="none" stroke-linecap="round">
          <path d="M32 12a20 20 0 1 0 .01 0M32 5V20M32 44V59M5 32H20M44 32H59" stroke="#2A0C06" stroke-width="10"/>
          <path d="M32 12a20 20 0 1 0 .01 0M32 5V20M32 44V59M5 32H20M44 32H59" stroke="#FFB070" stroke-width="5"/>
        </svg>
        """);

    /// <summary>
    /// Tiles end up under paths such as X2/Z3, made from the cell's coordinates. The range line
    /// gets its style here but no points.
    /// </summary>
    public static Node Grid(Color lines) => new Node("TileGrid",
            BattleGrid.Cells.GroupBy(cell => cell.X).Select(column => new Node($"X{column.Key}", column.Select(cell => Tile(cell, lines)))))
        .Holding(
            Mark("PathDot_0", Dot, MarkerOrder),
            new Node("PathDotEnd", Mark("Dot", Dot, MarkerOrder), Mark("Hoop", Hoop, MarkerOrder).Pulsing(0.14f, 0.9f)),
            Marker("SelectedTargetBlue", Color.Hex(0x9CE4FF)),
            Marker("SelectedTargetYellow", Gold),
            new Node("AbilityRange").With(new Polyline
            {
                IsClosed = true,
                Width = 0.42f,
                Lift = new Vector3(0, 0.3f, 0),
                Tint = Color.Hex(0xFFE9A8, 0.95f),
                Order = MarkerOrder,
            }),
            new Node("HeroProjectileStartPosition").At(HeroLaunchPoint));

    /// <summary>
    /// Only the default outline starts active. Two nodes are called Occupant: the one inside
    /// CreatureTarget is the reticle, the one directly under the tile is a hit box from the ground
    /// to a height of 8, for the figure standing there.
    /// </summary>
    private static Node Tile(GridCell cell, Color lines) => new Node($"Z{cell.Z}",
            Mark("Default", Outline, OutlineOrder).Colored(lines),
            Mark("PossibleMove", MoveLook, HighlightOrder).Inactive(),
            Mark("CreatureTarget", TargetLook, HighlightOrder).Holding(Sign("Occupant", Reticle, height: 4, size: 3).Inactive()).Inactive(),
            Mark("SelfAct", ActingLook, HighlightOrder).Inactive().Holding(
                Mark("Glow", Wall, MarkerOrder).Colored(Gold).Pulsing(0.07f),
                Sign("Pointer", Pointer, height: 13.6f, size: 3.2f).Looping(Bob)),
            new Node("Occupant").With(new HitBox { Center = new Vector3(0, 4, 0), Size = new Vector3(2, 8, 3.4f) }).Inactive())
        .At(BattleGrid.OffsetOf(cell))
        .With(new HitMesh { Mesh = Face });

    /// <summary>Drawn over the figures, which in a crowd hide their own tiles.</summary>
    private static Node Sign(string name, Sprite sprite, float height, float size) => new Node(name).At(new Vector3(0, height, 0))
        .Holding(new Node("Picture").With<Billboard>()
            .With(new WorldSprite { Sprite = sprite, Size = new Vector2(size), IsOnTop = true, Order = AboveHealthBars }));

    /// <summary>
    /// Reuses the wall of light at one and a half times its height, 4.5 instead of 3.
    /// </summary>
    private static Node Marker(string name, Color color) => new(name,
        Mark("Glow", Wall, MarkerOrder).Colored(color).Scaled(new Vector3(1, 1.5f, 1)),
        Mark("Sights", Sights, MarkerOrder).Colored(color.Lighter(0.6f)).Pulsing(0.14f, 0.8f));

    private static Node Colored(this Node mark, Color color) => mark.With<MeshView>(view => view.Tint = color);

    /// <summary>
    /// Unlike the white meshes, these carry their colours in the vertices. From the centre outward
    /// the fill holds to 0.62 of the edge, gains 0.24 in opacity up to the rim, and jumps to the
    /// bright band within 0.08. Radii must keep rising: a rim of 0.42 needs 0.38 * edge to exceed
    /// 0.5, so an edge above 1.32. Keep fill at 0.76 or less, or the opacity passes 1.
    /// </summary>
    private static Mesh Highlight(Color color, float fill, float rim)
    {
        var edge = Radius - 0.2f;
        var bright = color.Lighter(0.35f).WithAlpha(0.92f);
        return Turned(6,
            (0, 0, color.WithAlpha(fill)),
            (edge * 0.62f, 0, color.WithAlpha(fill)),
            (edge - rim - 0.08f, 0, color.WithAlpha(fill + 0.24f)),
            (edge - rim, 0, bright),
            (edge, 0, bright),
            (Radius, 0, color.Darker(0.7f).WithAlpha(0.35f)));
    }

    /// <summary>Six arrowheads that point in at the corners of a tile.</summary>
    private static Mesh BuildSights()
    {
        // With no jitter the arrowheads keep their exact shape. Each is a notched quad with its
        // tip 1 inside the tile's radius and its tails 1.1 outside.
        var mesh = new MeshBuilder { Jitter = 0 };
        mesh.Around(6, _ => mesh.Face(
            0xFFFFFF, new(Radius - 1, 0, 0), new(Radius + 1.1f, 0, 1.1f), new(Radius + 0.6f, 0, 0), new(Radius + 1.1f, 0, -1.1f)));
        return mesh.Facets.ToMesh();
    }
}
