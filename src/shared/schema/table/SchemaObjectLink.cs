namespace Kelvaro2.Shared;

/// <summary>A row property that looks up the game object named by a type field and an id field.</summary>
public sealed record SchemaObjectLink(string Name, string TypeField, string IdField);
