/*
 * Places a marker above a creature for an extra or a skipped turn, and removes it when its
 * particles have finished. Create does nothing when the id does not lead to a creature's view.
 */
namespace Kelvaro2.Game;

/// <summary>The sign above a creature whose morale has won or lost it a turn. It lasts as long as its particles.</summary>
public sealed class MotivationExtraOrSkipTurnController : Component
{
    private const float HeightAboveBar = 3;
    private const float Scale = 0.8f;

    private List<ParticleEmitter> _particleSystems = [];

    public static void Create(int battleCreatureId, bool extraTurn)
    {
        if (BattleController.Instance.GetBattleObjectU<BattleObjectU>(battleCreatureId) is BattleCreatureU creature
            && CommonResourceLoader.Instantiate<Node>(extraTurn ? "Battle/AdditionalTurn" : "Battle/NoTurn") is { } marker)
        {
            // The camera's rotation is copied once, so the marker does not turn with later camera
            // movement.
            marker.Rotation = Camera.Main?.Node.Rotation ?? Quaternion.Identity;
            marker.Position = creature.Position + new Vector3(0, creature.HealthBarLocalPosition.Y + HeightAboveBar, 0);
            marker.LocalScale *= Scale;
        }
    }

    protected override void OnStarted() => _particleSystems = Node.AllBelow<ParticleEmitter>();

    protected override void OnFrame()
    {
        // An empty list counts as finished too, so the emitters must be gathered in OnStarted
        // before the first frame.
        if (!_particleSystems.Exists(emitter => emitter.IsPlaying))
        {
            Node.Destroy();
        }
    }
}
