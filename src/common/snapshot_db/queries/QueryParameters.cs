/*
 * Holds up to three named values in fixed slots and looks them up by name, one slot after another.
 * The constructor refuses a filled slot behind an empty one, and With builds its copy through the
 * same constructor, so the copy keeps that rule.
 */
namespace Kelvaro2.Common;

/// <summary>The values of one query or view: at most three, without gaps.</summary>
internal readonly struct QueryParameters
{
    private readonly QueryParameter? _p1;
    private readonly QueryParameter? _p2;
    private readonly QueryParameter? _p3;

    public QueryParameters(QueryParameter? p1, QueryParameter? p2, QueryParameter? p3)
    {
        if (p3 is not null && p2 is null)
        {
            throw new ArgumentException("Parameter3 was provided but parameter2 not.");
        }

        if (p2 is not null && p1 is null)
        {
            throw new ArgumentException("Parameter2 was provided but parameter1 not.");
        }

        (_p1, _p2, _p3) = (p1, p2, p3);
    }

    /// <summary>
    /// Without gaps, an empty first slot means that all are empty.
    /// </summary>
    public bool IsEmpty => _p1 is null;

    /// <summary>
    /// For the second parameter's name the first slot yields null and the search moves on; a name
    /// found in no slot throws.
    /// </summary>
    public FieldValue GetParameterValue(string parameterName) =>
        ValueIf(_p1, parameterName) ?? ValueIf(_p2, parameterName) ?? ValueIf(_p3, parameterName)
        ?? throw new ArgumentException("Failed to find parameter value.");

    public QueryParameters With(QueryParameter replacement) => replacement.Name switch
    {
        var name when name == _p1?.Name => new QueryParameters(replacement, _p2, _p3),
        var name when name == _p2?.Name => new QueryParameters(_p1, replacement, _p3),
        var name when name == _p3?.Name => new QueryParameters(_p1, _p2, replacement),
        var name => throw new ArgumentException($"No parameter with name '{name}' exist in view where clause."),
    };

    private static FieldValue? ValueIf(in QueryParameter? parameter, string name) => parameter?.Name == name ? parameter?.Value : null;
}
