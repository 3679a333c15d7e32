namespace Kelvaro2.Game;

/// <summary>The names of the map's buildings, which are those of their windows too, and what opens each.</summary>
public static class MapBuildings
{
    public const string Adventures = "Adventures";
    public const string Arena = "Arena";
    public const string Dungeons = "Dungeons";
    public const string Eternity = "Eternity";
    public const string HouseOfHeroes = "HouseOfHeroes";
    public const string Market = "Market";
    public const string PortalOfHeroes = "PortalOfHeroes";
    public const string Prophecy = "Prophecy";
    public const string StrongholdOfHeroes = "StrongholdOfHeroes";
    public const string Tavern = "Tavern";
    public const string TrialOfLuck = "TrialOfLuck";

    /// <summary>The buildings that the hub can lock, in the order in which it presents them once they open.</summary>
    public static IReadOnlyList<string> Lockable { get; } =
        [Dungeons, Arena, HouseOfHeroes, StrongholdOfHeroes, TrialOfLuck, Eternity, Prophecy, Tavern];

    public static IReadOnlyList<string> All { get; } = [Adventures, Market, PortalOfHeroes, .. Lockable];

    /// <summary>When the dungeon opens, if only the hour and not the hero's level keeps it closed.</summary>
    public static DateTime? DungeonOpening =>
        Client.PlayModes.Dungeon is { IsAvailable: false } dungeon && Client.Hero.Level >= dungeon.MinHeroLevel ? dungeon.OpenFrom : null;

    private static KelvaroClient Client => GlobalVariables.Client;

    /// <summary>Whether the player may enter; true for every window that has no lock.</summary>
    public static bool IsOpen(string window) => ModeOf(window)?.IsAvailable ?? true;

    /// <summary>The play mode that opens a building; null if it is always open.</summary>
    public static IPlayMode? ModeOf(string building) => building switch
    {
        Arena => Client.PlayModes.Arena,
        Dungeons => Client.PlayModes.Dungeon,
        Eternity => Client.PlayModes.MysteriousEternity,
        Prophecy => Client.PlayModes.VoduririProphecy,
        StrongholdOfHeroes => Client.PlayModes.StrongholdOfHeroes,
        Tavern => Client.PlayModes.RovivIvad,
        TrialOfLuck => Client.PlayModes.TrialOfLuck,
        HouseOfHeroes => new LevelGate(Client.HouseOfTransformation.MinHeroLevel),
        _ => null,
    };

    private sealed record LevelGate(int MinHeroLevel) : IPlayMode
    {
        public bool IsAvailable => Client.Hero.Level >= MinHeroLevel;
    }
}
