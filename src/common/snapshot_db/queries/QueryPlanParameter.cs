namespace Kelvaro2.Common;

/// <summary>One condition of a where clause: a field that must equal a parameter.</summary>
internal sealed record QueryPlanParameter(string FieldName, string ParameterName);
