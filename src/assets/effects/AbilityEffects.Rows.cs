/*
 * Lists effects that play once, as data: each row names a preset that makes the layers, an element
 * that colours them, and optionally a glyph, height, wait, scale and sound. Templates turns every
 * row into a resource whose path is the folder plus the row's Name, and Build makes its nodes from
 * the other columns. The names must therefore equal those the abilities ask for, letter by letter.
 * Effects that need more than a preset, such as flying missiles and lasting buffs, are listed in
 * Templates instead.
 */
using static Kelvaro2.Assets.Element;
using static Kelvaro2.Assets.Layers;
using static Kelvaro2.Assets.Presets;

namespace Kelvaro2.Assets;

internal static partial class AbilityEffects
{
    /// <summary>
    /// Passed as a row's Height, which Build subtracts from the effect's y, so that layers laid out
    /// from the ground up still start at the ground when the handler places the effect 8 above it.
    /// For TauntEnemy the horn, emitted at 14.6, thus starts 6.6 above the point where the handler
    /// puts the effect. With too small a value here the whole effect would float.
    /// </summary>
    private const float Head = 8;
    /// <summary>
    /// Works like Head for effects placed 11 above the ground, as in ArmorLoss and FuryBerserk.
    /// Rows placed at 5 use Chest from Layers, the same constant by which layers find the
    /// creature's middle, so changing that one moves both.
    /// </summary>
    private const float Bar = 11;

    /// <summary>For the flash that creatures' handlers place at the chest, and heroes' on the ground.</summary>
    private const float Hover = 3;

    /// <summary>
    /// Build ends the wind-up 0.12 seconds before Wait is over, so that the effect is in full swing
    /// when the results show. IceDeathFarewell, with a Wait of 0.7, gathers for 0.58 seconds before
    /// its icicles start. Its Scale of 1.6 enlarges the icicles, while the skull is scaled by 1 /
    /// 1.6 = 0.625 to keep its size. A row with no Wait, or one of 0.12 or less, has no wind-up.
    /// Without a Sound the element's own is played: RestorationManaToHP names Healing because Storm
    /// would play Lightning.
    /// </summary>
    private static readonly Row[] OneShots =
    [
        // Creatures
        new("TauntEnemy", Blaze, Blood, Glyph.Horn, Height: Head, Wait: 0.6f),
        new("TarrarBlock", Ward, Steel, Glyph.Shield, Sound: "Shield"),
        new("ArmorSteal", Drain, Steel, Glyph.Armor),
        new("HealingTouch", Mending, Life),
        new("MarakhHealing", Mending, Life, Glyph.Leaf),
        new("ArmorLoss", Curse, Earth, Glyph.BrokenShield, Height: Bar),
        new("VarTaxShock", Thunderbolt, Storm),
        new("LionHeart", Boon, Holy, Glyph.Heart, Sound: "Boon"),
        new("RainOfArrows", Hail, Steel, Sound: "Wind"),
        new("Vampirism", Drain, Blood, Glyph.Fangs, Sound: "Dark"),
        new("AvertiFireball", Blast, Fire, Scale: 1.3f, Sound: "Blast"),
        new("ArmyProtection", Ward, Holy, Glyph.Shield, Height: Chest, Sound: "Shield"),
        new("OgreProtection", Ward, Earth, Glyph.Buckler, Height: Bar, Sound: "Shield"),
        new("BleedingWound", Cleave, Blood, Height: Chest, Sound: "Steel"),
        new("WoundsHealing", Mending, Life, Glyph.Heart),
        new("UnstoppableHealing", Mending, Life, Glyph.Sun, Height: Chest),
        new("HealingWave", Mending, Life, Glyph.Wave, Height: Chest),
        new("PowerSteal", Drain, Dark, Glyph.Fist, Height: Chest),
        new("BolgrodSwap", Warp, Fire, Sound: "Warp"),
        new("ExplosiveArrow", Blast, Fire, Height: Chest, Sound: "Blast"),
        new("Teleport2", Warp, Arcane, Height: Hover, Sound: "Warp"),
        new("Teleport3", Warp, Storm, Sound: "Warp"),

        // Spells
        new("Rust", Curse, Earth, Glyph.BrokenShield, Sound: "Poison"),
        new("Fortification", Ward, Steel, Glyph.Tower, Height: Chest, Sound: "Shield"),
        new("Enhancement", Boon, Holy, Glyph.Sword, Sound: "Boon"),
        new("Healing", Mending, Life),
        new("ResistanceCurse", Curse, Dark, Glyph.Rune),
        new("Shock", Thunderbolt, Storm),
        new("Acceleration", Whirlwind, Storm, Glyph.Haste, Sound: "Wind"),
        new("Slow", Curse, Arcane, Glyph.Hourglass, Sound: "Dark"),
        new("CloudedMind", Curse, Dream, Glyph.Spiral),
        new("Destruction", Quake, Fire, Scale: 1.3f, Sound: "Earth"),
        new("Purification", Whirlwind, Holy, Glyph.Sparkle),
        new("Reflection", Ward, Arcane, Glyph.Mirror, Sound: "Shield"),
        new("Cure", Pillar, Life),
        new("Power", Boon, Fire, Glyph.Fist, Sound: "Boon"),
        new("WordOfLight", Pillar, Holy),
        new("RealityRift", Blast, Dark, Glyph.Portal),
        new("WordOfDarkness", Blaze, Dark),
        new("OnTheVerge", Ward, Blood, Glyph.Ankh, Sound: "Boon"),
        new("Ressurection", Pillar, Holy, Glyph.Wing, Scale: 1.3f),

        // Warriors
        new("StandardPhysicalAttack", Cleave, Steel, Height: Chest),
        new("DefenderProtect", Ward, Steel, Glyph.Shield, Height: Bar, Sound: "Shield"),
        new("RoughShell", Quake, Earth, Glyph.Shell, Height: Chest),
        new("DefenderPurification", Whirlwind, Holy, Glyph.Shield, Height: Chest),
        new("DefenderMassPurification", Mending, Holy, Glyph.Shield),
        new("FuryHeroPower", Boon, Blood, Glyph.Fist, Height: Bar),
        new("FuryBerserk", Blaze, Blood, Glyph.Axe, Height: Bar),
        new("FuryStunningBlow", Quake, Earth, Glyph.Hammer),
        new("FuryMadness", Whirlwind, Blood, Glyph.Demon, Height: Chest),
        new("FuryDeathPact", Grave, Blood, Glyph.Skull, Sound: "Dark"),
        new("ControlTaunt", Boon, Earth, Glyph.Horn, Sound: "Shout"),
        new("ControlLeech", Drain, Blood, Glyph.Fangs, Sound: "Dark"),
        new("ControlMassRoot", Thicket, Nature),

        // Mages
        new("FlamesNoMagicProtection", Curse, Fire, Glyph.BrokenShield),
        new("FlamesBurn", Blaze, Fire, Height: Chest, Scale: 1.15f),
        new("FlamesMadness", Blaze, Fire, Glyph.Demon, Height: Chest),
        new("FlamesFastAndFurious", Whirlwind, Fire, Glyph.Swords, Height: Chest),
        new("FlamesDeadlyCrits", Boon, Fire, Glyph.Target),
        new("FlamesHaste", Whirlwind, Fire, Glyph.Haste),
        new("IceColdWeakness", Curse, Ice, Glyph.Snowflake, Wait: 0.5f),
        new("IceFrozen", Icicles, Ice, Wait: 0.5f, Scale: 1.15f),
        new("IceCure", Mending, Ice, Glyph.Heart, Wait: 0.5f),
        new("IceCircle", Icicles, Ice, Wait: 0.5f, Scale: 1.8f),
        new("IceDeathFarewell", Icicles, Ice, Glyph.Skull, Wait: 0.7f, Scale: 1.6f),
        new("IceDeadlyCold", Icicles, Ice, Glyph.Snowflake, Wait: 0.5f),
        new("MysticBeatOrHeal", Pillar, Dream, Glyph.Dice, Wait: 0.7f),
        new("MysticSorrowHero", Curse, Arcane, Glyph.BrokenHeart, Wait: 0.8f),
        new("MysticWays", Whirlwind, Dream, Glyph.Question, Wait: 0.8f),

        // Healers
        new("RestorationHeal", Mending, Life, Height: Chest, Wait: 0.25f),
        new("RestorationPurify", Pillar, Holy, Height: Chest, Wait: 0.85f),
        new("RestorationStrongHeal", Pillar, Life, Glyph.Heart, Wait: 0.4f),
        new("RestorationCleanse", Whirlwind, Life, Glyph.Sparkle, Wait: 0.5f),
        new("RestorationManaToHP", Mending, Storm, Glyph.Chalice, Wait: 0.5f, Sound: "Healing"),
        new("RestorationMassHeal", Mending, Life, Wait: 0.5f),
        new("PurityRegeneration", Mending, Nature, Glyph.Heart, Wait: 0.5f),
        new("PurityManaBurnAndDamage", Blast, Holy, Height: Chest, Wait: 0.8f),
        new("PurityCleanse", Whirlwind, Holy, Glyph.Sparkle, Height: Chest, Wait: 0.5f),
        new("PurityCharge", Boon, Holy, Glyph.Sun, Height: Chest, Wait: 0.5f),
        new("PurityShieldFromPhysical", Ward, Steel, Glyph.Buckler, Wait: 0.5f, Sound: "Shield"),
        new("PurityFullShield", Ward, Holy, Glyph.Shield, Wait: 0.5f),
        new("PurityMassRegeneration", Mending, Nature, Wait: 0.5f),
        new("DarknessHealthBorrow", Drain, Blood, Glyph.Heart, Wait: 0.5f, Sound: "Dark"),
        new("DarknessManaBurn", Blaze, Dark, Glyph.Orb, Wait: 0.5f),
        new("DarknessHaste", Whirlwind, Dark, Glyph.Haste, Wait: 0.5f),
        new("DarknessManaShield", Ward, Dark, Glyph.Orb, Wait: 0.5f),
        new("DarknessFear", Curse, Dark, Glyph.Ghost, Wait: 0.5f),
        new("DarknessManaExtraction", Drain, Arcane, Glyph.Orb, Wait: 0.5f, Sound: "Dark"),
        new("DarknessZombieLand", Grave, Dark, Glyph.Skull, Wait: 0.8f),
    ];
}
