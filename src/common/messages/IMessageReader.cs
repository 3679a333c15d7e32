namespace Kelvaro2.Common;

/// <summary>The byte source under the message encoding; <see cref="IMessageReaderExtensions"/> reads values from it.</summary>
public interface IMessageReader
{
    /// <summary>Up to 8 bytes that begin <paramref name="offset"/> bytes ahead, little-endian and zero-extended, without moving.</summary>
    long Peek8(int offset, int count);

    /// <summary>The next 0 to 8 bytes, little-endian and zero-extended.</summary>
    long Read8(int count);
}
