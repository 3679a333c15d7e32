namespace Kelvaro2.Game;

/// <summary>The rungs of the eternity ladder around the player's own, lowest at the bottom. Only that one can be fought.</summary>
public sealed class EternityUI : PlayModeWindow
{
    private static MysteriousEternity Eternity => Client.PlayModes.MysteriousEternity;

    private ScrollView Table => Part<ScrollView>("Table/Levels");

    protected override void Initialize() => Node.OnTap("Top/Help", () => UIHelper.HelpEternity.SetWindowActive());

    protected override void OnShowing() => UpdateData();

    protected override void ShowTutorial() => TutorialPopUp.ShowOnce("Eternity", () =>
    [
        TutorialObject.Explain(Part("Top/Title"), "Tutorial.Eternity.General"),
        TutorialObject.Explain(Table.Content.Children[^1].Part("Container/Background"), "Tutorial.Eternity.Level"),
    ]);

    private void UpdateData()
    {
        var rungs = Eternity.EnemyInfos.OrderBy(rung => rung.Level).ToList();
        foreach (var (index, row) in Table.Content.Children.Reverse().Index())
        {
            row.Active = index < rungs.Count;
            if (row.Active)
            {
                FillRow(row, rungs[index].Level, rungs[index].Squad);
            }
        }

        Node.SetText("Standing/Text", $"{GetText("Level")} {Eternity.CurrentLevel}").LayOutNow();
        Table.NormalizedPosition = 0;
        if (Table.Content.Children.FirstOrDefault(row => row.Active && row.Part("FightButton").Active) is { } current)
        {
            Table.Reveal(current);
        }
    }

    private void FillRow(Node row, int level, ReadonlySquad enemy)
    {
        var ahead = level - Eternity.CurrentLevel;
        row.Part("Container/Enemies").ShowInListOrder(enemy);
        row.SetText("Container/Level/Text", level)
            .SetShown("Container/Overlay", ahead != 0)
            .SetText("Container/Overlay/Text", GetText(ahead < 0 ? "Finished" : "PassPreviousLevel"))
            .SetShown("Container/Overlay/Done", ahead < 0)
            .SetShown("Container/Overlay/Lock", ahead > 0)
            .SetShown("Container/Current", ahead == 0)
            .SetShown("Container/FightButton", ahead == 0)
            .OnTap("Container/FightButton", OpenLineup);
    }

    private Task OpenLineup() => UIHelper.StartBattlePopUp.OnSetWindowActive(
        StartBattle, null, Eternity.Squad!, () => UIHelper.CalculatePower(Eternity.EnemyInfo.Units), hideSimulateButton: true);

    private async Task StartBattle() => await EnterBattleAsync(
        await Eternity.StartBattleAsync(Eternity.CurrentLevel), KelvaroScenes.MysteriousEternity, UIHelper.WindowState.Eternity);
}
