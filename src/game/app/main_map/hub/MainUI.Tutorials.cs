namespace Kelvaro2.Game;

public sealed partial class MainUI
{
    private static void MoveNextTutorial() => TutorialPopUp.Visible?.MoveToNext();

    /// <summary>Shows the first of the hub's tutorials that is due, and tells whether there was one.</summary>
    private async Task<bool> ProceedTutorial()
    {
        if (TutorialPopUp.IsDue("Inventory"))
        {
            await ShowInventoryTutorial();
            return true;
        }

        if (TutorialPopUp.IsDue("Main"))
        {
            ShowStartTutorial();
            return true;
        }

        foreach (var building in MapBuildings.Lockable.Where(MapBuildings.IsOpen))
        {
            if (await ShowTutorial(building))
            {
                UIHelper.CurrentWindowState = UIHelper.WindowState.None;
                return true;
            }
        }

        return false;
    }

    // The squad is emptied so that the line-up's own tutorial has the player fill it.
    private async Task ShowInventoryTutorial()
    {
        if ((await Client.PlayModes.Adventure).Squad is { } squad)
        {
            await squad.ChangeHeroAbilities2Async([]);
            await squad.ChangeUnitsAsync([]);
        }

        // The player may have opened a window while the server was answering.
        if (Sheet.IsVisible)
        {
            UIHelper.TutorialPopUp.OnSetWindowActive([TutorialObject.Press(FrameButton("InventoryButton"), "Help.Inventory")]);
        }
    }

    private void ShowStartTutorial()
    {
        var adventures = BuildingButton(MapBuildings.Adventures);
        var step = TutorialObject.Press(adventures, "Tutorial.Start");
        step.RegisterKeyName = "Main";
        UIHelper.TutorialPopUp.OnSetWindowActive([step]);
        PlatformServices.Current.Analytics.LogEvent("MainTutorial");
    }

    /// <summary>Presents a building that has opened, unless that has been done.</summary>
    private async Task<bool> ShowTutorial(string building)
    {
        var key = "MainMap." + building;
        if (!TutorialPopUp.IsDue(key))
        {
            return false;
        }

        var button = BuildingButton(building);
        var step = TutorialObject.Press(button, "Tutorial.NewMode");
        (step.MaskGameObject, step.RegisterKeyName) = (Outline(building), key);
        await UIHelper.TutorialPopUp.OnSetWindowActive([step], () => MoveScrollToPosition(button.Node));
        TutorialPopUp.LogStarted(key);
        return true;
    }
}
