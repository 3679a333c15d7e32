namespace Kelvaro2.Game;

/// <summary>
/// The list of one tab of the allies window. A pass over it fills the cells one after the other, each completed before the next is
/// taken, and a player's data that have not come in time leave their cell as far as it got. A newer pass ends the one before.
/// </summary>
public sealed class PlayerList(Node body, string templatePath)
{
    private const int PollMilliseconds = 200;
    private const float CellWidthShare = 0.975f;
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

    /// <summary>Fills the list with a cell for each player; false when a newer pass, or the window's closing, has ended it.</summary>
    public async Task<bool> Show<T>(IEnumerable<T> players, Func<Node, T, CancellationToken, Task> fill)
    {
        var pass = BeginPass();
        List<T> shown = [.. players];
        var content = body.Part("Scroll/Viewport/Content");
        var cells = new CellPool(content);
        body.SetShown("Text", shown is []);
        try
        {
            foreach (var player in shown)
            {
                var cell = cells.Take(templatePath, out var isNew);
                if (isNew)
                {
                    // A little narrower than the list; cells shown again keep the width they were given.
                    cell.Width = CellWidthShare * content.Width;
                }

                await fill(cell, player, pass);
            }
        }
        catch (OperationCanceledException) when (pass.IsCancellationRequested)
        {
            // The cells belong to a newer pass now, which hides those it leaves over, or the window has closed.
            return false;
        }

        cells.Dispose();
        return true;
    }
}
