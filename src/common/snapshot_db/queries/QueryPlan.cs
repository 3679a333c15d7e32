using System.Diagnostics.CodeAnalysis;

namespace Kelvaro2.Common;

/// <summary>A parsed where clause: the index that serves it, and the conditions left to test row by row. Immutable.</summary>
internal sealed class QueryPlan
{
    private const string Grammar =
        ".\r\nOnly very simple queries are supported:" +
        "\r\n    1. No operation order (no parentheses)" +
        "\r\n    2. Only AND operator" +
        "\r\n    3. Only equality(=) for comparison" +
        "\r\n    4. No constants allowed" +
        "\r\n    5. Parameter can be used only once" +
        "\r\n    6. Field can be used only once in query" +
        "\r\n    Pattern: [%Field1% = @value [ AND Field2 = @value2 ]]";

    private readonly List<QueryPlanParameter> _allParameters = [];

    // In the order of the index's own fields.
    private readonly QueryPlanParameter[] _indexParameters = [];

    private QueryPlan(TypeDataBlock typeDataBlock, string whereClause)
    {
        TypeDataBlock = typeDataBlock;
        WhereClause = whereClause;
        foreach (var block in whereClause.Length == 0 ? [] : whereClause.Split("AND"))
        {
            _allParameters.Add(ParseBlock(block));
        }

        // Of the indexes whose fields the clause fixes completely, the widest wins, and of equals the first.
        Index = typeDataBlock.Indexes.Where(index => ConditionsOn(index).Count() == index.FieldCount).MaxBy(index => index.FieldCount);
        if (Index is { } chosen)
        {
            _indexParameters = [.. ConditionsOn(chosen).OrderBy(condition => chosen.GetFieldIndex(condition.FieldName))];
        }

        OtherParameters = [.. _allParameters.Except(_indexParameters)];
    }

    public TypeDataBlock TypeDataBlock { get; }

    public string WhereClause { get; }

    public DBIndex? Index { get; }

    public QueryPlanParameter[] OtherParameters { get; }

    public static QueryPlan Create(TypeDataBlock typeDataBlock, string? whereClause) => new(typeDataBlock, whereClause ?? "");

    /// <summary>The point of <see cref="Index"/> that the values name, taken from the pool.</summary>
    public IndexPoint ConstructIndexPoint(in QueryParameters parameters)
    {
        var point = TypeDataBlock.DB.PoolAndCache.GetIndexPoint(_indexParameters.Length);
        for (var i = 0; i < _indexParameters.Length; i++)
        {
            point.SetValue(i, parameters.GetParameterValue(_indexParameters[i].ParameterName));
        }

        return point;
    }

    /// <summary>The rows worth testing: those at the index's point, or the whole table. The caller holds the table's lock.</summary>
    public RowSet GetCandidates(in QueryParameters parameters)
    {
        if (Index is null)
        {
            return new RowSet(TypeDataBlock.Items);
        }

        var point = ConstructIndexPoint(parameters);
        var rows = Index.GetTree(point);
        TypeDataBlock.DB.PoolAndCache.ReturnIndexPoint(point);
        return rows;
    }

    /// <summary>Whether a candidate also meets the conditions that the index does not cover.</summary>
    public bool IsMatch(SdbInstance candidate, in QueryParameters parameters)
    {
        foreach (var (field, parameter) in OtherParameters)
        {
            if (candidate.GetFieldValueInternal(field) != parameters.GetParameterValue(parameter))
            {
                return false;
            }
        }

        return true;
    }

    [DoesNotReturn]
    private void ThrowFailedToParseException(string message) => throw new ArgumentException($"{message} \r\nQuery {WhereClause}{Grammar}");

    private IEnumerable<QueryPlanParameter> ConditionsOn(DBIndex index) =>
        _allParameters.Where(condition => index.GetFieldIndex(condition.FieldName) >= 0);

    private QueryPlanParameter ParseBlock(string block)
    {
        var sides = block.Split('=', StringSplitOptions.TrimEntries);
        if (sides.Length != 2)
        {
            ThrowFailedToParseException($"Failed to parse block '{block}'.");
        }

        var (field, parameter) = (sides[0], sides[1]);
        if (!parameter.StartsWith('@'))
        {
            ThrowFailedToParseException($"Constants are not allowed. Block '{block}'. Parameter expected instead of '{parameter}'.");
        }

        if (!TypeDataBlock.Fields.Contains(field))
        {
            ThrowFailedToParseException($"Type {TypeDataBlock.Type} doesn't have field '{field}'.");
        }

        if (_allParameters.Find(earlier => earlier.FieldName == field || earlier.ParameterName == parameter) is { } clash)
        {
            ThrowFailedToParseException(
                clash.FieldName == field ? $"Field '{field}' used more than once." : $"Parameter '{parameter}' used more than once.");
        }

        return new QueryPlanParameter(field, parameter);
    }
}
