using System.Collections.Concurrent;

namespace Kelvaro2.Client;

/// <summary>The player's avatar, the choice of avatars, and those of other players. Null stands for no avatar.</summary>
public sealed class Avatars(KelvaroClient world)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    private readonly ConcurrentDictionary<long, (AvatarImages? Avatar, DateTime ExpiresAt)> _cache = new();

    public AvatarImages? Avatar => world.User.AvatarImageId;

    public Task ChangeAvatarAsync(AvatarImages? avatar) =>
        world.CommandAsync("WorldUserChangeAvatar", writer => writer.Write((long?)avatar));

    /// <summary>The avatars that the player may choose from.</summary>
    public async Task<List<AvatarImages>> GetAvatarsAsync()
    {
        await world.EnsurePartLoadedAsync(LoadedParts.AvailableAvatarImages);
        return [.. world.DB.GetTypeView<AvailableAvatarImageCO>().Select(image => image.Id)];
    }

    /// <summary>The avatar of the player with that account id.</summary>
    public async Task<AvatarImages?> GetAvatarAsync(long userQMId)
    {
        if (userQMId == world.User.UserId)
        {
            return Avatar;
        }

        if (_cache.TryGetValue(userQMId, out var known) && known.ExpiresAt > world.UtcNow)
        {
            return known.Avatar;
        }

        var avatar = await world.QueryAsync("WorldAvatarGetByUserQMId", writer => writer.WriteIds([userQMId]), reply =>
        {
            reply.CheckCode();
            return reply.ReadList(pair => (Id: pair.ReadLong(), Avatar: (AvatarImages?)pair.ReadLongNullable())).LastOrDefault().Avatar;
        });
        _cache[userQMId] = (avatar, world.UtcNow + Lifetime);
        return avatar;
    }
}
