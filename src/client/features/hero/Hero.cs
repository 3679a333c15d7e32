namespace Kelvaro2.Client;

/// <summary>The player's hero: level, affinity, ability trees and the points spent in them.</summary>
public sealed class Hero : IChangeSource
{
    private readonly KelvaroClient _client;
    private readonly LevelExperienceTable _levelExperience;
    private readonly AbilityFormulaCache _cachedAbilityFormulas;
    private readonly Dictionary<HeroAffinities, HeroAbilityTree2> _abilityTrees = [];

    // Guards the trees, also across a request, so that each is fetched once.
    private readonly SemaphoreSlim _abilityTreeSS = new(1);

    public Hero(KelvaroClient client)
    {
        _client = client;
        _levelExperience = new LevelExperienceTable(client, "WorldHeroGetLevelExperience");
        _cachedAbilityFormulas = new AbilityFormulaCache(client);
        client.OnRowsChanged(RaiseChanged, typeof(UserHeroAbilityCO));
        client.OnUserChanged(
            RaiseChanged, nameof(UserCO.HeroLevel), nameof(UserCO.HeroExperience), nameof(UserCO.HeroClass), nameof(UserCO.CanChangeClass));
    }

    /// <summary>Level, experience, class or spent points changed. Raised off the main thread.</summary>
    public event EventHandler? Changed;

    public int Level => _client.User.HeroLevel;

    public int Experience => _client.User.HeroExperience;

    public HeroAffinities? Affinity => _client.User.Affinity;

    public SdbView<UserHeroAbilityCO> Abilities => _client.DB.GetTypeView<UserHeroAbilityCO>();

    /// <summary>One point for each level, less those spent in any tree.</summary>
    public int PointsLeft => Level - Abilities.Sum(ability => ability.Points);

    public int GetAbilityPoints(AbilityTypeIds ability) => Abilities.FirstOrDefault(row => row.AbilityTypeId == ability)?.Points ?? 0;

    public Task AddAbilityPoint2Async(AbilityTypeIds abilityTypeId) =>
        _client.CommandAsync("WorldHeroAddAbilityPoint2", writer => writer.Write((long)abilityTypeId));

    /// <summary>Takes all spent points back, at the price that <see cref="GetResetPriceAsync"/> tells.</summary>
    public Task Reset2Async() => _client.CommandAsync("WorldHeroReset2");

    /// <summary>For the developer scenes.</summary>
    public Task SetLevelAsync(int value) => _client.CommandAsync("WorldHeroSetLevel", writer => writer.Write(value));

    public async Task<IReadOnlyList<ResourceAndQuantity>> GetResetPriceAsync() =>
        await _client.QueryAsync("WorldHeroGetResetPrice", null, async reply =>
        {
            await reply.ApplyDeltaAsync();
            return reply.ReadResources();
        });

    /// <summary>The total experience that a level takes; 0 when there is no such level.</summary>
    public Task<int> GetLevelExperienceAsync(int level) => _levelExperience.GetAsync(level, prefetch: []);

    /// <summary>The numbers in the descriptions of hero abilities; those that the server does not answer are left out.</summary>
    public Task<Dictionary<AbilityTypeIdAndVersion, IReadOnlyList<FormulaNameAndValue>>> GetAbilityFormulaValues2Async(
        IEnumerable<AbilityTypeIdAndVersion> abilityVersions, int level) =>
        _cachedAbilityFormulas.GetAsync(abilityVersions, level, creature: null);

    /// <summary>The tree of an affinity; null when it has no nodes.</summary>
    public async Task<HeroAbilityTree2?> GetHeroAbilityTreeAsync(HeroAffinities affinity)
    {
        using var turn = await SemaphoreSlimW.WrapAndWaitAsync(_abilityTreeSS).ConfigureAwait(false);
        if (!_abilityTrees.ContainsKey(affinity))
        {
            await _client.CommandAsync("WorldHeroGetAbilityTree", writer => writer.Write((long)affinity)).ConfigureAwait(false);
            var tree = new HeroAbilityTree2(_client, affinity);
            if (tree.Items.Any())
            {
                _abilityTrees[affinity] = tree;
            }
        }

        return _abilityTrees.GetValueOrDefault(affinity);
    }

    /// <summary>The tree that holds an ability; null when none does.</summary>
    public async Task<HeroAbilityTree2?> GetHeroAbilityTreeAsync(AbilityTypeIds abilityTypeId) =>
        await FindAffinityAsync(abilityTypeId) is { } affinity ? await GetHeroAbilityTreeAsync(affinity) : null;

    private async Task<HeroAffinities?> FindAffinityAsync(AbilityTypeIds abilityTypeId)
    {
        using var turn = await SemaphoreSlimW.WrapAndWaitAsync(_abilityTreeSS).ConfigureAwait(false);
        var nodes = _client.DB.Select<HeroTreeItemCO>("AbilityTypeId = @abilityTypeId", ("@abilityTypeId", (long)abilityTypeId));
        if (nodes.FirstOrDefault() is { } node)
        {
            return node.Affinity;
        }

        return await _client.QueryAsync("WorldHeroGetAbilityTreeByAbility", writer => writer.Write((long)abilityTypeId), reply =>
        {
            reply.CheckCode();
            return (HeroAffinities?)reply.ReadLongNullable();
        }).ConfigureAwait(false);
    }

    private void RaiseChanged() => Changed?.Invoke(this, EventArgs.Empty);
}
