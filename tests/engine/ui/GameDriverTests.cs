/*
 * Plays a small scene through GameDriver the way a player would. Start launches a runtime on a
 * headless host, loads the scene that Greeter builds and hands over the driver, which each test
 * disposes at its end. Code that touches the engine itself goes through game.Do.
 */
using static Kelvaro2.Engine.Ui;

namespace Kelvaro2.Engine.Tests;

public sealed class GameDriverTests
{
    [Fact]
    public async Task A_journey_scrolls_to_taps_and_types_into_what_a_player_could_reach()
    {
        await using var game = await Start();

        await game.Type("Name", "Ada");
        // The cells share a name, so the index, counted from 0, picks one. Cell 25 begins 2500
        // below the top of a list 400 high, so it must be scrolled to first.
        await game.Tap("List/Cell[25]/Greet");

        await game.SeesText("25 greets Ada", "Result");
    }

    [Fact]
    public async Task A_covered_button_cannot_be_tapped()
    {
        await using var game = await Start();
        // Canvas 1 lies above the scene's canvas 0, and its plate stops taps although it is
        // transparent.
        await game.Do(() => Scenes.Add(Canvas("Blocker", 1, Plate("Glass", Color.Transparent))));
        game.Patience = TimeSpan.Zero;

        var failure = await Assert.ThrowsAsync<JourneyException>(() => game.Tap("Name"));

        Assert.Contains("covered by 'Blocker/Glass'", failure.Message);
    }

    [Fact]
    public async Task Only_expected_errors_may_be_logged()
    {
        await using var game = await Start();
        // A part of the message is enough to match.
        game.ExpectError("no gold");

        await game.Do(() => EngineLog.Error("There is no gold left."));

        await Assert.ThrowsAsync<JourneyException>(() => game.Do(() => EngineLog.Error("Something else.")));
    }

    private static async Task<GameDriver> Start()
    {
        var game = await GameDriver.Start(() => new Runtime(new HeadlessHost(), typeof(GameDriverTests).Assembly));
        await game.Do(() => Scenes.Load("Greeter"));
        // A load takes effect in a later frame, so the scene's nodes are not there before this.
        await game.Frames();
        return game;
    }

    [Scene("Greeter")]
    private static Node Greeter()
    {
        var name = Group("Name", Text("Text")).With<TextField>().Place(0, 0, 400, 80);
        var result = Text("Result").Place(0, 100, 400, 80);
        void Greet(int index) => result.Require<Label>().Text = $"{index} greets {name.Require<TextField>().Text}";
        Node Cell(int index) => Group("Cell", Group("Greet").With<Button>(button => button.Clicked.Add(() => Greet(index)))).Height(100);

        return Canvas("Canvas", 0, name, result, Scroll("List", Column("Content", 0, Enumerable.Range(0, 30).Select(Cell))).Size(400));
    }
}
