/*
 * Lets the player pay for a level with creatures, and with ingots for experience not yet earned.
 * SetUpgradeData fetches the requirements, gives each creature requirement an empty list in
 * _sacrifices and ties it to a placeholder, whose tap opens the picker; the answer replaces that
 * list. UpgradeHeroTapped checks the choices, and UpgradeHero turns them and _missingExperience
 * into the payment that Alter awaits. After a success Alter returns to SetUpgradeData if a further
 * level is left. A requirement must be in _sacrifices before its placeholder is drawn, as
 * ShowChosenCount looks it up there.
 */
namespace Kelvaro2.Game;

public sealed partial class ManageCreaturePopUp
{
    /// <summary>
    /// Keeps the requirements in the order received, and replacing a choice does not move its key;
    /// UpgradeHero relies on this for the order of the payment.
    /// </summary>
    private readonly OrderedDictionary<HouseOfTransformationCreatureRequirement, List<ObjectCreatureCO>> _sacrifices = [];

    /// <summary>The experience that has to be bought with ingots; null if the creature has earned enough.</summary>
    private HouseOfTransformationExperienceRequirement? _missingExperience;

    private Node UpgradeContainer => Part("UpgradeContainer");

    /// <summary>
    /// False at the highest level even in upgrade mode, so the upgrade panel, the next level's
    /// values and the green level number all disappear together.
    /// </summary>
    private bool IsUpgradable =>
        _manageCreaturePopupMode == ManageCreaturePopupMode.Upgrade && _heroData.Level < PreviewHeroData.HighestLevel;

    private static void ApplyUpgradeEffects()
    {
        SoundHelper.PlaySound(UIHelper.csUpgradeSFXPath);
        SetUpgradeEffectState(true);
    }

    private async Task SetUpgradeData()
    {
        ShowUpgradeTutorial();
        UpdateHudInfo();

        // What was chosen for the last level's requirements is no choice for the next ones.
        _sacrifices.Clear();
        var requirements = await Client.HouseOfTransformation.GetUpgradeRequirementsAsync(Hero);
        if (!CheckIfVisible())
        {
            return;
        }

        var experience = requirements.OfType<HouseOfTransformationExperienceRequirement>().FirstOrDefault();
        _missingExperience = experience is { IsFullfilled: false } ? experience : null;
        UpgradeContainer.SetShown("Ingots", _missingExperience is not null)
            .SetText("Ingots/Count/Text", PriceText(ObjectTypes.CurrencyIngots, _missingExperience?.Count ?? 0));

        var wanted = requirements.OfType<HouseOfTransformationCreatureRequirement>().ToList();
        wanted.ForEach(requirement => _sacrifices[requirement] = []);
        // Numbered after the filter, so that other children do not shift the index. With two
        // requirements and four placeholders, the last two are hidden.
        foreach (var (index, placeholder) in UpgradeContainer.Part("Resources").Children.Where(IsPlaceholder).Index())
        {
            placeholder.Active = index < wanted.Count;
            if (placeholder.Active)
            {
                ShowRequirement(placeholder, wanted[index]);
            }
        }

        static bool IsPlaceholder(Node item) => item.Name.StartsWith("PlaceHolder", StringComparison.Ordinal);
    }

    private void ShowRequirement(Node placeholder, HouseOfTransformationCreatureRequirement requirement)
    {
        // A null criterion hides its part, so the default level of 0 is only written where it is
        // not seen.
        placeholder
            .SetShown("Faction", requirement.Race is not null)
            .ShowRace(requirement.Race.GetValueOrDefault())
            .SetShown("Level", requirement.MinLevel is not null)
            .SetText("Level/Text", requirement.MinLevel.GetValueOrDefault())
            .SetShown("Rarity", requirement.Rarity is not null)
            .SetShown("Hero", requirement.TemplateId is not null)
            .SetSprite("Hero", requirement.TemplateId is { } templateId ? CommonResourceLoader.GetCachedHeroIconSprite(templateId) : null)
            .OnTap(() => ShowSacrificeHeroSelection(requirement, placeholder));
        ShowChosenCount(placeholder, requirement);

        // The stars follow on a later frame, once the placeholder has been laid out.
        if (requirement.Rarity is { } rarity)
        {
            var stars = placeholder.Part("Rarity");
            Defer(() => UIHelper.SetRarityStarsState(stars, rarity));
        }
    }

    private void ShowChosenCount(Node placeholder, HouseOfTransformationCreatureRequirement requirement) => placeholder
        .SetText("Count/Text", $"{_sacrifices[requirement].Count}/{requirement.Count}")
        .SetShown("Fulfilled", _sacrifices[requirement].Count == requirement.Count);

    private async Task ShowSacrificeHeroSelection(HouseOfTransformationCreatureRequirement requirement, Node placeholder)
    {
        // Leaves out the hero and whatever is chosen for the other requirements, so that no
        // creature is paid twice. Those chosen for this requirement are not left out, as the
        // picker opens with them selected.
        var alreadyPicked = _sacrifices.Where(other => other.Key != requirement).SelectMany(other => other.Value).Append(Hero);
        var suitable = await requirement.GetSuitableCreaturesAsync(alreadyPicked);

        DisableCameraControls();
        var picker = UIHelper.MultipleHeroesPopUp;
        picker.OnCreaturesSelected += answer => MultipleHeroesPopUp_OnCreaturesSelectedAsync(answer, requirement, placeholder);
        picker.OnSetWindowActive(suitable, _sacrifices[requirement], requirement.Count, showLock: true);
    }

    private void MultipleHeroesPopUp_OnCreaturesSelectedAsync(
        MultipleCreaturesEventArgs eventArgs, HouseOfTransformationCreatureRequirement requirement, Node placeholder)
    {
        // Comes before the check because the picking is over in either case; an answer without
        // creatures keeps the earlier choice.
        EnableCameraControls();
        if (eventArgs.CreaturesData is { } chosen)
        {
            _sacrifices[requirement] = chosen;
            ShowChosenCount(placeholder, requirement);
        }
    }

    /// <summary>
    /// Missing ingots or creatures end the attempt with a message. Precious creatures only raise a
    /// question, first about level and then about rarity, and a no to the first skips the second.
    /// </summary>
    private async Task UpgradeHeroTapped()
    {
        // Without missing experience this compares with null, which is false, so the ingots do not
        // matter then.
        if (Client.Inventory.Ingots < _missingExperience?.Count)
        {
            ShowMessage(GetText("HeroUpgradeFailed"), GetText("NotEnoughResources"));
        }
        else if (_sacrifices.Any(choice => choice.Value.Count != choice.Key.Count))
        {
            ShowMessage(GetText("Transformation.CannotUpgrade"), GetText("Transformation.RequirementsNotMet"));
        }
        else if (await MaySacrifice(creature => creature.Level > Hero.Level, "HighLevelCreaturesSelected")
            && await MaySacrifice(creature => creature.Rarity > Hero.Rarity, "HighRarityCreatureSelected"))
        {
            await UpgradeHero();
        }
    }

    /// <summary>
    /// Asks only if a chosen creature is precious. For a hero of level 4, a chosen one of level 6
    /// brings up the warning, while one of level 4 passes unasked.
    /// </summary>
    private async Task<bool> MaySacrifice(Func<ObjectCreatureCO, bool> isPrecious, string warningKey) =>
        !_sacrifices.Values.Any(chosen => chosen.Any(isPrecious)) || await ConfirmWarning(warningKey);

    private Task UpgradeHero()
    {
        // The payment goes out in a fixed order: the creature requirements in theirs, the experience last.
        var payment = new OrderedDictionary<byte, List<ResourceAndQuantity>>();
        foreach (var (requirement, chosen) in _sacrifices)
        {
            // Creatures are paid one by one, each with a quantity of 1. The ids of the
            // requirements must differ, since an equal id would replace the earlier entry.
            payment[requirement.Id] = chosen.ConvertAll(one => new ResourceAndQuantity(one, 1));
        }

        if (_missingExperience is { } experience)
        {
            payment[experience.Id] = [new ResourceAndQuantity(experience.Resource, experience.Count)];
        }

        ApplyUpgradeEffects();
        // The template stays the same, so the reload leaves the camera alone and takes the branch
        // that stops the effects.
        return Alter(Client.HouseOfTransformation.UpgradeAsync(Hero, payment), changesModel: false);
    }

    private void ShowUpgradeTutorial()
    {
        if (TutorialPopUp.IsDue(TransformationUI.TutorialKey))
        {
            UIHelper.TutorialPopUp.OnSetWindowActive(
            [
                TutorialObject.Explain(Icon, "Tutorial.HouseOfHeroes.SelectedHero"),
                TutorialObject.Press(Part<Button>("Ability1"), "Tutorial.HouseOfHeroes.Abilities"),
                new(UpgradeContainer, GetText("Tutorial.HouseOfHeroes.RequirementsUpgrade"), registerKeyName: TransformationUI.TutorialKey),
            ]);
        }
    }
}
