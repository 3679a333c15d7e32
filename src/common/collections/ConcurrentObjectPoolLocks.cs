namespace Kelvaro2.Common;

/// <summary>Which callbacks of a <see cref="ConcurrentObjectPool{T}"/> run under its one callback lock.</summary>
[Flags]
public enum ConcurrentObjectPoolLocks
{
    None = 0,
    FactoryMethod = 1,
    CleanupMethod = 2,
    FactoryAndCleanupMethod = FactoryMethod | CleanupMethod,
}
