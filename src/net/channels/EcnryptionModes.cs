namespace Kelvaro2.Net;

/// <summary>A wish that settings can hold. Channels sign their packages; none encrypts them.</summary>
public enum EcnryptionModes
{
    Always = 0,
    FromSendOptionsOrNoEcnrypt = 1,
    FromSendOptionsOrEncrypt = 2,
}
