/*
 * Signs in a player, fills the army up to 300 on the server and enters the main map, as common
 * ground for two benchmarks. One times the way from the tap to a shown inventory and goes back to
 * the map before each run; the other opens the inventory once in setup and then scrolls its list
 * by a step per frame. EnterMap must come first, since the runtime belongs to the game it creates.
 */
namespace Kelvaro2.Benchmarks;

/// <summary>The main map of a player with an army of 300, in a window of 1280 by 720, from which the inventory is opened.</summary>
public abstract class ArmyOfThreeHundred
{
    public const int ArmySize = 300;
    private const string Window = "Inventory";

    private LocalGame _game = null!;

    protected Runtime Runtime => _game.Runtime;

    protected static bool IsShown => View.Find(UIController.ViewCategory, Window)?.State == SheetState.Shown;

    /// <summary>
    /// A window that has not been made yet counts as hidden, so the first BackToMap does not wait
    /// for one. In any state other than Shown and Hidden, both properties are false.
    /// </summary>
    protected static bool IsHidden => View.Find(UIController.ViewCategory, Window)?.State is null or SheetState.Hidden;

    protected void EnterMap()
    {
        _game = new LocalGame(ServerLandscape.Production);
        _game.RunUntil(EnterAsync());
        RunUntil(() => Scenes.Search(MapNavigation.Hub) is not null && !LocalGame.IsLoading);
    }

    [GlobalCleanup]
    public void Stop() => _game.Dispose();

    protected static void Open() => MapNavigation.GoTo(Window);

    protected static void Close() => MapNavigation.ReturnToHub();

    /// <summary>
    /// Presents each frame as well as updating it, so the time measured for opening includes
    /// drawing.
    /// </summary>
    protected void RunUntil(Func<bool> condition)
    {
        while (!condition())
        {
            Runtime.Update();
            Runtime.Host.Present();
        }
    }

    private async Task EnterAsync()
    {
        await LocalGame.SignInAsync("Battle", "Chapter_1_1", "Main", "Inventory");

        var inventory = GlobalVariables.Client.Inventory;
        _game.Server.Get<WorldServer>().Edit(ClientQMHelper.Current.Id, world =>
        {
            world.DismissOffers();
            // Counts on from the creatures the player already has, so the army ends at 300 and not
            // 300 more.
            for (var number = inventory.GetCreatures().Count(); number < ArmySize; number++)
            {
                // Spreads templates, rarities and the last argument evenly: number 10 gets rarity
                // 2 and 3, and the last argument stays within 2 to 10.
                world.AddCreature(Creatures.All[number % Creatures.All.Count].Id, (Rarities)(number % 4), (number % 9) + 2);
            }
        });
        // The edit is made on the server, so the client's own inventory has to catch up before the
        // map loads.
        while (inventory.GetCreatures().Count() < ArmySize)
        {
            await Clock.NextFrame();
        }

        Scenes.Load("MainMap");
    }
}

/// <summary>Target: the inventory of 300 is shown, list filled and fade-in done, within 0.5 s of the tap.</summary>
[InvocationCount(1)]
[IterationCount(10)]
public class InventoryOpenBenchmarks : ArmyOfThreeHundred
{
    [GlobalSetup]
    public void Setup() => EnterMap();

    [IterationSetup]
    public void BackToMap()
    {
        Close();
        RunUntil(() => IsHidden);
    }

    [Benchmark]
    public void OpenInventory()
    {
        Open();
        RunUntil(() => IsShown);
    }
}

/// <summary>Target: while the list of 300 scrolls, a whole frame takes under 33 ms on a software renderer.</summary>
[MemoryDiagnoser]
public class InventoryScrollBenchmarks : ArmyOfThreeHundred
{
    private const float StepPerFrame = 24;

    private ScrollView _list = null!;

    [GlobalSetup]
    public void Setup()
    {
        EnterMap();
        Open();
        RunUntil(() => IsShown);
        _list = Scenes.Search("CreaturesGrid")!.Require<ScrollView>();
    }

    [Benchmark]
    public void ScrollingFrame()
    {
        // Jumps back to the top when the next step would pass the end: with a range of 1000, 984 +
        // 24 is too far and gives 0. With a range under 24 the list would stay at 0.
        _list.Distance = _list.Distance + StepPerFrame > _list.Range ? 0 : _list.Distance + StepPerFrame;
        Runtime.Update();
        Runtime.Host.Present();
    }
}
