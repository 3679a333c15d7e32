namespace Kelvaro2.Game;

/// <summary>The loop behind the battle's walks, turns and flights, which follow the clock rather than the frames.</summary>
public static class TimedMotion
{
    /// <summary>Hands the elapsed share of a duration, up to 1, to a step in every frame.</summary>
    /// <returns>False if the node was destroyed first, as it is when the scene closes.</returns>
    public static async Task<bool> RunAsync(Node node, TimeSpan duration, Action<float> step)
    {
        var start = Clock.Elapsed;
        while (Clock.Elapsed - start < duration)
        {
            await Clock.NextFrame();
            if (!node.Exists())
            {
                return false;
            }

            step((float)Math.Min((Clock.Elapsed - start) / duration, 1));
        }

        return node.Exists();
    }
}
