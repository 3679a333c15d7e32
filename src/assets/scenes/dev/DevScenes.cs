/*
 * Builds the developer scenes in code: a method marked with Scene returns the root nodes, with a
 * controller hung on the canvas or stage interface through With. No control is handed to a
 * controller here; node names tell the controls apart, so a rename needs a look at the controller
 * too. The private methods at the end shorten the calls to Kit and write plain words through
 * Saying. StatusPanel is no scene of its own but a canvas for battle scenes to include.
 */
namespace Kelvaro2.Assets;

/// <summary>The scenes that only developers see. Their words are not translated.</summary>
public static class DevScenes
{
    /// <summary>
    /// Constants, because an attribute argument must be one. Names uses the same constants, so the
    /// list and the scenes can't differ in spelling.
    /// </summary>
    private const string Options = "DevStartOptions";
    private const string Sandbox = "BattleTest";
    private const string Seeding = "TestStart";
    private const string Sample = "SampleScene";
    private const string Viewer = "AbilityTestingScheme";

    /// <summary>
    /// Built once, by hand: a new scene needs an entry here besides its method.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [Options, Sandbox, Seeding, Sample, Viewer];

    /// <summary>The status panel that every battle scene carries, and that shows itself in sandbox battles.</summary>
    internal static Node StatusPanel() =>
        Canvas("DevOptions", 50,
            Kit.IconButton("btnOpenSettings", Glyph.Flask, 80).At(Anchor.TopRight, 24, 136),
            Plate("Container", Palette.Backdrop.WithAlpha(0.3f),
                Kit.Panel("Window",
                    Choice("ddStatusEffect", BattleDevOptionsController.Offered.Select(effect => $"{effect}")).Place(40, 40, 440, 72),
                    Button("btnAddStatusEffect", "Add", ButtonStyle.Confirm, 208).At(Anchor.BottomLeft, 40, 36),
                    Button("btnRemoveStatusEffect", "Remove", width: 208).At(Anchor.BottomRight, 40, 36))
                .Size(520, 264).At(Anchor.TopRight, 24, 136)))
        .With<BattleDevOptionsController>();

    /// <summary>
    /// The rows stand 96 apart, at 288, 384, 480 and 576. They are children of the canvas and not
    /// of the panel, so moving the panel leaves them behind. Auto is added after the named
    /// landscapes, which keeps the names at the same positions as in the sandbox's list.
    /// </summary>
    [Scene(Options)]
    private static Node[] StartOptions() =>
    [
        Canvas("Canvas", 0,
            Kit.Backdrop(Place.Armoury),
            Kit.Panel("Panel", Kit.Ribbon().Saying("Developer options")).Place(460, 180, 1000, 760),
            Caption("Environment").Place(520, 288, 400, 72),
            Choice("ddLandscape", [.. LandscapeOptions.Names, LandscapeOptions.Auto]).Place(940, 288, 460, 72),
            Caption("Store in effect").Place(520, 384, 400, 72),
            Kit.Body("lblCurrentStore").Align(Anchor.Left).Place(960, 384, 440, 72),
            Caption("Store to report").Place(520, 480, 400, 72),
            Kit.Dropdown("ddStore").Place(940, 480, 460, 72),
            Caption("Frames a second").Place(520, 576, 400, 72),
            Number("vTargetFPS", "60").Place(940, 576, 460, 72),
            Kit.Checkbox("cbStatCanvas", null).Saying("Show the statistics overlay").Place(520, 680, 880, 64),
            Button("btnStartTestBattle", "Sandbox battle").Place(520, 808, 424, 88),
            Button("btnBackToStart", "Apply and go back", ButtonStyle.Confirm).Place(976, 808, 424, 88))
        .With<DevStartOptionsSceneController>(),
    ];

    /// <summary>
    /// The columns are 16 apart and run from 48 to 1872. Rarity and Squad share one, 332 + 16 + 452
    /// = 800 high like the others. Choice fills the landscape list before index 2 is set, so the
    /// names must reach that far. Blocker comes last so that it lies over the controls.
    /// </summary>
    [Scene(Sandbox)]
    private static Node[] BattleBuilder() =>
    [
        Canvas("Canvas", 0,
            Kit.Backdrop(Place.Arena),
            Text("Title", "Sandbox battle", Styles.Title).Align(Anchor.Left).Place(48, 24, 480, 88),
            Text("Hint", "Tap to add, hold to clear", Styles.Strong).Place(540, 24, 480, 88),
            Choice("ddLandscape", LandscapeOptions.Names).With<Dropdown>(list => list.SetSilently(2)).Place(1572, 32, 300, 72),
            Items("PossibleTemplatesList", "Creatures", 60).Place(48, 136, 360, 800),
            Items("SelectedRarity", "Rarity", 52).Place(424, 136, 400, 332),
            Items("SelectedTemplatesList", "Squad", 52).Place(424, 484, 400, 452),
            Items("HeroAffinityList", "Hero", 68).Place(840, 136, 296, 800),
            Items("HeroAbilitiesList", "Abilities", 80).Place(1152, 136, 416, 800),
            Items("HeroSpellsList", "Spells", 80).Place(1584, 136, 288, 800),
            Text("Level", "Level of the next creature", Styles.Strong with { Size = 26 }).Place(48, 960, 360, 80),
            Number("LevelInput", "1").Place(424, 960, 160, 80),
            Kit.Checkbox("ControlAICB", null).Saying("Move the enemy too").Place(840, 968, 520, 64),
            Button("StartBattleButton", "Start the battle", ButtonStyle.Confirm).Place(1472, 956, 400, 88),
            Plate("Blocker", Palette.Backdrop.WithAlpha(0.7f), Kit.Icon("Spinner", Glyph.Gear, 120).With<Spin>()))
        .With<BattleTestSceneController>(),
    ];

    /// <summary>
    /// Here StartBattle names the canvas, while in the sample scene it names the button. The
    /// behaviour is passed as an instance because its LoadScene flag has to be set.
    /// </summary>
    [Scene(Seeding)]
    private static Node[] TestAccount() =>
    [
        OneButton("StartBattle", Place.Treasury, "Test account",
            "Registers a new player with every creature and plenty of everything.", "Start")
            .With(new TestStart { LoadScene = true }),
    ];

    [Scene(Sample)]
    private static Node[] SampleBattle() =>
    [
        OneButton("Canvas", Place.Wilds, "Sample battle", "Sends three new archers into the ninth level of the adventure.", "StartBattle")
            .With<SampleSceneBehavior>(),
    ];

    [Scene(Viewer)]
    private static Node[] EffectViewer()
    {
        var stage = new Meadow().Build();
        var camera = stage.Part("Camera");
        // Puts the camera 64 behind a point 5 above the stage, against its own direction, so that
        // it looks at that point. With the stage at 0 and a forward of (0, 0, 1) this gives (0, 5,
        // -64).
        camera.Position = stage.Position + new Vector3(0, 5, 0) - camera.Forward * 64;
        return
        [
            stage,
            new Node("UnitLocation").At(stage.Position).Turned(0, 60, 0),
            Canvas("Canvas", 0,
                Items("ModelList", "Models", 60).Place(32, 32, 400, 1016),
                Items("AbilityList", "Effects", 60).Place(1428, 32, 460, 1016))
            .With<AbilityTestingSchemeController>(),
        ];
    }

    /// <summary>
    /// The button hangs on the canvas, 120 below the centre, in the 160 that the explanation leaves
    /// free at the foot of the panel. Its name varies, its caption doesn't.
    /// </summary>
    private static Node OneButton(string canvas, Place place, string title, string explanation, string button) =>
        Canvas(canvas, 0,
            Kit.Backdrop(place),
            Kit.Panel("Panel", Kit.Ribbon().Saying(title), Text("Explanation", explanation, Styles.Body).Fill(64, 88, 64, 160))
                .Size(900, 420),
            Button(button, "Start", ButtonStyle.Confirm).At(Anchor.Center, y: -120));

    private static Node Items(string name, string heading, float itemHeight)
    {
        // A pattern for the rows, inactive so that it doesn't show as an empty entry.
        var sample = Kit.Card("Sample", Text("Text", "", Styles.Small with { Size = 24 }).Fill(8, 2, 8, 4)).Height(itemHeight).Pressable();
        var list = Scroll(name, Column("Content", 8, sample.Inactive()).Pad(0, 0, 16, 0)).With(new Image { Sprite = Skins.Panel });
        // The 72 leaves room for the heading, which is 56 high and starts at 16. The heading
        // belongs to the list and not to Content, so it stays put while the rows scroll.
        list.Part("Viewport").Fill(20, 72, 12, 20);
        return list.Holding(Text("Heading", heading, Styles.Heading).Height(56).At(Anchor.Top, y: 16));
    }

    /// <summary>
    /// Kit gets null for its text, and Saying writes the words straight into the label.
    /// </summary>
    private static Node Button(string name, string text, ButtonStyle style = ButtonStyle.Quiet, float width = 300) =>
        Kit.Button(name, null, style, width).Saying(text);

    private static Node Caption(string text) => Text(text, text, Styles.Body with { Color = Palette.Muted, Align = Anchor.Left });

    /// <summary>
    /// The options are copied into the dropdown, so a lazy query may be passed.
    /// </summary>
    private static Node Choice(string name, IEnumerable<string> options) =>
        Kit.Dropdown(name).With<Dropdown>(list => list.Options = [.. options]);

    private static Node Number(string name, string text) => Kit.Input(name, maxLength: 4).With<TextField>(field => field.Text = text);

    /// <summary>
    /// Needs a part named Text that carries a Label; returns the node for chaining.
    /// </summary>
    private static Node Saying(this Node node, string text) => node.Also(self => self.Part<Label>("Text").Text = text);
}
