namespace Kelvaro2.Common;

/// <summary>A wait on a semaphore as a scope: disposing it releases the semaphore if the wait entered it.</summary>
public readonly struct SemaphoreSlimW : IDisposable
{
    private readonly SemaphoreSlim _ss;

    private SemaphoreSlimW(SemaphoreSlim semaphore, bool isEntered)
    {
        _ss = semaphore;
        IsEntered = isEntered;
    }

    /// <summary>False when the wait timed out.</summary>
    public bool IsEntered { get; }

    public static Task<SemaphoreSlimW> WrapAndWaitAsync(SemaphoreSlim semaphore) => WrapAndWaitAsync(semaphore, Timeout.InfiniteTimeSpan);

    public static async Task<SemaphoreSlimW> WrapAndWaitAsync(SemaphoreSlim semaphore, TimeSpan timeout) =>
        new(semaphore, await semaphore.WaitAsync(timeout).ConfigureAwait(false));

    public void Dispose()
    {
        if (IsEntered)
        {
            _ss.Release();
        }
    }
}
