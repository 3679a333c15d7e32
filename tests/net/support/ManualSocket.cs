/*
 * Stands in for a socket and its factory, with no threads or network of its own. Send only records
 * the bytes and queues the package. A call to Pass then delivers datagrams, completes the queued
 * sends and runs the periodic callback, all on the test's thread. It returns what has been sent,
 * and the package count lets a test find leaks.
 */
using System.Net;

namespace Kelvaro2.Net.Tests;

/// <summary>A socket without a network, whose passes the test runs itself.</summary>
internal sealed class ManualSocket : ISocket, ISocketFactory
{
    public static readonly IPEndPointStruc Peer = IPEndPointStruc.CreateIPv4(9000, 127, 0, 0, 1);

    private readonly Queue<Package> _completions = new();
    private readonly List<byte[]> _sent = [];
    private ISocketCallbacks _callbacks = null!;
    private int _packagesInUse;

    public IPEndPointStruc LocalEndpoint => Peer.ChangePort(7000);

    public bool CanSend => true;

    public bool IsClosed { get; private set; }

    public int PackagesInUse => Volatile.Read(ref _packagesInUse);

    public IPEndPointStruc LastDestination { get; private set; }

    public ISocket Create(bool allowRio, IPEndPoint ipEndpoint, ISocketCallbacks callbacks)
    {
        // One instance serves one channel, as a second Create would replace the callbacks of the
        // first.
        _callbacks = callbacks;
        return this;
    }

    public ISocketPackage GetPackage()
    {
        Interlocked.Increment(ref _packagesInUse);
        var package = new Package(this);

        // Like a pooled buffer, it holds leftovers.
        Array.Fill(package.Buffer, (byte)0xEE);
        return package;
    }

    public void Send(ISocketPackage package)
    {
        // The bytes are copied now, because the channel may reuse or return the package once its
        // sent callback has run.
        _sent.Add(package.AsSpan().ToArray());
        LastDestination = package.RemoteEndpoint;
        _completions.Enqueue((Package)package);
    }

    /// <summary>
    /// Does nothing on purpose of the contract here: a pass happens only when the test asks for
    /// one.
    /// </summary>
    public void RequestSynchronization()
    {
    }

    public void Close() => IsClosed = true;

    /// <summary>Runs a pass that delivers the datagrams, and returns what was sent during it.</summary>
    public List<byte[]> Pass(params IEnumerable<byte[]> datagrams) => PassFrom(Peer, datagrams);

    public List<byte[]> PassFrom(IPEndPointStruc source, params IEnumerable<byte[]> datagrams)
    {
        DeliverFrom(source, datagrams);
        // Completions run before the periodic callback, and that callback may send again. So the
        // loop repeats until it queues nothing: if it sends once, that send is completed and the
        // callback runs a second time. No completion is left over for the next pass.
        do
        {
            while (_completions.TryDequeue(out var package))
            {
                package.OnSentCallback!(package);
            }

            _callbacks.OnRequestSynchronization();
        }
        while (_completions.Count > 0);

        // Also holds what was sent since the last pass, for example during Deliver.
        List<byte[]> sent = [.. _sent];
        _sent.Clear();
        return sent;
    }

    /// <summary>Hands the datagrams to the channel, without the periodic step that a pass runs after them.</summary>
    public void Deliver(params IEnumerable<byte[]> datagrams) => DeliverFrom(Peer, datagrams);

    private void DeliverFrom(IPEndPointStruc source, IEnumerable<byte[]> datagrams)
    {
        foreach (var datagram in datagrams)
        {
            var package = GetPackage();
            // Bytes beyond the datagram stay 0xEE, so reading past NetworkBytesCount gives wrong
            // values instead of harmless zeros.
            datagram.CopyTo(package.Buffer, 0);
            package.NetworkBytesCount = datagram.Length;
            package.RemoteEndpoint = source;
            _callbacks.OnPackageReceived(package);
        }
    }

    private sealed class Package(ManualSocket socket) : PooledSocketPackage
    {
        private bool _returned;

        public override void Return()
        {
            // The exchange is atomic, so even two returns racing on different threads are caught.
            Assert.False(Interlocked.Exchange(ref _returned, true), "A package was returned twice.");
            Interlocked.Decrement(ref socket._packagesInUse);
        }
    }
}
