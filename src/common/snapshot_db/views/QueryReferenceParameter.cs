using System.Diagnostics.CodeAnalysis;

namespace Kelvaro2.Common;

/// <summary>A parameter of a row's view: a constant, or a reference that follows one of the row's own fields.</summary>
public readonly record struct QueryReferenceParameter(string ParameterName, string? FieldReferenceName, FieldValue Value)
{
    [MemberNotNullWhen(true, nameof(FieldReferenceName))]
    public bool IsFieldReference => !string.IsNullOrEmpty(FieldReferenceName);

    public static QueryReferenceParameter CreateAsConstant(string parameterName, FieldValue value) => new(parameterName, null, value);

    public static QueryReferenceParameter CreateAsFieldReference(string parameterName, string fieldReferenceName) =>
        new(parameterName, fieldReferenceName, default);
}
