/*
 * Finalizes a prepared statement when it is released, and keeps the outcome in FinalizeResult for
 * reading after disposal.
 */
using Microsoft.Win32.SafeHandles;

namespace Kelvaro2.Common;

/// <summary>Owns a native prepared statement.</summary>
internal sealed class StatementHandle() : SafeHandleZeroOrMinusOneIsInvalid(ownsHandle: true)
{
    public SQLiteResults FinalizeResult { get; private set; }

    protected override bool ReleaseHandle()
    {
        FinalizeResult = SQLiteImports.FinalizeStatement(handle);
        // sqlite3_finalize frees the statement even when it returns the error of the last step, so
        // the release counts as done.
        return true;
    }
}
