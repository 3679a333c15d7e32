/*
 * Lets the seeded monkey loose on the game and checks that the player can still get back to the
 * hub or the start screen. The errors in Journey.WhatAMonkeyMeets are announced before the first
 * move, and the ones that were met are counted and written out at the end.
 */
using System.Diagnostics;

namespace Kelvaro2.Journeys;

public sealed class MonkeyJourneys(ITestOutputHelper output)
{
    // A longer run: KELVARO2_MONKEY_MOVES=100000, and KELVARO2_MONKEY_SEED to repeat one.
    private static readonly int Moves = int.TryParse(Environment.GetEnvironmentVariable("KELVARO2_MONKEY_MOVES"), out var moves) ? moves : 1500;
    private static readonly int Seed = int.TryParse(Environment.GetEnvironmentVariable("KELVARO2_MONKEY_SEED"), out var seed) ? seed : 1;

    [Fact]
    public async Task A_player_who_presses_anything_always_finds_the_way_home_and_keeps_what_was_won()
    {
        await using var game = await Journey.OnStartScreen();
        game.Patience = TimeSpan.FromMinutes(2);
        foreach (var text in Journey.WhatAMonkeyMeets)
        {
            game.ExpectError(text);
        }

        var monkey = new Monkey(game, Seed);
        var clock = Stopwatch.StartNew();
        await monkey.Play(Moves, homeEvery: 100);
        output.WriteLine($"{Moves} moves in {clock.Elapsed.TotalSeconds:0} s");
        await game.FindsTheWayHome(new Random(Seed));

        // First throws when a logged failure contains none of the listed texts, so an unlisted one
        // fails the test here. A failure that contains several of them is counted under the
        // earliest in the list.
        var met = game.Log.Where(entry => entry.IsFailure)
            .GroupBy(entry => Journey.WhatAMonkeyMeets.First(entry.ToString().Contains))
            .Select(kind => $"{kind.Key} {kind.Count()}");
        output.WriteLine($"{Moves} moves with seed {Seed}: " + string.Join(", ", monkey.Counts.OrderBy(count => count.Key).Select(count => $"{count.Key} {count.Value}")));
        output.WriteLine("Errors met: " + string.Join(", ", met));
    }
}
