/*
 * Holds the shared palette of the icons and picks colours from it for game values. The overloads
 * of Of differ in their source: a school maps to one of the named fields, so changing a field also
 * recolours that school, while rarities have colours of their own that appear nowhere else here.
 */
using Kelvaro2.GameData;

namespace Kelvaro2.Assets;

/// <summary>The colours that icons give to rarities, races and kinds of magic.</summary>
public static class Tints
{
    /// <summary>
    /// Also the answer for a school that has no case in Of.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0x6F87A8);
    public static readonly Color Fire = Color.Hex(0xF06A28);
    public static readonly Color Ice = Color.Hex(0x4FB8EE);
    public static readonly Color Light = Color.Hex(0xF2C64E);
    public static readonly Color Dark = Color.Hex(0x8A48D0);
    public static readonly Color Nature = Color.Hex(0x58B04A);
    public static readonly Color Healing = Color.Hex(0x3CC890);
    public static readonly Color Poison = Color.Hex(0x9CC424);
    public static readonly Color Blood = Color.Hex(0xD0343C);
    public static readonly Color Arcane = Color.Hex(0x6272F0);
    public static readonly Color Earth = Color.Hex(0xB8844A);
    public static readonly Color Rose = Color.Hex(0xE860B0);
    public static readonly Color Friend = Color.Hex(0x4AA3E8);
    public static readonly Color Foe = Color.Hex(0xE0553F);
    public static readonly Color Storm = Color.Hex(0x38C4D8);

    /// <summary>
    /// Names do not always match: Venom takes Poison and Life takes Healing.
    /// </summary>
    public static Color Of(School school) => school switch
    {
        School.Blood => Blood,
        School.Venom => Poison,
        School.Nature => Nature,
        School.Life => Healing,
        School.Light => Light,
        School.Dark => Dark,
        School.Fire => Fire,
        School.Ice => Ice,
        School.Storm => Storm,
        School.Arcane => Arcane,
        _ => Steel,
    };

    /// <summary>
    /// Every value besides the three named ones, even an undefined number, gets the last colour.
    /// </summary>
    public static Color Of(Rarities rarity) => Color.Hex(rarity switch
    {
        Rarities.Common => 0x9AA3ADu,
        Rarities.Rare => 0x4A90E2u,
        Rarities.Unique => 0xA85FE0u,
        _ => 0xF0A030u,
    });
}
