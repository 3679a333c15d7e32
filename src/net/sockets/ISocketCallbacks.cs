namespace Kelvaro2.Net;

/// <summary>The owner of a socket. The socket never makes two of these calls at once.</summary>
public interface ISocketCallbacks
{
    /// <summary>The callee owns the package and must return it.</summary>
    void OnPackageReceived(ISocketPackage package);

    /// <summary>Ends each cycle of the pass.</summary>
    void OnRequestSynchronization();
}
