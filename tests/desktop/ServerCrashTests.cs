/*
 * Tests that a server killed without warning keeps the commands it had answered and saves none by
 * halves. Each round starts a server on the same folder, lets the hoarders connect and check what
 * was saved, sets them adding, and kills the server at a random moment. Accounts and counts live
 * in the Hoarder objects from round to round, so the check at the start of a round judges the kill
 * before it.
 */
using System.Diagnostics;
using Kelvaro2.Client;
using Kelvaro2.ClientServices;
using Kelvaro2.Common;
using Kelvaro2.GameData;
using Kelvaro2.Shared;
using Kelvaro2.Tests.Support;

namespace Kelvaro2.Desktop.Tests;

/// <summary>Kills a real server process in the middle of its work. Set KELVARO2_KILLS for a longer run.</summary>
public sealed class ServerCrashTests
{
    private const int Players = 3;

    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("KELVARO2_KILLS"), out var kills) ? kills : 3;

    [Fact]
    public async Task A_killed_server_comes_back_with_all_it_acknowledged_and_half_of_nothing()
    {
        PasswordHelper.PasswordPepper = TestServer.Pepper;
        using var folder = new TempFolder();
        var hoarders = Enumerable.Range(0, Players).Select(_ => new Hoarder()).ToList();

        // One round more than Kills, because a kill is checked by the next round: with 3, four
        // servers run and the last kill goes unchecked.
        for (var round = 0; round <= Kills; round++)
        {
            using var server = Serve(folder.Path);
            try
            {
                // Port 0 lets the system choose the port, so the address is read from the end of
                // the server's first line.
                var greeting = await server.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken);
                var landscapes = LandscapeTable.AllAt(greeting!.Split(' ')[^1]);
                await Task.WhenAll(hoarders.Select(hoarder => hoarder.ConnectAndCheckAsync(landscapes)));
                // Taken before Begin, while the counts stand still, and 20 to 199 replies ahead of
                // their sum.
                var moment = hoarders.Sum(hoarder => hoarder.Acknowledged) + Random.Shared.Next(20, 200);
                hoarders.ForEach(hoarder => hoarder.Begin());
                await Eventually.True(() => hoarders.Sum(hoarder => hoarder.Acknowledged) >= moment);
            }
            finally
            {
                // The process must be gone before the next round opens the same folder. In a
                // finally block, this also leaves no server behind when a check fails.
                server.Kill();
                await server.WaitForExitAsync(TestContext.Current.CancellationToken);
                await Task.WhenAll(hoarders.Select(hoarder => hoarder.StopAsync()));
            }
        }
    }

    private static Process Serve(string folder) => Process.Start(
        new ProcessStartInfo(
            "dotnet", [typeof(LaunchOptions).Assembly.Location, "serve", "--data-dir", folder, "--port", "0", "--landscape", "Test"])
        {
            RedirectStandardOutput = true,
        })!;

    /// <summary>Keeps adding a creature between two currencies in one command, so that the three must always have grown alike.</summary>
    private sealed class Hoarder
    {
        private static readonly Goods[] Currencies = [Goods.BlackStones(1), Goods.Of(ObjectTypes.GoldToken, 1)];

        private string? _savedAccount;
        private KelvaroClient? _client;
        private Task _hoarding = Task.CompletedTask;
        private int _acknowledged;

        public int Acknowledged => Volatile.Read(ref _acknowledged);

        public async Task ConnectAndCheckAsync(LandscapeTable landscapes)
        {
            var landscape = LandscapeResoulutionInfo.CreateClient(ApplicationsQM.Kelvaro2, "1.0.0", landscapes);
            var account = _savedAccount is null
                ? await ClientQMFactory.RegisterAnonymousAsync(landscape)
                : (await ClientQMFactory.DeserializeAsync(landscape, _savedAccount))!;
            _savedAccount = account.Serialize();
            _client = await KelvaroClient.ConnectAsync(account, null);

            // The one command that was under way may have been saved without its reply getting out.
            var saved = _client.Inventory.GetCreatures().Count() - Creatures.StarterSquad.Count;
            // After 57 replies, 57 or 58 added creatures are accepted.
            Assert.InRange(saved, _acknowledged, _acknowledged + 1);
            Assert.All(Currencies, currency => Assert.Equal(saved, _client.Inventory.GetQuantity(currency.Id)));
            // Takes in a command that was saved without its reply, or the next check could find
            // one too many. No hoarding runs at this point, so a plain write will do.
            _acknowledged = saved;
        }

        public void Begin() => _hoarding = Task.Run(async () =>
        {
            while (true)
            {
                await _client!.Inventory.AddAsync(
                [
                    InventoryObjectTemplate.CreateResource(Currencies[0].Type, Currencies[0].Id, 1),
                    InventoryObjectTemplate.CreateCreature(CreatureTemplateIds.OrcArcherGork, Rarities.Common, 1),
                    InventoryObjectTemplate.CreateResource(Currencies[1].Type, Currencies[1].Id, 1),
                ]);
                // Reached after the reply, so a command cut short is not counted.
                Interlocked.Increment(ref _acknowledged);
            }
        });

        /// <summary>Closing the channel fails the command that waits, which ends the hoarding.</summary>
        public async Task StopAsync()
        {
            _client?.Dispose();
            // Waits until the count has stopped moving and swallows the failure; if Begin never
            // ran, the task is already complete.
            await _hoarding.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
