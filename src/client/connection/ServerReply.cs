namespace Kelvaro2.Client;

/// <summary>A message from the game server while it is being parsed. It is pooled: keep nothing of it beyond the parser.</summary>
internal sealed class ServerReply(KelvaroClient client, IServiceMessage message) : IMessageReader
{
    private readonly IMessageReader _reader = message.GetReader();

    public long Peek8(int offset, int count) => _reader.Peek8(offset, count);

    public long Read8(int count) => _reader.Read8(count);

    /// <summary>Reads a full result code and throws unless it is 0.</summary>
    public void CheckCode() => MessageProcessingHandler.ReadResultCodeAndThrowEx(_reader, message);

    /// <summary>Reads a result code of which only the low byte counts: 256 is a success too.</summary>
    public bool ReadLowByteSuccess() => (byte)_reader.ReadLong() == 0;

    public Task ApplyDeltaAsync() => client.UpdateFromReaderAsync(_reader);

    /// <summary>
    /// Reads amounts without looking their objects up; for those that come before the delta, which may bring the objects.
    /// </summary>
    public List<ResourceIdAndQuantity> ReadResourceIds() => _reader.ReadList(ResourceIdAndQuantity.FromReader);

    /// <summary>Reads amounts and looks their objects up; for those that come after the delta.</summary>
    public List<ResourceAndQuantity> ReadResources() => _reader.ReadList(item => ResourceAndQuantity.FromReader(client, item));

    /// <summary>
    /// Reads a reply whose success is followed by the delta and then the amounts it gave; a refusal brings neither and yields null.
    /// </summary>
    public async Task<List<ResourceAndQuantity>?> ReadResourcesAfterDeltaAsync()
    {
        if (!ReadLowByteSuccess())
        {
            return null;
        }

        await ApplyDeltaAsync();
        return ReadResources();
    }

    /// <summary>Reads a reply that consists of the amounts granted and then the delta that grants them.</summary>
    public async Task<List<ResourceIdAndQuantity>> ReadGrantAsync()
    {
        var granted = ReadResourceIds();
        await ApplyDeltaAsync();
        return granted;
    }
}
