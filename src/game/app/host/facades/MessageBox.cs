/*
 * Packs each request into one MessageBoxShowData and hands it to the installed delegate, which has
 * to be set again after Reset has cleared it.
 */
namespace Kelvaro2.Game;

/// <summary>Shows a message through whatever <see cref="Implementation"/> is installed.</summary>
public static class MessageBox
{
    public static MessageBoxShowDelegate? Implementation { get; set; }

    public static void Show(string? text, Action? okAction = null, MessageBoxButtons buttons = default, Action? cancelAction = null)
    {
        var show = Implementation ?? throw new InvalidOperationException("No implementation is set.");
        show(new MessageBoxShowData(text ?? "", buttons, okAction, cancelAction));
    }

    /// <summary>
    /// With the flag set, Cancel or No runs okAction too; without it, those buttons have no action.
    /// </summary>
    public static void Show(string? text, Action? okAction, MessageBoxButtons buttons, bool isCancelActionSameAsOk) =>
        Show(text, okAction, buttons, isCancelActionSameAsOk ? okAction : null);

    [OnEngineStart]
    private static void Reset() => Implementation = null;
}
