/*
 * Checks that preferences outlive an engine. A test starts its engines on one temporary folder of
 * its own, which is deleted afterwards; the class does without EngineTest because it must choose
 * the folder and the moment of starting.
 */
namespace Kelvaro2.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Settings_are_written_at_exit_and_read_at_the_next_start()
    {
        // Disposing this engine writes the settings, so the block must close before the second
        // start reads them.
        using (Start())
        {
            Preferences.Set("Volume", 0.25f);
            Preferences.Set("Visits", -3);
            Preferences.Set("Name", "Ярл \"용\"");
        }

        using (Start())
        {
            Assert.Equal((0.25f, -3, "Ярл \"용\""), (Preferences.Float("Volume"), Preferences.Int("Visits"), Preferences.Text("Name")));
            Assert.Equal(7, Preferences.Int("Absent", 7));
        }
    }

    [Fact]
    public void A_damaged_file_is_set_aside()
    {
        // Written before the engine starts, since the file is read then.
        var file = Path.Combine(_folder.FullName, "settings.json");
        File.WriteAllText(file, """{"Name": "cut o""");

        using var engine = Start();

        Assert.False(Preferences.Has("Name"));
        Assert.Equal("""{"Name": "cut o""", File.ReadAllText(file + ".damaged"));
    }

    private TestEngine Start() => new(new HeadlessHost(_folder.FullName));
}
