namespace Kelvaro2.Net;

/// <summary>
/// A received data package without its resend and confirmation blocks: header, content, type id, the multipart, queue and
/// request/response blocks that its flags announce, signature. The content's length is not sent, so all is found from the end.
/// </summary>
internal readonly struct DataPackage
{
    private readonly PackageOptions _options;
    private readonly int _multiPartOffset;
    private readonly int _queueOffset;
    private readonly int _requestResponseOffset;

    public DataPackage(bool signDataPackages, ISocketPackage package)
    {
        Package = package;
        _options = PackageOptions.FromSocketPackage(package);
        var end = package.NetworkBytesCount - (signDataPackages ? ThreadSafeHmac.SignatureSize : 0);
        _requestResponseOffset = end - (_options.IsRequestResponse ? RequestResponseBlock.Size : 0);
        _queueOffset = _requestResponseOffset - (_options.IsOrderGuaranteed ? QueueBlock.Size : 0);
        _multiPartOffset = _queueOffset - (_options.IsMultiPart ? MultiPartBlock.Size : 0);
    }

    public ISocketPackage Package { get; }

    /// <summary>Negative when the package is too short for its blocks; check that before reading the others.</summary>
    public int ContentBytesCount => _multiPartOffset - sizeof(int) - PackageLayoutHelper.HeaderSize;

    public int TypeId => Package.ReadInt(_multiPartOffset - sizeof(int));

    /// <summary>All zero, which no message accepts, when the block would start before the package does.</summary>
    public MultiPartBlock MultiPart => _multiPartOffset < 0 ? default : MultiPartBlock.Read(Package, _multiPartOffset);

    public QueueBlock? Queue => _options.IsOrderGuaranteed ? QueueBlock.Read(Package, _queueOffset) : null;

    public RequestResponseBlock? RequestResponse =>
        _options.IsRequestResponse ? RequestResponseBlock.Read(Package, _requestResponseOffset) : null;
}
