namespace Kelvaro2.ClientServices;

/// <summary>What opens one channel: the id that is shown to the server, and the secret that signs.</summary>
public sealed record UserToken(long Id, byte[] PrivateBytes);
