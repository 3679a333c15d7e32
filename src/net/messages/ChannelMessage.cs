using static Kelvaro2.Net.PackageLayoutHelper;

namespace Kelvaro2.Net;

/// <summary>
/// A pooled message of any length, whose content lives in the packages that carry it, one part in each. It has one owner at a time.
/// </summary>
public sealed partial class ChannelMessage : IServiceMessage
{
    private readonly List<ISocketPackage> _packages = [];
    private readonly MessageReader _reader;
    private readonly MessageWriter _writer;

    internal ChannelMessage(Channel channel)
    {
        Channel = channel;
        _reader = MessageReader.Create(this);
        _writer = new MessageWriter(this);
    }

    public Channel Channel { get; }

    public int TypeId { get; set; }

    public string CommandId { get; set; } = "";

    /// <summary>Changes at every return to the pool, which tells a stale handle from a current one.</summary>
    public int Version { get; private set; }

    public bool IsGuaranteedDelivery { get; set; }

    /// <summary>Positive on a request, the same number negated on its reply.</summary>
    public int? RequestResponseId { get; internal set; }

    public RequestResponseResults RequestResponseResult { get; internal set; }

    /// <summary>The place of an ordered message in its sender's sequence.</summary>
    public int? QueueItemId { get; internal set; }

    public int PackageCount => _packages.Count + _earlyParts.Count;

    public int ContentLength { get; internal set; }

    public MessageReader GetReader(int offset = 0)
    {
        _reader.Reset(offset);
        return _reader;
    }

    public MessageWriter GetWriter(int offset = 0) => _writer.Reset(offset);

    public void ReturnUnused() => Return(doNotReturnPackages: false);

    /// <summary>Hands the message to the sender. Either way it is back in the pool afterwards; false when the channel is closing.</summary>
    public bool BakeAndSendAndReturn() => Channel.PackageSender.SendMessageAndReturn(this, ordered: false);

    /// <summary>Clears the message and puts it back into its channel's pool.</summary>
    /// <param name="doNotReturnPackages">The packages have a new owner, who will return them.</param>
    internal void Return(bool doNotReturnPackages)
    {
        if (!doNotReturnPackages)
        {
            ReturnPackages();
        }

        _packages.Clear();
        _earlyParts.Clear();
        _totalParts = 0;
        ContentLength = 0;
        TotalReceivedNetworkBytes = 0;
        TypeId = 0;
        IsGuaranteedDelivery = false;
        RequestResponseId = null;
        RequestResponseResult = RequestResponseResults.Reply;
        QueueItemId = null;
        Version++;
        Channel.ReturnChannelMessage(this);
    }

    /// <summary>The package of a part; the message grows to have it.</summary>
    internal ISocketPackage GetSocketPackage(int index)
    {
        while (_packages.Count <= index)
        {
            _packages.Add(Channel.GetSocketPackage());
        }

        return _packages[index];
    }

    /// <summary>The package of a part that the message has; none past its last part.</summary>
    internal ISocketPackage? FindSocketPackage(int index) => index < _packages.Count ? _packages[index] : null;

    /// <summary>The room from a content position to the end of its part.</summary>
    internal ArraySegment<byte> GetPartFrom(int offset)
    {
        var (index, offsetInPart) = Math.DivRem(offset, PartSize);
        var package = GetSocketPackage(index);
        return new ArraySegment<byte>(package.Buffer, package.NetworkBytesOffset + HeaderSize + offsetInPart, PartSize - offsetInPart);
    }

    /// <summary>Writes the header and the blocks around each part's content, which makes the parts data packages.</summary>
    internal void Bake()
    {
        var isMultiPart = PackageCount > 1;
        var sequenceId = isMultiPart ? Channel.GetMultipartSequenceId() : 0;
        var flags = (isMultiPart ? PackageFlags.MultiPart : 0)
            | (isMultiPart || IsGuaranteedDelivery ? PackageFlags.GuaranteedDelivery : 0)
            | (QueueItemId is null ? 0 : PackageFlags.Ordered)
            | (RequestResponseId is null ? 0 : PackageFlags.RequestResponse);

        for (var part = 0; part < PackageCount; part++)
        {
            using var writer = _packages[part].GetWriter();

            // A request that goes back as its own reply still has the length with which it arrived.
            writer.SetOffsetAsEndOfMessageOnDispose();
            writer.Write((byte)flags);
            writer.Write(Channel.GetNextPackageId());
            writer.Skip(Math.Min(PartSize, ContentLength - part * PartSize));
            writer.Write(TypeId);
            if (isMultiPart)
            {
                new MultiPartBlock(sequenceId, part, PackageCount).WriteTo(writer);
            }

            if (QueueItemId is { } itemId)
            {
                new QueueBlock(QueueId: 0, itemId).WriteTo(writer);
            }

            if (RequestResponseId is { } id)
            {
                new RequestResponseBlock(RequestResponseResult, id).WriteTo(writer);
            }
        }
    }

    private void ReturnPackages()
    {
        foreach (var package in _packages)
        {
            package.Return();
        }

        foreach (var (_, package) in _earlyParts)
        {
            package.Return();
        }
    }
}
