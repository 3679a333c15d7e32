/*
 * Mirrors the flag bits of sqlite3_open_v2, so the values must stay as SQLite defines them.
 */
namespace Kelvaro2.Common;

/// <summary>How SQLite opens a file.</summary>
[Flags]
internal enum SQLiteOpenFlags
{
    ReadOnly = 0x1,
    ReadWrite = 0x2,
    Create = 0x4,
    OpenUri = 0x40,
    NoMutex = 0x8000,
    FullMutex = 0x10000,
    SharedCache = 0x20000,
    PrivateCache = 0x40000,
    ProtectionComplete = 0x100000,
    ProtectionCompleteUnlessOpen = 0x200000,
    /// <summary>
    /// Equals the two values above combined (0x100000 | 0x200000), so compare the whole protection
    /// value instead of testing single bits.
    /// </summary>
    ProtectionCompleteUntilFirstUserAuthentication = 0x300000,
    ProtectionNone = 0x400000,
}
