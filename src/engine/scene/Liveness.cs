using System.Diagnostics.CodeAnalysis;

namespace Kelvaro2.Engine;

/// <summary>Tells a usable node or component from a missing or destroyed one, in one test.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Copies the component's node and returns the component's counterpart on the copy.</summary>
    public static T Copy<T>(this T component, Node? parent = null)
        where T : Component => component.Node.Copy(parent).Require<T>();
}
