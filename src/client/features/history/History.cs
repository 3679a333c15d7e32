/*
 * Asks the server for arena battles, decodes each from the reply, then fills in both players'
 * names through the user service.
 */
namespace Kelvaro2.Client;

/// <summary>The player's latest arena battles, fetched anew on each call.</summary>
public sealed class History(KelvaroClient client)
{
    public async Task<IReadOnlyList<ArenaBattleHistoryItem>> GetLastArenaItemsAsync()
    {
        var battles = await client.QueryAsync(
            "WorldHistoryGetLastByTypes",
            writer => writer.WriteIds([(long)HistoryLogTypes.ArenaBattle]),
            async reply =>
            {
                var items = reply.ReadList(item =>
                {
                    var battle = new ArenaBattleHistoryItem(client);
                    battle.UpdateFromMessage(item);
                    return battle;
                });
                // The list comes before the delta in this reply, so it has to be read first.
                await reply.ApplyDeltaAsync();
                return items;
            });

        // The lookups run one after another, two for each battle, and the list is returned only
        // when the last is done.
        foreach (var battle in battles)
        {
            battle.AttackerName = await GetNameAsync(battle.AttackerUserQMId).ConfigureAwait(false);
            battle.DefenderName = await GetNameAsync(battle.DefenderUserQMId).ConfigureAwait(false);
        }

        return battles;
    }

    /// <summary>
    /// An id without an account gives a text such as $Unknown.42 instead of null.
    /// </summary>
    private async Task<string?> GetNameAsync(long userQMId) =>
        await client.ClientQM.GetRequiredService<IUserService>().GetByIdAsync(userQMId) is { } user ? user.Name : $"$Unknown.{userQMId}";
}
