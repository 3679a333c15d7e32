namespace Kelvaro2.Net;

/// <summary>What opens a channel: the token by which the server finds the secret, and the secret from which the keys are made.</summary>
public sealed class ClientAuthorizationData(byte[] token, byte[] secret)
{
    public byte[] Token { get; set; } = token;

    /// <summary>Never travels.</summary>
    public byte[] Secret { get; set; } = secret;
}
