namespace Kelvaro2.Common;

/// <summary>The byte sink under the message encoding; <see cref="IMessageWriterExtensions"/> writes values to it.</summary>
public interface IMessageWriter
{
    /// <summary>Appends the <paramref name="count"/> (0 to 8) low bytes of a value, least significant first.</summary>
    void Write8(long value, int count);
}
