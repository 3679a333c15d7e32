/*
 * Keeps two first-in, first-out queues, chosen by each package's options, so that control packages
 * can still leave while a full window holds data back.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Kelvaro2.Net;

/// <summary>Packages that wait for their first sending, control apart from data. Any thread may add to it.</summary>
internal sealed class PackageSenderPriorityQueue
{
    private readonly ConcurrentQueue<ISocketPackage> _control = new();
    private readonly ConcurrentQueue<ISocketPackage> _data = new();

    /// <summary>
    /// Lets the sender keep a new guaranteed package from overtaking data that already waits.
    /// </summary>
    public bool HasData => !_data.IsEmpty;

    public bool IsEmpty => _control.IsEmpty && _data.IsEmpty;

    public void Enqueue(ISocketPackage package) => (package.Meta.Options.IsControlPackage ? _control : _data).Enqueue(package);

    public bool TryDequeueControl([NotNullWhen(true)] out ISocketPackage? package) => _control.TryDequeue(out package);

    public bool TryDequeueData([NotNullWhen(true)] out ISocketPackage? package) => _data.TryDequeue(out package);

    /// <summary>
    /// Data is taken only when no control package is found.
    /// </summary>
    public bool TryDequeue([NotNullWhen(true)] out ISocketPackage? package) =>
        TryDequeueControl(out package) || TryDequeueData(out package);
}
