namespace Kelvaro2.Net;

/// <summary>
/// Handles one command. It may be called on the socket's pass, so it returns quickly, with a task for longer work;
/// the message stays readable until that task ends.
/// </summary>
public delegate CommandProcessingResult ProcessChannelServiceCommandFunc(IServiceChannel channel, IServiceMessage message);
