namespace Kelvaro2.Game;

/// <summary>The root of every battle scene. It brings up the heads-up display, and finds the view of a battle object by its id.</summary>
public sealed class BattleController : Component
{
    private const int TrackedLevels = 3;

    private readonly Dictionary<int, BattleObjectU> _battleObjects = [];
    private readonly List<BattleHeroU> _heros = [];

    /// <summary>The root of the newest battle scene, which may have closed since.</summary>
    public static BattleController Instance { get; private set; } = null!;

    /// <summary>In the order of their registration.</summary>
    public IReadOnlyList<BattleHeroU> Heros => _heros;

    public BattleTeam? GetTeam(int teamId) => GlobalVariables.Battle2!.GetTeamById(teamId);

    /// <summary>A view stays registered while the scene lives, also after its unit has died.</summary>
    public void RegisterBattleObject(BattleObjectU battleObject)
    {
        _battleObjects.Add(battleObject.Id, battleObject);
        if (battleObject is BattleHeroU hero)
        {
            _heros.Add(hero);
        }
    }

    /// <summary>The view with that id, or null. A view of another kind is an invalid cast.</summary>
    public T? GetBattleObjectU<T>(int id)
        where T : BattleObjectU => (T?)_battleObjects.GetValueOrDefault(id);

    /// <summary>The mirror's object with that id, or null. An object of another kind is an invalid cast.</summary>
    public T? GetBattleObject<T>(int id)
        where T : class, IBattleObject => (T?)GlobalVariables.Battle2!.GetObjectById(id);

    /// <summary>The view with that id if it is a creature's; null for a hero, a thing or an unknown id.</summary>
    public BattleCreatureU? FindCreature(int id) => GetBattleObjectU<BattleObjectU>(id) as BattleCreatureU;

    protected override void OnCreated()
    {
        Instance = this;
        BattleCanvasController.Create();
        CreatureAnimationController.BattleSpeed = static () => BattleCanvasController.Instance.AnimationSpeed;
    }

    protected override void OnStarted()
    {
        if (SceneHelper2.CurrentScene == KelvaroScenes.Adventure
            && GlobalVariables.Client.User.AdventureMaxCompletedLevel is >= 0 and < TrackedLevels and var completed)
        {
            PlatformServices.Current.Analytics.LogEvent($"Level_{completed + 1}");
        }
    }

    protected override void OnDestroyed() => CreatureAnimationController.BattleSpeed = null;
}
