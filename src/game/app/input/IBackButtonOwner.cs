namespace Kelvaro2.Game;

/// <summary>The component of a popup that names the button the back key presses while that popup is on top.</summary>
public interface IBackButtonOwner
{
    /// <summary>The button to press, or null when the popup has no way back just now.</summary>
    Button? BackButton { get; }
}
