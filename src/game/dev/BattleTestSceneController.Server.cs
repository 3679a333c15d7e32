/*
 * Connects the battle builder to a server: it prepares an account in the chosen environment and
 * turns the choices into a sandbox battle. Choosing an environment runs PrepareView, which blocks
 * the view, gets account, master data and ability trees if needed, and has RestoreInput read the
 * choices back. A tap on start stores the choices, equips the hero and loads the battle scene.
 * _client and _masterData are set together and only after a complete preparation, so a null
 * _client means that there is nothing to store or to fight with.
 */
namespace Kelvaro2.Game;

public sealed partial class BattleTestSceneController
{
    /// <summary>
    /// A creature's index in the squad picks its cell, so the first stands on (0, 5) and its mirror
    /// on (8, 1). Both arrays need at least MaxCreatures cells, because Zip in LineUp drops
    /// whatever has no partner.
    /// </summary>
    private static readonly GridCell[] PlayerCells = [new(0, 5), new(0, 4), new(0, 3), new(0, 2), new(0, 1), new(1, 3)];
    private static readonly GridCell[] EnemyCells = [new(8, 1), new(9, 2), new(9, 3), new(9, 4), new(9, 5), new(8, 3)];

    private KelvaroClient? _client;
    private MasterData? _masterData;

    /// <summary>
    /// Runs for a choice made by hand. OnStarted selects silently and therefore calls PrepareView
    /// itself.
    /// </summary>
    private void Landscape_ValueChanged(int value)
    {
        Preferences.Set(LandscapeKey, Landscapes.Chosen);
        Preferences.Save();
        PrepareView().Forget();
    }

    private async Task PrepareView()
    {
        EnableView(false);
        try
        {
            await PrepareViewCoreAsync();
        }
        finally
        {
            EnableView(true);
        }
    }

    private async Task PrepareViewCoreAsync()
    {
        var id = LandscapeOptions.IdOf(Landscapes.Chosen) ?? throw new NotSupportedException($"Unknown environment '{Landscapes.Chosen}'.");
        // An account that is still connected to the chosen environment is used again, and then
        // only the choices are read back.
        if (_masterData is null || _client is not { IsConnected: true } || _client.ClientQM.Landscape.KnownId != id)
        {
            (_client, _masterData) = (null, null);
            GlobalVariables.OverrideFromDevScene(false, LandscapeResoulutionInfo.Create(id));
            await GlobalVariables.RegisterThrowawayAccountAsync();
            var client = GlobalVariables.Client;
            var masterData = await MasterData.LoadAsync(client);
            await LoadTreesAsync(client.Hero);

            // Only now, or a tap after a failed preparation would store the empty lists over the choices that were never read.
            (_client, _masterData) = (client, masterData);
        }

        RestoreInput(_masterData);
    }

    private async Task LoadTreesAsync(Hero hero)
    {
        // A failed request leaves this partly filled, but _client is still null then, so no battle
        // can start from it.
        _affinityToTree.Clear();

        // The trees are asked for in the order of their names.
        foreach (var affinity in Enum.GetValues<HeroAffinities>().OrderBy(affinity => affinity.ToString(), StringComparer.Ordinal))
        {
            _affinityToTree[affinity] = await hero.GetHeroAbilityTreeAsync(affinity)
                ?? throw new InvalidOperationException($"The server has no tree for {affinity}.");
        }
    }

    private async Task StartBattle_Clicked()
    {
        StoreInput();
        EnableView(false);
        try
        {
            await StartBattle(_client ?? throw new InvalidOperationException("The builder has no account. Choose an environment."));
        }
        catch
        {
            // The view is opened again only on failure. After success it stays blocked until the
            // scene changes, so a second tap cannot start another battle.
            EnableView(true);
            throw;
        }
    }

    private async Task StartBattle(KelvaroClient client)
    {
        if (_selectedHeroAffinity is not null)
        {
            await SpendPointsAsync(client.Hero);
        }

        await StockSpellsAsync(client);
        var battleInfo = new SandboxStartBattleInfo { ControlAI = ControlAI.IsOn };
        battleInfo.PlayerCreatures.AddRange(LineUp(PlayerCells));
        battleInfo.EnemyCreatures.AddRange(LineUp(EnemyCells));

        // Or the battle scene would take this fresh account through the opening story and the first-battle tutorial.
        ServerPlayerPrefs.Set(StoryPopUp.SeenKey, 1);
        ServerPlayerPrefs.Set("Battle", 1);
        GlobalVariables.Battle2 = await client.Sandbox.StartBattleAsync(battleInfo);
        SceneHelper2.LoadScene(KelvaroScenes.Adventure);
    }

    private async Task SpendPointsAsync(Hero hero)
    {
        // One level more than the points to spend: picks of 3 and 2 points make level 6, and no
        // points make level 1.
        await hero.SetLevelAsync(Picks.Sum(pick => pick.Points) + 1);
        // Abilities with a lower MinTotal get their points first, and each point is a request of
        // its own, awaited before the next.
        foreach (var ability in Picks.OrderBy(pick => pick.Item.MinTotal).SelectMany(pick => Enumerable.Repeat(pick.Ability, pick.Points)))
        {
            await hero.AddAbilityPoint2Async(ability);
        }
    }

    private async Task StockSpellsAsync(KelvaroClient client)
    {
        foreach (var (spell, count) in _spellButtons.Values)
        {
            var scroll = TestStock.Scroll(client, spell);
            // Adds only the shortfall, as the account may hold scrolls from an earlier attempt: 5
            // chosen with 3 in stock adds 2, while 5 chosen with 7 in stock sends nothing.
            if (count - client.Inventory.GetQuantity(scroll) is > 0 and var missing)
            {
                await client.Inventory.AddResourceAsync(scroll, missing);
            }
        }
    }

    private IEnumerable<SandboxBattleStartCreatureInfo> LineUp(GridCell[] cells) => _selectedTemplates.Zip(cells, (creature, cell) =>
        new SandboxBattleStartCreatureInfo { TemplateId = creature.Template, Rarity = creature.Rarity, Level = creature.Level, Cell = cell });
}
