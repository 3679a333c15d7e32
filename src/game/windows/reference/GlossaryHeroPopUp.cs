/*
 * Loads a creature's template by its id and shows the popup from it. The public OnSetWindowActive
 * stores the template before it calls Show, because OnShowing fills the texts, roles and abilities
 * from that field, and the parameterless OnSetWindowActive hands it to the hero camera. An overlay
 * covers the container from the filling until the camera is set.
 */
namespace Kelvaro2.Game;

/// <summary>A kind of creature as an encyclopedia's page: its story, abilities, roles and model.</summary>
public sealed class GlossaryHeroPopUp : UIWindow
{
    private ObjectCreatureTemplateCO _heroTemplateCO = null!;

    public async Task OnSetWindowActive(CreatureTemplateIds templateId)
    {
        // An unknown id throws before the assignment and before Show, so the popup does not open
        // and the field keeps its former template.
        _heroTemplateCO = await Client.ObjectStorage.GetCreatureTemplateAsync(templateId)
            ?? throw new InvalidOperationException($"There is no creature '{templateId}'.");
        Show();
    }

    protected override void Initialize()
    {
        Node.OnTap("Container/Back", Hide);
        // Waits for the end of the hiding, so the model stays in the picture while the popup
        // leaves.
        Sheet.HideFinished.Add(HideHeroCamera);
        SetAttributeButtons();
    }

    protected override void OnShowing() => SetActiveWithData();

    /// <summary>The preview waits until the popup has its full size, as it takes drags only within its picture.</summary>
    protected override Task OnSetWindowActive()
    {
        SetHeroCamera(_heroTemplateCO, Part<CameraImage>("RenderTexture"));
        Node.SetShown("Container/Overlay", false);
        return Task.CompletedTask;
    }

    private static async Task DescribeAsync(AbilityTypeIds ability) => UIHelper.ShowMessage(
        await UITextHelper.GetHeroSpellDescriptionWithAdditionalInfo(CommonTypesSettings.Language, ability),
        UITextHelper.GetAbilityName(ability));

    private static void AttributeButtonTapped(string key) => UIHelper.ShowMessage(GetText(key));

    private void SetAttributeButtons()
    {
        // The role's name serves both as the node's path and as the help text's key, so each value
        // of the enum needs a node under Roles and a text of its own.
        foreach (var role in Enum.GetValues<HeroRole>())
        {
            Node.OnTap($"Roles/{role}", () => AttributeButtonTapped($"Help.{role}"));
        }
    }

    private void SetActiveWithData()
    {
        var templateId = _heroTemplateCO.TemplateId;
        Part("CreatureInfo/Icon").SetSprite("Hero", CommonResourceLoader.GetCachedHeroIconSprite(templateId))
            .ShowRace(_heroTemplateCO.Race);
        Node.SetText("CreatureInfo/Name/Text", UIHelper.GetCreatureTemplateName(templateId))
            .SetText("Description/Viewport/Text", UIHelper.GetCreatureTemplateDescription(templateId))
            .SetShown("Container/Overlay", true);
        HeroRoleHelper.SetRole(Part("Roles"), templateId);
        ShowAbilities();
    }

    private void ShowAbilities()
    {
        // An ability with several versions takes one slot, at the place of its first version.
        var abilities = _heroTemplateCO.AbilityVersions
            .Select(version => version.AbilityTypeId).Where(ability => ability != AbilityTypeIds.FortifyPosition).Distinct().ToList();
        // The layout fixes the number of slots. With three abilities and five slots, slots 0 to 2
        // are filled and 3 and 4 hidden; abilities beyond the last slot are not shown.
        foreach (var (index, slot) in Part("Abilities").Children.Index())
        {
            slot.Active = index < abilities.Count;
            if (slot.Active)
            {
                slot.Require<Image>().Sprite = CommonResourceLoader.GetCachedAbilityIconSprite(abilities[index]);
                // Each pass has its own index, so a tap describes the ability of its own slot and
                // not the last one.
                slot.SetSprite("Frame", UIHelper.GetAbilityFrameIcon(UIHelper.AbilityFrameTypes.Frame_ActiveTarget_Hero))
                    .OnTap(() => DescribeAsync(abilities[index]));
            }
        }
    }
}
