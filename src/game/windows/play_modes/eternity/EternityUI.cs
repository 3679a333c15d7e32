namespace Kelvaro2.Game;

/// <summary>The rungs of the eternity ladder around the player's own. Only that one can be fought, from the row of any rung.</summary>
public sealed class EternityUI : PlayModeWindow
{
    private static MysteriousEternity Eternity => Client.PlayModes.MysteriousEternity;

    private ScrollView Table => Part<ScrollView>("Table/Levels");

    protected override void Initialize() => Node.OnTap("Top/Help", () => UIHelper.HelpEternity.SetWindowActive());

    /// <summary>The tutorial's second step points at the row that the table fills first.</summary>
    protected override bool IsTutorialAfterFill => true;

    protected override Task OnSetWindowActive() => UpdateData();

    protected override void ShowTutorial() => TutorialPopUp.ShowOnce("Eternity", () =>
    [
        TutorialObject.Explain(Part("Top/Title"), "Tutorial.Eternity.General"),
        TutorialObject.Explain(Table.Content.Children[^1].Part("Container/Background"), "Tutorial.Eternity.Level"),
    ]);

    /// <summary>The rungs fill the rows from the bottom up, in the order the ladder lists them.</summary>
    private async Task UpdateData()
    {
        var spare = Table.Content.Children.ToList();
        foreach (var (level, squad) in Eternity.EnemyInfos.ToList())
        {
            var row = spare[^1];
            spare.RemoveAt(spare.Count - 1);
            row.Active = true;
            row.SetText("Container/Level/Text", level);
            await ShowEnemies(row.Part("Container/Enemies"), squad);
            ShowState(row, level);
            row.OnTap("Container/FightButton", OpenLineup);
        }

        foreach (var row in spare.Where(row => row.Active))
        {
            row.Active = false;
        }
    }

    /// <summary>Fills a slot for each unit, its stars a frame later. Slots and their parts are neither shown nor hidden.</summary>
    private async Task ShowEnemies(Node slots, ReadonlySquad squad)
    {
        foreach (var (unit, slot) in squad.Units.Zip(slots.Children))
        {
            var template = await Client.ObjectStorage.GetCreatureTemplateAsync(unit.TemplateId)
                ?? throw new InvalidOperationException($"The creature template {unit.TemplateId} is unknown.");
            var stars = slot.Part("Rarity");
            Defer(() => UIHelper.SetRarityStarsState(stars, unit.Rarity));
            slot.SetSprite("Frame", CommonResourceLoader.GetCachedRarityFrame(unit.Rarity))
                .SetSprite("Hero", CommonResourceLoader.GetCachedHeroIconSprite(unit.TemplateId))
                .SetSprite("Faction/Image", CommonResourceLoader.GetCachedRaceIconSprite(template.Race))
                .SetText("Level/Text", unit.Level);
        }
    }

    private void ShowState(Node row, int level)
    {
        var ahead = level - Eternity.CurrentLevel;
        row.SetShown("Container/Overlay", ahead != 0);
        if (ahead != 0)
        {
            row.SetText("Container/Overlay/Text", GetText(ahead < 0 ? "Finished" : "PassPreviousLevel"));
        }
    }

    private Task OpenLineup() => UIHelper.StartBattlePopUp.OnSetWindowActive(
        StartBattle, null, Eternity.Squad!, () => UIHelper.CalculatePower(Eternity.EnemyInfo.Units), hideSimulateButton: true);

    private async Task StartBattle() => await EnterBattleAsync(
        await Eternity.StartBattleAsync(Eternity.CurrentLevel), KelvaroScenes.MysteriousEternity, UIHelper.WindowState.Eternity);
}
