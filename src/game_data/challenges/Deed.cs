/*
 * Names what a challenge counts and folds it into one number, so that a narrowed counter, such as
 * heroes of one rarity, has an id of its own.
 */
namespace Kelvaro2.GameData;

/// <summary>Something that a challenge counts, perhaps narrowed to a race, a rarity or a template.</summary>
public sealed record Deed(StatItemTypes Type, Races? Race = null, Rarities? Rarity = null, CreatureTemplateIds? Template = null)
{
    private const int IdsPerType = 1000;

    /// <summary>
    /// The type fills the thousands and the narrowing value the rest: type 7 with race 2 gives
    /// 8002. Narrowing values must stay below 1000, and at most one may be set, as later ones would
    /// be ignored.
    /// </summary>
    public long Id => (((long)Type + 1) * IdsPerType) + ((long?)Race ?? (long?)Rarity ?? (long?)Template ?? 0);

    public static implicit operator Deed(StatItemTypes type) => new(type);

    public static Deed Gaining(Races race) => new(StatItemTypes.CreatureWithFixedRace, Race: race);

    public static Deed Gaining(Rarities rarity) => new(StatItemTypes.CreatureWithFixedRarity, Rarity: rarity);

    public static Deed Gaining(CreatureTemplateIds template) => new(StatItemTypes.CreatureWithFixedTemplate, Template: template);

    /// <summary>
    /// Relies on the counters for the tavern levels having consecutive values, starting with level
    /// 1; the level is not checked.
    /// </summary>
    public static Deed TavernQuest(int level) => new(StatItemTypes.TavernMissionsLevel1Complelted + (short)(level - 1));
}
