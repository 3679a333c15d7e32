/*
 * Checks who holds a borrowed resource and when it goes back, for an object pool, borrowed lists,
 * a semaphore and a reader-writer lock. Pools are judged by reference identity, since equal lists
 * would prove nothing about reuse. Locks are judged by their state after the scopes are disposed.
 */
namespace Kelvaro2.Common.Tests;

public sealed class PoolAndLockTests
{
    [Fact]
    public void A_pool_hands_out_the_latest_instance_that_came_back_clean()
    {
        var pool = new ConcurrentObjectPool<List<int>>(() => [], list => list.RemoveAt(0), ConcurrentObjectPoolLocks.CleanupMethod);
        // Cleanup removes item 0, which empties the first two lists and throws on the empty one,
        // so that one must not enter the pool.
        List<int> first = [1], second = [2], uncleanable = [];
        pool.Return(first);
        pool.Return(second);
        Assert.Throws<ArgumentOutOfRangeException>(() => pool.Return(uncleanable));

        Assert.Empty(second);
        Assert.Same(second, pool.Get());
        Assert.Same(first, pool.Get());
        Assert.NotSame(uncleanable, pool.Get());
    }

    [Fact]
    public void Borrowed_lists_come_back_empty_and_oldest_first()
    {
        var first = LocalCollections<PoolAndLockTests>.GetList();
        var second = LocalCollections<PoolAndLockTests>.GetList();
        Assert.NotSame(first.List, second.List);
        first.Add(this);
        first.Dispose();
        second.Dispose();

        using var again = LocalCollections<PoolAndLockTests>.GetList();
        Assert.Same(first.List, again.List);
        Assert.Empty(again.List);
    }

    [Fact]
    public async Task A_scope_releases_only_what_it_entered()
    {
        using var semaphore = new SemaphoreSlim(1);
        // The inner wait gets no place within zero time, so disposing its scope must release
        // nothing; the count would otherwise rise to 1 while the outer scope still holds it.
        using (await SemaphoreSlimW.WrapAndWaitAsync(semaphore))
        {
            (await SemaphoreSlimW.WrapAndWaitAsync(semaphore, TimeSpan.Zero)).Dispose();
            Assert.Equal(0, semaphore.CurrentCount);
        }

        Assert.Equal(1, semaphore.CurrentCount);

        var readWrite = new ReaderWriterLockSlimW();
        using (readWrite.EnterWriteLock())
        {
            // With noLock the scope enters nothing; the recursion error below shows that disposing
            // it left the write lock held.
            readWrite.EnterReadLock(noLock: true).Dispose();
            Assert.Throws<LockRecursionException>(() => readWrite.EnterWriteLock());
        }

        Assert.False(readWrite.Inner.IsWriteLockHeld);
    }
}
