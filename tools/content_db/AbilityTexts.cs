namespace Kelvaro2.ContentDb;

/// <summary>The descriptions of abilities and buffs, and their English names. They come from the rules, so they cannot go stale.</summary>
internal static class AbilityTexts
{
    public static IEnumerable<TextEntry> All()
    {
        // A creature's ability is looked up by its own version; every other description by version 0.
        var creatureVersions = Creatures.All.SelectMany(template => template.AbilityVersions)
            .ToLookup(row => row.Ability, row => row.Version);
        foreach (var ability in Abilities.All)
        {
            yield return Entry("Ability2Lang", $"{ability.Id}", ability.Name);
            foreach (var version in creatureVersions[ability.Id].Append(0).Distinct())
            {
                yield return Entry("Ability2VersionLang", $"{ability.Id}.{version}", ability.Description);
                yield return Entry("Ability2VersionLang", $"{ability.Id}.{version}", RussianWording.Describe(ability), "ru");
            }
        }

        foreach (var buff in Abilities.Buffs)
        {
            yield return Entry("Ability2BuffLang", $"{buff.Id}", buff.Description);
            yield return Entry("Ability2BuffLang", $"{buff.Id}", RussianWording.Describe(buff), "ru");
        }
    }

    private static TextEntry Entry(string table, string key, string text, string language = "en") =>
        new(table, key, language, text, nameof(Abilities));
}
