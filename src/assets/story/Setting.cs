/*
 * Describes the places where the story's pages are set, as plain values that Tableau reads while
 * it renders. The backdrop is painted behind the miniatures, Ground colours the stones of the
 * board, and Light serves as the rim light and as a quarter of the key light. Scenery builds a
 * single plant or rock at the origin; Tableau calls it four times, each time at another place,
 * angle and size. Some backdrops are painted here, others are taken from Backdrops by place.
 */
namespace Kelvaro2.Assets.Story;

/// <summary>Where a <see cref="Tableau"/> plays: its backdrop, the colours of its board and its light, and what grows there.</summary>
public sealed record Setting(Sprite Backdrop, Paint Ground, Paint Light, Action<MeshBuilder>? Scenery = null)
{
    /// <summary>
    /// Radiance and Moon are both given 960, 400, so the glow belongs to the moon; move them
    /// together. The scenery may follow the named arguments without a name only because those stand
    /// in their own positions.
    /// </summary>
    public static Setting Dawn { get; } = new(
        Painting.Of(0x34407C, 0xFFC478, scene => scene
            .Sky().Clouds().Radiance(960, 400, 900).Moon(960, 400, 130).Mountains(800, 0.28f)
            .Castle(1480, 760, 0.7f, 0.45f).Pines(860, 170, 0.6f).Motes()),
        Ground: 0x6E9444, Light: 0xFFD090, Pines(0x356A48));

    public static Setting Road { get; } = new(Backdrops.Of(Place.Wilds), 0x66803E, 0xF0B078, Pines(0x2F5E48));

    public static Setting Feast { get; } = new(Backdrops.Of(Place.Market), 0x8C7868, 0xFFC888);

    /// <summary>
    /// Without scenery the sides of the board stay bare, as in the feast, the hall, the library and
    /// the tavern.
    /// </summary>
    public static Setting DarkTown { get; } = new(
        Painting.Of(0x0A0C20, 0x4A5C9C, scene => scene.Sky().Stars().Moon(1520, 220, 70).Mountains(620, 0.35f).Houses(840, 0.7f).Bunting()),
        Ground: 0x484C70, Light: 0x9CB4FF);

    public static Setting Camp { get; } = new(
        Painting.Of(0x101C34, 0x5E8CB8, scene => scene.Sky().Stars().Moon(420, 230, 70).Mountains(660, 0.4f).Pines(830, 220, 0.65f)),
        Ground: 0x3C5A54, Light: 0xA8CCFF, Pines(0x22484A));

    /// <summary>
    /// The steps go from far to near: sky and moon first, then two ranges of hills, and the tents
    /// last. Keep that order when adding a layer.
    /// </summary>
    public static Setting Steppe { get; } = new(
        Painting.Of(0x30141C, 0xE8784A, scene => scene
            .Sky().Moon(1300, 520, 170).Clouds().Hills(660, 0.25f).Hills(740, 0.45f).Tents(860, 0.6f)),
        Ground: 0xA07846, Light: 0xFFA070, Rocks(0x8A5C48));

    public static Setting Pass { get; } = new(
        Painting.Of(0x1C2C48, 0xC4DCEC, scene => scene.Sky().Clouds().Mountains(520, 0.25f).Mountains(800, 0.5f).Motes()),
        Ground: 0xB4C4D8, Light: 0xDCF0FF, Pines(0x587C84));

    public static Setting Forge { get; } = new(
        Painting.Of(0x200C0C, 0xE8602C, scene => scene.Wall().Arcade(130, 860, 480, 0.8f).Stalactites().Torches(560).Motes()),
        Ground: 0x6C4840, Light: 0xFF9048, Rocks(0x58403C));

    public static Setting Gate { get; } = new(Backdrops.Of(Place.Stronghold), 0x5C6488, 0xA8C4FF, Rocks(0x666C8C));

    public static Setting Hall { get; } = new(Backdrops.Of(Place.Hall), 0x80707C, 0xFFDCA8);

    public static Setting Library { get; } = new(Backdrops.Of(Place.Library), 0x70543E, 0xFFD498);

    public static Setting Tavern { get; } = new(Backdrops.Of(Place.Tavern), 0x7C5030, 0xFFB060);

    public static Setting Cave { get; } = new(Backdrops.Of(Place.Dungeon), 0x38565C, 0x70F0E0, Crystals(0x48C8C0));

    public static Setting Wood { get; } = new(
        Painting.Of(0x0A2422, 0x7CD8A4, scene => scene
            .Sky().Moon(960, 330, 110).Pines(700, 420, 0.3f).Pines(860, 560, 0.6f).Rays().Motes()),
        Ground: 0x3E7C4C, Light: 0xB0FFC8, Pines(0x24684A));

    public static Setting Shrine { get; } = new(Backdrops.Of(Place.Oracle), 0x6C4C84, 0xFFA8E8, Crystals(0xD878C0));

    public static Setting Ruins { get; } = new(Backdrops.Of(Place.Arena), 0xA87C50, 0xFFB870, Rocks(0x9A7458));

    public static Setting Ice { get; } = new(
        Painting.Of(0x0A1430, 0x58B8E0, scene => scene
            .Sky().Stars().Moon(1400, 250, 110).Mountains(600, 0.3f).Mountains(830, 0.6f).Motes()),
        Ground: 0x7CA4CC, Light: 0xA8ECFF, Crystals(0x88D4F8));

    public static Setting Door { get; } = new(Backdrops.Of(Place.Portal), 0x4C3464, 0xE890FF, Crystals(0xB058D8));

    public static Setting Night { get; } = new(Backdrops.Of(Place.Eternity), 0x3C3470, 0xB89CFF, Crystals(0x8C6CE8));

    /// <summary>
    /// Returns a function and builds nothing yet. The colour is fixed here, but the mesh arrives
    /// only when a tableau is rendered, so one setting can serve many pages.
    /// </summary>
    private static Action<MeshBuilder> Pines(Paint paint) => mesh => Prop.Pine(mesh, paint);

    private static Action<MeshBuilder> Rocks(Paint paint) => mesh => Prop.Rock(mesh, paint);

    /// <summary>
    /// Prop.Crystals varies its heights through the mesh it is given, so the four clusters on a
    /// page need not be alike.
    /// </summary>
    private static Action<MeshBuilder> Crystals(Paint paint) => mesh => Prop.Crystals(mesh, paint);
}
