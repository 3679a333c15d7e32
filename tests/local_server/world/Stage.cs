using Kelvaro2.ClientServices;
using Kelvaro2.Tests.Support;
using Microsoft.Extensions.Time.Testing;

namespace Kelvaro2.LocalServer.Tests;

/// <summary>A real server on a clock that the test moves, and players who reach it with the real client.</summary>
internal sealed class Stage(TestServer server, FakeTimeProvider clock) : IAsyncDisposable
{
    /// <summary>A Wednesday.</summary>
    public static readonly DateTime Start = new(2030, 1, 2, 9, 0, 0, DateTimeKind.Utc);

    private readonly List<Player> _players = [];

    public TestServer Server => server;

    public FakeTimeProvider Clock => clock;

    public static async Task<Stage> OpenAsync(ServerLandscape landscape = ServerLandscape.Production)
    {
        var clock = new FakeTimeProvider(Start);
        return new Stage(await TestServer.StartAsync(clock, landscape), clock);
    }

    /// <summary>A new anonymous player, whose luck is the same on every run.</summary>
    public async Task<Player> JoinAsync(Action<WorldEditor>? arrange = null)
    {
        var account = await server.SignInAsync();
        server.Arrange(account, world =>
        {
            world.Seed(1);
            arrange?.Invoke(world);
        });
        return await ConnectAsync(account);
    }

    public async Task<Player> ConnectAsync(IClientQM account)
    {
        var player = await Player.ConnectAsync(account, clock);
        _players.Add(player);
        return player;
    }

    /// <summary>Edits the world, and waits until the player's replica shows it.</summary>
    public async Task ArrangeAsync(Player player, Action<WorldEditor> edit)
    {
        var mark = player.User.InvitationCodeUsageTotalCount + 1000;
        server.Arrange(player.Account, world =>
        {
            edit(world);
            world.User.InvitationCodeUsageTotalCount = mark;
        });
        await Eventually.True(() => player.User.InvitationCodeUsageTotalCount == mark);

        // The mark can show while its delta is still being applied; the reply to a command that changes nothing waits for the rest.
        await player.Client.Avatars.ChangeAvatarAsync(player.Client.Avatars.Avatar);
    }

    /// <summary>Moves the clock, and waits until the player's replica shows what the timers did.</summary>
    public Task PassAsync(Player player, TimeSpan time)
    {
        clock.Advance(time);
        return ArrangeAsync(player, _ => { });
    }

    public ValueTask DisposeAsync()
    {
        _players.ForEach(player => player.Client.Dispose());
        return server.DisposeAsync();
    }
}
