namespace Kelvaro2.Client;

/// <summary>The prophecy: the server draws prizes from its table, one or ten at a time.</summary>
public sealed class VoduririProphecy(KelvaroClient world) : PlayMode(world, [nameof(UserCO.VoduririProphecyRoll10Price)])
{
    private List<RandomDropItem>? _possibleDrop;

    public override int MinHeroLevel => World.User.VoduririProphecyMinHeroLevel;

    public int Roll10Price => World.User.VoduririProphecyRoll10Price;

    public async Task<VoduririProphecyRollResult> RollAsync() => (await RollCoreAsync("WorldModeVoduririProphecyRoll")).First();

    public Task<List<VoduririProphecyRollResult>> Roll10Async() => RollCoreAsync("WorldModeVoduririProphecyRoll10");

    public async Task<IReadOnlyList<RandomDropItem>> GetPossibleDropAsync() => _possibleDrop ??= await World.QueryAsync(
        "WorldModeVoduririProphecyGetPossibleDrop", null, reply => reply.ReadList(item => new RandomDropItem(item, readChance: true)));

    private async Task<List<VoduririProphecyRollResult>> RollCoreAsync(string command)
    {
        // The prizes come before the delta, but can be looked up only after it.
        var prizes = await World.QueryAsync(command, null, async reply =>
        {
            var drawn = reply.ReadLowByteSuccess() ? reply.ReadList(ResourceIdAndQuantity.FromReader) : null;
            await reply.ApplyDeltaAsync();
            return drawn;
        });
        return prizes?.ConvertAll(prize => new VoduririProphecyRollResult(World, prize)) ?? throw new ArgumentException("Failed to roll.");
    }
}
