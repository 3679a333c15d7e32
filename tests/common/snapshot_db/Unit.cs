namespace Kelvaro2.Common.Tests;

internal sealed class Unit() : TestRow(nameof(Team), nameof(Level))
{
    public int Team => this[nameof(Team)];

    public int Level => this[nameof(Level)];

    /// <summary>A reference into the row's own table, whose lock is held while it is registered.</summary>
    public Unit? Captain => GetReferenceProperty<Unit>(nameof(Captain));

    protected override void Added() => RegisterReferenceProperty<Unit>(
        nameof(Captain), "Team = @team", QueryReferenceParameter.CreateAsFieldReference("@team", nameof(Team)));
}
