namespace Kelvaro2.Net;

/// <summary>
/// Writes a message's content straight into the packages that will carry it. Filling a part opens the next one at once, so content
/// that ends on a part boundary is followed by an empty package; peers expect that.
/// </summary>
public sealed class MessageWriter : IMessageWriter, IDisposable
{
    private ArraySegment<byte> _restOfPart;

    internal MessageWriter(ChannelMessage message) => Message = message;

    public ChannelMessage Message { get; }

    public int Offset { get; private set; }

    public void Write8(long value, int count)
    {
        if (count is < 0 or > 8)
        {
            throw new ArgumentOutOfRangeException(nameof(count), "Count must be between 0 and 8");
        }

        for (var i = 0; i < count; i++)
        {
            _restOfPart[0] = (byte)(value >> (8 * i));
            _restOfPart = _restOfPart.Slice(1);
            Offset++;
            if (_restOfPart.Count == 0)
            {
                _restOfPart = Message.GetPartFrom(Offset);
            }
        }

        ExtendContent();
    }

    /// <summary>Does nothing: the length follows every write, so disposing too late cannot harm a message that is in use again.</summary>
    public void Dispose()
    {
    }

    internal MessageWriter Reset(int offset)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        Offset = offset;
        _restOfPart = Message.GetPartFrom(offset);
        ExtendContent();
        return this;
    }

    private void ExtendContent() => Message.ContentLength = Math.Max(Message.ContentLength, Offset);
}
