/*
 * Exercises the creature and scroll pickers, the creature details popup, and the rows of
 * attributes and roles in the details, glossary and battle windows. Popups are opened by direct
 * calls on the UI thread of a running game and then worked by taps, while their answers or results
 * gather in lists whose order is checked at the end. Cramped measures the layout of role rows, and
 * LooksOf samples screen colours to see how a row reacts to the mouse.
 */
namespace Kelvaro2.Journeys;

public sealed class CreaturePopupTests
{
    [Fact]
    public async Task The_picker_answers_exactly_once_with_a_choice_or_with_nothing()
    {
        await using var game = await Journey.Connected();
        List<object?> answers = [];
        // The listener is attached before the picker opens, so that no answer can be missed.
        Task Open(Action<HeroesPopUp> open, Action<HeroesPopUp> listen) => game.Do(() =>
        {
            var picker = UIHelper.HeroesPopUp;
            listen(picker);
            open(picker);
        });
        void ForCreature(HeroesPopUp picker) => picker.OnCreatureSelected += answer => answers.Add(answer.CreatureData);
        // Waits until the picker is gone, as the next step opens it again.
        async Task CloseWith(string button)
        {
            await game.Tap(button);
            await game.SeesNo("SetHeroesPopUp");
        }

        // With nothing to list, Select still has to close the picker and answer with null.
        await Open(picker => picker.OnSetWindowActiveWithData([]), ForCreature);
        await game.Sees("NoData");
        await game.Snap("picker-empty");
        await CloseWith("Select");

        await Open(picker => picker.OnSetWindowActive([], showLock: true), ForCreature);
        // This cell is selected but not confirmed, so leaving by Back must answer null.
        await game.Tap("HeroCell");
        await CloseWith("Back");

        await Open(
            picker => picker.OnSetWindowActive(scrollsToExclude: []),
            picker => picker.OnScrollSelected += answer => answers.Add(answer.SpellData?.AbilityTypeId));
        await game.Tap("ScrollCell[0]");
        await game.Snap("picker-scrolls");
        // The first tap selected the scroll; a second tap on the same cell confirms it and closes
        // the picker.
        await CloseWith("ScrollCell[0]");

        await game.Do(() =>
        {
            var picker = UIHelper.MultipleHeroesPopUp;
            picker.OnCreaturesSelected += answer => answers.Add(answer.CreaturesData);
            picker.OnSetWindowActive([], [], selectionLimit: 2, showLock: false);
        });
        Assert.Equal("Choose", await game.TextOf("SetMulitpleHeroesPopUp/Select"));
        await game.Sees("SetMulitpleHeroesPopUp/NoData");
        await game.Snap("picker-several-empty");
        await game.Tap("SetMulitpleHeroesPopUp/Back");
        await game.SeesNo("SetMulitpleHeroesPopUp");

        // Four openings give four answers in order. No handler is removed here, so one that
        // outlived its opening would add further entries.
        Assert.Equal([null, null, AbilityTypeIds.Healing, null], answers);
    }

    [Fact]
    public async Task A_partly_filled_mana_block_shows_after_a_creature_with_less_mana()
    {
        await using var game = await Journey.Start();
        var fills = await game.Read(() =>
        {
            var bar = UIHelper.ManageCreaturePopUp.Node.Part("Mana");
            // Showing less mana first leaves the bar with one block, and the next call must bring
            // up the others: 2.5 gives two full blocks and one half filled.
            ManageCreaturePopUp.ShowMana(bar, 1);
            ManageCreaturePopUp.ShowMana(bar, 2.5f);
            return bar.Children.Where(block => block.Active).Select(block => block.Require<Image>().Fill).ToList();
        });

        Assert.Equal([1, 1, 0.5f], fills);
    }

    [Fact]
    public async Task A_second_opening_of_the_details_takes_over_from_the_first()
    {
        await using var game = await Journey.Connected();
        List<bool> results = [];
        // The task ends only when its opening of the popup is over, so it is left running;
        // awaiting it here would block the test.
        Task Open(CreatureTemplateIds template) => game.Do(() => Watch(template).Forget());
        async Task Watch(CreatureTemplateIds template) =>
            results.Add(await UIHelper.ManageCreaturePopUp.OnSetWindowActive(game.Creature(template), ManageCreaturePopupMode.Preview));

        await Open(CreatureTemplateIds.ElfArcherAmeria);
        await game.Sees("Creatures/ElfArcherAmeria");
        await Open(CreatureTemplateIds.HumanWarriorAlan);
        await game.Sees("Creatures/HumanWarriorAlan");
        // Hiding the first popup in the visible list must leave the second creature on show and
        // its task pending, so the list holds just the false of the opening that was replaced.
        await game.Do(() => Popup.Visible[0].Hide(instant: true));
        await game.Frames(5);
        await game.Sees("Creatures/HumanWarriorAlan");
        Assert.Equal([false], results);

        await game.Tap("Top/Back");
        await game.SeesNo("CreatureCamera");
        // Leaving by Back completes the second opening with true.
        Assert.Equal([false, true], results);
    }

    [Fact]
    public async Task Rows_of_attributes_and_roles_look_pressable_only_in_the_battle_where_a_tap_explains_them()
    {
        await using (var game = await Journey.Connected())
        {
            // The popup's task lasts as long as the popup is open, so failures are logged instead
            // of the task being awaited.
            await game.Do(() => UIHelper.ManageCreaturePopUp.OnSetWindowActive(game.Client.Inventory.GetCreatures().First(),
                ManageCreaturePopupMode.Preview).LogFailure());
            await game.Sees("ManageCreaturePopUp/Ability1");
            await game.SeesNo("ManageCreaturePopUp/Container/Overlay");
            foreach (var row in new[] { "ManageCreaturePopUp/ArmorIcon", "ManageCreaturePopUp/Roles/Tank" })
            {
                var (quiet, hovered, pressed) = await LooksOf(game, row);
                // Outside a battle the three readings must be exactly equal, as these rows do not
                // react.
                Assert.True(hovered == quiet && pressed == quiet, $"{row} reads {quiet}, {hovered} under the mouse and {pressed} pressed.");
            }
        }

        await using (var game = await Journey.InAdventure())
        {
            await game.Do(() => Journey.Grid.ShowBattleObjectDetailsWindow(Journey.Grid.Objects.OfType<BattleCreatureU>().First())
                .LogFailure());
            foreach (var (row, help) in new[] { ("ObjectDetailsWindow/ArmorIcon", "Help.Armor"), ("ObjectDetailsWindow/Roles/Tank", "Help.Tank") })
            {
                var (quiet, hovered, pressed) = await LooksOf(game, row);
                // Hovering must lighten the emblem by more than 5 percent and pressing must darken
                // it by as much: from 0.40, above 0.42 and below 0.38.
                Assert.True(
                    hovered > quiet * 1.05f && pressed < quiet * 0.95f, $"{row} reads {quiet}, {hovered} under the mouse and {pressed} pressed.");
                await game.Tap(row);
                // The message is expected without markup, so the help text is stripped before it
                // is compared.
                await game.Dismiss(await game.Read(() => RichText.Strip(TranslationHelper.GetText(help))));
            }
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public async Task Every_role_name_stands_at_full_size_a_gap_before_its_marks_wherever_roles_are_rated(string language)
    {
        // Findings from the three windows are gathered and reported together, so one cramped name
        // does not hide the others.
        List<string> cramped = [];
        Task Speak(Journey game) => game.Do(() => CommonTypesSettings.Language = Language.GetByCode(language)!);
        await using (var game = await Journey.Connected())
        {
            await Speak(game);
            await game.Do(() => UIHelper.ManageCreaturePopUp.OnSetWindowActive(game.Client.Inventory.GetCreatures().First(),
                ManageCreaturePopupMode.Preview).LogFailure());
            await game.Sees("ManageCreaturePopUp/Ability1");
            cramped.AddRange(await Cramped(game, "ManageCreaturePopUp/Roles"));
            await game.Tap("Top/Back");
            await game.SeesNo("CreatureCamera");

            await game.Await(() => UIHelper.GetPopup<GlossaryHeroPopUp>("GlossaryHeroPopUp").OnSetWindowActive(
                CreatureTemplateIds.ElfArcherAmeria));
            cramped.AddRange(await Cramped(game, "GlossaryHeroPopUp/Roles"));
        }

        // The language is set while the game is being arranged, ahead of opening the window to be
        // measured.
        await using (var game = await Journey.InAdventure(arrange: Speak))
        {
            await game.Do(() => Journey.Grid.ShowBattleObjectDetailsWindow(Journey.Grid.Objects.OfType<BattleCreatureU>().First())
                .LogFailure());
            cramped.AddRange(await Cramped(game, "ObjectDetailsWindow/Roles"));
        }

        Assert.True(cramped.Count == 0, string.Join(Environment.NewLine, cramped));
    }

    /// <summary>The role names whose text does not fit its rectangle unshrunk, or whose rectangle runs up to the first mark.</summary>
    private static async Task<List<string>> Cramped(Journey game, string roles)
    {
        const float Gap = 12;
        List<string> cramped = [];
        // The names of the enum double as node names, both for the row and for its pips.
        foreach (var role in Enum.GetValues<HeroRole>())
        {
            var (name, mark) = (await game.Sees($"{roles}/{role}/Caption"), await game.Sees($"{roles}/{role}/Pips/{role}_1"));
            var (text, width, room, ends, next) = await game.Read(() =>
                (name.Require<Label>().Text, name.Require<Label>().PreferredWidth, name.Width, name.ScreenRect.Max.X, mark.ScreenRect.X));
            // Half a unit is allowed for rounding, so a text of 100.4 fits a room of 100. A name
            // ending at 200 needs its first mark at 212 or later. The two tests use different
            // measures, node widths and screen positions, and must not be mixed.
            if (width > room + 0.5f || ends + Gap > next)
            {
                cramped.Add($"{roles}: \"{text}\" takes {width} of {room} and ends at {ends}, its first mark starts at {next}");
            }
        }

        return cramped;
    }

    /// <summary>How light a row's emblem is on screen as it is, with the mouse over it and held down on it; the mouse then leaves.</summary>
    private static async Task<(float Quiet, float Hovered, float Pressed)> LooksOf(Journey game, string row)
    {
        var emblem = await game.Sees($"{row}/Emblem");
        var rect = await game.Read(() => emblem.ScreenRect);
        // A grid of 9 by 9 points at tenths of the emblem, from 0.1 to 0.9, keeps the samples off
        // its edges.
        var points = Enumerable.Range(1, 9).SelectMany(x => Enumerable.Range(1, 9).Select(y =>
            rect.Min + rect.Size * new Vector2(x / 10f, y / 10f))).ToList();
        async Task<float> Lightness()
        {
            // Input takes effect over the following frames, so the colours are read after a short
            // wait.
            await game.Frames(3);
            return Journey.Lightness(await game.ColourAt(points));
        }

        var quiet = await Lightness();
        await game.Do(() => InputState.Inject(InputEvent.Move(rect.Center)));
        var hovered = await Lightness();
        await game.Do(() => InputState.Inject(InputEvent.Down(rect.Center)));
        var pressed = await Lightness();
        // The button is released away from the row, so that the press does not end as a tap that
        // opens its help.
        await game.Do(() => InputState.Inject(InputEvent.Up(Vector2.One)));
        await game.Do(() => InputState.Inject(InputEvent.Move(Vector2.One)));
        await game.Frames(3);
        return (quiet, hovered, pressed);
    }
}
