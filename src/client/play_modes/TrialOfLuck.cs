namespace Kelvaro2.Client;

/// <summary>Battles for tokens against squads that grow with the player's score, limited by charges.</summary>
public sealed class TrialOfLuck(KelvaroClient client) : IPlayMode
{
    private const int EnemySquadSize = 6;

    // Odd means subscribed. It rises with every request, so the server can tell which of two was the later one.
    private int? _subscribtionState;

    public KelvaroClient Client { get; } = client;

    public int MinHeroLevel => Client.User.TrialOfLuckMinHeroLevel;

    public bool IsAvailable => Client.User.HeroLevel >= MinHeroLevel;

    public int Charges => Client.User.TrialOfLuckCharges;

    public int Score => Client.User.TrialOfLuckScore;

    public UserSquadCO? Squad => UserSquadCO.GetByPurpose(Client, SquadPurposes.ModeTrialOfLuck);

    public SdbView<TrialOfLuckTopListCO> TopList => Client.DB.GetTypeView<TrialOfLuckTopListCO>();

    /// <summary>Starts or stops the pushes that fill <see cref="TopList"/>.</summary>
    public Task ChangeWorldSubscribtiontateAsync(bool subscribe)
    {
        var state = _subscribtionState ?? Client.User.TrialOfLuckSubscribedToLeaderBoard;
        var isSubscribed = state % 2 == 1;
        _subscribtionState = state += subscribe == isSubscribed ? 2 : 1;
        return Client.CommandAsync("WorldModeTrialOfLuckChangeLeaderboardSubscribtionState", writer => writer.Write(state));
    }

    public Task<List<ResourceAndQuantity>> UseTokensAsync(IObject token) => Client.QueryAsync(
        "WorldModeTrialOfLuckUseTokens",
        writer =>
        {
            writer.Write((long)token.ObjectType);
            writer.Write(token.Id);
        },
        async reply =>
        {
            reply.CheckCode();
            await reply.ApplyDeltaAsync();
            return reply.ReadResources();
        });

    public Task<Battle2> StartBattleAsync() =>
        Client.StartBattleAsync("WorldModeTrialOfLuckBattleStart", SquadPurposes.ModeTrialOfLuck, null);

    /// <summary>The power of the whole squad that these creatures would meet. It truncates where the server does.</summary>
    public async Task<int> EstimateEnemyPowerAsync(IEnumerable<ObjectCreatureCO> creatures)
    {
        var user = Client.User;
        var enemyPowerRate = user.TrialOfLuckStartingEnemyPowerRate + (user.TrialOfLuckExtraEnemyStrengthPerScore * Score);
        var basePower = 0;
        foreach (var creature in creatures)
        {
            var template = await Client.ObjectStorage.GetCreatureTemplateAsync(creature.TemplateId)
                ?? throw new InvalidOperationException($"The server has no creature template {creature.TemplateId}.");
            var attributes = await template.GetAttributesAsync(creature.RarityId, creature.Level);
            basePower += (int)CreaturePower.CalculatePower(attributes, creature.Level);
        }

        return Math.Max(user.TrialOfLuckMinPowerPerEnemyUnit, (int)(enemyPowerRate * basePower / EnemySquadSize)) * EnemySquadSize;
    }
}
