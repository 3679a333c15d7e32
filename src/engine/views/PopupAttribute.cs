namespace Kelvaro2.Engine;

/// <summary>Marks a static method that builds the template of a named popup.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class PopupAttribute(string name) : ResourceAttribute(Popup.Folder + name);
