namespace Kelvaro2.Shared;

/// <summary>The framing, numbering and pooling that all battle messages share. Each message class has a pool of its own.</summary>
public abstract class BattleChangeDto<TSelf> : IBattleChangeDto, IBattleChangeInternal
    where TSelf : BattleChangeDto<TSelf>, new()
{
    private static readonly ConcurrentObjectPool<TSelf> _pool = new(static () => new TSelf(), static message => message.Reset());

    public abstract BattleDtoTypes Type { get; }

    public ActionGroupDto? Group { get; private set; }

    public int SequenceId { get; private set; }

    public void Serialize(IMessageWriter writer)
    {
        writer.Write((long)Type);
        WriteFields(writer);
    }

    public void Return()
    {
        Group = null;
        _pool.Return((TSelf)this);
    }

    void IBattleChangeInternal.SetGroup(ActionGroupDto group) => Group = group;

    internal static TSelf Deserialize(IMessageReader reader, Func<int> sequenceFunc)
    {
        reader.ReadLong();
        var message = _pool.Get();
        message.SequenceId = sequenceFunc();
        message.ReadFields(reader);
        return message;
    }

    private protected abstract void ReadFields(IMessageReader reader);

    private protected abstract void WriteFields(IMessageWriter writer);

    /// <summary>Clears whatever the next read would not overwrite.</summary>
    private protected virtual void Reset()
    {
    }
}
