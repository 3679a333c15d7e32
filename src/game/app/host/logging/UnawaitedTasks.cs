namespace Kelvaro2.Game;

/// <summary>For work that is started and not awaited.</summary>
public static class UnawaitedTasks
{
    /// <summary>Passes the task's failure, if it comes to one, to <see cref="Logger"/>.</summary>
    public static void LogFailure(this Task task) =>
        task.ContinueWith(
            static failed => Logger.Error(failed.Exception!.InnerException),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
}
