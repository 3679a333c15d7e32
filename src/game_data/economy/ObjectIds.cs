namespace Kelvaro2.GameData;

/// <summary>The object ids of everything that is the same for all players. Saved worlds hold them, so they never change.</summary>
public static class ObjectIds
{
    /// <summary>The ids of what players own or do, such as creatures and mail, count up from here.</summary>
    public const long FirstDynamic = 1_000_000;

    private const long SimpleObjects = 1;
    private const long SpellLevels = 300;
    private const long OpenFragments = 400;
    private const long Templates = 1_000;
    private const long TemplateFragments = 10_000;
    private const long AbilityObjects = 100_000;
    private const int Stride = 10;

    private static readonly ObjectTypes[] TypesWithTables =
        [ObjectTypes.Creature, ObjectTypes.Fragment, ObjectTypes.Ability, ObjectTypes.CreatureTemplate, ObjectTypes.SpellLevel];

    /// <summary>The types of which there is just one object: currencies, stones, scrolls and tokens.</summary>
    public static IReadOnlyList<ObjectTypes> SimpleTypes { get; } = [.. Enum.GetValues<ObjectTypes>().Except(TypesWithTables)];

    public static long Of(ObjectTypes simpleType) => SimpleObjects + (long)simpleType;

    public static long Of(CreatureTemplateIds template) => Templates + (long)template;

    public static long Of(AbilityTypeIds ability) => AbilityObjects + (long)ability;

    public static long Of(FragmentKind fragment) => fragment.Template is { } template
        ? TemplateFragments + ((long)template * Stride) + (long)fragment.Rarity!
        : OpenFragments + (((long?)fragment.Race + 1 ?? 0) * Stride) + ((long?)fragment.Rarity + 1 ?? 0);

    public static long OfSpellLevel(int level) => SpellLevels + level;

    public static AbilityTypeIds ToAbility(long id) => (AbilityTypeIds)(id - AbilityObjects);

    /// <summary>Whether an inventory can hold a stack of this object.</summary>
    public static bool IsStackable(ObjectTypes type, long id) => type switch
    {
        ObjectTypes.Fragment => FragmentKind.Find(id) is not null,
        ObjectTypes.Ability => Abilities.Spells.Any(spell => Of(spell.Id) == id),
        _ => SimpleTypes.Contains(type) && Of(type) == id,
    };
}
