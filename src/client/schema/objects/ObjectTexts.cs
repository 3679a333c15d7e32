namespace Kelvaro2.Client;

/// <summary>How game objects name themselves in logs and developer lists, as rows and as catalogue entries alike.</summary>
internal static class ObjectTexts
{
    public static string Ability(AbilityTypeIds ability, AbilityKinds kind) =>
        $"Ability: {ability}{(kind == AbilityKinds.HeroSpell ? "(Spell)" : "(Not spell)")}";

    public static string Fragment(FragmentTypes type, Races? race, Rarities? rarity, CreatureTemplateIds? template)
    {
        Enum?[] traits = [type, race, rarity, template];
        return $"Fragment: {string.Join(", ", traits.OfType<Enum>())}.";
    }

    public static string Simple(ObjectTypes type) => $"Simple: {type}";

    public static string SpellLevel(int level) => $"SpellLevel: {level}";
}
