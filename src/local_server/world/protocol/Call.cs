namespace Kelvaro2.LocalServer;

/// <summary>One request: who sent it, and its arguments. Reading what is not there, or is out of range, refuses the command.</summary>
internal sealed class Call(Realm realm, Session session, byte[] body)
{
    private readonly BufferMessageReader _reader = new(body);

    public Realm Realm => realm;

    public Session Session => session;

    public World World => session.World!;

    public long Long() => Parse(reader => reader.ReadLong());

    public long? OptionalLong() => Parse(reader => reader.ReadLongNullable());

    public string? Text() => Parse(reader => reader.ReadString());

    public bool Bool() => Int(0, 1) == 1;

    public int Int(int min = 0, int max = int.MaxValue)
    {
        var value = Long();
        Refuse.If(value < min || value > max, Refusal.Malformed);
        return (int)value;
    }

    public T Member<T>()
        where T : struct, Enum => OptionalMember<T>() ?? throw new RefusalException(Refusal.Malformed);

    public T? OptionalMember<T>()
        where T : struct, Enum
    {
        if (OptionalLong() is not { } number)
        {
            return null;
        }

        var member = (T)Enum.ToObject(typeof(T), number);
        Refuse.Unless(Enum.IsDefined(member) && Convert.ToInt64(member) == number, Refusal.Malformed);
        return member;
    }

    /// <summary>Every item takes at least a byte, which bounds the count.</summary>
    public List<T> List<T>(Func<T> readItem) => [.. Enumerable.Range(0, Int(0, _reader.Remaining)).Select(_ => readItem())];

    public Goods Goods() => new(Member<ObjectTypes>(), Long(), Int());

    /// <summary>Reads with a parser that does nothing else, so that whatever it throws is the request's fault.</summary>
    public T Parse<T>(Func<IMessageReader, T> read)
    {
        try
        {
            return read(_reader);
        }
        catch (Exception error) when (error is not RefusalException)
        {
            throw new RefusalException(Refusal.Malformed);
        }
    }

    /// <summary>A reader over the whole body, once <paramref name="read"/> has shown it to be well formed.</summary>
    public IMessageReader Verified<T>(Func<IMessageReader, T> read)
    {
        Parse(read);
        End();
        return new BufferMessageReader(body);
    }

    /// <summary>Refuses a request that holds more than was read.</summary>
    public void End() => Refuse.If(_reader.Remaining > 0, Refusal.Malformed);

    /// <inheritdoc cref="Session.Send"/>
    public void Send(object key, IEnumerable<Row> rows) => Accepted().Send(key, rows);

    /// <inheritdoc cref="Session.Project"/>
    public void Project(object key, Func<IEnumerable<Row>> source, bool renews = false) => Accepted().Project(key, source, renews);

    /// <inheritdoc cref="Session.Subscribe"/>
    public void Subscribe(object key, Func<IEnumerable<Row>> source, bool isWanted) => Accepted().Subscribe(key, source, isWanted);

    // What a session is to show is not rolled back with a refusal, so the request is checked to its end first.
    private Session Accepted()
    {
        End();
        return session;
    }
}
