namespace Kelvaro2.Engine.Support;

/// <summary>A journey could not do or see what it wanted, or the game logged an error that it did not expect.</summary>
public sealed class JourneyException(string message) : Exception(message);
