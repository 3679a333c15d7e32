/*
 * Paints a backdrop for each Place and hands it out on request. Each arm of Paint passes
 * Painting.Of a shade, a light and a chain of motifs, which draw on one canvas in the order of the
 * calls, so a later motif covers an earlier one. The motifs of a scene also share one sequence of
 * random numbers: adding or removing one that draws from it changes the details of those after it.
 * Positions are in a space of 1920 by 1080.
 */
namespace Kelvaro2.Assets;

/// <summary>The painting behind each window, listed from the far distance to the foreground.</summary>
public static class Backdrops
{
    /// <summary>
    /// Filled when the class is initialised and only read afterwards. Two enum names with the same
    /// value would give a duplicate key and make the initialisation fail.
    /// </summary>
    private static readonly Dictionary<Place, Sprite> Sprites = Enum.GetValues<Place>().ToDictionary(place => place, Paint);

    /// <summary>
    /// A number cast to Place that the enum does not define has no entry and throws
    /// KeyNotFoundException.
    /// </summary>
    public static Sprite Of(Place place) => Sprites[place];

    /// <summary>
    /// Nearness normally rises along a chain, so that closer layers are darker: the Wilds go from
    /// mountains at 0.3 through a castle at 0.45 to pines at 0.95. The last arm takes every Place
    /// without an arm of its own, so a new member gets the shelves of chests and coins until it has
    /// one.
    /// </summary>
    private static Sprite Paint(Place place) => place switch
    {
        Place.Wilds => Painting.Of(0x16243A, 0xF0A868, scene => scene
            .Sky().Moon(1380, 560, 90).Clouds().Mountains(640, 0.3f).Castle(480, 700, 0.7f, 0.45f).Hills(760, 0.55f).Pines(860, 150, 0.7f)
            .Hills(960, 0.82f).Pines(1120, 380, 0.95f)),
        Place.Camp => Painting.Of(0x101C34, 0x5E8CB8, scene => scene
            .Sky().Stars().Moon(420, 230, 70).Mountains(660, 0.4f).Pines(790, 200, 0.65f).Hills(830, 0.78f).Tents(930, 0.7f)
            .Fire(960, 990, 2.2f)),
        Place.Arena => Painting.Of(0x2A1620, 0xF0A050, scene => scene
            .Sky().Clouds().Arcade(250, 470, 120, 0.42f).Arcade(470, 790, 190, 0.58f).Banners(470, 0xB03A34)
            .Floor(790, 0.35f).Torches(690)),
        Place.Market => Painting.Of(0x22203A, 0xF2B878, scene => scene
            .Sky().Clouds().Castle(1300, 620, 0.9f, 0.3f).Houses(760, 0.55f).Floor(760, 0.6f).Tents(930, 0.55f).Bunting()),
        Place.Fair => Painting.Of(0x102A2A, 0x6CC8A0, scene => scene
            .Sky().Stars().Moon(1500, 260, 100).Mountains(700, 0.4f).Pines(810, 170, 0.65f).Floor(800, 0.7f).Tents(940, 0.55f)
            .Bunting().Motes()),
        Place.Stronghold => Painting.Of(0x181A3A, 0x7CA8F0, scene => scene
            .Sky().Stars().Moon(960, 400, 240).Clouds().Mountains(760, 0.45f).Castle(960, 900, 1.7f, 0.72f).Hills(960, 0.88f).Motes()),
        Place.Eternity => Painting.Of(0x120E2C, 0x8C6CE8, scene => scene
            .Sky().Stars().Vortex(960, 440, 520).Islands().Mountains(1000, 0.85f).Motes()),
        Place.Portal => Painting.Of(0x1A0E24, 0xC05CD8, scene => scene
            .Sky().Stars().Mountains(720, 0.55f).Floor(780, 0.7f).Vortex(960, 470, 330).StoneRing(960, 470, 330).Crystals().Motes()),
        Place.Dungeon => Painting.Of(0x0E181C, 0x3C9C98, scene => scene
            .Wall().Arcade(150, 800, 480, 0.8f).Floor(800, 0.72f).Stalactites().Torches(560).Crystals()),
        Place.Tavern => Painting.Of(0x20120E, 0xD8863C, scene => scene
            .Wall().Shelves(Glyph.Flask, Glyph.Mug, Glyph.Chalice).Beams().Floor(830, 0.62f).Fire(960, 830, 2).Torches(420)),
        Place.Armoury => Painting.Of(0x141622, 0x7484A8, scene => scene
            .Wall().Shelves(Glyph.Helm, Glyph.Shield, Glyph.Armor, Glyph.Axe).Pillars().Floor(850, 0.65f).Torches(480)),
        Place.Hall => Painting.Of(0x1A1428, 0xC8A070, scene => scene
            .Wall().Windows().Pillars().Banners(0, 0x3A5CA8).Floor(830, 0.55f).Rays().Motes()),
        Place.Library => Painting.Of(0x18141E, 0xB08C5C, scene => scene
            .Wall().Shelves(Glyph.Tome, Glyph.Tome, Glyph.Scroll, Glyph.Hourglass).Pillars().Floor(860, 0.65f).Rays().Motes()),
        Place.Oracle => Painting.Of(0x1C1030, 0xD878C0, scene => scene
            .Sky().Stars().Moon(960, 480, 170).Arcade(0, 830, 640, 0.82f).Floor(830, 0.62f).Crystals().Motes()),
        _ => Painting.Of(0x20160E, 0xE8B850, scene => scene
            .Wall().Shelves(Glyph.Chest, Glyph.Coins, Glyph.Crown, Glyph.Trophy).Pillars().Floor(850, 0.55f).Rays().Motes()),
    };
}
