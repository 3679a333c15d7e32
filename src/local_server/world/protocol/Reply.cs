namespace Kelvaro2.LocalServer;

/// <summary>The parts of a reply, in order. They are written only once the command has been committed.</summary>
internal sealed class Reply
{
    private readonly List<Action<IMessageWriter, Session>> _parts = [];

    /// <summary>A reply that begins with the result code 0.</summary>
    public static Reply Success() => new Reply().Number(0);

    /// <summary>Everything that the client has not been told yet.</summary>
    public Reply Delta() => Append((writer, session) => session.TakeDelta().WriteTo(writer));

    public Reply EmptyDelta() => With(new SdbDelta(0).WriteTo);

    public Reply With(Action<IMessageWriter> write) => Append((writer, _) => write(writer));

    /// <summary>Does something that cannot be taken back, and so must wait for the commit.</summary>
    public Reply Then(Action action) => Append((_, _) => action());

    public Reply Number(long? number) => With(writer => writer.Write(number));

    public Reply List<T>(IEnumerable<T> items, Action<IMessageWriter, T> writeItem)
    {
        var list = items.ToList();
        return With(writer => writer.WriteMany(list, writeItem));
    }

    /// <summary>A list whose items are nothing but numbers.</summary>
    public Reply Table<T>(IEnumerable<T> items, Func<T, long?[]> numbersOf) =>
        List(items, (writer, item) => writer.Numbers(numbersOf(item)));

    public Reply Goods(IEnumerable<Goods> goods) => List(goods, (writer, line) => line.ToMessage().Serialize(writer));

    public void WriteTo(IMessageWriter writer, Session session) => _parts.ForEach(part => part(writer, session));

    private Reply Append(Action<IMessageWriter, Session> part)
    {
        _parts.Add(part);
        return this;
    }
}
