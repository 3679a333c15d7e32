namespace Kelvaro2.Game;

/// <summary>A popup in which the player places creatures on the six positions of a squad. Nothing is saved until it is confirmed.</summary>
public abstract class LineupEditor : UIWindow
{
    private readonly ObjectCreatureCO?[] _creatures = new ObjectCreatureCO?[UIHelper.MaxHeroesLineup];

    /// <summary>The creatures that are placed, in the order of their positions.</summary>
    protected List<ObjectCreatureCO> Chosen => [.. _creatures.OfType<ObjectCreatureCO>()];

    protected List<UnitAndPosition> Units =>
        [.. _creatures.Index().Where(slot => slot.Item is not null).Select(slot => new UnitAndPosition(slot.Item!, (byte)slot.Index))];

    protected IEnumerable<Button> VacantPlaceHolders =>
        _creatures.Index().Where(slot => slot.Item is null).Select(slot => PlaceHolder(slot.Index).Require<Button>());

    /// <summary>Shows the power of <see cref="Chosen"/>, after loading and after every change.</summary>
    protected abstract Task CalculateSquadPower();

    protected override void Initialize()
    {
        Node.OnTap("Container/Back", Hide);
        foreach (var position in Enumerable.Range(0, _creatures.Length))
        {
            PlaceHolder(position).OnTap(() => PickCreature(position));
            Position(position).OnTap("RemoveFromSquad", () => SetCreature(position, null));
        }
    }

    /// <summary>Starts from a saved squad, without the creatures that have left the army since.</summary>
    protected Task LoadData(UserSquadCO? squad)
    {
        var army = Client.Inventory.GetCreatures().ToHashSet();
        for (var position = 0; position < _creatures.Length; position++)
        {
            Place(position, squad?.GetCreatureAtPosition(position) is { } creature && army.Contains(creature) ? creature : null);
        }

        return CalculateSquadPower();
    }

    /// <summary>Whether anyone is placed. If not, the player is told so under that title.</summary>
    protected bool RequireCreature(string failureTitleKey)
    {
        if (Chosen.Count == 0)
        {
            UIHelper.ShowMessage(GetText("SelectAtLeastOne"), GetText(failureTitleKey));
        }

        return Chosen.Count > 0;
    }

    private Node Position(int position) => Part($"Container/Lineup/Position{position + 1}");

    private Node PlaceHolder(int position) => Part($"Container/Lineup/PlaceHolder{position + 1}");

    private void PickCreature(int position)
    {
        var picker = UIHelper.HeroesPopUp;
        picker.OnCreatureSelectedAsync += answer =>
            answer.CreatureData is { } creature && CheckIfVisible() ? SetCreature(position, creature) : Task.CompletedTask;
        picker.OnSetWindowActive(_creatures);
    }

    private Task SetCreature(int position, ObjectCreatureCO? creature)
    {
        Place(position, creature);
        return CalculateSquadPower();
    }

    private void Place(int position, ObjectCreatureCO? creature)
    {
        _creatures[position] = creature;
        (Position(position).Active, PlaceHolder(position).Active) = (creature is not null, creature is null);
        Position(position).ShowCreature(creature).Part<LatePicture>("Figure")
            .Show(creature is null ? null : CommonResourceLoader.GetResource<Sprite>($"UI/Heroes/{(int)creature.TemplateId}"));
    }
}
