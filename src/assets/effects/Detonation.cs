namespace Kelvaro2.Assets;

/// <summary>The burst of a projectile. Once shown, it stands upright whichever way that flew, and puts out the projectile's head.</summary>
internal sealed class Detonation : Component
{
    protected override void OnEnabled()
    {
        Node.Rotation = Quaternion.Identity;
        Node.Parent!.Part("Head").AllBelow<ParticleEmitter>().ForEach(emitter => emitter.Stop());
    }
}
