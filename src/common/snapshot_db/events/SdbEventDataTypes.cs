/*
 * Decides where PendginEvents keeps a notification and which call EventInvoker makes.
 */
namespace Kelvaro2.Common;

internal enum SdbEventDataTypes
{
    ViewAdd = 0,
    ViewRemove = 1,
    ViewCumulativeChange = 2,
    FieldUpdated = 3,
    TaskCompletionSource = 4,
    DeserializationCompleted = 5,
}
