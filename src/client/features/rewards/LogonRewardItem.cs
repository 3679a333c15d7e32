namespace Kelvaro2.Client;

/// <summary>What one day of the logon reward may bring.</summary>
public sealed record LogonRewardItem(int Id, byte Day, IReadOnlyList<RandomDropItem> DropItems)
{
    internal static LogonRewardItem FromReader(IMessageReader reader) =>
        new((int)reader.ReadLong(), (byte)reader.ReadLong(), reader.ReadList(item => new RandomDropItem(item, readChance: false)));
}
