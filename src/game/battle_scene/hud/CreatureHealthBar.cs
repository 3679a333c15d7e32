namespace Kelvaro2.Game;

/// <summary>The health, mana and buffs above a creature, and what the aimed ability would do to it. Its x axis runs from 0 to 1.</summary>
public sealed partial class CreatureHealthBar
{
    private const int _healthPerSmallSeparator = 200;
    private const int MaxSeparators = 10;
    private const float LastSeparatorPlace = 0.97f;
    private const float BuffIconWidth = 96;
    private const float HighestOnScreen = Display.Height - 168;
    private const float BelowBar = -2.2f;
    private const int SignOrder = 40;
    private const float PointerAboveBar = 2.2f;
    private const float PointerAboveBuffs = 4f;

    private readonly BattleCreatureU _creature;
    private readonly Node _bar;
    private readonly HealthBarUpdater _barsUpdaterC;
    private readonly List<BattleBuff> _lastBuffs = [];
    private List<WorldShape> _layers = [];
    private bool _accuracyPenaltyVisible;
    private bool _simulatedPenaltyVisible;

    private CreatureHealthBar(BattleCreatureU creature)
    {
        _creature = creature;
        _bar = UIHelper.Spawn("Battle/CreatureHealthBar2", creature.GameOject);
        (_bar.Name, _bar.LocalPosition) = ("HealthBar", creature.HealthBarLocalPosition);
        _barsUpdaterC = _bar.Add(new HealthBarUpdater { Parent = this });
    }

    private BattleCreature Model => _creature.BattleCreautre;

    public static CreatureHealthBar Create(BattleCreatureU creature) => new(creature);

    /// <summary>Reads the creature again.</summary>
    public void Synchronize()
    {
        _bar.Active = _creature.IsAlive;
        if (!_creature.IsAlive)
        {
            return;
        }

        var isPlayer = _creature.Team.IsPlayer();
        _bar.Part("Root/Health/Green").Active = _bar.Part("BackRed").Active = isPlayer;
        _bar.Part("Root/Health/Red").Active = _bar.Part("BackGreen").Active = !isPlayer;

        _barsUpdaterC.Mana = Model.Mana;
        _barsUpdaterC.MaxHealth = (float)Model.Attributes.GetValue(UnitAttributes.MaxHP);
        _barsUpdaterC.MaxMana = (float)Model.Attributes.GetValue(UnitAttributes.MaxMana);
        UpdateBuffs();
        PlaceSeparators(_bar.Part("Root/HealthSeparatorContainer"), _barsUpdaterC.MaxHealth, _healthPerSmallSeparator);
        PlaceSeparators(_bar.Part("Root/ManaSeparatorContainer"), _barsUpdaterC.MaxMana, BattleReadings.ManaBlockSize);

        // Separators are copied as they are needed, so the bar's layers are gathered after them.
        _layers = [.. _bar.AllBelow<WorldShape>(includeInactive: true).Where(shape => shape is { IsOnTop: true, Order: < SignOrder })];
    }

    public bool HasBuff(BattleBuff buff) => _lastBuffs.Contains(buff);

    /// <summary>How high above the creature's feet a mark clears its bar and buff icons.</summary>
    public float PointerHeight => _creature.HealthBarLocalPosition.Y + (_lastBuffs.Count > 0 ? PointerAboveBuffs : PointerAboveBar);

    /// <summary>The draw order of a bar whose creature stands at a height of the screen: the lower, the nearer, the later.</summary>
    public static int LayerAt(float screenY) => Math.Clamp((int)((Display.Height - screenY) / (Display.Height / SignOrder)), 0, SignOrder - 1);

    /// <summary>A positive value is healing.</summary>
    public void ShowSimulatedImpact(int impactValue, float hitChance)
    {
        _bar.Part<WorldText>("SimulatedImpact").Text = impactValue > 0
            ? $"<color=#57E142>{impactValue}</color>"
            : $"<color=#FAD304>{Math.Abs(impactValue)}</color><color=#FFFFFF>({hitChance:0%})</color>";
        _simulatedPenaltyVisible = true;
        RebuildHealthbar();
    }

    public void HideSimulatedImpact()
    {
        _simulatedPenaltyVisible = false;
        RebuildHealthbar();
    }

    public void ShowAccuracyReductionIcon(bool show)
    {
        _accuracyPenaltyVisible = show;
        RebuildHealthbar();
    }

    /// <summary>Where a bar is cut: after each block or, from ten blocks on, into ten equal parts. Never at the very end.</summary>
    public static IEnumerable<float> SeparatorPlaces(float maximum, int blockSize)
    {
        var count = blockSize > 0 ? Math.Clamp((int)maximum / blockSize, 0, MaxSeparators) : 0;
        var spacing = count < MaxSeparators ? blockSize / maximum : 1f / MaxSeparators;
        return Enumerable.Range(1, count).Select(number => spacing * number).TakeWhile(place => place < LastSeparatorPlace);
    }

    private static void PlaceSeparators(Node container, float maximum, int blockSize)
    {
        var places = SeparatorPlaces(maximum, blockSize).ToList();
        while (container.Children.Count <= places.Count)
        {
            container.Part("SmallSeparatorTemplate").Copy(container).Name = "Separator";
        }

        foreach (var (index, separator) in container.Children.Skip(1).Index())
        {
            separator.Active = index < places.Count;
            separator.LocalPosition = separator.LocalPosition with { X = places.ElementAtOrDefault(index) };
        }
    }

    // Icons keep their order: new buffs join at the end.
    private void UpdateBuffs()
    {
        _lastBuffs.RemoveAll(buff => !Model.Buffs.Contains(buff));
        var firstNew = _lastBuffs.Count;
        _lastBuffs.AddRange([.. Model.Buffs.Except(_lastBuffs)]);
        UpdateView(firstNew);
        RebuildHealthbar();
    }

    private void UpdateView(int firstNew)
    {
        foreach (var (index, slot) in _bar.Part("Effects").Children.Index())
        {
            slot.Active = index < _lastBuffs.Count;
            if (slot.Active && CommonResourceLoader.GetCachedAbilityIconSprite(_lastBuffs[index].SourceAbilityTypeId) is { } sprite)
            {
                var icon = slot.Part<WorldSprite>("Effect");
                (icon.Sprite, icon.Node.LocalScale) = (sprite, new Vector3(BuffIconWidth / sprite.Size.X));
                if (index >= firstNew)
                {
                    slot.GetBelow<ParticleEmitter>()?.Play();
                }
            }
        }
    }

    private void RebuildHealthbar()
    {
        var hasBuffs = _lastBuffs.Count > 0;
        Place("AccuracyPenalty", hasBuffs ? 4.3f : 2.8f, _accuracyPenaltyVisible && !_simulatedPenaltyVisible);
        Place("SimulatedImpact", hasBuffs ? 3.7f : 2.1f, _simulatedPenaltyVisible);

        void Place(string name, float height, bool isShown)
        {
            var sign = _bar.Part(name);
            (sign.LocalPosition, sign.Active) = (sign.LocalPosition with { Y = height }, isShown);

            // Above a creature of the far row, the turn line would cover the sign.
            if (isShown && Camera.Main?.ToScreen(sign.Position).Y > HighestOnScreen)
            {
                sign.LocalPosition = sign.LocalPosition with { Y = BelowBar };
            }
        }
    }
}
