/*
 * Loads the possible prizes each time the popup is shown and builds one row for each. FillRow
 * chooses the cell for the prize and writes its chance and its range of amounts.
 */
namespace Kelvaro2.Game;

/// <summary>Lists every prize of the prophecy with its chance and amount.</summary>
public sealed class ProphecyChancesPopUp : UIWindow
{
    public new void OnSetWindowActive() => Show();

    protected override void Initialize() => Node.OnTap("Container/Back", Hide);

    protected override void OnShowing() => ListPrizesAsync().LogFailure();

    private static Node TakeRandomScroll(CellPool cells, int level) =>
        cells.Take("UI/Prefabs/ScrollCell").SetText("Level/Text", UIHelper.GetSpellLevelTextFromInt(level))
            .Also(cell => cell.Require<Image>().Sprite = CommonResourceLoader.GetResource<Sprite>("AbilityIcons/Random"));

    private async Task ListPrizesAsync()
    {
        var prizes = await Client.PlayModes.VoduririProphecy.GetPossibleDropAsync();
        // The popup may have been closed while the prizes were loading. The overlay goes away only
        // once the rows are in place.
        if (CheckIfVisible())
        {
            Part("Container/Scroll/Viewport/Content").ShowCells("UI/Prefabs/ProphecyChancesCell", prizes, FillRow);
            Node.SetShown("Container/Overlay", false);
        }
    }

    private void FillRow(Node row, RandomDropItem prize)
    {
        using var cells = new CellPool(row.Part("Product"));
        // The level comes from the distance to the first scroll category: SpellScrollLevel3 gives
        // 2 + 1 = 3. This needs the five categories to have consecutive values in order of level.
        var cell = prize.CategoryId is >= RandomDropItemCategories.SpellScrollLevel1 and <= RandomDropItemCategories.SpellScrollLevel5
            ? TakeRandomScroll(cells, prize.CategoryId - RandomDropItemCategories.SpellScrollLevel1 + 1)
            : SetDropCategoryCellData(prize.CategoryId, cells);
        cell.Fill().SetShown("Amount", false).Require<QuenButton>().Enabled = false;
        // The chance is a fraction, so 0.005 is shown as "0.5%". Both ends of the amount are
        // written even when they are equal, as in "3 - 3".
        row.SetText("Chances/Text", UIHelper.GetChanceText(prize.Chance))
            .SetText("Quantity/Text", $"{prize.QuantityFrom} - {prize.QuantityTo}");
    }
}
