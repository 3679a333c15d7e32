namespace Kelvaro2.Client;

/// <summary>What the fighting modes do alike.</summary>
internal static class ModeRequests
{
    /// <summary>Starts a battle. A refusal can change the world too, so its delta is applied before the start fails.</summary>
    public static async Task<Battle2> StartBattleAsync(this KelvaroClient client, string command, SquadPurposes purpose, long? argument)
    {
        var battle = await client.QueryAsync(command, argument is null ? null : writer => writer.Write(argument), async reply =>
        {
            var isStarted = reply.ReadLowByteSuccess();
            await reply.ApplyDeltaAsync();
            return isStarted ? Battle2.Create(client, reply, purpose) : null;
        });
        return battle ?? throw new ArgumentException("Failed to start battle.");
    }

    public static SelectEnumerable<T> RowsOfLevel<T>(this KelvaroClient client, int level) where T : SdbInstance =>
        client.DB.Select<T>("Level = @level", ("@level", level));

    /// <summary>The enemy squad that a level's unit rows make up; null when the replica has none of them.</summary>
    public static ReadonlySquad? EnemySquadOfLevel<T>(this KelvaroClient client, int level) where T : SdbInstance, ILevelEnemyUnit
    {
        ReadonlySquad? squad = null;
        foreach (var unit in client.RowsOfLevel<T>(level))
        {
            squad ??= new ReadonlySquad(client);
            squad.AddUnit(unit.TemplateId, unit.CreatureLevel, unit.Rarity, unit.Position, null);
        }

        return squad;
    }
}
