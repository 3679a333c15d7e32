using System.Diagnostics;
using Kelvaro2.Engine.Sdl;
using Kelvaro2.GameData;

namespace Kelvaro2.Journeys;

/// <summary>
/// Plays battle after battle and visits window after window, and checks that nothing piles up. Short by default;
/// KELVARO2_SOAK=full plays 30 battles and 200 window visits. With KELVARO2_JOURNEY_WINDOW it counts the textures too.
/// </summary>
public sealed class SoakTests
{
    private const long Megabyte = 1 << 20;
    private const long ProcessLimit = 600 * Megabyte;

    /// <summary>The map's clouds and the like, which drift in and out.</summary>
    private const int NodesThatComeAndGo = 16;

    /// <summary>The windows of the map's buildings and of the buttons in its frame; each is visited twice before the first reading.</summary>
    private static readonly string[] Windows =
        [.. MapBuildings.All, "Inventory", "Hero", "Shop", "Allies", "Chat", "Challenges", "Events", "Glossary", "VIP"];

    private static bool IsFull => Environment.GetEnvironmentVariable("KELVARO2_SOAK") == "full";

    [Fact]
    public async Task Battles_and_windows_leave_memory_scene_textures_and_threads_as_they_found_them()
    {
        var (battles, visits) = IsFull ? (30, 200) : (4, 3 * Windows.Length);
        var (firstBattles, firstVisits) = (2, 2 * Windows.Length);
        await using var game = await Journey.OnMainMap(world => world.Seed(1).UnlockEverything()
            .ClearLevels(GameConstants.LevelsPerChapter + 3).MakeRich().SetArmyStrength(Rarities.Epic, 9).JoinArena().DismissOffers());
        var (fought, visited) = (0, 0);

        // A battle loads the map afresh, and a window fills its lists as it is shown, so each reading follows a battle and a visit
        // to every window. Before that, battles and visits take turns.
        async Task PlayUntil(int battlesFought, int windowsVisited)
        {
            var (mixedBattles, mixedVisits) = (battlesFought - 1, windowsVisited - Windows.Length);
            while (fought < mixedBattles || visited < mixedVisits)
            {
                if (fought < mixedBattles && (visited >= mixedVisits || visited * mixedBattles >= fought * mixedVisits))
                {
                    await FightInAdventure(game, level: 1 + (fought++ % 3));
                }
                else
                {
                    await Visit(game, Windows[visited++ % Windows.Length]);
                }
            }

            await FightInAdventure(game, level: 1 + (fought++ % 3));
            foreach (var window in Windows)
            {
                await Visit(game, window);
                visited++;
            }
        }

        await PlayUntil(firstBattles, firstVisits);
        var (first, firstCensus) = (await Measure(game), await game.Read(Census));
        await PlayUntil(battles, visits);
        var (last, lastCensus) = (await Measure(game), await game.Read(Census));

        TestContext.Current.SendDiagnosticMessage(
            $"After {firstBattles} battles and {firstVisits} visits: {first}; after {battles} and {visits}: {last}.");
        Assert.InRange(last.WorkingSet, 0, first.WorkingSet + (first.WorkingSet / 10));

        // Only the full soak, run by itself and headless, has the process to itself; WindowCloseTests weighs the program in a window.
        Assert.True(!IsFull || Journey.HasWindow || last.WorkingSet < ProcessLimit, $"The process holds {last.WorkingSet / Megabyte} MB.");
        Assert.True(last.Nodes <= first.Nodes + NodesThatComeAndGo, $"The scene has grown: {Growth(firstCensus, lastCensus)}.");
        Assert.Equal(first.Textures, last.Textures);
        Assert.InRange(last.Threads, 0, first.Threads + 5);
        Assert.InRange(last.Managed, 0, first.Managed + (first.Managed / 10));
    }

    /// <summary>Starts one of the first levels of the second chapter from the map, lets it play itself, and goes back to the map.</summary>
    private static async Task FightInAdventure(Journey game, int level)
    {
        await game.OpenWindow("Adventures");

        // The map scrolls to the current chapter in the frame after the server has told it which that is.
        await game.Await(async () => await game.Client.PlayModes.Adventure);
        await game.Frames(3);
        await game.Tap("Chapter_2");
        await game.Sees("AdventureChapter");
        await game.Tap($"AdventuresQuest[{level - 1}]");
        await game.Tap("AdventureChapter/StartBattleButton");
        await game.Tap("StartBattlePopUp/StartBattleButton");
        await game.Until(() => Scenes.First<BattleCanvasController>() is not null, "the battle is shown");
        await game.BattleHasLoaded();
        await game.HearTheAdvice(GameConstants.LevelsPerChapter + level);
        await Draw(game);
        await game.FightAndReturnTo("Adventures");
        await game.BackToHub();
    }

    /// <summary>Opens a window, looks at it for as long as the server takes to answer what it asked for, and closes it.</summary>
    private static async Task Visit(Journey game, string window)
    {
        await game.OpenWindow(window);
        var looking = Stopwatch.StartNew();
        await game.Until(() => looking.Elapsed > TimeSpan.FromSeconds(0.25), "a look at the window");
        await Draw(game);
        await game.BackToHub();
    }

    /// <summary>In a window, draws the frame, which the stepped clock otherwise leaves undrawn, so that its textures are made.</summary>
    private static Task Draw(Journey game) => game.Do(() =>
    {
        if (Journey.HasWindow)
        {
            Runtime.Current.Host.Capture().Dispose();
        }
    });

    /// <summary>Lets what is fading out finish on the map, and the renderer free what it has not drawn lately, then takes every figure.</summary>
    private static async Task<Reading> Measure(Journey game)
    {
        for (var sweep = 0; sweep < 3; sweep++)
        {
            await game.Pass(TimeSpan.FromSeconds(6));
            await Draw(game);
        }

        var (nodes, textures) = await game.Read(() => (
            Scenes.AllNodes(includeInactive: true).Count(),
            Runtime.Current.Host is WindowHost window ? window.CountTextures() : 0));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return new Reading(managed, process.WorkingSet64, nodes, textures, process.Threads.Count);
    }

    /// <summary>How many nodes there are under each path of a few levels.</summary>
    private static Dictionary<string, int> Census() => Scenes.AllNodes(includeInactive: true)
        .CountBy(node => string.Join('/', node.Path.Split('/').Take(5))).ToDictionary();

    private static string Growth(Dictionary<string, int> before, Dictionary<string, int> after) => string.Join(", ", after
        .Select(group => (group.Key, Added: group.Value - before.GetValueOrDefault(group.Key)))
        .Where(group => group.Added > 0).OrderByDescending(group => group.Added).Take(10).Select(group => $"{group.Key} +{group.Added}"));

    private sealed record Reading(long Managed, long WorkingSet, int Nodes, int Textures, int Threads)
    {
        public override string ToString() =>
            $"{Managed / Megabyte} MB managed, {WorkingSet / Megabyte} MB in all, {Nodes} nodes, {Textures} textures, {Threads} threads";
    }
}
