/*
 * Turns a row type and a where clause into a cached plan, on which both one-off selects and live
 * views run. Select binds up to three parameters to the plan, and RegisterView refuses clauses
 * that no index serves. Parameter values are not part of the cache key, so queries that differ
 * only in them share a plan.
 */
namespace Kelvaro2.Common;

public sealed partial class SnapshotDB
{
    private readonly Dictionary<TypeAndStatement, QueryPlan> _queryPlans = [];

    /// <summary>The rows that match a clause such as "Id = @id AND Kind = @kind". Parameter names include the "@".</summary>
    public SelectEnumerable<T> Select<T>(
        string? whereClause = null,
        (string Name, FieldValue Value)? parameter1 = null,
        (string Name, FieldValue Value)? parameter2 = null,
        (string Name, FieldValue Value)? parameter3 = null)
        where T : SdbInstance => Select(typeof(T), whereClause, parameter1, parameter2, parameter3).Of<T>();

    /// <summary>The same query for a type that is known only at run time.</summary>
    public SelectEnumerable<SdbInstance> Select(
        Type type,
        string? whereClause = null,
        (string Name, FieldValue Value)? parameter1 = null,
        (string Name, FieldValue Value)? parameter2 = null,
        (string Name, FieldValue Value)? parameter3 = null)
    {
        var parameters = new QueryParameters(Named(parameter1), Named(parameter2), Named(parameter3));
        return new SelectEnumerable<SdbInstance>(GetQueryPlan(type, whereClause), parameters, setLocks: true);

        // An omitted parameter stays null instead of becoming an unnamed one.
        static QueryParameter? Named((string, FieldValue)? pair) => pair is var (name, value) ? new QueryParameter(name, value) : null;
    }

    /// <summary>The live view of all rows of a type.</summary>
    public SdbView<T> GetTypeView<T>()
        where T : SdbInstance => GetTypeBlock(typeof(T)).GetOrCreateView<T>();

    internal SdbView<T> RegisterView<T>(SdbInstance? owner, string? ownerProperty, string? whereClause, QueryParameters parameters)
        where T : SdbInstance
    {
        var plan = GetQueryPlan(typeof(T), whereClause);
        // A plan without an index is accepted only when there is no clause, so that the view
        // covers the whole table.
        if (plan.Index is null && !string.IsNullOrEmpty(whereClause))
        {
            throw new ArgumentException("View must be always relying on index or should have now where clause.");
        }

        return new SdbView<T>(plan, parameters, owner, ownerProperty);
    }

    internal QueryPlan GetQueryPlan(Type type, string? whereClause)
    {
        var key = new TypeAndStatement(GetTypeBlock(type), whereClause ?? "");
        // Planning happens under the lock, so threads that ask for the same key at once get one
        // plan; if Create throws, nothing is cached.
        lock (_queryPlans)
        {
            if (!_queryPlans.TryGetValue(key, out var plan))
            {
                plan = QueryPlan.Create(key.TypeDataBlock, key.Statement);
                _queryPlans.Add(key, plan);
            }

            return plan;
        }
    }

    private readonly record struct TypeAndStatement(TypeDataBlock TypeDataBlock, string Statement);
}
