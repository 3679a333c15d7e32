namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    /// <summary>Starts in a mode's window as a hero of level 10 whose army wins the first battles of every mode with ease.</summary>
    public static async Task<Journey> InMode(string window, Action<WorldEditor>? arrange = null, params string[] tutorials)
    {
        var journey = await OnMainMap(
            world =>
            {
                world.Seed(1).UnlockEverything().SetArmyStrength(Rarities.Epic, 9).DismissOffers();
                arrange?.Invoke(world);
            },
            tutorials);
        return await journey.OrDispose(() => journey.OpenWindow(window));
    }

    /// <summary>Lets the battle that is being entered play itself, closes its result, and waits for the window it came from.</summary>
    public async Task FightAndReturnTo(string window)
    {
        await Until(() => Scenes.Current != "MainMap" && Scenes.First<BattleCanvasController>() is not null, "the battle is shown");
        await BattleHasLoaded();
        Haste = 8;
        await Tap("AutoMove");
        await CloseResult();
        Haste = 1;
        await Until(() => View.Find(UIController.ViewCategory, window)?.State == SheetState.Shown, $"the window {window} is back");
        await SeesNo("LoadingWindow");
    }

    public async Task CloseResult()
    {
        await Tap("BattleResultPopUp/Ok");
        await SeesNo("BattleResultPopUp");
    }

    /// <summary>Saves a picture once the pictures that are made on other threads have faded in.</summary>
    public async Task SnapWhenPainted(string name)
    {
        await Until(() => Scenes.All<LatePicture>().TrueForAll(picture => picture.IsReady), "the pictures are painted");
        await Snap(name);
    }

    /// <summary>Places the first creature that the picker offers.</summary>
    public async Task PlaceCreature(int position)
    {
        await Tap($"Lineup/PlaceHolder{position}");
        await Tap("SetHeroesPopUp/HeroCell[0]");
        await Tap("SetHeroesPopUp/Select");
        await SeesNo("SetHeroesPopUp");
    }
}
