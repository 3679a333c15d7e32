namespace Kelvaro2.Game;

/// <summary>Something that the back key closes. It removes itself from <see cref="EscapeButtonHelper"/> when it has closed.</summary>
public interface IEscapeButtonHandler
{
    void OnEscape();
}
