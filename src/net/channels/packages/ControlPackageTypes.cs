namespace Kelvaro2.Net;

/// <summary>The first byte of a control package.</summary>
public enum ControlPackageTypes : byte
{
    Connect = 16,
    ConnectAck = 17,
    Close = 18,
    ReceiveConfirmation = 19,
    KeepAlive = 20,
    ConnectConfirm = 21,
    ConnectConfirmAck = 22,
}
