namespace Kelvaro2.ClientServices;

/// <summary>The per-user key/value store that the game server keeps.</summary>
public sealed class UserStorageClientService : ConnectedChannelService
{
    private UserStorageClientService()
    {
    }

    /// <summary>The user whose store this is.</summary>
    public IUserQM User => Channel.GetService<ChannelInfoService>()!.GetAuthorizedUser();

    public static IChannelServiceFactory CreateFactory() => ChannelServiceFactory.PerChannel(() => new UserStorageClientService());

    /// <summary>What changed after <paramref name="currentVersion"/>; everything when the caller holds no version.</summary>
    public Task<UserStorageDelta> GetDeltaChangesAsync(long? currentVersion) =>
        Channel.RequestAsync(
            "UserStorageServerService.GetDeltaChanges",
            writer => WriteVersion(writer, currentVersion),
            reader => UserStorageDelta.FromReader(reader, null));

    public Task<UserStorageDelta> UpdateValueAsync(long? currentVersion, UserStorageValueItemChange item) =>
        UpdateValuesAsync(currentVersion, [item]);

    public Task<UserStorageDelta> UpdateValuesAsync(long? currentVersion, IEnumerable<UserStorageValueItemChange> values)
    {
        var changes = values.ToList();
        return Channel.RequestAsync(
            "UserStorageServerService.UpdateValues",
            writer =>
            {
                WriteVersion(writer, currentVersion);
                writer.WriteMany(changes, WriteChange);
            },
            reader => UserStorageDelta.FromReader(reader, changes));
    }

    private static void WriteVersion(IMessageWriter writer, long? currentVersion)
    {
        writer.Write(currentVersion.HasValue);
        if (currentVersion is { } version)
        {
            writer.Write(version);
        }
    }

    private static void WriteChange(IMessageWriter writer, UserStorageValueItemChange change)
    {
        writer.Write(string.IsNullOrEmpty(change.Name) ? throw new ArgumentException("Name is null or empty.") : change.Name);
        change.Value.Write(writer);
        writer.Write(change.IsDeleted);
    }
}
