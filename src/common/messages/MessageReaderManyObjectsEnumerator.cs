/*
 * Steps through a counted collection straight off a message reader. The constructor fixes one of
 * two modes: a function whose results appear in Current, or an action that reads into a shared
 * state object. MoveNext does all the reading, so items come in wire order, and what follows them
 * in the message can be read only after the last one.
 */
using System.Collections;

namespace Kelvaro2.Common;

/// <summary>Reads the count of a collection on its first step, and one item on every step.</summary>
public struct MessageReaderManyObjectsEnumerator<T> : IEnumerator<T>
{
    private readonly IMessageReader _reader;
    private readonly Func<IMessageReader, T>? _deserializationMethod;
    private readonly Action<IMessageReader, T>? _processingMethod;
    private readonly T _state = default!;
    /// <summary>
    /// Null until the first MoveNext reads the count; a copy of the struct counts alone but still
    /// advances the shared reader.
    /// </summary>
    private int? _remaining;

    public MessageReaderManyObjectsEnumerator(IMessageReader reader, Func<IMessageReader, T> deserializationMethod)
    {
        _reader = reader;
        _deserializationMethod = deserializationMethod;
    }

    /// <summary>Reads each item into <paramref name="state"/> instead of yielding it.</summary>
    public MessageReaderManyObjectsEnumerator(IMessageReader reader, Action<IMessageReader, T> processingMethod, T state)
    {
        _reader = reader;
        _processingMethod = processingMethod;
        _state = state;
    }

    public T Current { get; private set; } = default!;

    readonly object? IEnumerator.Current => Current;

    public bool MoveNext()
    {
        _remaining ??= (int)_reader.ReadLong();
        if (_remaining < 1)
        {
            return false;
        }

        if (_deserializationMethod is not null)
        {
            Current = _deserializationMethod(_reader);
        }
        else
        {
            _processingMethod!(_reader, _state);
        }

        _remaining--;
        return true;
    }

    public readonly void Reset() => throw new NotSupportedException();

    public readonly void Dispose()
    {
    }
}
