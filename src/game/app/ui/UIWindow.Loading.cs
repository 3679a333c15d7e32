namespace Kelvaro2.Game;

public abstract partial class UIWindow
{
    private const int LoadingPollMilliseconds = 200;

    private static Popup? _staticLoading;
    private static int _staticLoadingCalls;

    private Popup? _loading;

    /// <inheritdoc cref="ShowDataAsync(Task)"/>
    /// <remarks>
    /// No request can be cancelled, whatever <paramref name="isCancellable"/> says. The function is called at once: what it throws before
    /// it hands back its task reaches the caller, and only the task's failure is logged and shown.
    /// </remarks>
    public static Task<bool> ShowDataAsync(Func<Task> func, bool isCancellable = false) => ShowDataAsync(func());

    /// <summary>Awaits a request behind the loading popup and tells whether it succeeded. A failure is logged and shown.</summary>
    public static async Task<bool> ShowDataAsync(Task task)
    {
        _staticLoadingCalls++;
        try
        {
            // The popup is looked at again and again because a scene load takes it away.
            while (!task.IsCompleted)
            {
                ShowLoading(ref _staticLoading);
                await Task.WhenAny(task, Clock.Delay(LoadingPollMilliseconds));
            }

            await task;
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        catch (Exception error)
        {
            Logger.Error(error);
            UIHelper.ShowError(error);
            return false;
        }
        finally
        {
            if (--_staticLoadingCalls == 0)
            {
                _staticLoading?.Hide();
            }
        }
    }

    /// <summary>Shows a loading popup of this window's own, apart from that of <see cref="ShowDataAsync(Task)"/>.</summary>
    public virtual void ShowLoadingOverlay() => ShowLoading(ref _loading);

    public virtual void HideLoadingOverlay() => _loading?.Hide();

    private static void ShowLoading(ref Popup? popup)
    {
        if (popup is not { IsVisible: true })
        {
            popup = Popup.Fetch(UIHelper.csLoading);
            popup?.Show();
        }
    }
}
