/*
 * Supplies the orc rows of the table that Looks builds. All but one start from Orc, which sets a
 * frown of 20, amber eyes, dark hair, iron metal, bronze trim and the orc face, and then change
 * what differs through Frowning, Painted and With. The repertoire follows the weapon and not the
 * word in the id: the priest PalakhTok swings a maul as a Fighter, and the warrior Tarrarr holds
 * two axes as a Duellist.
 */
using static Kelvaro2.Assets.Staffs;
using static Kelvaro2.Assets.Weapons;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Assets;

public static partial class Roster
{
    /// <summary>
    /// Karakhi is built straight from Look, since Orc would give her Physique.Orc and the Faces.Orc
    /// face. She therefore gets none of Orc's settings, and her row names its own frown, hair, eyes
    /// and trim. A change to the defaults in Orc will not reach her. In the other rows, leaving out
    /// Frowning keeps the 20: Gork, VarTakh, Daggurn and Tarrarr do so.
    /// </summary>
    private static Dictionary<CreatureTemplateIds, Look> Orcs() => new()
    {
        [OrcArcherGork] = Orc(Repertoires.Gunner)
            .Painted(skin: 0x86A83E, cloth: 0xA87A2C, magic: 0xFFC860)
            .With(Hats.SkullCap, Faces.Eyepatch, Garb.Jerkin, Gear.Quiver, Gear.OnePauldron, Right(Crossbow)),

        [OrcArcherKarakhi] = new Look(Physique.OrcWoman, Repertoires.Archer).Frowning(18)
            .Painted(skin: 0x7DB86A, hair: 0x7A3AA0, eyes: 0xE8A020, cloth: 0x6A3A78, trim: Paints.Ivory, magic: 0xA8F040)
            .With(Faces.Woman, Faces.SmallTusks, Faces.WarPaint(0xF0E8D0), Hair.Mohawk, Hair.Braids, Garb.Jerkin, Gear.FurCollar,
                Gear.Quiver, Left(Bow)),

        [OrcAssasinNakkhar] = Orc(Repertoires.Duellist).Frowning(25)
            .Painted(skin: 0x5E8C68, eyes: 0xF04828, cloth: 0x33304A, leather: 0x3A2E34, trim: 0x9AD040, metal: Paints.BlackIron,
                magic: 0x90E040)
            .With(Hats.Bandana, Garb.Jerkin, Gear.Scarf, Gear.Baldric, Both(Talons)),

        [OrcMageVarTakh] = Orc(Repertoires.Caster)
            .Painted(skin: 0x7E9C84, eyes: 0xC070FF, cloth: 0x55307E, leather: 0x3A2C38, magic: 0xC888FF)
            .With(Hats.Hood, Hats.DragonHorns, Faces.Goatee, Garb.Robe, Gear.SpikedPauldrons, Staff(Skull)),

        [OrcPriestMarakh] = Orc(Repertoires.Caster).Frowning(8)
            .Painted(skin: 0x96B452, cloth: 0xD0562C, magic: 0x80E8F0)
            .With(Hats.Headdress, Hair.Braids, Faces.WarPaint(0xF4F0E8), Garb.Kilt, Gear.Beads, Gear.Tattoos, Staff(Totem)),

        [OrcPriestPalakhTok] = Orc(Repertoires.Fighter).Frowning(6)
            .Painted(skin: 0x8CA470, hair: 0xE4E2DC, cloth: 0xDCD0B0, trim: Paints.Gold, magic: 0xFFE080)
            .With(Hair.SideTufts, Faces.Beard(0.8f), Hats.Circlet, Garb.Robe, Gear.FurCollar, Right(Maul)),

        [OrcWarriorDaggurn] = Orc(Repertoires.Fighter)
            .Painted(skin: 0x6CA040, cloth: 0xB0342A, magic: 0xFF8050)
            .With(Hair.Topknot, Faces.Earrings, Garb.Kilt, Gear.Baldric, Gear.SpikedPauldrons, Right(Axe), Shields.Round),

        [OrcWarriorGarag] = Orc(Repertoires.Fighter).Frowning(24)
            .Painted(skin: 0x5A8A48, cloth: 0x2E4A6E, metal: 0x606676, magic: 0x70B8FF)
            .With(Hats.Helmet, Hats.BullHorns, Garb.Plate, Gear.SpikedPauldrons, Gear.Cape, Right(Maul)),

        [OrcWarriorTarrarr] = Orc(Repertoires.Duellist)
            .Painted(skin: 0xA8A040, hair: 0xD8381E, cloth: 0xC8641E, magic: 0xFF6030)
            .With(Hair.Mohawk, Faces.WarPaint(0xC02820), Faces.NoseRing, Garb.Kilt, Gear.Teeth, Gear.Banner, Both(Axe)),
    };
}
