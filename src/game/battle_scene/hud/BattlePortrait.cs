namespace Kelvaro2.Game;

/// <summary>Fills the framed portrait of a unit in a battle.</summary>
internal static class BattlePortrait
{
    /// <summary>A close-up for the turn line; the player's own hero wears the player's avatar.</summary>
    public static Sprite? FaceOf(BattleActingObject unit) => unit switch
    {
        BattleCreature creature => BattleResourcesLoader2.GetCachedTurnLineIcon(creature.TemplateId),
        _ when unit.Team.IsPlayer() => CommonResourceLoader.GetCachedAvatar(GlobalVariables.Client.Avatars.Avatar),
        _ => BattleResourcesLoader2.GetCachedTurnLineHeroIcon(),
    };

    /// <summary>Makes the close-up on another thread: drawn from the model, it would hold up a frame of the battle.</summary>
    public static Task PrepareFaceAsync(BattleActingObject unit) => FaceOf(unit)?.PrepareAsync() ?? Task.CompletedTask;

    /// <summary>Fills a cell whose picture is its "Hero".</summary>
    public static void Show(Node cell, BattleActingObject unit)
    {
        cell.Part<Image>("Hero").Sprite = unit is BattleCreature creature
            ? CommonResourceLoader.GetCachedHeroIconSprite(creature.TemplateId)
            : CommonResourceLoader.GetResource<Sprite>("UI/HeroIcons/Hero");
        ShowBadges(cell, unit);
    }

    /// <summary>The frame and, for a creature, its stars, race and level.</summary>
    public static void ShowBadges(Node cell, BattleActingObject unit)
    {
        var creature = unit as BattleCreature;
        cell.Part<Image>("Frame").Sprite = CommonResourceLoader.GetCachedRarityFrame(creature?.Rarity ?? Rarities.Epic);
        cell.Part("Rarity").Active = cell.Part("Faction").Active = cell.Part("Level").Active = creature is not null;
        if (creature is not null)
        {
            cell.Part<Label>("Level/Text").Text = $"{creature.Level}";
            UIHelper.SetRarityStarsState(cell.Part("Rarity"), creature.Rarity);
            cell.ShowRace(UIHelper.GetRaceFromTemplate(creature.TemplateId));
        }
    }
}
