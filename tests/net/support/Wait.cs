/*
 * Puts a time limit on everything the tests wait for, so that a hang becomes a failure: Until
 * polls a condition, and Soon limits a task.
 */
using System.Diagnostics;

namespace Kelvaro2.Net.Tests;

/// <summary>Waiting for what other threads bring about.</summary>
internal static class Wait
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static async Task Until(Func<bool> condition)
    {
        var started = Stopwatch.GetTimestamp();
        while (!condition())
        {
            // Checked only after the condition has failed, so one already true passes at once.
            Assert.True(Stopwatch.GetElapsedTime(started) < Limit, "The condition never came true.");
            await Task.Delay(1);
        }
    }

    public static Task<T> Soon<T>(this Task<T> task) => task.WaitAsync(Limit);

    public static Task Soon(this Task task) => task.WaitAsync(Limit);
}
