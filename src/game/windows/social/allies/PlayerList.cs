namespace Kelvaro2.Game;

/// <summary>
/// The list of one tab of the allies window. A pass over it draws every cell at once, and each completes itself as its player's data
/// arrives. A newer pass ends the one before.
/// </summary>
public sealed class PlayerList(Node body, string templatePath)
{
    private const int PollMilliseconds = 200;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private CancellationTokenSource _pass = new();

    /// <summary>Waits for something that loads in the background; null if it has not come in time.</summary>
    public static async Task<T?> WaitFor<T>(Func<T?> read, CancellationToken pass)
        where T : class
    {
        var deadline = Clock.Elapsed + Patience;
        while (read() is null && Clock.Elapsed < deadline)
        {
            await Clock.Delay(PollMilliseconds, pass);
        }

        pass.ThrowIfCancellationRequested();
        return read();
    }

    /// <summary>Ends the pass under way, and returns the token that the next one to begin will cancel.</summary>
    public CancellationToken BeginPass()
    {
        EndPass();
        _pass = new CancellationTokenSource();
        return _pass.Token;
    }

    public void EndPass() => _pass.Cancel();

    public async Task Show<T>(IEnumerable<T> players, Func<Node, T, CancellationToken, Task> fill)
    {
        var pass = BeginPass();
        List<Task> fillings = [];
        body.Part("Scroll/Viewport/Content").ShowCells(templatePath, players, (cell, player) => fillings.Add(fill(cell, player, pass)));
        body.SetShown("Text", fillings is []);
        try
        {
            await Task.WhenAll(fillings);
        }
        catch (OperationCanceledException) when (pass.IsCancellationRequested)
        {
            // The cells belong to a newer pass now, or the window has closed.
        }
    }
}
