/*
 * Gathers the ability rows into one list and supplies the small vocabulary they are written in. At
 * class initialisation All calls the row methods, and Spells, Buffs and the id lookup are then
 * derived from it; after that the data is only read. Callers look up a row with Get or Find, or
 * ask Formulas for its placeholder values outside a battle. The private helpers turn words such as
 * Strike, Give or On into effect, trait and aim objects, so a row reads almost like a sentence.
 */
using System.Collections.Frozen;
using static Kelvaro2.Shared.ActionTargetRequirements;

namespace Kelvaro2.GameData;

/// <summary>
/// Every ability and buff of the game. The rows are in the other files of this class; here are the words they are written in.
/// </summary>
public static partial class Abilities
{
    // The spell of the same name would make the bare word ambiguous in the rows.
    private const UnitAttributes Power = UnitAttributes.Power;
    /// <summary>
    /// Creature rows state mana costs as multiples of this, so 3 * Block is three blocks; hero rows
    /// use plain numbers.
    /// </summary>
    private const int Block = GameConstants.CreatureManaBlockSize;

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay above Spells, Buffs and
    /// ById, which read it and would otherwise find null. A new row method has no effect until it
    /// is spliced in here.
    /// </summary>
    public static IReadOnlyList<Ability> All { get; } =
    [
        .. Basics(), .. Orcs(), .. Humans(), .. Ogres(), .. Elves(), .. Monsters(), .. SpellRows(), .. Terrain(),
        .. Defender(), .. FuryBranch(), .. Control(), .. Flames(), .. IceBranch(), .. Mystic(),
        .. Restoration(), .. Purity(), .. Darkness(), .. HeroAttacks(),
    ];

    /// <summary>The abilities that a hero casts from scrolls.</summary>
    public static IReadOnlyList<Ability> Spells { get; } = [.. All.Where(ability => ability.Kind == AbilityKinds.HeroSpell)];

    /// <summary>
    /// OfType drops the rules that are not buffs, so a buff is listed only if Ability.Rules yields
    /// it.
    /// </summary>
    public static IReadOnlyList<Buff> Buffs { get; } = [.. All.SelectMany(ability => ability.Rules).OfType<Buff>()];

    /// <summary>
    /// Two rows with the same id make this throw, which fails the initialisation of the whole
    /// class.
    /// </summary>
    private static FrozenDictionary<AbilityTypeIds, Ability> ById { get; } = All.ToFrozenDictionary(ability => ability.Id);

    private static Aim NoAim => default;

    /// <summary>
    /// Stands in the turns argument of Give for a buff without a turn count.
    /// </summary>
    private static int? Lasting => null;

    /// <summary>
    /// Throws KeyNotFoundException for an id without a row; Find returns null instead.
    /// </summary>
    public static Ability Get(AbilityTypeIds id) => ById[id];

    public static Ability? Find(AbilityTypeIds id) => ById.GetValueOrDefault(id);

    /// <summary>The placeholder values of a creature's ability outside a battle; empty for an unknown ability or creature.</summary>
    public static IReadOnlyList<FormulaNameAndValue> Formulas(
        AbilityTypeIds id, int version, CreatureTemplateIds templateId, Rarities rarity, int level) =>
        Find(id) is { } ability && Creatures.Find(templateId) is { } template && Enum.IsDefined(rarity)
            ? ability.Formulas(version, template.AttributesAt(rarity, level).GetValue(Power))
            : [];

    /// <summary>The placeholder values of a hero's ability or spell outside a battle; empty for an unknown ability.</summary>
    public static IReadOnlyList<FormulaNameAndValue> Formulas(AbilityTypeIds id, int version, int heroLevel) =>
        Find(id)?.Formulas(version, HeroBuild.AttributesAt(heroLevel).GetValue(Power)) ?? [];

    private static Ability Active(
        AbilityTypeIds id, string name, School school, int mana, int cooldown, Aim aim, params Effect[] effects) =>
        new(id, name, school) { ManaCost = mana, Cooldown = cooldown, Aim = aim, Effects = effects };

    /// <summary>An active ability that leaves its user free to act again.</summary>
    private static Ability Quick(AbilityTypeIds id, string name, School school, int mana, int cooldown, Aim aim, params Effect[] effects) =>
        Active(id, name, school, mana, cooldown, aim, effects) with { ConsumesTurn = false };

    /// <summary>
    /// Costs no mana and has no cooldown, so it can be used every turn.
    /// </summary>
    private static Ability Attack(AbilityTypeIds id, string name, School school, Aim aim, params Effect[] effects) =>
        Active(id, name, school, 0, 0, aim, effects) with { IsBasicHit = true };

    private static Ability Passive(AbilityTypeIds id, string name, School school, params Trait[] traits) =>
        new(id, name, school) { Traits = traits };

    private static Ability Army(AbilityTypeIds id, string name, School school, params Trait[] traits) =>
        Passive(id, name, school, traits) with { IsForArmy = true };

    private static Aim Foe(int? range = null) => new(AliveFoeCreature, range);

    /// <summary>
    /// The user counts as a valid target here; OtherAlly leaves the user out.
    /// </summary>
    private static Aim Ally(int? range = null) => new(AliveFriendCreatureWithSelf, range);

    private static Aim OtherAlly(int range) => new(AliveFriendCreature, range);

    private static Aim Anyone(int? range = null) => new(AliveCreature, range);

    private static Aim Cell(int? range = null) => new(AnyCell, range);

    private static Aim FreeCell(int range) => new(NonOccupiedCell, range);

    /// <summary>
    /// Strike and Blast differ only in impact type, physical against magical, which decides the
    /// kind of protection that matters.
    /// </summary>
    private static Damage Strike(double multiple, Area area = Area.Target) => new(ImpactTypes.Physical, multiple, area);

    private static Damage Blast(double multiple, Area area = Area.Target) => new(ImpactTypes.Magical, multiple, area);

    private static Heal Heal(double multiple, Area area = Area.Target) => new(multiple, area);

    private static Sacrifice Sacrifice(double share, Area area = Area.Target) => new(share, area);

    /// <summary>
    /// The sign gives the direction: Mana(-6) takes mana from the target, Mana(8, Self) gives it to
    /// the user.
    /// </summary>
    private static ManaChange Mana(int amount, Area area = Area.Target) => new(amount, area);

    private static Hasten Hasten(double share, Area area = Area.Target) => new(share, area);

    /// <summary>
    /// Cleanse removes harmful buffs and suits allies; Strip removes helpful ones and suits foes.
    /// </summary>
    private static Dispel Cleanse(Area area = Area.Target) => new(Harmful: true, area);

    private static Dispel Strip(Area area = Area.Target) => new(Harmful: false, area);

    private static Relocate Move(Relocation how) => new(how);

    private static Chain Chain(int jumps, double falloff, params Effect[] effects) => new(jumps, falloff, effects);

    private static Buff Give(BuffTypeIds id, Area area, int? turns, params Trait[] traits) => new(id, area, turns, traits);

    /// <summary>
    /// The scale depends on the attribute: Armor, MaxMana, Luck and MoveDistance take whole points,
    /// while Power, MaxHP and the rates take shares, so 0.1 is a tenth.
    /// </summary>
    private static Bonus Has(UnitAttributes attribute, double amount) => new(attribute, amount);

    private static Status Is(StatusEffects status) => new(status);

    private static Affliction Bleeds(double multiple) => new(StatusEffects.Bleeding, multiple);

    private static Affliction Sickens(double multiple) => new(StatusEffects.Poisoned, multiple);

    private static Affliction Burns(double multiple) => new(StatusEffects.Burning, multiple);

    private static Regeneration Regenerates(double multiple) => new(multiple);

    private static Shield Shielded(double multiple, bool physicalOnly = false) => new(multiple, physicalOnly);

    private static Edge Edge(double share, Condition condition) => new(share, condition);

    private static Ward Ward(double share, Condition condition) => new(share, condition);

    /// <summary>
    /// When, Sometimes and Once chained after the closing bracket limit the whole trigger; inside
    /// the brackets they limit one effect.
    /// </summary>
    private static Trigger On(Moment moment, params Effect[] effects) => new(moment, effects);
}
