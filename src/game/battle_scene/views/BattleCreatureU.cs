/*
 * Builds and updates what the player sees of one creature. CreateAsync loads the model and the
 * face, attaches the model to a root node and only then runs the constructor, which reads
 * positions and markers from the model and adds the health bar and the projector. Afterwards the
 * On... methods pass changes on to the animation, the bar and the projector. Mana and life are not
 * stored here but read from the battle through BattleCreautre, while the set of statuses is the
 * view's own.
 */
namespace Kelvaro2.Game;

/// <summary>
/// The view of a creature: its model, the ring at its feet and its health bar. It stays on the field when the creature dies.
/// </summary>
public sealed class BattleCreatureU : GridObjectU
{
    private static readonly Vector3 ProjectorPosition = new(0, 9, 0);

    private readonly HashSet<StatusEffects> _effects = [];
    private readonly Dictionary<BodyParts, Node> _bodyParts = [];
    private readonly CreatureHealthBar _healthBar;
    private readonly Node _projector;

    private BattleCreatureU(BattleTeam team, BattleObjectCreatureChangedDto change, Node root, Node model)
        : base(change.BattleObjectId, team, root)
    {
        (Team, Level, Rarity, TemplateId, ModelGO) = (team, change.Level, change.Rarity, change.TemplateId, model);
        // Team, TemplateId and ModelGO are assigned before this point because the steps below rely
        // on them: the rotation needs the team's look direction, and the marker search needs the
        // model.
        model.Name = "InnerModel(CodeGenerated)";
        model.LocalPosition = Vector3.Zero;
        model.Rotation = GetLookDirectionRotation();
        if (TemplateId == CreatureTemplateIds.HumanArcherMilissa)
        {
            model.GetBelow<MotionPlayer>()?.Set("TwoStepAttack", true);
        }

        var body = model.Part("Locations/Body");
        BodyLocalPosition = body.LocalPosition;
        HealthBarLocalPosition = model.Part("Locations/HealthBar").LocalPosition;
        AnimationController = model.GetBelow<ICreatureAnimationController>()
            ?? throw new ArgumentException($"Animation controller missing in model {TemplateId}.");
        CollectBodyParts(body);

        // The bar is handed this unfinished view, so the positions and the animation controller
        // have to be set by now.
        _healthBar = CreatureHealthBar.Create(this);
        _healthBar.Synchronize();
        _projector = CreateProjector();
    }

    public override BattleTeam Team { get; }

    public override int Mana => BattleCreautre.Mana;

    /// <summary>
    /// A dead creature frees its cell although its view stays on the field.
    /// </summary>
    public override bool IsCellBlocking => IsAlive;

    public override BattleObjectLookDirections LookAtDirection => Team.LookDirection;

    public override Node ModelGO { get; }

    public int Level { get; }

    public Rarities Rarity { get; }

    public CreatureTemplateIds TemplateId { get; }

    public ICreatureAnimationController AnimationController { get; }

    public Vector3 HealthBarLocalPosition { get; }

    public Vector3 BodyLocalPosition { get; }

    /// <summary>
    /// Looked up by id at each call, so the values follow the battle. The id must still belong to a
    /// creature there.
    /// </summary>
    public BattleCreature BattleCreautre => (BattleCreature)Team.Battle.GetObjectById(Id)!;

    public bool IsAlive => !BattleCreautre.IsDead;

    /// <summary>
    /// Builds the view, hidden until it is put on the grid, and the close-up that the turn line will show. The task is cancelled if the
    /// scene closes meanwhile.
    /// </summary>
    public static async Task<BattleCreatureU> CreateAsync(BattleTeam team, BattleObjectCreatureChangedDto change)
    {
        var root = Node.Spawn($"Creature_{team.Kind}_{change.TemplateId}_{change.BattleObjectId}");
        // The face starts loading before the model is awaited, so the two loads can overlap. If
        // the battle does not know the creature, there is no face to wait for.
        var face = team.Battle.GetObjectById(change.BattleObjectId) is BattleCreature creature
            ? BattlePortrait.PrepareFaceAsync(creature) : Task.CompletedTask;
        var model = await CommonResourceLoader.InstantiateAsync<Node>("Models/" + change.TemplateId)
            ?? throw new ArgumentException($"There is no model {change.TemplateId}.");
        await face;
        // The root may have been destroyed during the waits. The model is not attached to it yet
        // and would outlive it, so it is destroyed separately.
        if (!root.Exists())
        {
            model.Destroy();
            throw new OperationCanceledException();
        }

        // Attached before the constructor runs, so that the local position of zero set there is
        // relative to the root.
        model.AttachTo(root);
        var view = new BattleCreatureU(team, change, root, model);
        root.Active = false;
        return view;
    }

    /// <summary>The node to which effects on that part of the body are attached.</summary>
    public Node GetBodyPartGO(BodyParts bodyPart) => _bodyParts[bodyPart];

    public bool HasStatus(StatusEffects status) => _effects.Contains(status);

    /// <summary>Whether the health bar shows the buff yet.</summary>
    public bool HasBuff(BattleBuff buff) => _healthBar.HasBuff(buff);

    /// <summary>How high above its feet the mark of the acting creature clears its own bar.</summary>
    public float PointerHeight => _healthBar.PointerHeight;

    public void ShowSimulatedImpact(int impactValue, float hitChance) => _healthBar.ShowSimulatedImpact(impactValue, hitChance);

    public void HideSimulatedImpact() => _healthBar.HideSimulatedImpact();

    public void ShowAccuracyReductionIcon(bool show) => _healthBar.ShowAccuracyReductionIcon(show);

    public void OnBuffsChanged() => _healthBar.Synchronize();

    public void OnHealthChanged() => _healthBar.Synchronize();

    public void OnManaChanged() => _healthBar.Synchronize();

    /// <summary>
    /// Keeps the animation and the set behind HasStatus in step. Adding a status twice leaves one
    /// entry in the set, so a single removal clears it.
    /// </summary>
    public void OnStatusChanged(StatusEffects effect, bool removed)
    {
        if (removed)
        {
            AnimationController.RemoveStatus(effect);
            _effects.Remove(effect);
        }
        else
        {
            AnimationController.AddStatus(effect);
            _effects.Add(effect);
        }
    }

    /// <summary>
    /// The animation and the projector follow the argument, whereas StopMoving asks the battle
    /// itself.
    /// </summary>
    public void OnDeadChanged(bool isDead)
    {
        AnimationController.BodyAnimation = isDead ? BodyAnimations.Dead : BodyAnimations.Idle;
        _healthBar.Synchronize();
        _projector.Active = !isDead;
    }

    public void SetAsMoving() => AnimationController.BodyAnimation = BodyAnimations.Moving;

    /// <summary>A creature that a trap has killed on its way stays down.</summary>
    public void StopMoving() => AnimationController.BodyAnimation = IsAlive ? BodyAnimations.Idle : BodyAnimations.Dead;

    /// <summary>
    /// Guarantees that GetBodyPartGO finds a node for each defined body part: a missing one fails
    /// here, when the view is built, and not in the middle of an attack. Add also throws if two
    /// markers name the same part.
    /// </summary>
    private void CollectBodyParts(Node body)
    {
        foreach (var marker in ModelGO.AllBelow<BodyLocationController>())
        {
            _bodyParts.Add(marker.Part, marker.Node);
        }

        // The body comes from the "Locations/Body" node, so a marker that also claimed this part
        // would make Add throw.
        _bodyParts.Add(BodyParts.Body, body);
        foreach (var part in Enum.GetValues<BodyParts>())
        {
            if (!_bodyParts.ContainsKey(part))
            {
                throw new ArgumentException($"Body part marker {part} missing in model {TemplateId}.");
            }
        }
    }

    private Node CreateProjector()
    {
        var projector = UIHelper.Spawn("Battle/CreatureProjector", GameOject);
        projector.Name = "Projector";
        projector.LocalPosition = ProjectorPosition;
        // IsFriend depends on the team, so the ring is chosen once, when the view is built.
        projector.Part(IsFriend ? "Friend" : "Foe").Active = true;
        return projector;
    }
}
