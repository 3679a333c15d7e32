using TileCellStyles = Kelvaro2.Game.TileGridController.TileCellStyles;

namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    public static BattleCanvasController Hud => BattleCanvasController.Instance;

    public static TileGridController Grid => TileGridController.Instance;

    public static Battle2 Battle => GlobalVariables.Battle2!;

    /// <summary>Starts in an adventure level, as a player who came from the main map.</summary>
    /// <param name="level">The level in the first chapter.</param>
    /// <param name="arrange">Runs when the player is connected, before the battle is started.</param>
    /// <param name="tutorials">The keys of the tutorials that are still to be seen.</param>
    /// <param name="landscape">What the resolver answers.</param>
    public static async Task<Journey> InAdventure(
        int level = 1,
        Func<Journey, Task>? arrange = null,
        string[]? tutorials = null,
        ServerLandscape landscape = ServerLandscape.Production)
    {
        var journey = await Connected(landscape);
        return await journey.OrDispose(async () =>
        {
            await journey.SkipTutorials(except: tutorials ?? []);
            await (arrange?.Invoke(journey) ?? Task.CompletedTask);
            var battle = await journey.Await(async () => await (await journey.Client.PlayModes.Adventure).StartBattleAsync(1, level));
            await journey.Do(() =>
                (GlobalVariables.AdventureSelectedChapter, GlobalVariables.AdventureSelectedLevelInChapter) = (1, level));
            await journey.EnterBattle(battle, KelvaroScenes.Adventure);
            if (tutorials is null)
            {
                await journey.HearTheAdvice(level);
            }
        });
    }

    /// <summary>Taps through what the squad says, if anything, as an adventure level begins.</summary>
    public async Task HearTheAdvice(int level)
    {
        for (var pages = await Read(() => UITextHelper.GetAdditionalDialogs(level)?.Count ?? 0); pages > 0; pages--)
        {
            await Tap("BattleAdvisePopup/Next");
        }

        await SeesNo("BattleAdvisePopup");
    }

    /// <summary>The tiles that are lit in a style. Call it inside a step.</summary>
    public static List<GridCell> Tiles(TileCellStyles style) => [.. GameData.BattleGrid.Cells.Where(cell => Grid.GetStyle(cell) == style)];

    /// <summary>A point of the screen where a tile, or the creature on it, is not hidden by another. Call it inside a step.</summary>
    public static Vector2 PointOn(GridCell cell)
    {
        var (camera, tile) = (Camera.Main!, Grid.Part($"X{cell.X}/Z{cell.Z}"));
        Vector3[] offsets = [default, new(0, 0, 3), new(0, 0, -3), new(-3.5f, 0, 0), new(3.5f, 0, 0), new(0, 7, 0)];
        return offsets.Select(offset => camera.ToScreen(tile.Position + offset))
            .First(point => HitShape.AllAlong(camera.RayThrough(point))[0].Node.IsWithin(tile));
    }

    /// <summary>Loads a battle's scene as the main map does, and waits until the loading window has gone.</summary>
    public async Task EnterBattle(Battle2 battle, KelvaroScenes scene)
    {
        await Do(() =>
        {
            (GlobalVariables.Battle2, SceneHelper2.CurrentScene) = (battle, KelvaroScenes.GlobalMap);
            SceneHelper2.LoadScene(scene);
        });
        await BattleHasLoaded();
    }

    public async Task BattleHasLoaded()
    {
        await Until(() => Battle.ChangeHandler is not null && Hud.IsInitializationCompleted, "the battle is set up");
        await SeesNo("LoadingWindow");
    }

    /// <summary>Waits for the player's next turn, and returns false if the battle ends instead.</summary>
    public async Task<bool> NextTurn()
    {
        await Until(() => Battle.IsFinished || Hud is { IsUserTurnOpen: true, IsAwaitingReply: false }, "it is the player's turn");
        return await Read(() => !Battle.IsFinished);
    }

    public async Task TapTile(GridCell cell) => await TapAt(await Read(() => PointOn(cell)));

    public async Task HoldTile(GridCell cell) => await HoldAt(await Read(() => PointOn(cell)));

    /// <summary>Chooses a tile with one tap and confirms it with another.</summary>
    public async Task ConfirmTile(GridCell cell)
    {
        await TapTile(cell);
        await TapTile(cell);
    }
}
