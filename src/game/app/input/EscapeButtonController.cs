namespace Kelvaro2.Game;

/// <summary>Watches the back key for as long as the scene lasts.</summary>
public sealed class EscapeButtonController : Component
{
    public event EventHandler? OnEscape;

    public static EscapeButtonController Instance => SpecialGameObjectController.Instance.GetOrAdd<EscapeButtonController>();

    protected override void OnFrame()
    {
        if (InputState.WasPressed(Key.Escape))
        {
            OnEscape?.Invoke(this, EventArgs.Empty);
        }
    }
}
