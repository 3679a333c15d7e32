/*
 * Covers what is settled before the game or server runs: reading the command line, choosing the
 * scenes that may be started, and claiming the data folder. Run passes CommandLine.Run two
 * callbacks that merely keep the options, so a test sees which command was chosen, if any. The
 * scene rules and the folder claim are called directly.
 */
namespace Kelvaro2.Desktop.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void Options_reach_the_command_that_is_asked_for()
    {
        var (played, _) = Run("--data-dir saves --server http://127.0.0.1:9/ --scene MainMap --size 1600x900");
        var server = new Uri("http://127.0.0.1:9/");
        // Port and landscape were not given, so 25385 and Production are the defaults; the folder
        // comes out as a full path.
        Assert.Equal(new LaunchOptions(Path.GetFullPath("saves"), 25385, "Production", server, "MainMap", (1600, 900)), played);

        var (notPlayed, served) = Run("serve --port 4000 --landscape Test");
        Assert.Equal((null, 4000, "Test"), (notPlayed, served?.Port, served?.Landscape));
    }

    /// <summary>
    /// Plain http passes for the local machine in the test above but not for another host, and ftp
    /// fails even there. A size needs two numbers, not zero, and a port ends at 65535.
    /// </summary>
    [Theory]
    [InlineData("--server http://example.org")]
    [InlineData("--server ftp://127.0.0.1")]
    [InlineData("--size 1600")]
    [InlineData("--size 0x0")]
    [InlineData("--landscape Moon")]
    [InlineData("serve --port 70000")]
    public void A_bad_option_starts_nothing(string arguments) => Assert.Equal((null, null), Run(arguments, expectedExitCode: 1));

    [Theory]
    [InlineData("Production", "MainMap StartScene")]
    [InlineData("Test", "BattleTest DevStartOptions MainMap StartScene")]
    [InlineData("Local", "BattleTest DevStartOptions MainMap StartScene")]
    public void The_developer_scenes_can_be_started_only_outside_production_and_a_battle_field_never(string landscape, string startable)
    {
        var scenes = Launcher.StartableScenes(["StartScene", "BattleTest", "BattleMap_5", "MainMap", "DevStartOptions"], landscape);
        Assert.Equal(startable, string.Join(' ', scenes));
    }

    /// <summary>
    /// The battle's field is missing from the list passed in, just like Moon, yet gets its own
    /// message, so it is told by its name.
    /// </summary>
    [Theory]
    [InlineData("MainMap", null)]
    [InlineData("BattleMap_5", "\"BattleMap_5\" is a battle's field, which only a battle opens. Give --scene one of: MainMap, StartScene.")]
    [InlineData("Moon", "There is no scene \"Moon\". Give --scene one of: MainMap, StartScene.")]
    public void A_scene_that_cannot_be_started_in_is_refused_in_one_line(string scene, string? refusal) =>
        Assert.Equal(refusal, Launcher.RefusalOf(scene, ["MainMap", "StartScene"]));

    [Fact]
    public void A_data_folder_must_be_writable_and_serves_one_game_at_a_time()
    {
        var folder = Directory.CreateTempSubdirectory("kelvaro2-").FullName;
        // A claim is for one folder and one name, so a game and a server can share a folder.
        using (DataFolder.Claim(folder, "game"))
        using (DataFolder.Claim(folder, "server"))
        {
            Assert.StartsWith("Another", Assert.Throws<LaunchException>(() => DataFolder.Claim(folder, "game")).Message);
        }

        DataFolder.Claim(folder, "game").Dispose();
        // The lock file is still there after its claim is disposed, and no folder can be made
        // below a file.
        var belowAFile = Path.Combine(folder, "game.lock", "data");
        Assert.StartsWith("Cannot write", Assert.Throws<LaunchException>(() => DataFolder.Claim(belowAFile, "game")).Message);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Splits at each space, so no argument can contain one.
    /// </summary>
    private static (LaunchOptions? Played, LaunchOptions? Served) Run(string arguments, int expectedExitCode = 0)
    {
        LaunchOptions? played = null, served = null;
        Assert.Equal(expectedExitCode, CommandLine.Run(arguments.Split(' '), options => played = options, options => served = options));
        return (played, served);
    }
}
