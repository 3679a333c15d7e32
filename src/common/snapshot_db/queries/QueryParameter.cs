namespace Kelvaro2.Common;

/// <summary>The value given for one parameter of a where clause. The name includes the "@".</summary>
public readonly record struct QueryParameter(string Name, FieldValue Value);
