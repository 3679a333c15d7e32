namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    /// <summary>The preferences that say which first-visit tutorials and stories a player has seen.</summary>
    private static readonly string[] TutorialKeys =
    [
        "Battle", "AutoMove", "Chapter_1_1", "Main", "Arena", "Challenges", "Dungeons", "Eternity", "Events", "Chat", "Allies", "Glossary",
        "Inventory", "Market", "Hero", "PortalOfHeroes", "Prophecy", "Shop", "StartBattlePopUp", "StrongholdOfHeroes", "Tavern",
        "Transformation", "TrialOfLuck", "VIP", .. MapBuildings.Lockable.Select(building => "MainMap." + building),
    ];

    /// <summary>Starts on the hub as a new player who is shown no tutorial, offer or request for a review.</summary>
    /// <param name="arrange">Runs when the player is connected, before the map is loaded.</param>
    /// <param name="tutorials">The keys of the tutorials that are still to be seen.</param>
    public static async Task<Journey> OnMainMap(
        Func<Journey, Task>? arrange = null, string[]? tutorials = null, ServerLandscape landscape = ServerLandscape.Production)
    {
        var journey = await Connected(landscape);
        return await journey.OrDispose(async () =>
        {
            await journey.SkipTutorials(except: tutorials ?? []);
            await journey.Do(() => Preferences.Set(UIHelper.ReviewStateKey, (int)UIHelper.ReviewState.DoNoAskAgain));
            await journey.Edit(world => world.DismissOffers());
            await (arrange?.Invoke(journey) ?? Task.CompletedTask);
            await journey.Open("MainMap");
            await journey.Sees(MapNavigation.Hub);
        });
    }

    /// <summary>As the other overload, for a journey that only has the player's world to arrange.</summary>
    public static Task<Journey> OnMainMap(Action<WorldEditor> arrange, params string[] tutorials) =>
        OnMainMap(journey => journey.Edit(arrange), tutorials);

    public Task SkipTutorials(params string[] except) => Do(() =>
    {
        foreach (var key in TutorialKeys.Except(except))
        {
            ServerPlayerPrefs.Set(key, 1);
        }
    });

    /// <summary>Taps a window's building or its button in the hub's frame, and waits for the window.</summary>
    public async Task OpenWindow(string window)
    {
        await Tap(MapBuildings.All.Contains(window) ? $"BG_Scroll/Background/{window}" : $"{MapNavigation.Hub}/UIElements/{window}Button");
        await Until(() => View.Find(UIController.ViewCategory, window)?.State == SheetState.Shown, $"the window {window} is shown");
    }

    /// <summary>Presses the open window's Back button, and waits for the hub.</summary>
    public async Task BackToHub()
    {
        await Tap("Top/Back");
        await Sees(MapNavigation.Hub);
    }

    /// <summary>Waits for a tutorial and does what each of its steps asks. With a name, saves a numbered picture of each step.</summary>
    public async Task WalkTutorial(string? pictureName = null)
    {
        await Until(() => TutorialPopUp.Visible is { CurrentStep: not null, Sheet.State: SheetState.Shown });
        var tutorial = await Read(() => TutorialPopUp.Visible!);
        TutorialObject? ShownStep() => tutorial.Exists() && tutorial.Sheet.IsVisible ? tutorial.CurrentStep : null;

        for (var number = 1; await Read(ShownStep) is { } step; number++)
        {
            if (pictureName is not null)
            {
                await Snap($"{pictureName}-{number}");
            }

            await (step.ButtonActionType switch
            {
                TutorialPopUp.ButtonActionType.None => TapAt(Vector2.One),
                TutorialPopUp.ButtonActionType.Click => Tap("Tutorial/Overlay/Main/Image"),
                _ => Hold("Tutorial/Overlay/Main/Image"),
            });
            if (step.ButtonActionType == TutorialPopUp.ButtonActionType.LongClickProceed)
            {
                await Sees("ObjectDetailsWindow/Back");
                await SeesNo("ObjectDetailsWindow/NoBuffs");
                await Tap("ObjectDetailsWindow/Back");
                await SeesNo("ObjectDetailsWindow");
            }

            await Until(() => tutorial.CurrentStep != step || !tutorial.Exists(), "the tutorial moves on");
        }
    }
}
