namespace Kelvaro2.Engine;

/// <summary>Marks a private field of a component as a setting that copies of its node take over, as they do the public ones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;
