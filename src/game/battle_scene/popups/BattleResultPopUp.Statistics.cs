/*
 * Fills the statistics window from the battle's figures. LoadStatisticsNew splits the acting
 * objects by side, ListSide pairs each side with its prepared rows, and ShowShare and
 * ShowExperience fill the bars of a row. It reads _battle2, which has to be set before this runs.
 */
namespace Kelvaro2.Game;

public sealed partial class BattleResultPopUp
{
    private void LoadStatisticsNew()
    {
        var sides = _battle2.Objects.OfType<BattleActingObject>().ToLookup(unit => unit.Team.IsPlayer());
        ListSide("Ally", [.. sides[true]]);
        ListSide("Enemy", [.. sides[false]]);
    }

    private void ListSide(string rowName, List<BattleActingObject> units)
    {
        var statistics = _battle2.Statistics;
        var (damage, healing) = (units.Sum(statistics.GetDamageDealtToEnemies), units.Sum(statistics.GetHealingDealtToFriends));
        // Zip pairs the rows with the units in order and ends with the shorter list, so a row
        // without a unit is left as it was.
        var rows = StatisticsWindow.Part("Viewport/Content").Children.Where(row => row.Name.StartsWith(rowName, StringComparison.Ordinal));
        foreach (var (row, unit) in rows.Zip(units))
        {
            row.Active = true;
            BattlePortrait.Show(row.Part("HeroCell"), unit);
            ShowShare(row.Part("Damage"), "DamageDealt", statistics.GetDamageDealtToEnemies(unit), damage);
            ShowShare(row.Part("Heal"), "Healed", statistics.GetHealingDealtToFriends(unit), healing);
            if (unit.Team.IsPlayer())
            {
                ShowExperience(row.Part("Experience"), statistics.GetExperienceGain(unit), statistics.GetXPMileStones(unit));
            }
        }
    }

    private static void ShowShare(Node bar, string key, int value, int total)
    {
        // The cast keeps the fraction, so 30 of 120 fills 0.25; a total of 0 gives an empty bar.
        bar.Part<Image>("Full").Fill = total > 0 ? value / (float)total : 0;
        bar.Part<Label>("Text").Text = GetText(key, value);
    }

    /// <summary>The bar's own image shows the experience after the battle, and "Full" over it the experience before.</summary>
    private static void ShowExperience(Node bar, int gained, IReadOnlyList<XPMileStone> milestones)
    {
        static string Gained(int amount) => GetText("ExperienceGained", amount);

        // Milestones of 30 and then 80 with a maximum of 100 give 0.3 before and 0.8 after. The
        // second maximum serves both shares, so they are on one scale.
        var (after, before, text) = milestones switch
        {
            [] => (0, 0, Gained(gained)),
            [var only] when only.MaxLevelExperience > 0 && only.MaxLevelExperience != only.Experience =>
                (0, only.Experience / (float)only.MaxLevelExperience, Gained(0)),
            [var first, { MaxLevelExperience: > 0 } second, ..] =>
                (second.Experience / (float)second.MaxLevelExperience, first.Experience / (float)second.MaxLevelExperience, Gained(gained)),
            _ => (0f, 1f, GetText("ExperienceMax")),
        };
        (bar.Require<Image>().Fill, bar.Part<Image>("Full").Fill, bar.Part<Label>("Text").Text) = (after, before, text);
    }
}
