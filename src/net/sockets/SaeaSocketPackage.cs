namespace Kelvaro2.Net;

/// <summary>A package of a <see cref="SaeaSocket"/>.</summary>
internal sealed class SaeaSocketPackage : PooledSocketPackage
{
    private SaeaSocket? _socket;

    public void LendFrom(SaeaSocket socket) => _socket = socket;

    public override void Return()
    {
        // A package that is in the pool twice would later carry two datagrams at once.
        var socket = Interlocked.Exchange(ref _socket, null) ?? throw new InvalidOperationException("The package was returned twice.");
        OnSentCallback = null;
        NetworkBytesCount = 0;
        socket.ReturnPackage(this);
    }
}
