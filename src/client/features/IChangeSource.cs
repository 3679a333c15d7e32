namespace Kelvaro2.Client;

/// <summary>A model that says when something in it has changed.</summary>
public interface IChangeSource
{
    /// <summary>Raised off the main thread.</summary>
    event EventHandler? Changed;
}
