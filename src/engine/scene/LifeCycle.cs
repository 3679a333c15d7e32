/*
 * Components arrive through Schedule when they become active and wait in a queue until the next
 * pass starts them. RunFrame and RunLateFrame then call the ones that override a frame callback,
 * and RunLateFrame also drops those no longer active. The Doom overloads only queue; DestroyDoomed
 * does the destroying.
 */
using System.Reflection;

namespace Kelvaro2.Engine;

/// <summary>Starts components, calls those that work every frame, and carries out deferred destruction.</summary>
internal static class LifeCycle
{
    private static readonly Dictionary<Type, bool> WorksEveryFrame = [];
    private static readonly Queue<Component> Newcomers = new();
    private static readonly List<Component> Workers = [];
    private static readonly PriorityQueue<Node, float> DoomedLater = new();
    private static readonly Queue<Node> DoomedNodes = new();
    private static readonly Queue<Component> DoomedComponents = new();

    public static void Schedule(Component component)
    {
        Newcomers.Enqueue(component);
        // A component switched off and on again within a frame is still in Workers; without the
        // flag it would be entered twice and called twice per pass.
        if (!component.IsScheduled && HasFrameCallback(component.GetType()))
        {
            component.IsScheduled = true;
            Workers.Add(component);
        }
    }

    public static void Doom(Node node) => DoomedNodes.Enqueue(node);

    public static void Doom(Node node, float time) => DoomedLater.Enqueue(node, time);

    public static void Doom(Component component) => DoomedComponents.Enqueue(component);

    public static void StartNewcomers()
    {
        // Components that OnStarted activates join this queue and are started in the same loop.
        // StartOnce skips those already started or inactive again.
        while (Newcomers.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    public static void RunFrame() => RunWorkers(late: false);

    public static void RunLateFrame()
    {
        RunWorkers(late: true);
        // The assignment inside the test also clears the flag of each dropped worker, so that
        // Schedule can add it again later.
        Workers.RemoveAll(static worker => !(worker.IsScheduled = worker.IsActive));
    }

    public static void DestroyDoomed()
    {
        // Due nodes move to DoomedNodes, which is emptied below, so they go within this same call.
        while (DoomedLater.TryPeek(out _, out var time) && time <= Clock.Time)
        {
            Doom(DoomedLater.Dequeue());
        }

        while (DoomedComponents.TryDequeue(out var component))
        {
            component.Die();
            component.Node.ComponentList.Remove(component);
            component.Node.InvalidateLayout();
        }

        while (DoomedNodes.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    public static void Reset()
    {
        Newcomers.Clear();
        Workers.Clear();
        DoomedLater.Clear();
        DoomedNodes.Clear();
        DoomedComponents.Clear();
    }

    private static void RunWorkers(bool late)
    {
        StartNewcomers();
        // The count is fixed beforehand: workers added by callbacks wait for the next pass, which
        // starts them first.
        for (int i = 0, count = Workers.Count; i < count; i++)
        {
            Workers[i].RunFrame(late);
        }
    }

    private static bool HasFrameCallback(Type type)
    {
        if (!WorksEveryFrame.TryGetValue(type, out var works))
        {
            WorksEveryFrame[type] = works = Overrides(type, "OnFrame") || Overrides(type, "OnLateFrame");
        }

        return works;
    }

    /// <summary>
    /// Reflection finds the most derived version, so Component as declaring type means that nothing
    /// overrides the method.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
