/*
 * Get pops a waiting object of the type from the current scene's controller, or calls the
 * registered creator if none waits, and then initializes it. Return cleans the object up and
 * pushes it back for the next Get. A creator must be registered before a Get that finds nothing
 * waiting.
 */
namespace Kelvaro2.Game;

/// <summary>Reusable objects by type. The waiting objects go with the scene; the creators stay.</summary>
public static class ScreenObjectPool
{
    private static readonly Dictionary<Type, Func<IScreenObjectPoolable?>> _creators = [];

    /// <summary>
    /// A second creator for the same type throws, because Add does not overwrite.
    /// </summary>
    public static void RegisterCreator(Type type, Func<IScreenObjectPoolable?> creator) => _creators.Add(type, creator);

    public static T Get<T>()
        where T : IScreenObjectPoolable
    {
        var value = ScreenObjectPoolController.Instance.StackOf(typeof(T)).TryPop(out var waiting) ? waiting : Create(typeof(T));
        value.Initialize();
        return (T)value;
    }

    public static void Return<T>(T value)
        where T : IScreenObjectPoolable
    {
        var controller = ScreenObjectPoolController.Instance;
        value.Cleanup(controller.Node);
        // The stack follows T as the caller states it, not the object's runtime type, so Get and
        // Return must name the same T.
        controller.StackOf(typeof(T)).Push(value);
    }

    [OnEngineStart]
    private static void Reset() => _creators.Clear();

    private static IScreenObjectPoolable Create(Type type) => _creators.TryGetValue(type, out var creator)
        ? creator() ?? throw new InvalidOperationException($"Creator delegate retuned null for {type.Name}")
        : throw new InvalidOperationException($"Creator delegate not registered for type {type.Name}");
}
