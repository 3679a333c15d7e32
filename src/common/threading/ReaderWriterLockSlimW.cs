/*
 * Wraps ReaderWriterLockSlim so that a using statement pairs each enter with its exit. The enter
 * methods build a scope whose constructor blocks until the mode is entered, and whose Dispose
 * leaves that mode. The scope is a readonly struct that cannot note its own disposal, so dispose
 * it once and do not dispose copies.
 */
namespace Kelvaro2.Common;

/// <summary>A reader-writer lock that is entered as scopes. A scope belongs to its thread: never hold one across an await.</summary>
public sealed class ReaderWriterLockSlimW(LockRecursionPolicy lockRecursionPolicy = LockRecursionPolicy.NoRecursion)
{
    public ReaderWriterLockSlim Inner { get; } = new(lockRecursionPolicy);

    /// <summary>
    /// With noLock the scope enters nothing and leaves nothing. A thread that already holds the
    /// lock can use it, since entering again under NoRecursion throws LockRecursionException.
    /// </summary>
    public ReaderWriterLockSlimWDisposableLock EnterReadLock(bool noLock = false) => new(Inner, isWriteLock: false, noLock);

    public ReaderWriterLockSlimWDisposableLock EnterWriteLock() => new(Inner, isWriteLock: true, noLock: false);

    /// <summary>Leaves, when disposed, the mode that it entered.</summary>
    public readonly struct ReaderWriterLockSlimWDisposableLock : IDisposable
    {
        private readonly ReaderWriterLockSlim _rwls;

        internal ReaderWriterLockSlimWDisposableLock(ReaderWriterLockSlim rwls, bool isWriteLock, bool noLock)
        {
            _rwls = rwls;
            IsWriteLock = isWriteLock;
            if (noLock)
            {
                return;
            }

            if (isWriteLock)
            {
                rwls.EnterWriteLock();
            }
            else
            {
                rwls.EnterReadLock();
            }

            IsEntered = true;
        }

        public bool IsEntered { get; }

        public bool IsWriteLock { get; }

        public void Dispose()
        {
            // This also covers a default scope, whose _rwls is null.
            if (!IsEntered)
            {
                return;
            }

            if (IsWriteLock)
            {
                _rwls.ExitWriteLock();
            }
            else
            {
                _rwls.ExitReadLock();
            }
        }
    }
}
