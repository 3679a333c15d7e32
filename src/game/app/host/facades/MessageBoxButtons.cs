namespace Kelvaro2.Game;

/// <summary>The buttons that a message box offers.</summary>
public enum MessageBoxButtons
{
    Ok,
    OkCancel,
    YesNo,
}
