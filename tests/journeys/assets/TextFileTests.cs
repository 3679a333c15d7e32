/*
 * Runs the content database's reader as a separate process on a pair of small text files, one
 * English and one Russian, and judges it by its exit code and its error output. Each case gives
 * the contents of both files and either the start of the expected error or null for texts that
 * must be accepted. The files live in a temporary folder that goes when the test ends.
 */
using System.Diagnostics;

namespace Kelvaro2.Journeys;

/// <summary>The text files' reader, as the build runs it to make the content database.</summary>
public sealed class TextFileTests
{
    // The last lines of a removed text, left indented under the key above it, would be joined onto that key's text.
    [Theory]
    [InlineData("Upgrade = Upgrade", "Upgrade = Улучшить\n    судьба.",
        "area.ru.txt(2): error TEXT: Upgrade goes on over several lines in \"ru\" (\"Улучшить судьба.\"), but is a label on one line")]
    [InlineData("Fight = Simulate <size=24>({0} left)</size>", "Fight = Быстрый бой <size=24>({0})</size>\n    решит судьба.",
        "area.ru.txt(2): error TEXT: Fight goes on")]
    [InlineData("Loading = Loading...", "Loading = Загрузка...\n    судьба.", "area.ru.txt(2): error TEXT: Loading goes on")]
    [InlineData("Title = Upgrade\n\n    it stays.", "Title = Улучшить", "area.en.txt(3): error TEXT: An indented line goes on")]
    [InlineData("Hint = Tap a creature to read about it.", "Hint = Нажмите на существо,\n    чтобы прочесть о нём.", null)]
    [InlineData("Hint = Tap a creature\n    to read about it.", "Hint = Нажмите на существо, чтобы прочесть о нём.", null)]
    public async Task A_line_left_under_a_key_by_a_removed_text_fails_the_build(string english, string russian, string? failure)
    {
        using var folder = new TempFolder();
        var texts = Directory.CreateDirectory(Path.Combine(folder.Path, "texts")).FullName;
        await File.WriteAllTextAsync(Path.Combine(texts, "area.en.txt"), english + "\n", TestContext.Current.CancellationToken);
        await File.WriteAllTextAsync(Path.Combine(texts, "area.ru.txt"), russian + "\n", TestContext.Current.CancellationToken);

        var (exitCode, errors) = await RunReader(texts, Path.Combine(folder.Path, "ContentDB.sqlite3"));

        // The comparison works both ways: a reader that accepts a bad text fails the test, and so
        // does one that refuses a good text.
        Assert.True((exitCode == 0) == (failure is null), $"The reader ended with {exitCode}: {errors}");
        Assert.Contains(failure ?? "", errors, StringComparison.Ordinal);
    }

    private static async Task<(int ExitCode, string Errors)> RunReader(string texts, string database)
    {
        // The build puts the reader beside this program, in the folder of the same configuration.
        var output = new DirectoryInfo(AppContext.BaseDirectory);
        // Two folders up and down again: from out/Tests/debug this gives
        // out/Kelvaro2.ContentDb/debug/Kelvaro2.ContentDb.dll. A change to the depth of the output
        // folders breaks it.
        var reader = Path.Combine(output.Parent!.Parent!.FullName, "Kelvaro2.ContentDb", output.Name, "Kelvaro2.ContentDb.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [reader, texts, database]) { RedirectStandardError = true })!;
        // The errors are read to their end before the wait, because a process that fills the pipe
        // while nobody reads it would never exit.
        var errors = await process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await process.WaitForExitAsync(TestContext.Current.CancellationToken);
        return (process.ExitCode, errors);
    }
}
