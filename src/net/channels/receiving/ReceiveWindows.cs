namespace Kelvaro2.Net;

/// <summary>The recently seen package ids, by which a repeated or replayed package is known. Only checked packages get here.</summary>
internal sealed class ReceiveWindows
{
    private const int FireAndForgetWindowSize = 64;

    private readonly RBTree<long> _ffWindowTree = new();
    private readonly HashSet<long> _gdWindowDic = [];
    private readonly Queue<long> _gdWindowQueue = new();
    private long _highestForgottenId = long.MinValue;

    /// <summary>The peer's send window. Twice as many guaranteed ids are kept, which covers all that it may still resend.</summary>
    public int GDWindowSize { get; set; } = ChannelTerms.Default.GDWindowSize;

    /// <summary>Notes the id and returns null when it is new; otherwise the reason to drop the package.</summary>
    public SocketReceiveResults? Admit(long id, bool guaranteed) => guaranteed ? AdmitGuaranteed(id) : AdmitFireAndForget(id);

    private SocketReceiveResults? AdmitGuaranteed(long id)
    {
        if (_gdWindowDic.Contains(id))
        {
            return SocketReceiveResults.Duplicate;
        }

        // Ids are forgotten in the order of arrival, so a forgotten one may well be above the oldest that is kept.
        var isFull = _gdWindowQueue.Count >= 2L * GDWindowSize;
        if (isFull && (id < _gdWindowQueue.Peek() || id <= _highestForgottenId))
        {
            return SocketReceiveResults.TooOld;
        }

        if (isFull)
        {
            var forgotten = _gdWindowQueue.Dequeue();
            _gdWindowDic.Remove(forgotten);
            _highestForgottenId = Math.Max(_highestForgottenId, forgotten);
        }

        _gdWindowDic.Add(id);
        _gdWindowQueue.Enqueue(id);
        return null;
    }

    private SocketReceiveResults? AdmitFireAndForget(long id)
    {
        if (_ffWindowTree.Contains(id))
        {
            return SocketReceiveResults.Duplicate;
        }

        if (_ffWindowTree.Count >= FireAndForgetWindowSize)
        {
            if (id < _ffWindowTree.First)
            {
                return SocketReceiveResults.TooOld;
            }

            _ffWindowTree.Remove(_ffWindowTree.First);
        }

        _ffWindowTree.Add(id);
        return null;
    }
}
