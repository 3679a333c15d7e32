using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Kelvaro2.Tests.Support;

/// <summary>Waits for what other threads bring about, with a limit generous enough for a busy machine.</summary>
public static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static async Task True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? description = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
            {
                throw new TimeoutException($"Never became true: {description}");
            }

            await Task.Delay(5);
        }
    }
}
