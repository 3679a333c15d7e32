namespace Kelvaro2.Engine;

/// <summary>Marks a static method that returns a sequence of <see cref="ResourceEntry"/>, for a family made from a table.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceTableAttribute : Attribute;
