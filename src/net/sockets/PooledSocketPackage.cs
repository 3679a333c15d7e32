namespace Kelvaro2.Net;

/// <summary>A package with a buffer, a writer and a meta record of its own, all made once and reused.</summary>
internal abstract class PooledSocketPackage : ISocketPackage
{
    private readonly SocketPackageWriter _writer;

    protected PooledSocketPackage()
    {
        _writer = new SocketPackageWriter(this);
        Meta = new SocketPackageMeta(this);
    }

    public byte[] Buffer { get; } = new byte[PackageLayoutHelper.MaxPackageSize];

    public int NetworkBytesOffset => 0;

    public int NetworkBytesCount { get; set; }

    public virtual IPEndPointStruc RemoteEndpoint { get; set; }

    public virtual Action<ISocketPackage>? OnSentCallback { get; set; }

    public SocketPackageMeta Meta { get; }

    public SocketPackageWriter GetWriter(int offset) => _writer.Reset(offset);

    public abstract void Return();
}
