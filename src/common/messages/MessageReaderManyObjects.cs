using System.Collections;

namespace Kelvaro2.Common;

/// <summary>A counted collection in a message. It holds no position: each enumeration reads a count where the reader then stands.</summary>
public readonly struct MessageReaderManyObjects<T>(IMessageReader reader, Func<IMessageReader, T> deserializationMethod) : IEnumerable<T>
{
    public MessageReaderManyObjectsEnumerator<T> GetEnumerator() => new(reader, deserializationMethod);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
