/*
 * Runs two passes over one PlayerList, the older still waiting for a name when the newer begins,
 * and checks that the older ends with false and the newer with true, with "nobody" in the cell
 * whose name stays null.
 */
using Kelvaro2.Assets;

namespace Kelvaro2.Journeys;

public sealed class PlayerListTests
{
    [Fact]
    public async Task A_newer_pass_wins_and_a_name_that_never_comes_is_given_up()
    {
        await using var game = await Journey.Start();
        var body = await game.Read(() => Scenes.Add(Ui.Canvas("Screen", 0, Kit.List("Scroll"), Ui.Group("Text"))));
        var list = new PlayerList(body, "UI/Prefabs/FriendsCell");
        Task<bool> Show(params Func<string?>[] names) =>
            list.Show(names, async (cell, name, pass) => cell.SetText("Name", await PlayerList.WaitFor(name, pass) ?? "nobody"));

        string? late = null;
        // Both passes start within one Read, so the second overtakes the first before late has a
        // value.
        var (older, newer) = await game.Read(() => (Show(() => late), Show(() => "Brisa", () => null, () => "Corvin")));
        late = "Ysolde";
        await game.Await(() => older);
        Assert.False(await older);

        // One cell after the other: the third waits until the second's name has been given up.
        await game.SeesText("Brisa", "FriendsCell[0]");
        await game.SeesNo("FriendsCell[2]");
        Assert.False(newer.IsCompleted);

        // A minute outlasts WaitFor's patience with the null name.
        await game.Skip(TimeSpan.FromMinutes(1));
        await game.Await(() => newer);
        Assert.True(await newer);
        await game.SeesText("nobody", "FriendsCell[1]");
        await game.SeesText("Corvin", "FriendsCell[2]");
    }
}
