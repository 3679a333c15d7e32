namespace Kelvaro2.Client;

public sealed partial class KelvaroClient
{
    private const int IdsPerMapping = 50;

    private readonly AbilityFormulaCache _cachedCreatureAbilityFormulas;

    internal LevelExperienceTable CreatureLevelExperience { get; }

    public bool IsPartLoaded(LoadedParts part) =>
        DB.Select<LoadedPartCO>("PartId = @part", ("@part", (long)part)).FirstOrDefault() is not null;

    /// <summary>Fetches a block of rows that the first snapshot leaves out, unless it is there already.</summary>
    public async Task EnsurePartLoadedAsync(LoadedParts part)
    {
        if (IsPartLoaded(part))
        {
            return;
        }

        // A part is sent only once, so this takes its turn like any other fetch of rows.
        using var turn = await SemaphoreSlimW.WrapAndWaitAsync(_fetchTurn).ConfigureAwait(false);
        await PostAsync("WorldLoadPart", writer => writer.WriteIds([(long)part]), async reply =>
        {
            reply.CheckCode();

            // This reply alone carries two deltas.
            await reply.ApplyDeltaAsync();
            await reply.ApplyDeltaAsync();
        }).ConfigureAwait(false);
    }

    /// <summary>Pairs account ids with the game's ids for the same players; an account that has no world is left out.</summary>
    public async Task<IReadOnlyList<KeyValuePair<long, long>>> MapIdsAsync(IEnumerable<long> userQMIds)
    {
        List<KeyValuePair<long, long>> pairs = [];
        foreach (var batch in userQMIds.Chunk(IdsPerMapping))
        {
            pairs.AddRange(await MapIdsCoreAsync(batch));
        }

        return pairs;
    }

    /// <summary>The numbers in the descriptions of a creature's abilities; empty for an ability that the server does not answer.</summary>
    public async Task<Dictionary<AbilityTypeIdAndVersion, IReadOnlyList<FormulaNameAndValue>>> GetCreatureAbilityFormulaValues2Async(
        IEnumerable<AbilityTypeIdAndVersion> abilityVersions, CreatureTemplateIds templateId, Rarities rarity, int level)
    {
        var abilities = abilityVersions.ToList();
        var values = await _cachedCreatureAbilityFormulas.GetAsync(abilities, level, (templateId, rarity));
        abilities.ForEach(ability => values.TryAdd(ability, []));
        return values;
    }

    public async Task<IReadOnlyList<FormulaNameAndValue>> GetCreatureAbilityFormulaValues2Async(
        AbilityTypeIdAndVersion abilityVersion, CreatureTemplateIds templateId, Rarities rarity, int level) =>
        (await GetCreatureAbilityFormulaValues2Async([abilityVersion], templateId, rarity, level))[abilityVersion];

    private async Task<List<KeyValuePair<long, long>>> MapIdsCoreAsync(long[] toQuery) =>
        await QueryAsync(
            "ServiceMapUserIds",
            writer => writer.WriteIds(toQuery),
            reply => reply.ReadLowByteSuccess() ? reply.ReadList(pair => KeyValuePair.Create(pair.ReadLong(), pair.ReadLong())) : null)
        ?? throw new ArgumentException("Failed to map ids.");
}
