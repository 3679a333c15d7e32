namespace Kelvaro2.LocalServer;

/// <summary>Rows that are worked out for one client instead of being stored, and what that client holds of them.</summary>
/// <param name="source">Gives the rows as they should be now.</param>
/// <param name="renews">On any change all rows are replaced; otherwise they are updated where they stand.</param>
internal sealed class Projection(Func<IEnumerable<Row>> source, bool renews)
{
    private List<Row> _sent = [];

    /// <summary>While it is paused, the client keeps the rows it has.</summary>
    public bool IsLive { get; set; } = true;

    public void Refresh(List<Row> removed, List<Row> changed, Func<long> newRowId)
    {
        var rows = source().ToList();
        var keepsRows = rows.Count == _sent.Count && rows.Zip(_sent).All(pair =>
            renews ? pair.First.HasSameContent(pair.Second) : pair.First.RowLayout.TypeId == pair.Second.RowLayout.TypeId);
        if (!keepsRows)
        {
            removed.AddRange(_sent);
        }

        foreach (var (index, row) in rows.Index())
        {
            row.RowId = keepsRows ? _sent[index].RowId : newRowId();
            if (!keepsRows || !row.HasSameContent(_sent[index]))
            {
                changed.Add(row);
            }
        }

        _sent = rows;
    }
}
