/*
 * Exercises ConcurrentObservableSet: the changes it announces, also through a
 * ReadonlyObservableSet wrapped around it, and how an open walk reacts to changes. xUnit builds a
 * new instance for each test, so each starts with a, b and c. A handler's exception goes to the
 * error log, and the caller of Add still gets its result.
 */
namespace Kelvaro2.Common.Tests;

[Collection<ErrorLog>]
public sealed class ObservableSetTests
{
    private readonly ConcurrentObservableSet<string> _set = ["a", "b", "c"];

    [Fact]
    public void Each_change_is_announced_and_closed_by_a_cumulative_one()
    {
        var view = new ReadonlyObservableSet<string>(_set);
        var heard = new List<string>();
        view.CollectionChanged += (sender, change) => heard.Add(sender == view ? $"{change.Type}{change.Instance}" : "wrong sender");

        Assert.Equal([false, false, true, true], [_set.Add("a"), _set.Remove("x"), _set.Remove("b"), _set.Add("b")]);
        _set.Clear();

        // Rejected calls announce nothing. Adding b again put it last, so Clear removes a, c, b
        // and closes with a single cumulative change.
        Assert.Equal("Removeb CumulativeChange Addb CumulativeChange Removea Removec Removeb CumulativeChange", string.Join(' ', heard));
    }

    [Fact]
    public void The_set_may_change_while_it_is_walked()
    {
        var seen = "";
        foreach (var item in _set)
        {
            seen += item;
            _set.Remove(item);
            if (item == "a")
            {
                _set.Remove("b");
                _set.Add("d");
            }
        }

        // At a, both a and b are removed and d is appended, so the walk goes on with c and then d.
        Assert.Equal("acd", seen);
    }

    [Fact]
    public void A_finished_walk_stays_finished_and_cannot_be_reset()
    {
        var walk = _set.GetEnumerator();
        while (walk.MoveNext())
        {
        }

        _set.Add("d");

        Assert.False(walk.MoveNext());
        Assert.Throws<NotImplementedException>(walk.Reset);
    }

    [Fact]
    public async Task A_failing_handler_is_logged_and_does_not_undo_the_change()
    {
        var log = await ErrorLog.ListenAsync();
        _set.CollectionChanged += (_, change) => throw new IOException($"in {change.Type}");

        Assert.True(_set.Add("d"));

        Assert.Equal("abcd", string.Concat(_set));
        Assert.Contains("in Add", (await log.DrainAsync())[0]);
    }
}
