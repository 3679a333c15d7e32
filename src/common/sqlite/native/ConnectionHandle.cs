using Microsoft.Win32.SafeHandles;

namespace Kelvaro2.Common;

/// <summary>Owns a native connection. Releasing it is safe with statements still alive: SQLite then waits for the last of them.</summary>
internal sealed class ConnectionHandle() : SafeHandleZeroOrMinusOneIsInvalid(ownsHandle: true)
{
    protected override bool ReleaseHandle() => SQLiteImports.CloseWhenIdle(handle) == SQLiteResults.OK;
}
