namespace Kelvaro2.Game;

// Not named after its type, which differs from ICreatureAnimationController only by case: many file systems could not hold both.

/// <summary>The hooks that every creature's clips may call by name, at marks inside them.</summary>
public interface iCreatureAnimationController
{
    void Ability2Start();

    void Ability2Burst();

    void Ability2End();

    void Ability3Start();

    void Ability3Burst();

    void Ability3End();

    void AttackStart();

    void AttackBurst();

    void AttackEnd();

    void IdleStart();

    void IdleEnd();

    void OnAnimationInterrupted();

    void OnDamageTaken();
}
