using System.Collections.Concurrent;

namespace Kelvaro2.LocalServer;

/// <summary>Remembers the enemies of a mode's levels, which take a while to work out and are asked for with every delta.</summary>
internal sealed class LevelEnemies(Func<int, EnemySquad> generate)
{
    private readonly ConcurrentDictionary<int, EnemySquad> _known = [];

    public EnemySquad this[int level] => _known.GetOrAdd(level, generate);
}
