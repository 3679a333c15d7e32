namespace Kelvaro2.GameData;

/// <summary>Something that happens once to everyone in an area.</summary>
public abstract record Effect(Area Area) : Rule
{
    /// <summary>Tested for each recipient, which stands as the target.</summary>
    public Condition Condition { get; init; }

    /// <summary>Rolled for each recipient.</summary>
    public double Chance { get; init; } = 1;

    /// <summary>Whether its description is no more than its recipient and what that one does.</summary>
    private bool IsPlain =>
        Condition == Condition.Always && Chance >= 1
        && this is not (Burst or Chain or Relocate { How: Relocation.Pursue } or Damage { Drain: > 0 });

    /// <summary>Groups neighbours that happen to the same units, so that a description can name those once.</summary>
    public static List<List<Effect>> Runs(IEnumerable<Effect> effects)
    {
        List<List<Effect>> runs = [];
        foreach (var effect in effects)
        {
            if (runs is [.., [.., var last] run] && last.Area == effect.Area && last.IsPlain && effect.IsPlain && last is not Buff)
            {
                run.Add(effect);
            }
            else
            {
                runs.Add([effect]);
            }
        }

        return runs;
    }

    public Effect When(Condition condition) => this with { Condition = condition };

    public Effect Sometimes(double chance) => this with { Chance = chance };

    /// <summary>A clause that says what happens to <paramref name="who"/>.</summary>
    internal abstract string Describe(Wording wording, string who, Parties parties);
}
