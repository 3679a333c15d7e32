namespace Kelvaro2.Common;

public abstract partial class SdbInstance
{
    // Made on first use: most rows own no view, and a replica holds many rows.
    private Links? _links;

    private Links OwnLinks
    {
        get
        {
            lock (Meta)
            {
                return _links ??= new Links();
            }
        }
    }

    /// <summary>Looks again which row a reference property names, after its view gained or lost a row.</summary>
    internal void ViewAsSinglePropertyChanged(ISdbViewInternal view)
    {
        if (view.SdbInstanceOwnerPropertyName is { } name && UpdateReference(name, view) && !Meta.IsNewInCurrentDelta)
        {
            Meta.DB.QueueEvent(SdbEventData.CreateFieldChanged(this, name));
        }
    }

    /// <summary>Declares a live view that lasts as long as this row. Unless the clause is empty, an index must serve it.</summary>
    protected SdbView<T> RegisterView<T>(
        string? whereClause, QueryReferenceParameter? p1 = null, QueryReferenceParameter? p2 = null, QueryReferenceParameter? p3 = null)
        where T : SdbInstance => RegisterViewCore<T>(null, whereClause, p1, p2, p3);

    /// <summary>Declares a property that names the matching row with the lowest id.</summary>
    protected void RegisterReferenceProperty<T>(
        string propertyName, string whereClause, QueryReferenceParameter p1, QueryReferenceParameter? p2 = null,
        QueryReferenceParameter? p3 = null)
        where T : SdbInstance => UpdateReference(propertyName, RegisterViewCore<T>(propertyName, whereClause, p1, p2, p3));

    /// <exception cref="KeyNotFoundException">The property was never registered.</exception>
    protected T? GetReferenceProperty<T>(string name)
        where T : SdbInstance
    {
        lock (Meta)
        {
            return (T?)(OwnLinks.References ??= [])[name];
        }
    }

    private SdbView<T> RegisterViewCore<T>(
        string? propertyName, string? whereClause, QueryReferenceParameter? p1, QueryReferenceParameter? p2, QueryReferenceParameter? p3)
        where T : SdbInstance
    {
        if (!Meta.IsInAddedHook)
        {
            throw new ArgumentException("\"RegisterView\" can be called only in overload of \"Added\" method.");
        }

        var view = Meta.DB.RegisterView<T>(this, propertyName, whereClause, new QueryParameters(Resolve(p1), Resolve(p2), Resolve(p3)));
        foreach (var parameter in (ReadOnlySpan<QueryReferenceParameter?>)[p1, p2, p3])
        {
            if (parameter is { IsFieldReference: true } reference)
            {
                RegisterIndexFieldDependecy(reference.FieldReferenceName, reference.ParameterName, view);
            }
        }

        (OwnLinks.Views ??= []).Add(view);
        return view;
    }

    private QueryParameter? Resolve(QueryReferenceParameter? parameter) => parameter is { } given
        ? new QueryParameter(given.ParameterName, given.IsFieldReference ? GetFieldValue(given.FieldReferenceName) : given.Value)
        : null;

    private void RegisterIndexFieldDependecy(string name, string parameterName, ISdbViewInternal view) =>
        (OwnLinks.FieldFollowers ??= []).GetOrAdd(name, () => []).Add(new ParameterAndView(parameterName, view));

    private void MoveViewsThatFollow(string fieldName)
    {
        if (_links?.FieldFollowers?.GetValueOrDefault(fieldName) is not { } followers)
        {
            return;
        }

        foreach (var (parameterName, view) in followers)
        {
            view.SetQueryParameter(parameterName, GetFieldValue(fieldName));
        }
    }

    private bool UpdateReference(string propertyName, ISdbViewInternal view)
    {
        var first = view.GetItemsNoLock().FirstOrDefault();
        lock (Meta)
        {
            var references = OwnLinks.References ??= [];
            var changed = references.GetValueOrDefault(propertyName) != first;
            references[propertyName] = first;
            return changed;
        }
    }

    private readonly record struct ParameterAndView(string ParameterName, ISdbViewInternal View);

    /// <summary>The views of a row, the views that follow its fields, and its reference properties; the last guarded by a lock on Meta.</summary>
    private sealed class Links
    {
        public List<ISdbViewInternal>? Views { get; set; }

        public Dictionary<string, List<ParameterAndView>>? FieldFollowers { get; set; }

        public Dictionary<string, SdbInstance?>? References { get; set; }
    }
}
