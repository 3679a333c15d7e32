namespace Kelvaro2.Client;

/// <summary>The tavern, with quests on which creatures are sent for a time. The commands on one quest belong to its row.</summary>
public sealed class RovivIvad(KelvaroClient client) : PlayMode(client, WatchedFields, typeof(UserRovivIvadQuestCO))
{
    private static readonly string[] WatchedFields =
        [nameof(UserCO.RovivIvadNextRegenerationAt), nameof(UserCO.RovivIvadRefreshCrystalPrice)];

    public KelvaroClient Client => World;

    public override int MinHeroLevel => World.User.RovivIvadMinHeroLevel;

    /// <summary>The tavern asks the hero model, which the client makes with its other features.</summary>
    public override bool IsAvailable => World.Hero.Level >= MinHeroLevel;

    public int MaxQuestsToGenerate => World.User.RovivIvadRegenerateQuestCount;

    public DateTime? NextQuestGenerationAt => World.User.RovivIvadNextRegenerationAt;

    public int CrystallRefreshPrice => World.User.RovivIvadRefreshCrystalPrice;

    public SdbView<UserRovivIvadQuestCO> Quests => World.DB.GetTypeView<UserRovivIvadQuestCO>();

    /// <summary>Buys a new set of quests ahead of time.</summary>
    public Task RefreshForCrystallsAsync() => World.CommandAsync("WorldModeRovivIvadRefreshForCrystalls");
}
