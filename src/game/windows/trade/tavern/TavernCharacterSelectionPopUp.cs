namespace Kelvaro2.Game;

/// <summary>Where the player picks a creature for each requirement of a tavern quest, and sends them off.</summary>
public sealed class TavernCharacterSelectionPopUp : UIWindow
{
    /// <summary>One entry for each slot on show; null while the slot is empty.</summary>
    private ObjectCreatureCO?[] _selectedCreatures = [];

    private UserRovivIvadQuestCO _quest = null!;

    private List<ObjectCreatureCO> Party => [.. _selectedCreatures.OfType<ObjectCreatureCO>()];

    public void OnSetWindowActive(UserRovivIvadQuestCO quest)
    {
        _quest = quest;
        Show();
    }

    protected override void Initialize() => Node.OnTap("Container/Start", StartQuest).OnTap("Container/Back", Hide);

    protected override void OnShowing() => SetData();

    private Node PlaceHolder(int slot) => Part($"Container/Lineup/PlaceHolder{slot + 1}");

    private Node Card(int slot) => Part($"Container/Lineup/Position{slot + 1}");

    private void SetData()
    {
        var requirements = _quest.Requirements.Take(TavernUI.PartySize).ToList();
        _selectedCreatures = new ObjectCreatureCO?[requirements.Count];
        for (var slot = 0; slot < TavernUI.PartySize; slot++)
        {
            (PlaceHolder(slot).Active, Card(slot).Active) = (slot < requirements.Count, false);
        }

        foreach (var (slot, requirement) in requirements.Index())
        {
            ShowRequirement(slot, requirement);
        }

        Node.SetText("Description", UIHelper.GetTavernQuestTypeText((byte)_quest.TypeId));
        SetRewardCellData(Part("Reward"), _quest.RewardObject!, _quest.RewardQuantity);
    }

    private void ShowRequirement(int slot, RovivIvadQuestCreatureRequirementCO requirement)
    {
        var placeHolder = PlaceHolder(slot)
            .SetShown("Faction", requirement.RaceId is not null)
            .SetText("Level/Text", $"{requirement.MinLevel}+")
            .OnTap(() => PickCreature(slot, requirement));
        if (requirement.RaceId is { } race)
        {
            placeHolder.ShowRace(race);
        }

        Card(slot).OnTap("RemoveFromSquad", () => SetCreature(slot, null));
    }

    private async Task PickCreature(int slot, RovivIvadQuestCreatureRequirementCO requirement)
    {
        var candidates = await requirement.GetMatchingCreaturesAsync(Party);
        var picker = UIHelper.HeroesPopUp;
        picker.OnCreatureSelected += answer =>
        {
            if (answer.CreatureData is { } creature && CheckIfVisible())
            {
                SetCreature(slot, creature);
            }
        };
        picker.OnSetWindowActiveWithData(candidates);
    }

    private void SetCreature(int slot, ObjectCreatureCO? creature)
    {
        _selectedCreatures[slot] = creature;
        PlaceHolder(slot).Active = creature is null;
        Card(slot).ShowCreature(creature).Active = creature is not null;
    }

    private async Task StartQuest()
    {
        if (Party.Count != _quest.Requirements.Count())
        {
            UIHelper.ShowMessage(GetText("SetRequiredHeroes"), GetText("StartQuestFailed"));
        }
        else if (await ShowDataAsync(_quest.StartAsync(Party)) && CheckIfVisible())
        {
            Hide();
        }
    }
}
