/*
 * Makes a resource entry for each effect name of the interface, the battle and the creature
 * templates. All joins two fixed tables, which pair a recipe with its names, to the entries from
 * OfCreature, which builds such a table from a creature's race, class and name. Entries turns
 * every table into paths under Default/Sound. Listing them combines recipes but computes no
 * samples, because each clip is made in a factory.
 */
using System.Text.RegularExpressions;
using static Kelvaro2.Assets.Recipes;

namespace Kelvaro2.Assets;

/// <summary>Gives every effect that the game plays by name its recipe.</summary>
internal static partial class SoundEffects
{
    private static readonly (Recipe Recipe, string[] Names)[] Interface =
    [
        (Tap, ["UIButtonTap"]),
        (Tap + Tap.Pitched(1.33f).After(0.07f), ["UIButtonLongTap"]),
        (Swing with { Peak = 0.35f }, ["ShowPopUp"]),
        (Fanfare, ["Upgrade"]),
        (Warp, ["Change"]),
    ];

    /// <summary>
    /// The names are part of the resource path, so they must stay letter for letter as the game
    /// asks for them. Names in one row share one recipe.
    /// </summary>
    private static readonly (Recipe Recipe, string[] Names)[] Battle =
    [
        (Swing, ["Spell/Wind", "Magic Spell_Simple Swoosh_6", "Wings buff"]),
        (Slash, ["Spell/Steel", "SwordAttack"]),
        (Slash + Shout, ["Sword_Whoosh_Attack4_Shout1"]),
        (Smash, ["NonSwordOrcAttack", "Archer_BowMelee", "PunchHeavy", "HAMMER_Hit_Wood_Shield_stereo"]),
        (Thud, ["Spell/Hit", "Punch", "Fantasy_Game_Cloth_Armor_Hit_A", "MARTIAL_ARTS_Kick_Punch_RR5_mono"]),
        (Thud.Pitched(1.2f), ["MARTIAL_ARTS_Kick_Punch_RR8_mono", "MARTIAL_ARTS_Kick_Punch_RR12_mono"]),
        (Clang, ["Spell/Shield", "Fantasy_Game_Item_Pickup_Metal_Armor", "Fantasy_Game_Item_Pick_Up_Magic_Metal_Armor"]),
        (Knock + Clang.Pitched(0.7f).After(0.05f), ["Equip (Weapon)"]),
        (Ticking, ["clock_ticking_01"]),
        (Knock, ["Load", "Archer_Draw", "bow_crossbow_place_arrow_load_01"]),
        (Creak, ["Archer_StringPull", "bow_crossbow_arrow_draw_stretch2_08"]),
        (Twang, ["Shoot", "Archer_Shoot", "bow_crossbow_arrow_shoot_type2_04"]),
        (Quake, ["Spell/Earth", "Earthquake 1", "earthimpact", "Fantasy_Game_Material_Stone_Magic_Debris_Hit_4"]),
        (Blaze, ["Spell/Fire", "Fantasy_Game_Felflame_4"]),
        (Blast, ["Spell/Blast", "fireimpact04"]),
        (Frost, ["Spell/Ice", "magic_mirror_spell_tones_01"]),
        (Zap, ["Spell/Lightning", "energy_blast_small_04"]),
        (Heal, ["Spell/Healing", "Heal 7", "lifeimpact03", "Fantasy_Game_Magic_Holy_Spell_Cast_C"]),
        (Shine, ["Spell/Light", "Light flash", "lightimpact", "magic_shine_light_spell_03", "Fantasy_Game_Magic_Holy_Spell_Cast_D"]),
        (Shine.Pitched(0.75f), ["Light hit", "lightimpact2", "magic_shine_light_spell_05"]),
        (Shadow, ["Spell/Dark", "shadowimpact", "Fantasy_Game_Magic_Shadow_Instant_Cast_Spell_E"]),
        (Shadow + Groan, ["Ghostly Monster_8", "Ghostly Monster_10"]),
        (Cast, ["Spell/Cast", "magic_cast_generic", "magic_cast_generic03", "MAGIC_SPELL_Power_mono"]),
        (Cast.Pitched(0.75f), ["magic_cast_generic02", "arcaneloop"]),
        (Missile, ["Spell/Arcane", "Fantasy_Game_Arcane_Missile_1", "Fantasy_Game_Arcane_Missile_1_Dry"]),
        (Warp, ["Spell/Warp", "MAGIC_SPELL_Teleport_mono"]),
        (Boon, ["Spell/Boon", "Fantasy_Game_Item_Collect_Magic_A", "Fantasy_Game_Organic_Magic_Poof_Buff_Hit_2"]),
        (Boon.Pitched(0.8f), ["Spell/Nature", "Fantasy_Game_Organic_Magic_Poof_Buff_Hit_3", "Fantasy_Game_Organic_Magic_Poof_Buff_Hit_6"]),
        (Bubbles, ["Spell/Poison", "Fantasy_Game_Poison_2"]),
        (Shout, ["Spell/Shout", "voice_male_c_battle_shout_04"]),
        (Shout.Pitched(0.6f) + Growl, ["Troll Scream 2", "Troll Scream 7"]),
        (Groan.Pitched(0.6f), ["MONSTER_Groan_Hurt_mono"]),
        (Growl, ["MONSTER_Growl_Breath_01_mono", "MONSTER_Growl_Medium_03_mono", "Savage Beast Growl 8"]),
        (Grunt.Pitched(0.55f), ["MONSTER_Growl_Short_05_mono", "MONSTER_Growl_Short_09_mono", "Large beast_11 - Snort"]),
    ];

    /// <summary>
    /// Factors on the recipes' own pitches: Grunt starts at 165 Hz, so an orc's at 165 * 0.8 = 132
    /// Hz before the creature's own shift. A race without an entry makes OfCreature throw.
    /// </summary>
    private static readonly Dictionary<Races, float> VoicePitch = new()
    {
        [Races.Elf] = 1.5f,
        [Races.Human] = 1.15f,
        [Races.Orc] = 0.8f,
        [Races.Ogre] = 0.58f,
        [Races.Monster] = 0.66f,
    };

    [ResourceTable]
    private static IEnumerable<ResourceEntry> All() =>
    [
        .. Entries("UIEffects", Interface),
        .. Entries("Effects", Battle),
        .. Enum.GetValues<CreatureTemplateIds>().SelectMany(OfCreature),
    ];

    /// <summary>A creature's folder: its voice is its race's, a little different for each, and its blows are its class's.</summary>
    private static IEnumerable<ResourceEntry> OfCreature(CreatureTemplateIds creature)
    {
        // A name such as "OrcMageGrim" would give Orc, Mage and Grim. If a name does not match,
        // the groups are empty and Enum.Parse throws on the next line.
        var words = TemplateName().Match(creature.ToString()).Groups;
        // The remainder by 5 shifts the voice in steps of 0.05, from 0.9 to 1.1 for numbers from 0
        // up: a human with number 8 gets 1.15 * (0.9 + 0.15) = 1.2075.
        var pitch = VoicePitch[Enum.Parse<Races>(words["race"].Value)] * (0.9f + 0.05f * ((int)creature % 5));
        // A class that matches no case letter by letter gets the bow's sounds, without an error.
        var (attack, ability) = words["class"].Value switch
        {
            "Warrior" => (Slash, Smash + Shout.Pitched(pitch)),
            "Assasin" => (Slash.Pitched(1.3f), Slash + Grunt.Pitched(pitch)),
            "Priest" => (Missile, Heal),
            "Mage" => (Missile.Pitched(0.8f), Cast),
            _ => (Twang, Twang + Missile),
        };

        // Race and class are left out of the folder, so two creatures with the same name part
        // would get the same paths. At a death the Thud comes 0.6 s in, while the groan of 0.8 s
        // still sounds.
        return Entries($"Effects/{words["name"].Value}",
        [
            (attack, ["Attack"]),
            (Smash, ["MeleeAttack", "Ability3_End"]),
            (ability, ["Ability2", "Ability2_Burst", "Ability3"]),
            (Cast, ["Ability2_Start", "Ability3_Start"]),
            (Grunt.Pitched(pitch) + Thud, ["DamageTaken"]),
            (Groan.Pitched(pitch) + Thud.After(0.6f), ["Death"]),
        ]);
    }

    /// <summary>
    /// For Spell/Wind the path ends in Effects/Spell/Wind but the clip is called Wind, because
    /// GetFileName drops the folder.
    /// </summary>
    private static IEnumerable<ResourceEntry> Entries(string folder, (Recipe Recipe, string[] Names)[] sounds) =>
        from sound in sounds
        from name in sound.Names
        select ResourceEntry.Of($"Default/Sound/{folder}/{name}",
            () => new SoundClip(Path.GetFileName(name), sound.Recipe.Seconds, sound.Recipe.Render));

    /// <summary>
    /// Each word runs on through the lower-case letters, so the name part must not begin with one,
    /// or its start would go to the class.
    /// </summary>
    [GeneratedRegex("^(?<race>[A-Z][a-z]+)(?<class>[A-Z][a-z]+)(?<name>.+)$")]
    private static partial Regex TemplateName();
}
