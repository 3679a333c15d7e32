/*
 * Builds templates and scenes without their window code, lays them out in a test engine and
 * collects what is wrong as lines of text. FaultsOf is the common path: it builds the roots,
 * passes each through FaultsOnScreen and adds the errors that the engine has logged meanwhile. The
 * test with planted faults runs the same path, and so proves that an empty list means something.
 * Help pages without text are left out of the main check and reported by a test of their own,
 * which skips instead of failing.
 */
using System.Text.RegularExpressions;
using Kelvaro2.Assets;

namespace Kelvaro2.Journeys;

/// <summary>Looks over every template, popup and scene as it is before any window's code has touched it.</summary>
public sealed partial class AssetCheck : IDisposable
{
    private const string MissingText = "Translation missing for";

    private readonly TestEngine _engine = new(typeof(Kit).Assembly, typeof(GlobalVariables).Assembly);

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_template_and_scene_has_its_sprites_and_texts_and_fits_the_screen(string language)
    {
        // The language has to be set before anything is built, since the texts are looked up for
        // it.
        CommonTypesSettings.Language = Language.GetByCode(language)!;
        var templates = ResourceStore.Entries.Where(entry => entry.Type == typeof(Node) && !LacksItsHelpText(entry.Path)).ToList();
        List<string> faults =
        [
            .. templates.SelectMany(template => FaultsOf(template.Path, () => [ResourceStore.CopyInert(template.Path)!])),
            .. Scenes.Names.SelectMany(scene => FaultsOf(scene, () => Scenes.BuildInert(scene))),
        ];
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_help_page_has_its_text()
    {
        var unwritten = ResourceStore.List(Popup.Folder).Where(LacksItsHelpText).ToList();
        Assert.SkipWhen(unwritten.Count > 0, $"Not written yet: {string.Join(", ", unwritten)}");
    }

    [Fact]
    public void Every_picture_that_a_text_names_exists()
    {
        var texts = Directory.GetFiles(Path.Combine(GameDriver.RepositoryRoot(), "src", "assets", "texts"), "*.txt")
            .Select(File.ReadAllText);
        var pictures = texts.SelectMany(text => SpriteTag().Matches(text)).Select(tag => tag.Groups[1].Value).Distinct().ToList();
        // Assert.All passes on an empty list, so a pattern that had stopped matching would go
        // unnoticed without this.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.True(ResourceStore.Contains(RichText.SpriteFolder + picture), picture));
    }

    [Fact]
    public void The_check_finds_each_kind_of_fault()
    {
        var faults = FaultsOf("Faulty", () =>
        [
            Ui.Group("Hidden",
                Ui.PictureOf("Lost", "Default/UI/NoSuchSprite"),
                Kit.Body("Unknown", "NoSuchKey").Inactive(),
                Kit.Body("Cramped", "Disconnected").Size(60, 20),
                Kit.Button("Far", "OK").At(Anchor.Right, -200))
            .AsView("Test"),
        ]);
        // Each planted fault must be reported exactly once. The unknown key sits on an inactive
        // label, so it is found only because inactive labels are searched for missing texts.
        Assert.All(["NoSuchSprite", "NoSuchKey", "Cramped", "Far"], name => Assert.Single(faults, fault => fault.Contains(name)));
    }

    [GeneratedRegex("<sprite name=\"(\\w+)\">")]
    private static partial Regex SpriteTag();

    /// <summary>
    /// The path without its folder is the key of the page's text, and an empty English text counts
    /// as not written.
    /// </summary>
    private static bool LacksItsHelpText(string path) =>
        path.StartsWith($"{Popup.Folder}Help_", StringComparison.Ordinal)
        && ResourceStore.Load<HelpPopup>(path) is not null
        && TranslationHelper.GetText(path[Popup.Folder.Length..], Language.English) == "";

    /// <summary>
    /// Components from the windows' own assembly count as logic, save the two kinds named here,
    /// which stay on the nodes.
    /// </summary>
    private static bool IsWindowLogic(Component component) =>
        component is not (QuenButton or TranslationController) && component.GetType().Assembly == typeof(UIWindow).Assembly;

    /// <summary>
    /// One unit of overhang on each side is forgiven. What lies in a scroll view may reach past the
    /// screen, since it can be scrolled to.
    /// </summary>
    private static bool IsOffScreen(Control control) =>
        control.Node.GetAbove<ScrollView>() is null
        && !(Display.Bounds.Contains(control.Node.ScreenRect.Min + Vector2.One)
            && Display.Bounds.Contains(control.Node.ScreenRect.Max - Vector2.One));

    private List<string> FaultsOf(string name, Func<List<Node>> build)
    {
        var roots = build().FindAll(root => root.GetBelow<Visual>(includeInactive: true) is not null);
        // The argument of Concat is evaluated before ToList runs the screens, so this call takes
        // the errors of the build, and the one below takes those of the screens.
        var faults = roots.SelectMany(FaultsOnScreen).Concat(_engine.TakeErrors()).ToList();
        return [.. faults.Concat(_engine.TakeErrors()).Select(fault => $"{name}: {fault}")];
    }

    private List<string> FaultsOnScreen(Node root)
    {
        // Window logic goes before the first frame, so that it gets no frame in which to change
        // the template.
        root.AllBelow<Component>(includeInactive: true).FindAll(IsWindowLogic).ForEach(logic => logic.Remove());
        _engine.Frames();

        // Sheets that start hidden are switched on, or their contents would be missing from the
        // checks of active labels and controls.
        root.AllBelow<Sheet>(includeInactive: true).ForEach(sheet => sheet.Node.Active = true);
        var screen = Scenes.Add(root.GetBelow<UiCanvas>(includeInactive: true) is null ? Ui.Canvas("Screen", 0, root) : root);
        _engine.Frames(3);
        List<string> faults =
        [
            .. root.AllBelow<Label>(includeInactive: true).Where(label => label.Text.Contains(MissingText)).Select(label => label.Text),
            .. root.AllBelow<Label>().Where(label => label.Text != "" && label.Overflows).Select(label => $"'{label.Node}' overflows"),
            .. root.AllBelow<Control>().Where(IsOffScreen).Select(control => $"'{control.Node}' is off the screen"),
        ];
        // The faults are plain strings by now, so the screen can go at once and leave the next
        // root to be measured alone.
        screen.DestroyNow();
        return faults;
    }
}
