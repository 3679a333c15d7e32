namespace Kelvaro2.Game;

/// <summary>
/// The base of each creature's own controller. Its hooks do nothing until overridden with a chain of steps, which run from left to right;
/// a step on an object that the model lacks is skipped.
/// </summary>
public abstract class ScriptedAnimationController : CreatureAnimationController, iCreatureAnimationController
{
    private readonly double _pace;

    /// <param name="pace">The walking speed, as a factor of the usual one.</param>
    /// <param name="stride">How much faster than written the walking clip runs.</param>
    protected ScriptedAnimationController(double pace = 1, double stride = 1)
    {
        (_pace, Stride) = (pace, stride);
        RegisterAnimationStateSpeedCoefficient("MoveForward", stride);
    }

    public override double MoveSpeed => base.MoveSpeed * _pace;

    /// <summary>How much faster than written the walking clip runs.</summary>
    public double Stride { get; }

    public virtual void Ability2Start()
    {
    }

    public virtual void Ability2Burst()
    {
    }

    public virtual void Ability2End()
    {
    }

    public virtual void Ability3Start()
    {
    }

    public virtual void Ability3Burst()
    {
    }

    public virtual void Ability3End()
    {
    }

    public virtual void AttackStart()
    {
    }

    public virtual void AttackBurst()
    {
    }

    public virtual void AttackEnd()
    {
    }

    public virtual void IdleStart()
    {
    }

    public virtual void IdleEnd()
    {
    }

    public abstract void OnAnimationInterrupted();

    public abstract void OnDamageTaken();

    public abstract void OnDeath();

    internal ScriptedAnimationController Sound(string sound)
    {
        PlaySound(sound);
        return this;
    }

    /// <summary>Looks an effect up under the model, unless that has been done.</summary>
    internal ScriptedAnimationController Find(ref Node? effect, string path)
    {
        effect ??= Node.Find(path);
        return this;
    }

    internal ScriptedAnimationController Show(params ReadOnlySpan<Node?> effects) => Switch(effects, active: true);

    internal ScriptedAnimationController Hide(params ReadOnlySpan<Node?> effects) => Switch(effects, active: false);

    /// <summary>Silences and hides an effect that has a sound of its own.</summary>
    internal ScriptedAnimationController Stop(Node? effect)
    {
        effect?.Get<SoundEffectController>()?.DisableProjectile(hide: true);
        return this;
    }

    internal ScriptedAnimationController Load(MotionPlayer? bow)
    {
        bow?.Trigger("Load");
        return this;
    }

    internal ScriptedAnimationController Shoot(MotionPlayer? bow)
    {
        bow?.Trigger("Shoot");
        return this;
    }

    internal ScriptedAnimationController CompleteAttack(Node? projectile = null)
    {
        TriggerBaseAttackCompletion(projectile);
        return this;
    }

    internal ScriptedAnimationController CompleteAbility2(Node? projectile = null)
    {
        TriggerAbility2Completion(projectile);
        return this;
    }

    internal ScriptedAnimationController CompleteAbility3(Node? projectile = null)
    {
        TriggerAbility3Completion(projectile);
        return this;
    }

    /// <summary>The mark in the third ability's clip of a creature that has no hooks for it.</summary>
    public void SkipAbility3() => CompleteAbility3();

    private ScriptedAnimationController Switch(ReadOnlySpan<Node?> effects, bool active)
    {
        foreach (var effect in effects)
        {
            effect?.Active = active;
        }

        return this;
    }
}
