namespace Kelvaro2.Client;

/// <summary>The daily pick of a box, whose contents depend on the day of the week.</summary>
public sealed class DayOfWeekReward(KelvaroClient client)
{
    /// <summary>Opens a box and returns what was in it.</summary>
    public async Task<IReadOnlyList<ResourceAndQuantity>> ClaimAsync(int boxIndex) =>
        await client.QueryAsync("WorldDayOfWeekRewardClaim", writer => writer.Write(boxIndex), async reply =>
        {
            if (reply.ReadLong() != 0)
            {
                return null;
            }

            await reply.ApplyDeltaAsync();
            return reply.ReadResources();
        }) ?? throw new ArgumentException("Failed to claim reward.");
}
