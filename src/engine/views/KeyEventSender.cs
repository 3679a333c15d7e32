namespace Kelvaro2.Engine;

/// <summary>Sends a game event when a key goes down.</summary>
public sealed class KeyEventSender : Component
{
    public Key Key { get; set; } = Key.Escape;

    public string Event { get; set; } = "";

    protected override void OnFrame()
    {
        if (InputState.WasPressed(Key))
        {
            GameEvents.Send(Event);
        }
    }
}
