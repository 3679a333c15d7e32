namespace Kelvaro2.Game;

/// <summary>Fills rows of creature cells, one cell to each position of a squad, and what is shown of a squad's owner.</summary>
public static class SquadCells
{
    public static void ShowSquad(this Node lineup, ReadonlySquad? squad)
    {
        foreach (var (position, slot) in lineup.Children.Index())
        {
            slot.ShowCreature(squad?.Units.FirstOrDefault(unit => squad.GetUnitPosition(unit) == position));
        }
    }

    /// <summary>
    /// Fills the line-up of a leaderboard's cell, or empties it while there is no squad. The slots' stars are laid out on the window's
    /// queue, one slot a frame.
    /// </summary>
    public static void ShowSquadForCell(this Node cell, IUserSquad? squad, UIWindow window)
    {
        foreach (var (position, slot) in cell.Part("Background/Lineup").Children.Index())
        {
            if (squad?.GetCreatureAtPosition(position) is not { } creature)
            {
                slot.ShowNoCreature();
                continue;
            }

            slot.ShowCreatureBesidesStars(creature.TemplateId, creature.Rarity, creature.Level);
            var (stars, rarity) = (slot.Part("Rarity"), creature.Rarity);
            window.Defer(() => UIHelper.SetRarityStarsState(stars, rarity));
        }
    }

    /// <summary>A player's name as it is written, never as markup, or a stand-in until it has arrived.</summary>
    public static string NameOf(IUserQM? owner) => owner is null ? "Loading..." : RichText.Escape(owner.Name ?? "");

    /// <summary>Fills the slots from the first on, wherever the units stand, and empties the rest.</summary>
    public static void ShowInListOrder(this Node lineup, ReadonlySquad? squad)
    {
        foreach (var (index, slot) in lineup.Children.Index())
        {
            slot.ShowCreature(squad?.Units.ElementAtOrDefault(index));
        }
    }

    /// <summary>Fills "Hero/Hero", "Hero/Level/Text", "PowerValue" and "Lineup" of another player's card.</summary>
    public static async Task ShowOpponentAsync(this Node card, long userQMId, ReadonlySquad squad)
    {
        card.Part("Lineup").ShowSquad(squad);
        card.SetText("Hero/Level/Text", squad.Hero?.Level ?? 1);
        var avatar = await GlobalVariables.Client.Avatars.GetAvatarAsync(userQMId);
        var power = await UIHelper.CalculatePower(squad.Units);
        if (card.Exists())
        {
            card.SetSprite("Hero/Hero", CommonResourceLoader.GetCachedAvatar(avatar)).SetText("PowerValue", power);
        }
    }
}
