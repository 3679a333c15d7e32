namespace Kelvaro2.Assets;

/// <summary>How loudly a button asks to be pressed. A screen has one <see cref="Confirm"/> button.</summary>
public enum ButtonStyle
{
    Quiet,
    Confirm,
    Danger,

    /// <summary>For spending crystals and claiming rewards.</summary>
    Precious,
}
