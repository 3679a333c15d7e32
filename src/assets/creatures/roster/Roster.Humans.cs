/*
 * Lists the humans' looks by creature template. Man or Woman supplies the base for a repertoire,
 * and chained calls then add the frown, the colours, and the hair, clothes and weapons. Like the
 * elves' table this is a method, so each call builds a new dictionary, which the caller may change
 * without touching another caller's.
 */
using static Kelvaro2.Assets.Staffs;
using static Kelvaro2.Assets.Weapons;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Assets;

public static partial class Roster
{
    /// <summary>
    /// Hands follow the repertoire here too: the bow goes in the left, and Fighter's weapon in the
    /// right with a shield beside it. A Duellist's blades need not match: HumanAssasinCanciss has a
    /// rapier in the right hand, which leads the stab, and a dagger in the left. HumanPriestGalahit
    /// adds a tome in the left, the hand Caster throws with, so the book travels with the spell.
    /// Frowning also takes negative values, as for the same priest at -5. A repeated key would
    /// replace the earlier entry without an error.
    /// </summary>
    private static Dictionary<CreatureTemplateIds, Look> Humans() => new()
    {
        [HumanArcherMilissa] = Woman(Repertoires.Archer).Frowning(4)
            .Painted(skin: 0xF5C4A0, hair: 0xF0C050, cloth: 0x2F78B8, magic: 0x9AD8FF)
            .With(Hair.Fringe, Hair.Braids, Hats.FeatheredCap, Garb.Jerkin, Gear.Mantle, Gear.Quiver, Left(Bow)),

        [HumanAssasinAveeta] = Woman(Repertoires.Duellist).Frowning(17)
            .Painted(skin: 0xEDB896, hair: 0x2A1E26, eyes: 0x46A070, cloth: 0xB02A36, leather: 0x33262E, magic: 0xFF6060)
            .With(Hair.Fringe, Hats.Hood, Garb.Jerkin, Gear.Mantle, Gear.Cape, Both(Dagger)),

        [HumanAssasinCanciss] = Man(Repertoires.Duellist).Frowning(16)
            .Painted(skin: 0xD49A6C, hair: 0x2C2024, eyes: 0x6A4420, cloth: 0x3C4458, trim: 0xD8483A, leather: 0x54382A, magic: 0xFF9A5A)
            .With(Hats.Bandana, Faces.Eyepatch, Faces.Moustache, Faces.Goatee, Garb.Jerkin, Gear.Baldric, Right(Rapier), Left(Dagger)),

        [HumanMageAverti] = Woman(Repertoires.Caster)
            .Painted(skin: 0xF6C6A4, hair: 0xF07428, eyes: 0x3A9A60, cloth: 0x96283C, metal: Paints.Gold, magic: 0xFF8A2A)
            .With(Hair.Parted, Hair.Long, Hats.Wizard, Garb.Robe, Gear.Brooch, Staff(Flame)),

        [HumanMageMefasim] = Man(Repertoires.Caster).Frowning(8)
            .Painted(skin: 0xE8B494, hair: 0xE9E9F0, cloth: 0x34479C, magic: 0x7AB8FF)
            .With(Hair.Long, Faces.Beard(1.3f), Faces.Moustache, Hats.Wizard, Garb.Robe, Gear.Mantle, Staff(Crystal)),

        [HumanPriestGalahit] = Man(Repertoires.Caster).Frowning(-5)
            .Painted(skin: 0xB97C54, hair: 0x4A3630, eyes: 0x6A4420, cloth: 0xF2EAD8, leather: 0xA03A34, magic: 0xFFE08A)
            .With(Hair.Cropped, Faces.Beard(0.25f), Hats.Mitre, Garb.Robe, Gear.Mantle, Staff(Sun), Left(Tome)),

        [HumanPriestPalckare] = Man(Repertoires.Caster).Frowning(22)
            .Painted(skin: 0xDCD2D8, hair: 0x2A2236, eyes: 0xE02838, cloth: 0x3A2A50, trim: Paints.Silver, leather: 0x40303C,
                magic: 0xE8385A)
            .With(Hair.Swept, Faces.Fangs, Garb.Robe, Gear.HighCollar, Gear.Cape, Staff(Skull)),

        [HumanWarriorAlan] = Man(Repertoires.Fighter)
            .Painted(skin: 0xF0B890, hair: 0xDDA23C, cloth: 0x2F5FC0, magic: 0x8AC4FF)
            .With(Hair.Swept, Garb.Plate, Gear.Pauldrons, Gear.Cape, Right(Sword), Shields.Kite),

        [HumanWarriorKivern] = Man(Repertoires.Fighter).Frowning(15)
            .Painted(skin: 0xE6A882, hair: 0x9A4A22, cloth: 0xB42E30, metal: 0x9AA4B4, magic: 0xFFB070)
            .With(Hats.Helmet, Hats.Plume, Faces.Moustache, Garb.Plate, Gear.SpikedPauldrons, Right(Mace), Shields.Tower),
    };
}
