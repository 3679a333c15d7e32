/*
 * Keeps a channel's traffic counters as separate 64-bit totals, without a lock. The channel's code
 * adds to them through the internal methods, and the public properties read them. Each change and
 * each read is atomic on its own, but nothing ties the counters together, so values read in a row,
 * as in ToString, may belong to slightly different moments.
 */
namespace Kelvaro2.Net;

/// <summary>A channel's counters; any thread may read them.</summary>
public sealed class ChannelStatistics
{
    private long _totalBytesReceived;
    private long _bytesReceivedDiscardedInvalid;
    private long _bytesReceivedDiscardedDuplicate;
    private long _bytesReceivedDiscardedTooOld;
    private long _totalBytesSent;
    /// <summary>
    /// Unlike the running totals, this is a current amount: it goes up as data is queued and comes
    /// down through a negative count given to AddSendQueueBytes.
    /// </summary>
    private long _sendQueueBytes;
    private long _outOfOrderIncidents;
    private long _dataMessagesSent;

    /// <summary>
    /// Interlocked.Read keeps the value whole in a 32-bit process too, where a plain read of a long
    /// may mix halves of two values.
    /// </summary>
    public long TotalReceivedBytes => Interlocked.Read(ref _totalBytesReceived);

    public long ReceivedDiscardedInvalidBytes => Interlocked.Read(ref _bytesReceivedDiscardedInvalid);

    public long ReceivedDiscardedTooOldBytes => Interlocked.Read(ref _bytesReceivedDiscardedTooOld);

    public long ReceivedDiscardedDuplicateBytes => Interlocked.Read(ref _bytesReceivedDiscardedDuplicate);

    public long TotalSentBytes => Interlocked.Read(ref _totalBytesSent);

    /// <summary>Parts and ordered messages that arrived before their predecessor.</summary>
    public long OutOfOrderIncidents => Interlocked.Read(ref _outOfOrderIncidents);

    /// <summary>The data that the sender holds now, queued or not yet let go after its confirmation.</summary>
    public long SendQueueBytes => Interlocked.Read(ref _sendQueueBytes);

    public long DataMessagesSent => Interlocked.Read(ref _dataMessagesSent);

    /// <summary>
    /// The property names become the JSON keys, so renaming a property changes the output. The
    /// values are formatted strings, not numbers.
    /// </summary>
    public override string ToString() => new JsonClass
    {
        [nameof(TotalReceivedBytes)] = Format(TotalReceivedBytes),
        [nameof(ReceivedDiscardedInvalidBytes)] = Format(ReceivedDiscardedInvalidBytes),
        [nameof(ReceivedDiscardedTooOldBytes)] = Format(ReceivedDiscardedTooOldBytes),
        [nameof(ReceivedDiscardedDuplicateBytes)] = Format(ReceivedDiscardedDuplicateBytes),
        [nameof(TotalSentBytes)] = Format(TotalSentBytes),
        [nameof(OutOfOrderIncidents)] = Format(OutOfOrderIncidents),
        [nameof(SendQueueBytes)] = Format(SendQueueBytes),
        [nameof(DataMessagesSent)] = Format(DataMessagesSent),
    }.ToString();

    /// <summary>
    /// Called before the package is checked, so discarded bytes are included: a duplicate of 100
    /// bytes adds 100 here and 100 to the duplicates. Packages refused because the channel is
    /// closing are not counted.
    /// </summary>
    internal void AddBytesReceived(long count) => Interlocked.Add(ref _totalBytesReceived, count);

    internal void AddBytesReceivedDiscardedInvalid(long count) => Interlocked.Add(ref _bytesReceivedDiscardedInvalid, count);

    internal void AddBytesReceivedDiscardedTooOld(long count) => Interlocked.Add(ref _bytesReceivedDiscardedTooOld, count);

    internal void AddBytesReceivedDiscardedDuplicate(long count) => Interlocked.Add(ref _bytesReceivedDiscardedDuplicate, count);

    internal void AddBytesSent(long count) => Interlocked.Add(ref _totalBytesSent, count);

    /// <summary>Returns the new total.</summary>
    internal long AddSendQueueBytes(long count) => Interlocked.Add(ref _sendQueueBytes, count);

    internal void IncrementOutOfOrderIncidents() => Interlocked.Increment(ref _outOfOrderIncidents);

    internal void IncrementDataMessagesSent() => Interlocked.Increment(ref _dataMessagesSent);

    /// <summary>
    /// Groups the digits by the current culture: 1234567 becomes "1,234,567" in English, and zero
    /// stays "0".
    /// </summary>
    private static string Format(long count) => count.ToString("#,##0");
}
