namespace Kelvaro2.Common.Tests;

internal sealed class Unit() : TestRow(nameof(Team), nameof(Level))
{
    public int Team => this[nameof(Team)];

    public int Level => this[nameof(Level)];

    /// <summary>A reference into the row's own table, whose lock is held while it is registered.</summary>
    public Unit? Captain => GetReferenceProperty<Unit>(nameof(Captain));

    /// <summary>Whether a squad already named this unit its recruit before the unit had registered its own references.</summary>
    public bool WasSeenHalfMade { get; private set; }

    protected override void Added()
    {
        WasSeenHalfMade = Meta.DB.GetTypeView<Squad>().Any(squad => squad.Recruit == this);
        RegisterReferenceProperty<Unit>(
            nameof(Captain), "Team = @team", QueryReferenceParameter.CreateAsFieldReference("@team", nameof(Team)));
    }
}
