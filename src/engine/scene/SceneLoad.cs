namespace Kelvaro2.Engine;

/// <summary>A request to load a scene. Its progress stays at 0.9 for as long as it may not activate.</summary>
public sealed class SceneLoad
{
    internal const float Ready = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public float Progress { get; internal set; }

    public bool MayActivate { get; set; } = true;

    public bool IsDone => Progress >= 1;
}
