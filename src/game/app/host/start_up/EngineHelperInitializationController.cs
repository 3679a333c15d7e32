namespace Kelvaro2.Game;

/// <summary>Starts the engine helpers in a scene that is opened without the start screen.</summary>
public sealed class EngineHelperInitializationController : Component
{
    protected override void OnCreated() => EngineHelperInitializationHelper.Initialize();
}
