namespace Kelvaro2.LocalServer;

/// <summary>What a channel token stands for.</summary>
/// <param name="Secret">The client must prove that it has this too.</param>
/// <param name="Identity">Whose token it is; the connection carries this.</param>
public sealed record ChannelGrant(byte[] Secret, object Identity);
