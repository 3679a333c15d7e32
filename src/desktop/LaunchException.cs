namespace Kelvaro2.Desktop;

/// <summary>The program cannot start. The message is one line for the player that says what to do.</summary>
internal sealed class LaunchException(string message) : Exception(message);
