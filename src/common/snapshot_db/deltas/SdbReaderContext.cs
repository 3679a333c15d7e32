using System.Runtime.InteropServices;

namespace Kelvaro2.Common;

/// <summary>What the delta reader carries from row to row: values that were sent once for several rows of a block.</summary>
internal sealed class SdbReaderContext
{
    public Dictionary<string, FieldValueAndCount> FieldRepetitions { get; } = [];

    /// <summary>Counts every repetition down by one row, and drops those that are used up.</summary>
    public void ConsumeRepetitionDicRow()
    {
        foreach (var name in FieldRepetitions.Keys)
        {
            if (--CollectionsMarshal.GetValueRefOrNullRef(FieldRepetitions, name).Count == 0)
            {
                FieldRepetitions.Remove(name);
            }
        }
    }

    public record struct FieldValueAndCount(FieldValue Value, int Count);
}
