/*
 * Passes work and its completion callback to the installed delegate, which decides how to run
 * them; Show throws while none is installed.
 */
namespace Kelvaro2.Game;

/// <summary>Runs work behind whatever progress window is installed as <see cref="Implementation"/>.</summary>
public static class ProgressWindow
{
    public static ProgressWindowDelegate? Implementation { get; set; }

    public static void Show(Action task, Action<Exception?>? completed = null, bool showMessageOnError = true)
    {
        var show = Implementation ?? throw new InvalidOperationException("No implementation is set.");
        show(task, completed, showMessageOnError);
    }

    public static void Show(Action task, bool showMessageOnError) => Show(task, null, showMessageOnError);

    /// <summary>
    /// The callback is skipped when the task fails, but showMessageOnError keeps its default of
    /// true, so the delegate is still told to report the failure.
    /// </summary>
    public static void Show(Action task, Action completedSuccess) => Show(task, error =>
    {
        if (error is null)
        {
            completedSuccess();
        }
    });

    [OnEngineStart]
    private static void Reset() => Implementation = null;
}
