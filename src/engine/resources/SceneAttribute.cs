namespace Kelvaro2.Engine;

/// <summary>Marks a static method that builds a scene: it returns the root node, or a sequence of roots.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
