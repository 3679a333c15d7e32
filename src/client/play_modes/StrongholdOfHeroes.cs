/*
 * Spends summoning stones and lists what they can yield. The four public use methods differ only
 * in stone type and in one or ten, and all go through UseCoreAsync, which returns the rewards or
 * throws on a refusal. The possible drops come in a single reply with four tables, which is kept
 * for the life of the object and shared by both drop methods.
 */
namespace Kelvaro2.Client;

/// <summary>Summoning: stones are spent one or ten at a time.</summary>
public sealed class StrongholdOfHeroes(KelvaroClient world) : PlayMode(world, [nameof(UserCO.StrongholdOfHeroesAffectedByEvent)])
{
    private DropTables? _drops;

    public override int MinHeroLevel => World.User.StrongholdOfHeroesMinHeroLevel;

    /// <summary>
    /// A single use still gets a list from the server, of which the first entry is returned; an
    /// empty list would throw here.
    /// </summary>
    public async Task<ResourceAndQuantity> UseSummoningStoneAsync() => (await UseCoreAsync(ObjectTypes.SummoningStone, false)).First();

    public Task<List<ResourceAndQuantity>> UseSummoningStone10Async() => UseCoreAsync(ObjectTypes.SummoningStone, true);

    public async Task<ResourceAndQuantity> UseSmallSummoningStoneAsync() =>
        (await UseCoreAsync(ObjectTypes.SmallSummoningStone, false)).First();

    public Task<List<ResourceAndQuantity>> UseSmallSummoningStone10Async() => UseCoreAsync(ObjectTypes.SmallSummoningStone, true);

    public async Task<IReadOnlyList<RandomDropItem>> GetSummoningStonePossibleDropAsync(bool evented)
    {
        var drops = await EnsureDropLoaded();
        return evented ? drops.EventedStone : drops.Stone;
    }

    public async Task<IReadOnlyList<RandomDropItem>> GetSmallSummoningStonePossibleDropAsync(bool evented)
    {
        var drops = await EnsureDropLoaded();
        return evented ? drops.EventedSmallStone : drops.SmallStone;
    }

    private async Task<List<ResourceAndQuantity>> UseCoreAsync(ObjectTypes objectType, bool useTen)
    {
        var rewards = await World.QueryAsync(
            "WorldModeStrongholdOfHeroesUse",
            writer =>
            {
                writer.Write((long)objectType);
                writer.Write(useTen);
            },
            // Unlike a refused battle or roll, a refused summoning has no delta.
            reply => reply.ReadResourcesAfterDeltaAsync());
        return rewards ?? throw new ArgumentException("Failed to use summoning stone.");
    }

    /// <summary>
    /// The field is set only after the query succeeds, so a failed one is repeated at the next
    /// call. Calls that overlap before the first reply each send their own query.
    /// </summary>
    private async Task<DropTables> EnsureDropLoaded() =>
        _drops ??= await World.QueryAsync("WorldModeStrongholdOfHeroesGetPossibleDrop", null, reply =>
        {
            // Arguments are evaluated from left to right and each call consumes the next table of
            // the reply. Reordering the record's parameters would therefore put drops under the
            // wrong stone without any error.
            return new DropTables(ReadTable(), ReadTable(), ReadTable(), ReadTable());

            List<RandomDropItem> ReadTable() => reply.ReadList(item => new RandomDropItem(item, readChance: true));
        });

    // In the order of the reply.
    private sealed record DropTables(
        List<RandomDropItem> SmallStone,
        List<RandomDropItem> EventedSmallStone,
        List<RandomDropItem> Stone,
        List<RandomDropItem> EventedStone);
}
