namespace Kelvaro2.Game;

/// <summary>Holds the objects that wait in one scene's <see cref="ScreenObjectPool"/>.</summary>
internal sealed class ScreenObjectPoolController : Component
{
    private readonly Dictionary<Type, Stack<IScreenObjectPoolable>> _pool = [];

    public static ScreenObjectPoolController Instance => SpecialGameObjectController.Instance.GetOrAdd<ScreenObjectPoolController>();

    public Stack<IScreenObjectPoolable> StackOf(Type type) => _pool.GetValueOrDefault(type) ?? (_pool[type] = []);
}
