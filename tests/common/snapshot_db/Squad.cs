/*
 * Holds a row that watches the units of its own team: Added sets up a view and a reference over
 * the Unit table, both tied to the squad's Team field, so that they follow when it changes.
 */
namespace Kelvaro2.Common.Tests;

internal sealed class Squad() : TestRow(nameof(Team))
{
    public int Team => this[nameof(Team)];

    public SdbView<Unit> Units { get; private set; } = null!;

    public Unit? Recruit => GetReferenceProperty<Unit>(nameof(Recruit));

    public int UnitsAfterFirstDelta { get; private set; }

    public void RegisterLate() => RegisterView<Unit>("");

    protected override void Added()
    {
        var team = QueryReferenceParameter.CreateAsFieldReference("@team", nameof(Team));
        Units = RegisterView<Unit>("Team = @team", team);
        RegisterReferenceProperty<Unit>(
            nameof(Recruit), "Team = @team AND Level = @level", team, QueryReferenceParameter.CreateAsConstant("@level", 0));
    }

    /// <summary>
    /// Keeps the count as it is at this call, while Units goes on changing.
    /// </summary>
    protected override void AddedOnDeserialized() => UnitsAfterFirstDelta = Units.Count();
}
