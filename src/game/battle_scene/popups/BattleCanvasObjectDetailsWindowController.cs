/*
 * Fills a window with one creature's attributes, health, mana, abilities and buffs.
 * ShowDialogAsync stores the creature and shows the window, and OnShowing then starts LoadData.
 * What the model holds is written at once, while abilities and buffs wait for asynchronous loads.
 * Each load carries the _version it started with and stops after an await if that number has moved
 * on, so an old showing cannot write over a newer one. The caller's task ends when the window
 * closes or another call replaces it.
 */
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.Game;

/// <summary>Everything about one creature, as it is at this moment of the battle.</summary>
public sealed class BattleCanvasObjectDetailsWindowController : UIWindow
{
    public const int AbilitySlots = 5;

    /// <summary>
    /// Static, so that a new dialog can end the wait of the previous one whichever instance showed
    /// it. Reset clears it at engine start, as static state may outlive a run.
    /// </summary>
    private static TaskCompletionSource<bool>? _taskCompletionSource;

    private BattleCreature _creature = null!;
    /// <summary>
    /// Number of the latest showing, raised by ShowDialogAsync and again by LoadData. A load whose
    /// own number differs is out of date.
    /// </summary>
    private int _version;

    public static IReadOnlyList<UnitAttributes> ShownAttributes { get; } =
    [
        Strength, Agility, Intellect, Luck, Power, AccuracyRate, CritRate, CritStrengthRate,
        Armor, PhysicalResistanceRate, MagicResistanceRate, EvasionRate, Initiative, TurnRealisationRate, MoveDistance, ManaRegenRate,
    ];

    /// <summary>Ends with true when the window is closed, and with false when another has replaced it.</summary>
    public Task<bool> ShowDialogAsync(BattleCreatureU creature)
    {
        // Must come before the field is overwritten, or the earlier caller would wait for ever. If
        // its window was closed already, the task has its result and this does nothing.
        _taskCompletionSource?.TrySetResult(false);
        _taskCompletionSource = new TaskCompletionSource<bool>();
        // The loads of the creature shown so far stop here, before the showing for this one starts a frame later.
        _version++;
        _creature = creature.BattleCreautre;
        Show();
        return _taskCompletionSource.Task;
    }

    /// <summary>The value, with an arrow if buffs have raised or lowered it.</summary>
    public static string GetAttributeTextValue(
        UnitAttributes attribute, IReadOnlyUnitAttributeSet? baseAttributes, FPFraction2_32 attributeValue)
    {
        var text = UnitAttribute.Format(attribute, attributeValue);
        // The base is compared with the current value: base 10 against 12 is below zero, so the
        // text turns green with an up arrow. Without base attributes the result is null and the
        // plain text is used.
        return baseAttributes?.GetValue(attribute).CompareTo(attributeValue) switch
        {
            > 0 => $"<color=orange>{text}↓</color>",
            < 0 => $"<color=green>{text}↑</color>",
            _ => text,
        };
    }

    protected override void Initialize()
    {
        Node.OnTap("Container/Back", Hide);
        SetAttributeButtons();
    }

    protected override void OnShowing() => LoadData().LogFailure();

    /// <summary>
    /// TrySetResult, because the task may have ended already; a second result is ignored.
    /// </summary>
    protected override void OnSetWindowNonActive() => _taskCompletionSource?.TrySetResult(true);

    [OnEngineStart]
    private static void Reset() => _taskCompletionSource = null;

    private void SetAttributeButtons()
    {
        // The button names and help keys are built from the enum names, so renaming a value breaks
        // the lookup of its button or text. CritStrengthRate has a key that differs from its name.
        var attributes = ShownAttributes
            .Select(shown => ($"{shown}Icon", shown == CritStrengthRate ? "Help.CriticalStrength" : $"Help.{shown}"));
        var roles = Enum.GetValues<HeroRole>().Select(role => ($"{role}", $"Help.{role}"));
        foreach (var (button, key) in attributes.Concat(roles))
        {
            Part<QuenButton>(button).Clicked.Add(() => AttributeButtonTapped(key));
        }
    }

    private static void AttributeButtonTapped(string key) => UIHelper.ShowMessage(GetText(key));

    private async Task LoadData()
    {
        // A showing for another creature ends the loads of this one that are still waiting for the server.
        var version = ++_version;
        LoadCreaturesData();
        await LoadAbilitiesAsync(version);
        if (IsCurrent(version))
        {
            await LoadDataCore(version);
        }
    }

    /// <summary>
    /// To be tested after each await, before anything in the window is touched.
    /// </summary>
    private bool IsCurrent(int version) => !IsDestroyed && version == _version;

    private void LoadCreaturesData()
    {
        var attributes = _creature.Attributes;
        BattlePortrait.Show(Part("Container/Icon"), _creature);
        Part<Label>("Name/Text").Text = UIHelper.GetCreatureTemplateName(_creature.TemplateId);
        Part<Label>("TotalPower").Text = $"{GetText("TotalPower")}: {(int)CreaturePower.CalculatePower(attributes, _creature.Level)}";
        foreach (var attribute in ShownAttributes)
        {
            Part<Label>($"{attribute}Value").Text =
                GetAttributeTextValue(attribute, _creature.BaseAttributes, attributes.GetValue(attribute));
        }

        Part<Label>("Health/Text").Text = $"{_creature.Health}/{(int)attributes.GetValue(MaxHP)}";
        Part<Image>("Health/Fill").Fill = _creature.Health / (float)attributes.GetValue(MaxHP);

        // Mana 25 with blocks of 10 gives 2.5 blocks: the first three images are active with fills
        // of 2.5, 1.5 and 0.5, and the fourth is hidden. A block size of zero avoids the division
        // and leaves one empty block.
        var blocks = BattleReadings.ManaBlockSize > 0 ? _creature.Mana / (float)BattleReadings.ManaBlockSize : 0;
        foreach (var (index, block) in Part("Container/Mana").Children.Index())
        {
            (block.Active, block.Require<Image>().Fill) = (index <= blocks, blocks - index);
        }

        HeroRoleHelper.SetRole(Part("Container"), _creature.TemplateId);
    }

    private async Task LoadAbilitiesAsync(int version)
    {
        var template = await Client.ObjectStorage.GetCreatureTemplateAsync(_creature.TemplateId);
        if (!IsCurrent(version) || template is null)
        {
            return;
        }

        var unlocked = template.AbilityVersions.Where(version => version.FromLevel <= _creature.Level)
            .Select(version => version.AbilityTypeId);
        // FortifyPosition takes no slot. With three abilities left, slots 4 and 5 are hidden, and
        // abilities beyond the fifth are not shown.
        var abilities = _creature.Abilities.Where(ability => ability.AbilityTypeId != AbilityTypeIds.FortifyPosition).ToList();
        for (var index = 0; index < AbilitySlots; index++)
        {
            var slot = Part($"Ability{index + 1}");
            slot.Active = index < abilities.Count;
            if (abilities.ElementAtOrDefault(index) is { } ability)
            {
                ShowAbility(slot, ability, unlocked.Contains(ability.AbilityTypeId));
            }
        }
    }

    private static void ShowAbility(Node slot, BattleAbility ability, bool isUnlocked)
    {
        var (icon, frame) = (slot.Require<Image>(), slot.Part<Image>("Frame"));
        icon.Sprite = CommonResourceLoader.GetCachedAbilityIconSprite(ability.AbilityTypeId);
        frame.Sprite = ability.AbilityTypeId.Frame();
        // An ability that the creature's level has not unlocked stays visible, in grey.
        icon.Color = frame.Color = isUnlocked ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1);
        // The slot is filled again at each showing, so its handler is set, not added, and a tap
        // describes the current ability.
        slot.Require<QuenButton>().Clicked.Set(async () =>
        {
            var description = await UITextHelper.GetBattleAbilityDescriptionAsync(ability);
            UIHelper.ShowMessage(description, UITextHelper.GetAbilityName(ability.AbilityTypeId));
        });
    }

    /// <summary>Lists the buffs in the cells of the last showing, each as its description arrives, and hides the cells left over.</summary>
    private async Task LoadDataCore(int version)
    {
        var cells = new CellPool(Part("Buffs/Scroll View/Viewport/Content"));
        cells.Take("UI/Prefabs/BattleDetailTextCell").Require<Label>().Text = GetText("CurrentBuffs");

        // The battle goes on behind the window, and may change the list while a description is on its way.
        foreach (var buff in _creature.Buffs.ToList())
        {
            // Fading on turn 7 during turn 5 leaves 2. It is null for a buff without an end, whose
            // turn counter is then hidden.
            var turnsLeft = buff.FadesOutOnTurn - _creature.Turn;
            var description = await UITextHelper.GetBattleBuffDescriptionAsync(buff);
            if (!IsCurrent(version))
            {
                // The cells are the newer showing's now, those left over included.
                return;
            }

            var cell = cells.Take("UI/Prefabs/BattleDetailCell");
            cell.Part<Image>("Icon").Sprite = CommonResourceLoader.GetCachedAbilityIconSprite(buff.SourceAbilityTypeId);
            cell.Part("Icon/Turns").Active = turnsLeft is not null;
            cell.Part<Label>("Icon/Turns/Text").Text = $"{turnsLeft}";
            cell.Find("Text")!.Require<Label>().Text = description;
        }

        // Reached after the last buff by the showing that is still current. A using statement
        // would also dispose the pool on the early return above.
        cells.Dispose();
    }
}
