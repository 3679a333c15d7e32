/*
 * Describes the looks a player can wear: the hero, and one figure for each avatar image listed in
 * the table. A look starts from a body and a repertoire, either through a helper such as Man,
 * Woman, Ogre or Orc or as a bare Look, and a chain of calls then sets its frown, colours and
 * parts. Both members are static properties with initialisers, so the looks are built once and
 * every reader gets the same instances. The golems borrow GolemBody, which another part of this
 * class computes on demand, so the order in which the parts initialise does not matter to them.
 */
using static Kelvaro2.Shared.AvatarImages;

namespace Kelvaro2.Assets;

public static partial class Roster
{
    /// <summary>The player's own hero, who commands from outside the field.</summary>
    public static Look Hero { get; } = Man(Repertoires.Caster).Frowning(-2)
        .Painted(skin: 0xE6AC84, hair: 0x6A3C20, eyes: 0x8A5A22, cloth: 0x1F8486, magic: 0xFFC860)
        .With(Hair.Fringe, Hats.Hood, Garb.Jerkin, Gear.Scarf, Gear.Baldric, Gear.Cape, Staffs.Staff(Staffs.Lantern));

    /// <summary>
    /// The golems fight as Duellist and the rest as Caster, and unlike the hero no avatar is given
    /// a staff or weapon. The four golems share body and parts, and are told apart by colours and
    /// headgear. Figures that start from a bare Look must name their own head: StartingOrc_4 adds
    /// Faces.Woman and Faces.SmallTusks, and the animals take theirs from Pets. Colours that are
    /// not named are left to the helper or to Painted. Entries are set by key, so a repeated key
    /// would silently replace the earlier look, and looking up an absent one by index throws.
    /// </summary>
    public static IReadOnlyDictionary<AvatarImages, Look> Avatars { get; } = new Dictionary<AvatarImages, Look>
    {
        [StartingBear] = new Look(Physique.Orc, Repertoires.Caster)
            .Painted(skin: 0x8A5632, hair: 0xDDB888, eyes: 0x6A3A18, cloth: 0x3F7A45, magic: 0xA8E070)
            .With(Pets.Bear, Garb.Jerkin, Gear.Pauldrons),

        [StartingDummy] = new Look(Physique.Man, Repertoires.Caster)
            .Painted(skin: 0xD2B078, hair: 0xF0D060, eyes: 0xF0E8D0, cloth: 0xA87848, magic: 0x88C8F0)
            .With(Pets.Sack, Hats.SkullCap, Garb.Jerkin),

        [StartingCat] = new Look(Physique.Man, Repertoires.Caster)
            .Painted(skin: 0xEE9A42, hair: 0xFAF0E0, eyes: 0x58B838, cloth: 0x35508C, magic: 0x70D0D8)
            .With(Pets.Cat, Garb.Jerkin, Gear.Mantle),

        [StartingGolem_1] = new Look(GolemBody, Repertoires.Duellist)
            .Painted(skin: 0xA09888, hair: 0x5E6E48, eyes: 0xD0FF80, magic: 0x90E050)
            .With(Beasts.Golem),

        [StartingGolem_2] = new Look(GolemBody, Repertoires.Duellist)
            .Painted(skin: 0x64525A, hair: 0x382C34, eyes: 0xFFE070, magic: 0xFF7028)
            .With(Beasts.Golem, Hats.BullHorns),

        [StartingGolem_3] = new Look(GolemBody, Repertoires.Duellist)
            .Painted(skin: 0xDDB868, hair: 0x9A6C38, eyes: 0xA0FFF0, magic: 0x40D8C8)
            .With(Beasts.Golem, Hats.Tiara),

        [StartingGolem_4] = new Look(GolemBody, Repertoires.Duellist)
            .Painted(skin: 0x8C84B0, hair: 0x484068, eyes: 0xFFD0FF, magic: 0xD070FF)
            .With(Beasts.Golem, Hats.RhinoHorn),

        [StartingKnight_1] = Man(Repertoires.Caster)
            .Painted(cloth: 0x2F5FC0, magic: 0x80B8FF)
            .With(Hats.Helmet, Hats.Plume, Garb.Plate, Gear.Pauldrons),

        [StartingKnight_2] = Man(Repertoires.Caster).Frowning(22)
            .Painted(skin: 0xD8C0B8, eyes: 0xE04030, cloth: 0x8A2030, trim: Paints.Iron, metal: 0x4A4858, magic: 0xFF5848)
            .With(Hats.Helmet, Hats.BullHorns, Faces.Goatee, Garb.Plate, Gear.SpikedPauldrons),

        [StartingKnight_3] = Woman(Repertoires.Caster)
            .Painted(skin: 0xC88A60, hair: 0x38241E, eyes: 0x6A4420, cloth: 0x2E8060, magic: 0x80E8B0)
            .With(Hair.Fringe, Hair.Ponytail, Garb.Plate, Gear.Pauldrons),

        [StartingMage] = Man(Repertoires.Caster)
            .Painted(hair: 0xC8C8D0, cloth: 0x63389C, magic: 0xC898FF)
            .With(Hair.Long, Faces.Beard(0.8f), Faces.Moustache, Hats.Wizard, Garb.Robe),

        [StartingOgre_1] = Ogre(Repertoires.Caster)
            .Painted(skin: 0xD8A878, hair: 0x7A3018, magic: 0xFFB860)
            .With(Hair.Topknot, Faces.Earrings, Garb.Kilt, Gear.FurCollar),

        [StartingOgre_2] = Ogre(Repertoires.Caster, Faces.Cyclops)
            .Painted(skin: 0x88A8C8, hair: 0x283048, eyes: 0xE08020, magic: 0x78C8FF)
            .With(Hats.RhinoHorn, Garb.Kilt, Gear.Teeth),

        [StartingOgre_3] = Ogre(Repertoires.Caster).Frowning(18)
            .Painted(skin: 0xC88070, hair: 0x30242A, trim: 0x3868B0, magic: 0x70D8D0)
            .With(Hats.Bandana, Faces.Eyepatch, Faces.Beard(0.4f), Garb.Kilt, Gear.Baldric),

        [StartingOgre_4] = Ogre(Repertoires.Caster).Frowning(-4)
            .Painted(skin: 0xA8B080, cloth: 0x8A2848, trim: Paints.Gold, magic: 0xFFD870)
            .With(Hats.Tiara, Hair.SideTufts, Garb.Robe, Gear.FurCollar),

        [StartingOgre_5] = Ogre(Repertoires.Caster).Frowning(20)
            .Painted(skin: 0xA890B0, hair: 0xE87828, magic: 0xFF88A8)
            .With(Hair.Mohawk, Faces.NoseRing, Garb.Kilt, Gear.SpikedPauldrons),

        [StartingOrc_1] = Orc(Repertoires.Caster)
            .Painted(skin: 0x6CA040, magic: 0xFFA050)
            .With(Hair.Mohawk, Faces.WarPaint(0xF0E8D0), Garb.Kilt, Gear.SpikedPauldrons),

        [StartingOrc_2] = Orc(Repertoires.Caster)
            .Painted(skin: 0x8AA458, magic: 0x88C8FF)
            .With(Hats.Pelt, Garb.Kilt, Gear.FurCollar),

        [StartingOrc_3] = Orc(Repertoires.Caster)
            .Painted(skin: 0x5E9468, hair: 0xB84820, magic: 0xFFD870)
            .With(Hats.SkullCap, Hats.RamHorns, Faces.Beard(0.5f), Garb.Plate, Gear.Pauldrons),

        [StartingOrc_4] = new Look(Physique.OrcWoman, Repertoires.Caster)
            .Painted(skin: 0x88BC60, hair: 0x2B2530, eyes: 0xE8A020, cloth: 0xB04028, magic: 0xFF7860)
            .With(Faces.Woman, Faces.SmallTusks, Hair.Fringe, Hair.Topknot, Faces.Earrings, Garb.Jerkin, Gear.FurCollar),

        [StartingPaladin_1] = Man(Repertoires.Caster)
            .Painted(hair: 0xE0B050, cloth: 0xF0E8D8, metal: 0xE8D8A8, magic: 0xFFE8A0)
            .With(Hats.Helmet, Hats.HelmWings, Garb.Plate, Gear.Pauldrons),

        [StartingPaladin_2] = Woman(Repertoires.Caster)
            .Painted(hair: 0xF4D878, cloth: 0x3868C0, metal: 0xDDE6EE, magic: 0x98C8FF)
            .With(Hair.Parted, Hair.Long, Hats.Circlet, Hats.HelmWings, Garb.Plate, Gear.Pauldrons),

        [StartingParrot] = new Look(Physique.Man, Repertoires.Caster)
            .Painted(skin: 0xE03C30, hair: 0xF8C838, eyes: 0x886018, cloth: 0x2880D0, metal: 0x38B060, magic: 0x68E0B0)
            .With(Pets.Parrot, Garb.Jerkin, Gear.LeafShoulders),

        [StartingPriest_1] = Man(Repertoires.Caster).Frowning(-8)
            .Painted(hair: 0xE8E4E0, cloth: 0xB03038, magic: 0xFFD080)
            .With(Hats.Halo, Hair.SideTufts, Faces.Beard(0.6f), Faces.Moustache, Garb.Robe, Gear.Mantle),

        [StartingPriest_2] = Woman(Repertoires.Caster).Frowning(-6)
            .Painted(hair: 0x9A5A2C, eyes: 0x3A9A60, cloth: 0xF2EEE4, magic: 0x90E0E8)
            .With(Hair.Parted, Hats.Hood, Garb.Robe, Gear.Mantle),

        [StartingRogue] = Man(Repertoires.Caster).Frowning(18)
            .Painted(eyes: 0x48A858, cloth: 0x33584A, trim: 0x6B4429, magic: 0x88D890)
            .With(Hats.Hood, Faces.Mask, Garb.Jerkin, Gear.Mantle),

        [StartingWarlock] = Man(Repertoires.Caster).Frowning(24)
            .Painted(skin: 0xC0B4CC, hair: 0x28203A, eyes: 0x80F040, cloth: 0x40285C, magic: 0x98F050)
            .With(Hair.Cropped, Hats.RamHorns, Faces.Goatee, Garb.Robe, Gear.HighCollar),

        [StartingWarrior_1] = Man(Repertoires.Caster).Frowning(18)
            .Painted(hair: 0xC85820, magic: 0x90C8F0)
            .With(Hats.SkullCap, Hats.BullHorns, Faces.Beard(0.7f), Faces.Moustache, Garb.Kilt, Gear.FurCollar),

        [StartingWarrior_2] = Woman(Repertoires.Caster).Frowning(16)
            .Painted(hair: 0xD84828, cloth: 0x7A5030, magic: 0xFFB868)
            .With(Hair.Parted, Hair.Braids, Faces.WarPaint(0x2F6FB8), Garb.Jerkin, Gear.FurCollar),
    };
}
