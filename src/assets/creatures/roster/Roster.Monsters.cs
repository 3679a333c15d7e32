/*
 * Gives the monsters their bodies and looks. Most need proportions of their own, which the body
 * properties supply and Monsters pairs with a repertoire, colours and a set of parts from Beasts.
 * The bodies are computed on each read and hold no state, so other static initialisers of this
 * class can use them in any order.
 */
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Assets;

public static partial class Roster
{
    /// <summary>
    /// The legs are short because Flier holds the figure in the air and draws its feet up.
    /// </summary>
    private static Physique BatBody => new()
    {
        Leg = 1.3f,
        Girth = 0.28f,
        Shoulder = new(0.9f, 1.6f, -0.3f),
        Neck = new(0, 1.9f, 0.3f),
        Jaw = new(0, 0.55f, 0.4f),
        HeadSize = 1.45f,
    };

    /// <summary>
    /// Arm is the foreleg here. The resting shoulder is Leg + 0.4 - 0.4 = 3 above the ankles, so an
    /// arm of 3.1 just reaches the ground. Change Leg, Spine or Shoulder and Arm must follow, or
    /// the forefeet will hang in the air.
    /// </summary>
    private static Physique WolfBody => new()
    {
        OnAllFours = true,
        Leg = 3,
        Arm = 3.1f,
        HipWidth = 0.95f,
        HipSetback = 1.3f,
        Girth = 0.55f,
        Spine = new(0, 0.4f, 0.3f),
        Shoulder = new(1.15f, -0.4f, 1.1f),
        Neck = new(0, 0.6f, 2.3f),
        Jaw = new(0, 0.6f, 0.2f),
        Tail = new(0, 0.5f, -2),
        HeadSize = 1.4f,
    };

    /// <summary>
    /// Keeps the wolf's four-legged stance, jaw and head size. The foreleg sum holds again: 2 + 0.2
    /// - 0.2 = 2, against an arm of 2.1.
    /// </summary>
    private static Physique TortoiseBody => WolfBody with
    {
        Leg = 2,
        Arm = 2.1f,
        HipWidth = 1.9f,
        HipSetback = 1.6f,
        Girth = 0.78f,
        Spine = new(0, 0.2f, 0.8f),
        Shoulder = new(1.9f, -0.2f, 0.9f),
        Neck = new(0, 0.3f, 2.6f),
        Tail = new(0, 0, -2.8f),
    };

    /// <summary>
    /// Hand positions scale with Arm, so at 4.2 a reach of 0.9 forward becomes 3.78. The golem
    /// avatars use this body too.
    /// </summary>
    private static Physique GolemBody => Physique.Ogre with { Neck = new(0, 3.3f, 1), Arm = 4.2f, HeadSize = 1.2f };

    /// <summary>
    /// Upright body for both Spitter and Raptor, which share one guard.
    /// </summary>
    private static Physique SaurianBody => new()
    {
        Leg = 3,
        HipWidth = 1.15f,
        Girth = 0.6f,
        Shoulder = new(1.1f, 1.7f, 0.5f),
        Neck = new(0, 2.7f, 1.1f),
        Jaw = new(0, 0.6f, 0.2f),
        HeadSize = 1.4f,
    };

    /// <summary>
    /// Body and repertoire must match. Hound places the forefeet at height 0, which means the
    /// ground only for a body on all fours; on an upright one it would be shoulder height.
    /// </summary>
    private static Dictionary<CreatureTemplateIds, Look> Monsters() => new()
    {
        [MonsterAssasinDabris] = new Look(BatBody, Repertoires.Flier)
            .Painted(skin: 0x54406C, hair: 0xB8A4C0, eyes: 0xFF5A40, cloth: 0xD88898, leather: 0xA83454, magic: 0xFF4A60)
            .With(Beasts.Bat),

        [MonsterAssasinFeixor] = new Look(WolfBody, Repertoires.Hound)
            .Painted(skin: 0x566490, hair: 0x333A60, eyes: 0x80F8FF, cloth: 0xC4CCE4, magic: 0x70E0FF)
            .With(Beasts.Wolf),

        [MonsterWarriorFulgu] = new Look(TortoiseBody, Repertoires.Hound)
            .Painted(skin: 0xB89A58, hair: 0x5A4468, eyes: 0xFFD040, cloth: 0xE8D8A0, trim: 0x8A6A90, magic: 0xD078FF)
            .With(Beasts.Tortoise),

        [MonsterWarriorKocyte] = new Look(GolemBody, Repertoires.Duellist)
            .Painted(skin: 0xA9C4DC, hair: 0x58739C, eyes: 0xC8FFFF, magic: 0x6AD8FF)
            .With(Beasts.Golem),

        [MonsterArcherWhiff] = new Look(SaurianBody, Repertoires.Spitter)
            .Painted(skin: 0x4E9A48, hair: 0x7A3E98, eyes: 0xFFE040, cloth: 0xE0E090, leather: 0x9A58B0, magic: 0xB8F830)
            .With(Beasts.Wyvern),

        [MonsterAssasinZicular] = new Look(SaurianBody, Repertoires.Raptor)
            .Painted(skin: 0xC4402E, hair: 0x40242E, eyes: 0xFFE860, cloth: 0xF0C488, magic: 0xFFA030)
            .With(Beasts.Ripper),
    };
}
