namespace Kelvaro2.Engine;

/// <summary>Marks a static method without parameters that runs whenever an engine starts: the place to reset static state.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnEngineStartAttribute : Attribute;
