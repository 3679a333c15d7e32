namespace Kelvaro2.Game;

/// <summary>Owns the routines that belong to no component of their own.</summary>
public sealed class CoroutineController : Component
{
    public static CoroutineController Instance => SpecialGameObjectController.Instance.GetOrAdd<CoroutineController>();
}
