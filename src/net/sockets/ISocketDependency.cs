namespace Kelvaro2.Net;

/// <summary>Whom a channel asks for a pass when it has something to do.</summary>
public interface ISocketDependency
{
    void RequestSynchronization();
}
