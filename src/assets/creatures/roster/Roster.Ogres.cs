/*
 * Supplies the ogre rows of the table that Looks builds. Each row starts from Ogre, which sets the
 * body, eye colour, iron metal, bronze trim and face, then goes through Painted for its own
 * colours and With for what it wears and holds. The repertoire and the weapon are chosen to match:
 * casters carry a staff, the duellist holds cleavers in both hands, the thrower has a boulder.
 */
using static Kelvaro2.Assets.Staffs;
using static Kelvaro2.Assets.Weapons;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Assets;

public static partial class Roster
{
    /// <summary>
    /// Dhorde fires a cannon, so his row copies Gunner with ShootsArrows off, and the shared Gunner
    /// that the orc archer Gork uses stays as it is. Drehn passes Faces.Cyclops, which replaces
    /// Faces.Ogre instead of being added to it. Two rows with the same id here would not fail: the
    /// indexer keeps the later one and drops the earlier without a word.
    /// </summary>
    private static Dictionary<CreatureTemplateIds, Look> Ogres() => new()
    {
        [OgreAcrherDhorde] = Ogre(Repertoires.Gunner with { ShootsArrows = false })
            .Painted(skin: 0xD9A066, hair: 0x8A3A1C, cloth: 0x3E6A8A, metal: Paints.BlackIron, magic: 0xFFC050)
            .With(Hats.Goggles, Faces.Goatee, Garb.Kilt, Gear.Baldric, Gear.OnePauldron, Right(Cannon)),

        [OgreArcherDrehn] = Ogre(Repertoires.Thrower, Faces.Cyclops)
            .Painted(skin: 0xC98F84, hair: 0x4A2C2A, eyes: 0x48A040, cloth: 0x7A6A30, magic: 0xE8B878)
            .With(Hair.Topknot, Faces.Earrings, Garb.Kilt, Gear.Teeth, Gear.Barrel, Right(Boulder)),

        [OgreAssasinMalak] = Ogre(Repertoires.Duellist).Frowning(24)
            .Painted(skin: 0x9DA3B0, hair: 0x26222C, eyes: 0xE03828, cloth: 0x7A1E28, leather: 0x38282C, trim: Paints.Iron,
                metal: Paints.BlackIron, magic: 0xFF5040)
            .With(Hats.Hood, Faces.WarPaint(0xB02020), Garb.Kilt, Gear.Baldric, Gear.SpikedPauldrons, Both(Cleaver)),

        [OgreMageBolgrod] = Ogre(Repertoires.Caster).Frowning(20)
            .Painted(skin: 0xD4664A, hair: 0x30202A, eyes: 0xF8C820, cloth: 0x3C2C44, trim: Paints.Gold, metal: Paints.BlackIron,
                magic: 0xFF9A2A)
            .With(Hats.RamHorns, Faces.Goatee, Garb.Kilt, Gear.Tattoos, Gear.Beads, Staff(Flame)),

        [OgreMageRelun] = Ogre(Repertoires.Caster).Frowning(2)
            .Painted(skin: 0xA9B278, hair: 0x52733A, cloth: 0x5E4A7A, magic: 0xC0F060)
            .With(Hats.Toadstool, Faces.Beard(0.6f), Garb.Robe, Staff(Branch)),

        [OgrePriestGabrahn] = Ogre(Repertoires.Caster).Frowning(-12)
            .Painted(skin: 0xE8BC90, hair: 0xF4F0E8, cloth: 0xE8922A, trim: Paints.Gold, leather: 0x8A3428, magic: 0xFFE890)
            .With(Hair.SideTufts, Hats.Halo, Faces.Beard(0.5f), Garb.Robe, Staff(Lantern)),

        [OgrePriestZalakDokh] = Ogre(Repertoires.Caster).Frowning(4)
            .Painted(skin: 0x7FA6C8, hair: 0x26344E, cloth: 0x1FA090, trim: Paints.Gold, magic: 0x70F0D8)
            .With(Hats.Headdress, Faces.WarPaint(0xF4F0E8), Faces.NoseRing, Garb.Kilt, Gear.Tattoos, Gear.Teeth, Staff(Totem)),

        [OgreWarriorZezZok] = Ogre(Repertoires.Fighter).Frowning(17)
            .Painted(skin: 0xD8B070, hair: 0x5A3018, cloth: 0x9A3A28, magic: 0xFFB060)
            .With(Hats.SkullCap, Hats.BullHorns, Garb.Kilt, Gear.GutPlate, Gear.Pauldrons, Right(Club), Shields.Planks),
    };
}
