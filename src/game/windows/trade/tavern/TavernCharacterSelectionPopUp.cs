/*
 * Lets the player fill one slot for each requirement of a quest and start it with the chosen
 * party. Opening stores the quest, and deferred steps then build the slots and add an empty entry
 * for each. A tap on a placeholder opens the picker, whose choice reaches SetCreature and swaps
 * the placeholder for a card. The slot number indexes both the requirements and the selection from
 * 0, while the node names count from 1.
 */
namespace Kelvaro2.Game;

/// <summary>Where the player picks a creature for each requirement of a tavern quest, and sends them off.</summary>
public sealed class TavernCharacterSelectionPopUp : UIWindow
{
    /// <summary>One entry for each slot filled so far; null while the slot has no creature.</summary>
    private List<ObjectCreatureCO?> _selectedCreatures = [];

    /// <summary>The slot whose picker is open.</summary>
    private int _currentCreaturePosition;

    private UserRovivIvadQuestCO _quest = null!;

    /// <summary>
    /// Leaves out the empty slots, so its count is the number of creatures chosen so far.
    /// </summary>
    private List<ObjectCreatureCO> Party => [.. _selectedCreatures.OfType<ObjectCreatureCO>()];

    public void OnSetWindowActive(UserRovivIvadQuestCO quest)
    {
        // Must be stored before the window is shown, because SetData reads the requirements from
        // it.
        _quest = quest;
        Show();
    }

    protected override void Initialize()
    {
        for (var slot = 0; slot < TavernUI.PartySize; slot++)
        {
            // The loop has a single variable that all its handlers would share. Without this copy,
            // each button would remove the slot numbered PartySize, where the loop ended.
            var index = slot;
            Card(index).OnTap("RemoveFromSquad", () => RemoveCreature(index));
        }

        Node.OnTap("Container/Start", StartQuest).OnTap("Container/Back", Hide);
    }

    protected override Task OnSetWindowActive()
    {
        SetData();
        return Task.CompletedTask;
    }

    private Node PlaceHolder(int slot) => Part($"Container/Lineup/PlaceHolder{slot + 1}");

    private Node Card(int slot) => Part($"Container/Lineup/Position{slot + 1}");

    /// <summary>Lays the slots out one a frame, and then clears the cards of the last opening.</summary>
    private void SetData()
    {
        // The deferred steps add to this local list and not to the field. Steps left over from an
        // earlier opening therefore cannot add entries to the new selection.
        var selected = _selectedCreatures = [];
        var requirements = _quest.Requirements.ToArray();
        for (var slot = 0; slot < TavernUI.PartySize; slot++)
        {
            var index = slot;
            Defer(() =>
            {
                if (index < requirements.Length)
                {
                    ShowRequirement(index, requirements[index]);
                    selected.Add(null);
                }
                else
                {
                    PlaceHolder(index).Active = false;
                }
            });
        }

        Defer(() =>
        {
            for (var slot = 0; slot < TavernUI.PartySize; slot++)
            {
                Card(slot).Active = false;
            }
        });
    }

    private void ShowRequirement(int slot, RovivIvadQuestCreatureRequirementCO requirement)
    {
        var placeHolder = PlaceHolder(slot);
        placeHolder.Active = true;
        placeHolder.SetShown("Faction", requirement.RaceId is not null)
            .SetText("Level/Text", $"{requirement.MinLevel}+")
            .OnTap(() => PickCreature(slot, requirement));
        if (requirement.RaceId is { } race)
        {
            placeHolder.ShowRace(race);
        }
    }

    private async Task PickCreature(int slot, RovivIvadQuestCreatureRequirementCO requirement)
    {
        var candidates = await requirement.GetMatchingCreaturesAsync(Party);
        // Set after the wait, together with the candidates it belongs to. If it were set before, a
        // tap on another slot during the wait could pair these candidates with the wrong slot.
        _currentCreaturePosition = slot;
        var picker = UIHelper.HeroesPopUp;
        picker.OnCreatureSelected += SetCreature;
        picker.OnSetWindowActiveWithData(candidates);
    }

    private void SetCreature(CreatureEventArgs eventArgs)
    {
        // A slot of an earlier opening that was tapped before this opening's slots were laid out has no entry.
        var slot = _currentCreaturePosition;
        if (eventArgs.CreatureData is not { } creature || !CheckIfVisible() || slot >= _selectedCreatures.Count)
        {
            return;
        }

        PlaceHolder(slot).Active = false;
        _selectedCreatures[slot] = creature;
        Card(slot).ShowCreature(creature).Active = true;
    }

    private void RemoveCreature(int slot)
    {
        if (slot < _selectedCreatures.Count)
        {
            Card(slot).Active = false;
            PlaceHolder(slot).Active = true;
            // The entry is emptied and not taken out, since removing it would shift the later
            // slots away from their cards and requirements.
            _selectedCreatures[slot] = null;
        }
    }

    private async Task StartQuest()
    {
        // Starting needs a creature for each requirement: with three requirements and two
        // creatures chosen, the player gets a message and the window stays open.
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
