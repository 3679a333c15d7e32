namespace Kelvaro2.Assets;

/// <summary>Marks the template of a full-screen window of the main map, which makes it a view and a navigation stop of that name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MainMapWindowAttribute(string name) : ResourceAttribute(Folder + name)
{
    public const string Folder = "MainMapWindows/";
}
