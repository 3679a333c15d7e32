/*
 * Draws the creature held in _heroData. SetActiveWithData leads: it fetches the template and, for
 * an upgrade, the next level's attributes, lets ShowCreature and ShowAbilities fill the parts, and
 * then either sets the hero camera or stops the effects. It runs on opening, after an upgrade or
 * transformation, and after a tap on a glossary filter. Because it waits for data on the way, it
 * gives up when it finds that the sheet has been hidden meanwhile.
 */
namespace Kelvaro2.Game;

public sealed partial class ManageCreaturePopUp
{
    private static readonly Color LockedAbilityTint = new(0.5f, 0.5f, 0.5f, 1);

    private Node Icon => Part("Summary/Icon");

    private Node Abilities => Part("Abilities");

    /// <summary>An attribute's value, followed in green by that of the next level if that is higher.</summary>
    public static string GetAttributeTextValue(
        UnitAttributes attribute, IReadOnlyUnitAttributeSet? nextLevelAttributes, FPFraction2_32 attributeValue)
    {
        var text = UnitAttribute.Format(attribute, attributeValue);
        // A value of 50 with 60 at the next level gives both, the 60 in green. Without a next
        // level, or if its value is equal or lower, the 50 stands alone.
        return nextLevelAttributes?.GetValue(attribute) is { } next && next > attributeValue
            ? $"{text} > <color=green>{UnitAttribute.Format(attribute, next)}</color>"
            : text;
    }

    /// <summary>Shows a number of mana blocks, the last of which may be partly filled.</summary>
    public static void ShowMana(Node bar, float blocks)
    {
        foreach (var (index, block) in bar.Children.Index())
        {
            block.Active = index < blocks;
            // For 2.5 blocks the first three are shown with fills of 2.5, 1.5 and 0.5, and the one
            // at index 3 is hidden. A fill above 1 has to count as full.
            block.Require<Image>().Fill = blocks - index;
        }
    }

    private async Task SetActiveWithData(bool shouldUpdateCamera)
    {
        var template = await GetTemplate();
        // Null at the highest level and outside the upgrade mode, which keeps the attribute texts
        // plain.
        var nextLevelAttributes = IsUpgradable ? await template.GetAttributesAsync(_heroData.Rarity, _heroData.Level + 1) : null;
        if (!Sheet.IsVisible)
        {
            return;
        }

        SetContainerVisibility();
        UpdateHudInfo();
        ShowCreature(nextLevelAttributes);
        if (_heroData.Hero is { } hero)
        {
            await Part("Summary").UpdateXPAsync(hero);
        }

        if (!await ShowAbilities(template))
        {
            return;
        }

        if (shouldUpdateCamera)
        {
            SetHeroCamera(template, Part<CameraImage>("RenderTexture"));
            EnableCameraControls();
        }
        else
        {
            // An upgrade or a filter tap keeps the template, so the camera stays as it is and only
            // the effects are ended.
            StopEffects();
        }

        Node.SetShown("Container/Overlay", false);
    }

    private void ShowCreature(IReadOnlyUnitAttributeSet? nextLevelAttributes)
    {
        // Copied to locals because the deferred call runs later, when _heroData may already hold
        // other values.
        var (templateId, rarity, level) = (_heroData.TemplateId, _heroData.Rarity, _heroData.Level);
        var stars = Icon.Part("Rarity");
        Defer(() => UIHelper.SetRarityStarsState(stars, rarity));
        Icon.ShowCreatureBesidesStars(templateId, rarity, level).SetText("Level/Text", IsUpgradable ? $"<color=green>{level + 1}</color>" : $"{level}");
        Node.SetText("Top/Name", UIHelper.GetCreatureTemplateName(templateId))
            .SetText("Power/Text", $"{GetText("TotalPower")}: {(int)CreaturePower.CalculatePower(_heroData.Attributes, level)}")
            .SetShown("ExperienceRow", _heroData.Experience is not null);
        HeroRoleHelper.SetRole(Part("Roles"), templateId);
        // The cast comes before the division to keep the fraction: 25 mana at 10 a block makes 2.5
        // blocks.
        ShowMana(Part("Mana"), (float)_heroData.Attributes.GetValue(UnitAttributes.MaxMana) / Client.User.CreatureManaBlockSize);

        foreach (var attribute in Enum.GetValues<UnitAttributes>())
        {
            // Health has a place of its own; the other labels are searched for by the attribute's
            // name plus "Value", and an attribute without a label is skipped.
            var label = attribute == UnitAttributes.MaxHP ? Part("Health/Text") : Part("Attributes").Search($"{attribute}Value");
            label?.Require<Label>().Text = GetAttributeTextValue(attribute, nextLevelAttributes, _heroData.Attributes.GetValue(attribute));
        }
    }

    /// <summary>
    /// Fills the ability cells one after the other, each with its description asked for at once, so that a tap shows it without a
    /// wait. False if the popup has closed meanwhile.
    /// </summary>
    private async Task<bool> ShowAbilities(ObjectCreatureTemplateCO template)
    {
        // An ability has a version for each stage of its growth, so grouping by type gives it one
        // cell, in the order of first appearance.
        var abilities = template.AbilityVersions
            .Where(version => version.AbilityTypeId != AbilityTypeIds.FortifyPosition)
            .GroupBy(version => version.AbilityTypeId)
            .ToList();
        foreach (var (index, cell) in Abilities.Children.ToList().Index())
        {
            cell.Active = index < abilities.Count;
            if (cell.Active)
            {
                var ability = abilities[index].Key;
                // This relies on versions in ascending order of FromLevel: with versions from
                // levels 1, 4 and 8, a creature of level 5 gets the one from 4. Null means that
                // the ability is still locked.
                var unlocked = abilities[index].LastOrDefault(version => version.FromLevel <= _heroData.Level);
                ShowAbility(cell, ability, unlocked);
                var description = await DescribeAbility(ability, unlocked);
                if (!Sheet.IsVisible)
                {
                    return false;
                }

                cell.OnTap(() => ShowMessage(UITextHelper.GetAbilityName(ability), description));
            }
        }

        return true;
    }

    /// <summary>
    /// A locked ability has no version to describe yet, so it gets the general text instead of one
    /// for this rarity and level.
    /// </summary>
    private Task<string> DescribeAbility(AbilityTypeIds ability, CreatureTemplateAbilityVersionCO? unlocked) => unlocked is null
        ? UITextHelper.GetHeroSpellDescriptionWithAdditionalInfo(CommonTypesSettings.Language, ability)
        : UITextHelper.GetCreatureAbilityVersionDescription(
            new AbilityTypeIdAndVersion(ability, unlocked.Version), _heroData.TemplateId, _heroData.Rarity, _heroData.Level);

    private static void ShowAbility(Node cell, AbilityTypeIds ability, CreatureTemplateAbilityVersionCO? unlocked)
    {
        var image = cell.Require<Image>();
        image.Sprite = CommonResourceLoader.GetCachedAbilityIconSprite(ability);
        // White has to be set as well, to take the grey off a cell whose ability an upgrade has
        // just unlocked.
        image.Color = cell.Part<Image>("Frame").Color = unlocked is null ? LockedAbilityTint : Color.White;
    }
}
