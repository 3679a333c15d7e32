namespace Kelvaro2.Net;

/// <summary>The sizes and offsets that all packages share.</summary>
public static class PackageLayoutHelper
{
    /// <summary>A full part with every block, a signature, a resend block and three confirmations fills this exactly.</summary>
    public const int MaxPackageSize = 1287;

    /// <summary>The content bytes in every part of a message but the last.</summary>
    public const int PartSize = 1161;

    /// <summary>The kind byte and the package id.</summary>
    public const int HeaderSize = 9;

    public const int PackageIdOffset = 1;
    public const int NonceSize = 16;

    /// <summary>Bits 4 to 6 of the kind byte, which tell control packages from data packages.</summary>
    internal const int KindMask = 0x70;

    internal static int GetDataSignatureSize(Channel channel) => channel.SignDataPackages ? ThreadSafeHmac.SignatureSize : 0;

    /// <summary>The attempt byte and, on a signing channel, a signature of its own.</summary>
    internal static int GetResendBlockSize(Channel channel) => 1 + GetDataSignatureSize(channel);
}
