/*
 * Lists the elves' looks by creature template. Elf or ElfWoman supplies the base for a repertoire,
 * and chained calls then add the frown, the colours, and the hair, clothes and weapons. The table
 * is a method, not a stored field, so each call builds a new dictionary with new entries. It reads
 * the shared repertoires and does not alter them.
 */
using static Kelvaro2.Assets.Staffs;
using static Kelvaro2.Assets.Weapons;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Assets;

public static partial class Roster
{
    /// <summary>
    /// The weapon's hand has to suit the repertoire, because the motions move the hands without
    /// knowing what they hold. Bows go in the left, which Archer stretches forward; Duellist needs
    /// a blade in both; Fighter strikes with the right, and a shield is optional. Casters carry a
    /// staff, or an orb in each hand. ElfArcherIliphar uses a copy of Archer with ShootsArrows off,
    /// so ElfArcherAmeria, who draws the same bow with the same motions, keeps it on. Writing a key
    /// twice would raise no error: the later look would win.
    /// </summary>
    private static Dictionary<CreatureTemplateIds, Look> Elves() => new()
    {
        [ElfArcherAmeria] = ElfWoman(Repertoires.Archer)
            .Painted(skin: 0xF6C9A4, hair: 0xC8562A, eyes: 0x3FA85A, cloth: 0x3F8A45, magic: 0xB6F06A)
            .With(Hair.Fringe, Hair.Ponytail, Garb.Jerkin, Gear.OnePauldron, Gear.Quiver, Gear.Cape, Left(Bow)),

        [ElfArcherIliphar] = Elf(Repertoires.Archer with { ShootsArrows = false })
            .Painted(skin: 0xEFCBAE, hair: 0xE6EAF2, eyes: 0x2FB6C4, cloth: 0x1F7F8C, trim: Paints.Silver, leather: 0x39465E,
                magic: 0x6FF0E0)
            .With(Hair.Parted, Hair.Long, Hats.Circlet, Garb.Jerkin, Gear.LeafShoulders, Gear.Quiver, Left(Bow)),

        [ElfAssasinElorshin] = Elf(Repertoires.Duellist).Frowning(20)
            .Painted(skin: 0xA99BD0, hair: 0xF0ECF8, eyes: 0xF0C030, cloth: 0x41357A, trim: Paints.Silver, leather: 0x2E2A44,
                magic: 0xB58CFF)
            .With(Hair.Cropped, Hair.Topknot, Faces.Mask, Garb.Jerkin, Gear.Scarf, Both(Scimitar)),

        [ElfAssasinGriarvys] = ElfWoman(Repertoires.Duellist).Frowning(18)
            .Painted(skin: 0xD9A878, hair: 0x22303A, eyes: 0xE8C020, cloth: 0x169070, leather: 0x25403C, metal: 0x2FA884, magic: 0x7DFFB0)
            .With(Hair.Fringe, Hair.Bob, Hats.DragonHorns, Faces.WarPaint(0x169070), Garb.Jerkin, Gear.LeafShoulders, Both(Sickle)),

        [ElfMageSharaera] = ElfWoman(Repertoires.Caster)
            .Painted(skin: 0xC9C4F0, hair: 0xFAF2FF, eyes: 0xB050E0, cloth: 0x6A35A8, leather: 0x38245C, magic: 0xF08CFF)
            .With(Hair.Parted, Hair.Long, Hats.Tiara, Garb.Robe, Gear.HighCollar, Both(Orb)),

        [ElfPriestMaelyrra] = ElfWoman(Repertoires.Caster).Frowning(6)
            .Painted(skin: 0xF3D3BC, hair: 0x34222E, eyes: 0xC83A3A, cloth: 0xA32638, leather: 0x4A2C24, magic: 0xFF7A6A)
            .With(Hair.Parted, Hair.Braids, Hats.Antlers, Faces.WarPaint(0xB02838), Garb.Robe, Gear.FurCollar, Staff(Branch)),

        [ElfPriestMorrygan] = ElfWoman(Repertoires.Caster).Frowning(-6)
            .Painted(skin: 0xF8D6C0, hair: 0x4A9FD8, eyes: 0x2A78D0, cloth: 0xD6EEF0, trim: Paints.Silver, leather: 0x4C86A8,
                magic: 0x6AD8FF)
            .With(Hair.Parted, Hair.Long, Hats.Wreath, Garb.Robe, Gear.Brooch, Staff(Crescent)),

        [ElfWarriorRarde] = Elf(Repertoires.Fighter).Frowning(18)
            .Painted(skin: 0xDCA47A, hair: 0x7A4522, eyes: 0xD09020, cloth: 0xB0682A, trim: Paints.Bronze, magic: 0xFFB050)
            .With(Hats.Pelt, Faces.WarPaint(0x2F6FB8), Garb.Kilt, Gear.FurCollar, Gear.Baldric, Right(Glaive)),

        [ElfWarriorSaelihn] = Elf(Repertoires.Fighter)
            .Painted(skin: 0xF0C8A0, hair: 0xE8C868, eyes: 0x3A9A50, cloth: 0x2E6E3A, metal: 0x9CC070, magic: 0xC8F07A)
            .With(Hair.Long, Hats.Helmet, Hats.HelmWings, Garb.Plate, Gear.LeafShoulders, Gear.Cape, Right(LeafSword), Shields.Leaf),
    };
}
