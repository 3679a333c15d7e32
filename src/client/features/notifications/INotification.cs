namespace Kelvaro2.Client;

/// <summary>A notification with its subject looked up. Its class tells what happened.</summary>
public interface INotification;
