using System.Buffers.Binary;

namespace Kelvaro2.Net;

/// <summary>Writes little-endian values into a package. Disposing it makes the package reach at least as far as was written.</summary>
public sealed class SocketPackageWriter(ISocketPackage package) : IDisposable
{
    private int _startOffset;
    private int _offset;
    private bool _setOffsetAsEndOfMessage;

    public int BytesWritten => _offset - _startOffset;

    /// <summary>Everything written or skipped since the last reset.</summary>
    public ReadOnlySpan<byte> Written => package.Buffer.AsSpan(package.NetworkBytesOffset + _startOffset, BytesWritten);

    public SocketPackageWriter Reset(int offset)
    {
        _startOffset = _offset = offset;
        _setOffsetAsEndOfMessage = false;
        return this;
    }

    public void Write(byte value) => Advance(sizeof(byte))[0] = value;

    public void Write(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Advance(sizeof(ushort)), value);

    public void Write(int value) => BinaryPrimitives.WriteInt32LittleEndian(Advance(sizeof(int)), value);

    public void Write(long value) => BinaryPrimitives.WriteInt64LittleEndian(Advance(sizeof(long)), value);

    public void Write(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Advance(bytes.Length));

    /// <summary>Steps over bytes that are already in place.</summary>
    public void Skip(int count) => Advance(count);

    /// <summary>Makes disposing cut off whatever lies behind the written bytes.</summary>
    public void SetOffsetAsEndOfMessageOnDispose() => _setOffsetAsEndOfMessage = true;

    public void Dispose() => package.NetworkBytesCount = _setOffsetAsEndOfMessage ? _offset : Math.Max(_offset, package.NetworkBytesCount);

    private Span<byte> Advance(int size)
    {
        if (_offset + size > PackageLayoutHelper.MaxPackageSize)
        {
            throw new InvalidOperationException("Out of range.");
        }

        var room = package.Buffer.AsSpan(package.NetworkBytesOffset + _offset, size);
        _offset += size;
        return room;
    }
}
