namespace Kelvaro2.Game;

/// <summary>Owns a one-shot effect. Once disposed, it plays out by itself.</summary>
internal readonly record struct StaticAnimationAAB(IAnimationContext Context, Node? GO) : IDisposable
{
    public void Dispose() => EffectEnding.DisposeOnEndOfAnimation(GO, EffectEnding.LongestWait).Forget();
}
