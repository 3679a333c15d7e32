namespace Kelvaro2.LocalServer;

/// <summary>Answers one request. What it writes is the reply; when it throws, the error is logged and the client's request fails.</summary>
public delegate void ChannelCommand(PlayerConnection player, IMessageReader request, IMessageWriter reply);
