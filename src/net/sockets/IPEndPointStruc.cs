using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Kelvaro2.Net;

/// <summary>An IP address and port as a plain value, so that every datagram can carry one without an allocation.</summary>
public readonly record struct IPEndPointStruc
{
    // Where the fields lie in a system socket address; the same on every platform.
    private const int PortOffset = 2;
    private const int IPv4AddressOffset = 4;
    private const int IPv6AddressOffset = 8;

    private readonly UInt128 _address;
    private readonly bool _isIPv6;

    private IPEndPointStruc(ushort port, ReadOnlySpan<byte> address)
    {
        Port = port;
        _isIPv6 = address.Length == 16;
        _address = _isIPv6 ? BinaryPrimitives.ReadUInt128BigEndian(address) : BinaryPrimitives.ReadUInt32BigEndian(address);
    }

    public ushort Port { get; private init; }

    public bool IsIPv4 => !_isIPv6;

    private int AddressSize => _isIPv6 ? 16 : 4;

    public static IPEndPointStruc Create(IPEndPoint endpoint) => new((ushort)endpoint.Port, endpoint.Address.GetAddressBytes());

    public static IPEndPointStruc CreateIPv4(ushort port, byte b0, byte b1, byte b2, byte b3) => new(port, [b0, b1, b2, b3]);

    public static IPEndPointStruc CreateIPv6(ushort port, byte[] addressBytes, int offset) => new(port, addressBytes.AsSpan(offset, 16));

    public static IPEndPointStruc FromSockAddr(SocketAddress socketAddress)
    {
        var bytes = socketAddress.Buffer.Span;
        return new IPEndPointStruc(BinaryPrimitives.ReadUInt16BigEndian(bytes[PortOffset..]), socketAddress.Family switch
        {
            AddressFamily.InterNetwork => bytes.Slice(IPv4AddressOffset, 4),
            AddressFamily.InterNetworkV6 => bytes.Slice(IPv6AddressOffset, 16),
            _ => throw new NotSupportedException(),
        });
    }

    public IPEndPointStruc ChangePort(ushort newPort) => this with { Port = newPort };

    public bool HasSameAddress(IPEndPointStruc other) => ChangePort(other.Port) == other;

    public IPEndPoint ToIPEndpoint()
    {
        Span<byte> address = stackalloc byte[AddressSize];
        WriteAddress(address);
        return new IPEndPoint(new IPAddress(address), Port);
    }

    public override string ToString() => ToIPEndpoint().ToString();

    /// <summary>Fills a socket address of the same family.</summary>
    internal void CopyTo(SocketAddress socketAddress)
    {
        var bytes = socketAddress.Buffer.Span;
        BinaryPrimitives.WriteUInt16BigEndian(bytes[PortOffset..], Port);
        WriteAddress(bytes[(_isIPv6 ? IPv6AddressOffset : IPv4AddressOffset)..]);
    }

    private void WriteAddress(Span<byte> destination)
    {
        Span<byte> wide = stackalloc byte[16];
        BinaryPrimitives.WriteUInt128BigEndian(wide, _address);
        wide[^AddressSize..].CopyTo(destination);
    }
}
