namespace Kelvaro2.Game;

public sealed partial class InventoryUI
{
    /// <summary>Set by the tutorial's last step, which is in the <see cref="CombinePopUp"/>.</summary>
    public const string TutorialKey = "Inventory";

    private const int TutorialFragmentCount = 30;
    private const int CombineTutorialDelayMilliseconds = 200;

    protected override void ShowTutorial()
    {
        if (TutorialPopUp.IsDue(TutorialKey))
        {
            UIHelper.TutorialPopUp.OnSetWindowActive(
            [
                TutorialObject.Explain(ToggleOf(InventoryState.Creatures).Node, "Tutorial.Inventory.HeroTab"),
                TutorialObject.Press(ToggleOf(InventoryState.Scrolls), "Tutorial.Inventory.SpellTab"),
                TutorialObject.Press(ToggleOf(InventoryState.Resources), "Tutorial.Inventory.ResourcesTab"),
            ]);
            TutorialPopUp.LogStarted(TutorialKey);
        }
    }

    /// <summary>
    /// Leads to the cell of the random fragments. With too few of those to combine, the tutorial is over; a player who has none
    /// at all meets it again on the next visit.
    /// </summary>
    private async Task ShowCombineTutorial(QuenButton? fragments, int count)
    {
        if (!TutorialPopUp.IsDue(TutorialKey))
        {
            return;
        }

        if (fragments is null || count < TutorialFragmentCount)
        {
            ServerPlayerPrefs.Set(TutorialKey, 1);
            return;
        }

        await Clock.Delay(CombineTutorialDelayMilliseconds);

        // An inventory change comes here again, maybe while the step or the combining is already on the screen.
        if (Sheet.IsVisible && _inventoryState == InventoryState.Resources && Popup.Visible is [])
        {
            UIHelper.TutorialPopUp.OnSetWindowActive([TutorialObject.Press(fragments, "Tutorial.CombineFragments")]);
        }
    }
}
