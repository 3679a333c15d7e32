namespace Kelvaro2.Client;

/// <summary>The pace that a change handler asks for. It is looked at between top-level changes only.</summary>
public enum HandlerStates
{
    Normal = 0,
    Paused = 1,

    /// <summary>The handler can present nothing any more. This is what ends the loop of a replay or of an abandoned battle.</summary>
    Stopped = 2,
}
