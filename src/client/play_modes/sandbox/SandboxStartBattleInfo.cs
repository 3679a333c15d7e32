namespace Kelvaro2.Client;

/// <summary>The two line-ups of a sandbox battle.</summary>
public sealed class SandboxStartBattleInfo
{
    public List<SandboxBattleStartCreatureInfo> PlayerCreatures { get; } = [];

    public List<SandboxBattleStartCreatureInfo> EnemyCreatures { get; } = [];

    /// <summary>The player moves the enemy's creatures too.</summary>
    public bool ControlAI { get; set; }

    public void Serialize(IMessageWriter writer)
    {
        writer.WriteMany(PlayerCreatures, (item, creature) => creature.Serialize(item));
        writer.WriteMany(EnemyCreatures, (item, creature) => creature.Serialize(item));
        writer.Write(ControlAI);
    }
}
