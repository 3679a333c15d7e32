namespace Kelvaro2.Game;

/// <summary>The two hidden nodes on which the game's service components live.</summary>
public static class SpecialGameObjectController
{
    private static Node? _crossScene;
    private static Node? _sceneBound;

    /// <summary>The host that survives scene loads.</summary>
    public static Node InstanceCrossScene =>
        _crossScene.Exists() ? _crossScene : _crossScene = Scenes.Add(new Node("InternalsCrossScene") { SurvivesSceneLoads = true });

    /// <summary>The host that goes with the scene, and is made again on the next request.</summary>
    public static Node Instance => _sceneBound.Exists() ? _sceneBound : _sceneBound = Node.Spawn("InternalsSceneBound");
}
