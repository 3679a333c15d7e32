namespace Kelvaro2.Net;

/// <summary>The first byte of a data package.</summary>
[Flags]
internal enum PackageFlags : byte
{
    RequestResponse = 0x01,
    GuaranteedDelivery = 0x02,
    Ordered = 0x04,
    MultiPart = 0x08,
    ConfirmationAppended = 0x40,
    Resent = 0x80,
}
