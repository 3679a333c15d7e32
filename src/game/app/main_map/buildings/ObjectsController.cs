/*
 * Builds one record per building from the nodes of the map and switches its smoke, effects, reason
 * and title when the models report a change. OnStarted calls SetInitialState, which makes the
 * records and subscriptions once through Initialize and then runs SetState for each building.
 * SetState asks RuleOf for the lock, applies it through SetAvailable or SetNonAvailable, and for
 * the dungeon also replaces the running countdown. A change of hero repeats SetInitialState for
 * all of them, while the other events touch only their own building.
 */
using System.Collections;

namespace Kelvaro2.Game;

/// <summary>Keeps the buildings' looks in step with the player's progress: smoke and a reason, or effects and a title.</summary>
public sealed class ObjectsController : Component
{
    public const string EffectTag = "Effect";

    /// <summary>In the order of <see cref="MainMapObjects"/>.</summary>
    private static readonly string[] Buildings =
    [
        MapBuildings.Tavern, MapBuildings.Prophecy, MapBuildings.Eternity, MapBuildings.StrongholdOfHeroes, MapBuildings.HouseOfHeroes,
        MapBuildings.Dungeons, MapBuildings.Market, MapBuildings.Arena, MapBuildings.TrialOfLuck,
    ];

    private Routine? _dungeonCountdown;

    public List<MainMapObject> MainMapObjects { get; } = [];

    /// <summary>The name of a building's title among the "ObjectLabels".</summary>
    public static string TitleOf(string building) => building switch
    {
        MapBuildings.Eternity => "MysteriousEternity",
        MapBuildings.Dungeons => "KelvaroDungeons",
        MapBuildings.Market => "TradeMarket",
        _ => building,
    };

    public void SetInitialState()
    {
        // SetState looks buildings up in the list that this fills, so it has to come first.
        Initialize();
        Array.ForEach(Buildings, SetState);
    }

    protected override void OnStarted()
    {
        SetInitialState();
        Scenes.All<MapMarkState>(includeInactive: true).ForEach(mark => mark.SetActiveWithState());
    }

    private static void SetAvailable(MainMapObject building) => SetLook(building, isOpen: true);

    private static void SetNonAvailable(MainMapObject building, int minHeroLevel)
    {
        SetLook(building, isOpen: false);
        ReasonOf(building).Text = GetText("AvailableAfterLevel", minHeroLevel);
    }

    private static WorldText ReasonOf(MainMapObject building) => building.ObjectInfoLabel.Part<WorldText>("Text");

    private static void SetLook(MainMapObject building, bool isOpen)
    {
        building.MainObject.Part("Smoke").Active = !isOpen;
        building.EffectObjects.ForEach(effect => effect.Active = isOpen);
        building.ObjectInfoLabel.Active = !isOpen;
        building.ObjectTitleLabel.Active = isOpen;
    }

    /// <summary>
    /// Only the market among Buildings has no play mode of its own, so the second branch serves it;
    /// without a normal market it counts as open, with level 0.
    /// </summary>
    private static (bool IsOpen, int MinHeroLevel) RuleOf(string building) => MapBuildings.ModeOf(building) is { } mode
        ? (mode.IsAvailable, mode.MinHeroLevel)
        : GlobalVariables.Client.Markets.NormalMarket is { } market ? (market.IsAvailable, market.MinHeroLevel) : (true, 0);

    private static IEnumerator DungeonOpenTimeRoutine(WorldText text, DateTime opening) =>
        Countdown.While(() => Countdown.IfAhead(opening), left => text.Text = GetText("AvailableIn", left));

    private void Initialize()
    {
        // The hero's handler below comes back here through SetInitialState; a second pass would
        // double the subscriptions and also the records, which Single in SetState does not allow.
        if (MainMapObjects.Count > 0)
        {
            return;
        }

        MainMapObjects.AddRange(Buildings.Select(Describe));
        var controller = UIHelper.UIController!;
        controller.OnMarketChanged += (_, _) => SetState(MapBuildings.Market);
        controller.OnTavernChanged += (_, _) => SetState(MapBuildings.Tavern);
        controller.OnProphecyChanged += (_, _) => SetState(MapBuildings.Prophecy);
        controller.OnArenaChanged += (_, _) => SetState(MapBuildings.Arena);
        controller.OnDungeonChanged += (_, _) => SetState(MapBuildings.Dungeons);
        controller.OnEternityChanged += (_, _) => SetState(MapBuildings.Eternity);
        controller.OnStrongholdOfHeroesChanged += (_, _) => SetState(MapBuildings.StrongholdOfHeroes);
        controller.OnTrialOfLuckChanged += (_, _) => SetState(MapBuildings.TrialOfLuck);

        // A new level may open any of them, also those whose models announce nothing.
        controller.OnHeroChanged += (_, _) => SetInitialState();
    }

    private MainMapObject Describe(string building) => new()
    {
        MainObject = Part(building),
        ObjectInfoLabel = Part(building + "Label"),
        ObjectTitleLabel = Node.Parent!.Part("ObjectLabels/" + TitleOf(building)),
        EffectObjects = [.. Part(building).SelfAndDescendants().Where(node => node.Tag == EffectTag)],
    };

    private void SetState(string name)
    {
        // Single throws unless exactly one record bears the name, so a building's node must be
        // named like its entry in Buildings.
        var building = MainMapObjects.Single(candidate => candidate.MainObject.Name == name);
        var (isOpen, minHeroLevel) = RuleOf(name);
        if (isOpen)
        {
            SetAvailable(building);
        }
        else
        {
            SetNonAvailable(building, minHeroLevel);
        }

        // SetNonAvailable has just written the level as the reason. If the hero is at level 12 and
        // the dungeon needs 10, DungeonOpening gives OpenFrom and the countdown overwrites that
        // text; at level 8 it is null and the level stays.
        if (name == MapBuildings.Dungeons)
        {
            StopDungeonOpenTimeRoutine();
            _dungeonCountdown = MapBuildings.DungeonOpening is { } opening
                ? Run(DungeonOpenTimeRoutine(ReasonOf(building), opening))
                : null;
        }
    }

    private void StopDungeonOpenTimeRoutine() => _dungeonCountdown?.Stop();
}
