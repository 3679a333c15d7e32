/*
 * Keeps the builder's choices in Preferences, apart for each environment, so that they outlive the
 * scene. StoreInput writes them all after each change, and RestoreInput reads them back at the end
 * of a preparation. Both need _client, since its environment is part of each key that KeyOf makes.
 * Lists are kept as JSON text, and enum choices by name.
 */
namespace Kelvaro2.Game;

public sealed partial class BattleTestSceneController
{
    /// <summary>
    /// Used without KeyOf, because the environment must be known before any key that depends on it
    /// can be built.
    /// </summary>
    private const string LandscapeKey = "BattleTestSceneController.Landscape";
    private const string ScrollPosition = "AllTemplatesList.VerticalScrollball.Value";
    private const int MaxStoredLevel = 10;

    private static JsonArray ToArray(IEnumerable<JsonClass> entries)
    {
        var array = new JsonArray();
        foreach (var entry in entries)
        {
            array.Add(entry);
        }

        return array;
    }

    /// <summary>Every environment has choices of its own.</summary>
    private string KeyOf(string choice) => $"{_client?.ClientQM.Landscape.KnownId}.BattleTestSceneController.{choice}";

    private void StoreInput()
    {
        // Without a client KeyOf would build keys that belong to no environment.
        if (_client is null)
        {
            return;
        }

        // Only what is stored is limited, not the text in the field: "25" is stored as 10, "0" as
        // 1, and text that is no byte, such as "300", as 1.
        Preferences.Set(KeyOf("Level"), byte.TryParse(LevelInput.Text, out var level) ? Math.Clamp((int)level, 1, MaxStoredLevel) : 1);
        Preferences.Set(KeyOf("ControlAICB"), ControlAI.IsOn ? 1 : 0);
        StoreArray("SelectedTemplates", _selectedTemplates.Select(creature =>
            new JsonClass { ["TemplateId"] = (int)creature.Template, ["Level"] = creature.Level, ["Rarity"] = (int)creature.Rarity }));
        Preferences.Set(KeyOf("SelectedAffinity"), $"{_selectedHeroAffinity}");
        Preferences.Set(KeyOf("SelectedRarity"), $"{_selectedRarity}");
        // Spells with a count of 0 are left out, since LoadSpells gives 0 to a spell it finds no
        // entry for.
        StoreArray("SelectedSpells", _spellButtons.Values.Where(spell => spell.Count > 0).Select(spell =>
            new JsonClass { ["SpellId"] = (int)spell.Spell, ["Count"] = spell.Count }));
        StoreArray("SelectedAbilities", Picks.Where(pick => pick.Points > 0).Select(pick =>
            new JsonClass { ["AbilityId"] = (int)pick.Ability, ["Points"] = pick.Points }));
        Preferences.Set(KeyOf(ScrollPosition), _allTemplatesList.Scroll.NormalizedPosition);
    }

    private void RestoreInput(MasterData masterData)
    {
        LoadSpells(masterData);
        // With no readable stored affinity the current one stays. It is settled before
        // LoadAbilities runs, as in ChooseAffinity.
        _selectedHeroAffinity = ReadMember<HeroAffinities>("SelectedAffinity") ?? _selectedHeroAffinity;
        UpdateAffinityButtonsView();
        _selectedRarity = ReadMember<Rarities>("SelectedRarity") ?? _selectedRarity;
        UpdateRarityButtonsView();
        LoadAbilities();

        _selectedTemplates.Clear();
        // The stored list is cut to MaxCreatures, the limit that SelectTemplate_Click keeps for
        // taps.
        _selectedTemplates.AddRange(ReadArray("SelectedTemplates").Take(MaxCreatures).Select(creature =>
            ((CreatureTemplateIds)creature["TemplateId"].AsInt, creature["Level"].AsInt, (Rarities)creature["Rarity"].AsInt)));
        UpdateSelectedCreaturesList();

        var scroll = _allTemplatesList.Scroll;
        scroll.NormalizedPosition = Preferences.Float(KeyOf(ScrollPosition), scroll.NormalizedPosition);
        ControlAI.IsOn = Preferences.Int(KeyOf("ControlAICB"), ControlAI.IsOn ? 1 : 0) == 1;
        LevelInput.Text = Preferences.Text(KeyOf("Level"), LevelInput.Text);
    }

    private void StoreArray(string choice, IEnumerable<JsonClass> entries) => Preferences.Set(KeyOf(choice), ToArray(entries).ToString());

    /// <summary>
    /// A choice that was never stored reads as an empty list.
    /// </summary>
    private JsonArray ReadArray(string choice) => JsonNode.Parse(Preferences.Text(KeyOf(choice), "[]"))?.AsArray ?? [];

    private T? ReadMember<T>(string choice) where T : struct, Enum => Enum.TryParse<T>(Preferences.Text(KeyOf(choice)), out var member) ? member : null;

    /// <summary>
    /// Should an id occur twice, the last entry wins: amounts 2 and then 4 give 4. Without the
    /// grouping ToDictionary would throw on the second.
    /// </summary>
    private Dictionary<AbilityTypeIds, int> ReadAmounts(string choice, string idField, string amountField) =>
        ReadArray(choice).GroupBy(entry => (AbilityTypeIds)entry[idField].AsInt).ToDictionary(same => same.Key, same => same.Last()[amountField].AsInt);
}
