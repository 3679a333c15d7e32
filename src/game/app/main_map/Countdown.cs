using System.Collections;

namespace Kelvaro2.Game;

/// <summary>The countdowns of the main map and its windows, which tick once a second.</summary>
public static class Countdown
{
    /// <summary>Whole hours, minutes and seconds until an instant; zeros once it has passed.</summary>
    public static string Until(DateTime utc)
    {
        var left = utc > Clock.UtcNow ? utc - Clock.UtcNow : TimeSpan.Zero;
        return $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    /// <summary>A routine that shows the time left for as long as <paramref name="end"/> gives an instant.</summary>
    public static IEnumerator While(Func<DateTime?> end, Action<string> show, Action? finish = null)
    {
        while (end() is { } instant)
        {
            show(Until(instant));
            yield return Wait.Seconds(1);
        }

        finish?.Invoke();
    }

    /// <summary>A routine that hands over the time left until a fixed instant. Without an instant it finishes at once.</summary>
    public static IEnumerator To(DateTime? end, Action<TimeSpan> show, Action? finish = null)
    {
        while (IfAhead(end) is { } instant)
        {
            show(instant - Clock.UtcNow);
            yield return Wait.Seconds(1);
        }

        finish?.Invoke();
    }

    /// <summary>The instant, or null if it has passed.</summary>
    public static DateTime? IfAhead(DateTime? utc) => utc > Clock.UtcNow ? utc : null;
}
