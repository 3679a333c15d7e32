namespace Kelvaro2.Net;

/// <summary>Where a service registers its handlers for the commands that the peer sends.</summary>
public interface IServiceHost
{
    void RegisterHandler(string command, ProcessChannelServiceCommandFunc handler);
}
