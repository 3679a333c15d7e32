using System.Diagnostics;

namespace Kelvaro2.Journeys;

/// <summary>
/// A player who presses whatever is in front of them: controls, empty places, keys, the wheel, long presses and drags, chosen by a
/// seeded die so that a run can be repeated. Now and then the connection drops, the server restarts or the game is quit and started again.
/// </summary>
internal sealed class Monkey
{
    private static readonly Vector2 Screen = Display.Size;

    private readonly Journey _game;
    private readonly int _seed;
    private readonly Random _dice;
    private readonly (double Weight, string Name, Func<Task> Act)[] _moves;
    private readonly Dictionary<string, int> _counts = [];
    private readonly Queue<string> _trail = new();
    private string _screen = "";

    public Monkey(Journey game, int seed)
    {
        _game = game;
        _seed = seed;
        _dice = new Random(seed);
        _moves =
        [
            (40, "tap", async () => await _game.TapAt(await _game.Read(AControl))),
            (8, "tap anywhere", () => _game.TapAt(AnyPoint())),
            (6, "long press", async () => await _game.HoldAt(await _game.Read(AControl), 0.5 + _dice.NextDouble())),
            (8, "drag", () => _game.Drag(AnyPoint(), AnyPoint())),
            (4, "type", TypeSomething),
            (6, "wheel", () => _game.Wheel(AnyPoint(), _dice.Next(-4, 5))),
            (7, "escape", () => _game.Press(Key.Escape)),
            (4, "space", () => _game.Press(Key.Space)),
            (8, "wait", () => _game.Pass(TimeSpan.FromSeconds(0.2 + 3 * _dice.NextDouble()))),
            (Journey.HasWindow ? 1 : 0, "resize", () => _game.ResizeWindow(_dice.Next(640, 1921), _dice.Next(360, 1081))),
            (0.4, "lose the connection", LoseConnection),
            (0.2, "restart the server", () => _game.RestartServer()),
            (0.15, "quit and start again", QuitAndStartAgain),
        ];
    }

    /// <summary>How often each kind of move was made.</summary>
    public IReadOnlyDictionary<string, int> Counts => _counts;

    /// <summary>Makes that many moves, and every so often makes sure that the player can still get home.</summary>
    public async Task Play(int moves, int homeEvery)
    {
        for (var move = 1; move <= moves; move++)
        {
            try
            {
                // What went wrong in a move may show only when the next one looks at the screen.
                var screen = await _game.Read(Journey.WhatIsOpen);
                if (screen != _screen)
                {
                    Leave($"  sees {_screen = screen}");
                }

                var (_, name, act) = Choose();
                _counts[name] = _counts.GetValueOrDefault(name) + 1;
                await act();
                await _game.StartAgainIfQuit();
                if (move % homeEvery == 0)
                {
                    await _game.FindsTheWayHome(_dice, $"monkey-lost-{_seed}");
                }
            }
            catch (Exception error)
            {
                throw new JourneyException($"Move {move} with seed {_seed} failed after:\n{string.Join('\n', _trail)}\n{error.Message}");
            }
        }
    }

    private void Leave(string step)
    {
        _trail.Enqueue(step);
        if (_trail.Count > 60)
        {
            _trail.Dequeue();
        }
    }

    private (double Weight, string Name, Func<Task> Act) Choose()
    {
        var roll = _dice.NextDouble() * _moves.Sum(move => move.Weight);
        foreach (var move in _moves)
        {
            roll -= move.Weight;
            if (roll < 0)
            {
                Leave(move.Name);
                return move;
            }
        }

        return _moves[0];
    }

    private Vector2 AnyPoint() => new((float)_dice.NextDouble() * Screen.X, (float)_dice.NextDouble() * Screen.Y);

    // Controls that a player could tap right now; when there are none, any place will do.
    private Vector2 AControl()
    {
        var controls = Scenes.AllNodes(includeInactive: false)
            .Where(node => node.Get<Control>() is { Enabled: true } control && control.AcceptsInput && Locator.ObstacleTo(node) is null)
            .ToList();
        if (controls.Count == 0)
        {
            return AnyPoint();
        }

        var control = controls[_dice.Next(controls.Count)];
        Leave($"  on {control} in scene {Scenes.Current}");
        return control.ScreenRect.Center;
    }

    private static readonly string[] Words = ["Mo", "Kelvaro", "a b", "<b>bold</b>", "{0}", "'; --", "Ёжик", "0", "x@y.z", ""];

    private async Task TypeSomething()
    {
        if (await _game.Read(() => Journey.TextFieldToFill(empty: false)) is { } field)
        {
            await _game.Type(field, Words[_dice.Next(Words.Length)] + (_dice.Next(2) == 0 ? "" : _dice.Next(1000).ToString()));
        }
    }

    private async Task LoseConnection()
    {
        if (GlobalVariables.Client is { IsConnected: true })
        {
            await _game.LoseConnection();
        }
    }

    // What the client had been told must still be there after a restart: the account's world, its levels and its creatures. A command
    // that was under way when the game quit may have added to that on the server, so more is fine, and a sign-in that was under way
    // may have landed, after which the world is another account's. Waiting a moment for the loading popup to go keeps a creature that
    // was being dismissed from counting as lost; a loading popup under a window that asks something stays, and the game quits over it.
    private async Task QuitAndStartAgain()
    {
        var patience = Stopwatch.StartNew();
        while (await _game.Read(Journey.IsLoading) && patience.Elapsed < TimeSpan.FromSeconds(3))
        {
            await _game.Pass(TimeSpan.FromSeconds(0.1));
        }

        var before = await _game.Read(Progress);
        await _game.Restart("StartScene");
        if (before is null)
        {
            return;
        }

        await _game.Connect();
        var after = await _game.Read(Progress);
        Assert.NotNull(after);
        if (after.Account == before.Account)
        {
            Assert.Equal(before.Player, after.Player);
            Assert.InRange(after.HeroLevel, before.HeroLevel, int.MaxValue);
            Assert.InRange(after.Level, before.Level, int.MaxValue);
            Assert.Subset(after.Creatures, before.Creatures);
        }

        await _game.Open("StartScene");
    }

    private sealed record Won(long Account, long Player, int HeroLevel, int Level, HashSet<long> Creatures);

    // Null when there is nothing to compare: no world is connected, or its account has signed out, after which a new guest is expected.
    private static Won? Progress() => GlobalVariables.Client is { IsConnected: true } client && SignedIn() == client.User.UserId
        ? new Won(client.User.UserId, client.Id, client.User.HeroLevel, client.User.AdventureMaxCompletedLevel,
            [.. client.Inventory.GetCreatures().Select(creature => creature.Id)])
        : null;

    private static long? SignedIn()
    {
        try
        {
            return ClientQMHelper.Current.Id;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
