namespace Kelvaro2.Game;

/// <summary>Shows a message box.</summary>
public delegate void MessageBoxShowDelegate(MessageBoxShowData data);
