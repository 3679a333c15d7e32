namespace Kelvaro2.Game;

/// <summary>Owns a projectile. Once disposed, its particles play on for <see cref="MaxWaitDuration"/> at most.</summary>
internal readonly record struct ProjectilCAAB(IAnimationContext Context, Node? GO, TimeSpan MaxWaitDuration) : IDisposable
{
    public void Dispose() => EffectEnding.DisposeOnEndOfAnimation(GO, MaxWaitDuration).Forget();
}
