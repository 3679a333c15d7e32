/*
 * Prepares and starts a fixed adventure battle from a single button. StartBattle_Click makes sure
 * that a world exists, adds scrolls and archers to its inventory, makes the archers the adventure
 * squad and only then starts the battle. The battle and the chosen level are handed to the next
 * scene through GlobalVariables, so they are set before it loads.
 */
namespace Kelvaro2.Game;

/// <summary>Starts an adventure battle with three fresh archers and a few spells, from one tap.</summary>
public sealed class SampleSceneBehavior : Component
{
    private const int Chapter = 1;
    private const int Level = 9;
    private const int Archers = 3;
    private const int ScrollsOfEachSpell = 5;

    private static readonly AbilityTypeIds[] Spells =
        [AbilityTypeIds.MagicBolt, AbilityTypeIds.Rust, AbilityTypeIds.Teleport, AbilityTypeIds.WordOfLight];

    protected override void OnStarted()
    {
        GlobalVariables.Initialize();
        GOHelper.FindSingle("Canvas/StartBattle")!.OnClick(_ => StartBattle_Click().Forget());
    }

    private static async Task StartBattle_Click()
    {
        await GlobalVariables.EnsureWorldExistAsync();
        var client = GlobalVariables.Client;
        foreach (var spell in Spells)
        {
            // Adds to what is there, so each tap on the same account brings 5 more scrolls of each
            // spell.
            await client.Inventory.AddResourceAsync(TestStock.Scroll(client, spell), ScrollsOfEachSpell);
        }

        var squad = new List<UnitAndPosition>();
        for (byte position = 0; position < Archers; position++)
        {
            // The squad is built from newly added creatures at positions 0, 1 and 2.
            squad.Add(new(await client.Inventory.AddCreatureAsync(CreatureTemplateIds.HumanArcherMilissa, Rarities.Common, 1), position));
        }

        var adventure = await client.PlayModes.Adventure;
        await adventure.Squad!.ChangeUnitsAsync(squad);
        GlobalVariables.Battle2 = await adventure.StartBattleAsync(Chapter, Level);
        (GlobalVariables.AdventureSelectedChapter, GlobalVariables.AdventureSelectedLevelInChapter) = (Chapter, Level);
        SceneHelper2.LoadScene(KelvaroScenes.Adventure);
    }
}
