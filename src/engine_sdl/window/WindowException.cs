namespace Kelvaro2.Engine.Sdl;

/// <summary>No window could be opened. The message is one line for the player that says what to do.</summary>
public sealed class WindowException(string message) : Exception(message);
