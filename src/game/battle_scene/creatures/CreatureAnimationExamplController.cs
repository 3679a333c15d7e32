namespace Kelvaro2.Game;

/// <summary>A sample of the least that a controller can do: it walks faster, strikes slower and shows no status visuals.</summary>
public sealed class CreatureAnimationExamplController : CreatureAnimationController
{
    public override double MoveSpeed => base.MoveSpeed * 1.5;

    protected override void OnCreated() => RegisterAnimationStateSpeedCoefficient("MeleeAttack", 0.5);
}
