namespace Kelvaro2.Game;

/// <summary>Names a scene in the settings of a component.</summary>
public record struct SceneReference(string name, string path, int buildIndex)
{
    public readonly bool isInBuild => buildIndex >= 0;
}
