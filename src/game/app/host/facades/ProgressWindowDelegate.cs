namespace Kelvaro2.Game;

/// <summary>Runs work behind a progress window, then passes its failure, or null, to <paramref name="completed"/>.</summary>
public delegate void ProgressWindowDelegate(Action task, Action<Exception?>? completed, bool showMessageOnError);
