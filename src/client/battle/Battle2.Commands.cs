namespace Kelvaro2.Client;

// What the player does and asks. A command's task ends when the reply's changes are queued, which is before they are applied.
public sealed partial class Battle2
{
    /// <summary>Walks the acting unit along a path, uses an ability (by its battle object id) on up to two cells, or both.</summary>
    public Task MoveAndAct(IEnumerable<GridCell>? path, int? abilityId, GridCell? target1 = null, GridCell? target2 = null) =>
        MoveAndActCoreAsync(EndTurnTypes.None, path, abilityId, target1, target2);

    public Task EndTurnAsync() => MoveAndActCoreAsync(EndTurnTypes.EndTurn, null, null, null, null);

    public Task EndTurnWithWaitTurnAsync() => MoveAndActCoreAsync(EndTurnTypes.EndTurnWithWait, null, null, null, null);

    /// <summary>Lets the server play the acting unit's turn.</summary>
    public Task AutoMoveAndActAsync() => AdvanceAsync("BattleAutoMove2");

    /// <summary>Lets the server play the battle to its end.</summary>
    public Task CompleteAsync(bool forceWin = false) => AdvanceAsync("BattleAutoComplete2", writer => writer.Write(forceWin));

    /// <summary>Gives the battle up.</summary>
    public Task LeaveAsync() => AdvanceAsync("BattleLeave2");

    public async Task<IReadOnlyList<FormulaNameAndValue>> GetFormulaValuesAsync(int abilityOrBuffId) =>
        (await GetFormulaValuesAsync([abilityOrBuffId]))[abilityOrBuffId];

    /// <summary>The numbers in the descriptions of abilities and buffs, with an entry for every id that was asked for.</summary>
    public async Task<Dictionary<int, IReadOnlyList<FormulaNameAndValue>>> GetFormulaValuesAsync(IEnumerable<int> abilityOrBuffId)
    {
        var ids = abilityOrBuffId.ToList();
        var entries = await _client.QueryAsync(
            "BattleCalculateFormulas2",
            writer => writer.WriteMany(ids, (item, id) => item.Write(id)),
            reply =>
            {
                reply.CheckCode();
                return reply.ReadList(entry => (Id: (int)entry.ReadLong(), Values: AbilityFormulaCache.ReadValues(entry)));
            });

        var values = new Dictionary<int, IReadOnlyList<FormulaNameAndValue>>();
        entries.ForEach(entry => values[entry.Id] = entry.Values);
        ids.ForEach(id => values.TryAdd(id, []));
        return values;
    }

    /// <summary>What an ability would do to whom. Neither the battle nor the mirror changes.</summary>
    public Task<BattleSimulatedImpact2> SimulateAbilityImpact(int abilityId, GridCell? target1, GridCell? target2) => _client.QueryAsync(
        "BattleAbilityActSimulate2",
        writer => WriteAbilityUse(writer, abilityId, target1, target2),
        reply =>
        {
            reply.CheckCode();
            var changes = reply.ReadList(item => BattleDtoDeserializer.Deserialize(item, null));
            var result = new BattleSimulatedImpact2();
            foreach (var impact in BattleDtoDeserializer.Flatten(changes).OfType<ImpactDto>())
            {
                result.AddImpact(impact);
            }

            return result;
        });

    private async Task MoveAndActCoreAsync(
        EndTurnTypes endTurn, IEnumerable<GridCell>? path, int? abilityId, GridCell? target1, GridCell? target2)
    {
        if (abilityId is null && (target1 is not null || target2 is not null))
        {
            throw new ArgumentException("Targets can be only specified with abilities.");
        }

        await AdvanceAsync("BattleMoveAndAct2", writer =>
        {
            writer.Write((long)endTurn);
            writer.Write(path is not null);
            if (path is not null)
            {
                writer.WriteMany(path, (item, cell) => cell.Serialize(item));
            }

            writer.Write(abilityId is not null);
            if (abilityId is { } id)
            {
                WriteAbilityUse(writer, id, target1, target2);
            }
        });
    }

    private Task AdvanceAsync(string command, Action<IMessageWriter>? write = null) => _client.PostAsync(command, write, async reply =>
    {
        reply.CheckCode();
        await reply.ApplyDeltaAsync();
        ReadChanges(reply);
    });

    private static void WriteAbilityUse(IMessageWriter writer, int abilityId, GridCell? target1, GridCell? target2)
    {
        writer.Write(abilityId);
        GridCell.SerializeOptional(writer, target1);
        GridCell.SerializeOptional(writer, target2);
    }
}
