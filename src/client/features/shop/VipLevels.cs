namespace Kelvaro2.Client;

/// <summary>The table of VIP levels, fetched once while connecting.</summary>
public sealed class VipLevels(KelvaroClient world)
{
    private List<VipLevel>? _levels;

    public async Task<IReadOnlyList<VipLevel>> GetAllAsync() =>
        _levels ??= await world.QueryAsync("WorldVipLevelGetAll", null, async reply =>
        {
            await reply.ApplyDeltaAsync();
            return reply.ReadList(item =>
            {
                var level = new VipLevel();
                level.UpdateFromMessage(item);
                return level;
            });
        });

    /// <summary>The server lists the levels in order from 0, so a level is its own index.</summary>
    public VipLevel GetByLevel(int level) => (_levels ?? throw new InvalidOperationException("Failed to get vip level data."))[level];
}
