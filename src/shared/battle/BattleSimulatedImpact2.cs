namespace Kelvaro2.Shared;

/// <summary>The preview of an ability: its impacts summed for each creature, and what stands in the way.</summary>
public sealed class BattleSimulatedImpact2
{
    private readonly Dictionary<int, int> _impacts = [];
    private readonly Dictionary<int, float> _hitChances = [];
    private readonly HashSet<int> _damagePenaltyObstacles = [];
    private readonly HashSet<int> _accuracyPenatlyEnemies = [];

    public IEnumerable<int> ObjectIds => _impacts.Keys;

    public IEnumerable<int> DamagePenaltyObstacles => _damagePenaltyObstacles;

    public IEnumerable<int> AccuracyPenaltyEnemies => _accuracyPenatlyEnemies;

    public void AddImpact(ImpactDto dto)
    {
        var change = dto.Modifier.HasFlag(ImpactModifiers.Damage) ? -dto.Value : dto.Value;
        _impacts[dto.ImpactReceiverId] = _impacts.GetValueOrDefault(dto.ImpactReceiverId) + change;
        _hitChances[dto.ImpactReceiverId] = dto.HitRate.RawValue / 100f;
        _accuracyPenatlyEnemies.UnionWith(dto.AccuracyPenaltyEnemyIds);
        _damagePenaltyObstacles.UnionWith(dto.DamagePenaltyObstacleIds);
    }

    /// <summary>The change of health: negative for damage.</summary>
    public int GetImpact(int objectId) => _impacts[objectId];

    public float GetHitChance(int objectId) => _hitChances[objectId];
}
