/*
 * Builds a gallery of the kit's controls and judges it by pixels and by text fit. Gallery and
 * Content make the node tree, and Fill then writes texts and values into it by path, so the names
 * in both have to agree. The test moves the mouse over one button, presses another and locks a
 * third, and compares each with an untouched button in the same picture. LightnessOf and
 * Saturation do the measuring on points chosen by Sample.
 */
using Kelvaro2.Assets;
using SkiaSharp;
using static Kelvaro2.Engine.Ui;

namespace Kelvaro2.Journeys;

/// <summary>The kit's pieces side by side, as a window would compose them; the picture is saved as "kit".</summary>
public sealed class KitTests : GameTest
{
    /// <summary>
    /// Used for a tab and for the body text, so the overflow check at the end of the test meets a
    /// text that is long for its place.
    /// </summary>
    private const string LongName = "The long road past the northern pass and the old ferry";

    [Fact]
    public void Buttons_show_hover_pressed_and_locked_and_every_piece_fits_its_text()
    {
        var gallery = Scenes.Add(Canvas("Screen", 0, Gallery()));
        Fill(gallery);
        var (quiet, hovered, pressed, locked) =
            (gallery.Part("Quiet"), gallery.Part("Hovered"), gallery.Part("Pressed"), gallery.Part("Locked"));
        locked.Require<QuenButton>().Interactable = false;
        // A picture as large as the display makes one pixel equal one screen unit. Sample relies
        // on this when it turns a button's rectangle into pixel positions.
        Engine.Host.PictureSize = Display.Size;
        Engine.Send(InputEvent.Move(hovered.ScreenRect.Center));
        // The button needs some frames to take on its new look before the picture is taken.
        Engine.Frames(7);
        using (var picture = Engine.Host.Capture())
        {
            Save(picture);
            using var pixels = SKBitmap.FromImage(picture);
            // Both buttons are measured in the same picture and share style and width, so the
            // difference comes from the mouse alone. The margin of 5 % keeps tiny differences from
            // passing.
            Assert.True(LightnessOf(pixels, hovered) > LightnessOf(pixels, quiet) * 1.05f, "A button under the mouse brightens.");
            Assert.True(Saturation(pixels, locked) < Saturation(pixels, quiet) * 0.5f, "A locked button greys out.");
        }

        // The pointer leaves the hovered button and goes down on this one without a release, so
        // the next picture catches it while held. The saved picture was taken earlier and does not
        // show this state.
        Engine.Send(InputEvent.Move(pressed.ScreenRect.Center), InputEvent.Down(pressed.ScreenRect.Center));
        Engine.Frames(7);
        using (var picture = Engine.Host.Capture())
        {
            using var pixels = SKBitmap.FromImage(picture);
            Assert.True(LightnessOf(pixels, pressed) < LightnessOf(pixels, quiet) * 0.95f, "A pressed button darkens.");
        }

        // Labels that are not active in the scene are left out. Comparing paths rather than labels
        // makes a failure name the places that overflow.
        var overflowing = gallery.AllBelow<Label>().Where(label => label.Node.ActiveInScene && label.Overflows);
        Assert.Empty(overflowing.Select(label => label.Node.Path));
        // Lets the button go and runs a frame, so errors from the release are also among those
        // checked next.
        Engine.Send(InputEvent.Up(pressed.ScreenRect.Center));
        Engine.Frames();
        Assert.Empty(Engine.TakeErrors());
    }

    private static Node Gallery() => Group("Gallery", Kit.Backdrop(Place.Tavern), Group("UIElements", [.. Content(), Kit.Top(null)]));

    /// <summary>
    /// The names given here are the paths that Fill and the test look up. Renaming a piece means
    /// changing its entry there as well.
    /// </summary>
    private static IEnumerable<Node> Content() =>
    [
        Kit.Tabs(Kit.Tab("First", null, Glyph.Sword), Kit.Tab("Second", null, Glyph.Shield), Kit.Tab("Third", null)),
        Kit.Panel("Left",
                Column("Column", 16,
                    Kit.Heading("Heading").Height(48),
                    Kit.Body("Body").Height(80),
                    Kit.Input("Name", maxLength: 24),
                    Kit.Checkbox("Sound", null),
                    Kit.Slider("Volume"),
                    Kit.Bar("Progress", Palette.Confirm).Height(40),
                    Row("Buttons", 24,
                        Kit.Button("Quiet", null, width: 230),
                        Kit.Button("Hovered", null, width: 230),
                        Kit.Button("Pressed", null, width: 230),
                        Kit.Button("Locked", null, width: 230)).Height(Kit.ButtonHeight),
                    Row("Styles", 24,
                        Kit.Button("Confirm", null, ButtonStyle.Confirm),
                        Kit.Button("Refuse", null, ButtonStyle.Danger),
                        Kit.Button("Buy", Glyph.Crystal, null, ButtonStyle.Precious)).Height(Kit.ButtonHeight))
                .Fill(Kit.Margin))
            .Fill(Kit.Margin, 248, 760, 40),
        Kit.Panel("Right",
                Kit.GridList("Cells", Kit.CellSize, Kit.CellSize,
                    Kit.ItemCell("Gold", Kit.SpriteOf(ObjectTypes.CurrencyGold))
                        .Holding(Kit.Badge("News").Also(badge => badge.Active = true)),
                    Kit.ItemCell("Crystals", Kit.SpriteOf(ObjectTypes.CurrencyCrystalls)),
                    Kit.CreatureSlot("Slot"),
                    Kit.CreatureCell("Empty"))
                .SpanX(32, 32).Height(344).At(Anchor.Top, y: 32),
                Kit.List("Rows", Enumerable.Range(1, 6).Select(ListRow))
                .Fill(32, 392, 32, 200),
                Kit.Counter("Purse", ObjectTypes.CurrencyGold, 300).At(Anchor.Bottom, y: 112),
                Kit.Dropdown("Choice").SpanX(32, 32).At(Anchor.Bottom, y: 24))
            .Fill(1184, 248, Kit.Margin, 40),
    ];

    /// <summary>
    /// The number becomes part of the name, Row1 to Row6, which lets Fill give each row its own
    /// text.
    /// </summary>
    private static Node ListRow(int number) => Kit.Card($"Row{number}", Kit.Body("Text").Fill(24, 0, 24, 0)).Height(72);

    private static void Fill(Node gallery)
    {
        gallery.Part<Label>("Top/Title").Text = "The kit";
        // Row2 mixes Latin, Cyrillic and Korean letters, and the purse and gold amounts are long
        // numbers, so the fit is checked with more than short English words.
        foreach (var (path, text) in new[]
        {
            ("First/Text", "Heroes"), ("Second/Text", "Squads"), ("Third/Text", LongName), ("Heading", "A heading in the body's face"),
            ("Body", $"Body text that wraps onto a second line where the panel ends, as every description does. {LongName}."),
            ("Sound/Text", "Play sounds"), ("Quiet/Text", "Quiet"), ("Hovered/Text", "Hovered"), ("Pressed/Text", "Pressed"),
            ("Locked/Text", "Locked"), ("Confirm/Text", "Confirm"), ("Refuse/Text", "Refuse"), ("Buy/Text", "250"),
            ("Progress/Text", "320 / 500"), ("Gold/Amount/Text", "125000"), ("Crystals/Amount/Text", "30"),
            ("Purse/Text", "9,999,999"), ("News/Text", "3"), ("Row1/Text", "A list scrolls by wheel and drag"),
            ("Row2/Text", "Grüße · Привет · 안녕하세요"), ("Row3/Text", "Its bar shows that it can"), ("Row4/Text", "Row four"),
            ("Row5/Text", "Row five"), ("Row6/Text", "Row six"),
        })
        {
            gallery.Part<Label>(path).Text = text;
        }

        // Matches the text on the bar: 320 / 500 = 0.64.
        gallery.Part<Image>("Progress/Fill").Fill = 0.64f;
        gallery.Part<TextField>("Name").Text = "Ada of the Vale";
        gallery.Part<Toggle>("Sound").IsOn = true;
        gallery.Part<Slider>("Volume").Value = 0.7f;
        gallery.Part<Toggle>("First").IsOn = true;
        gallery.Part<Dropdown>("Choice").Options = ["English", "Русский", "한국어"];
    }

    /// <summary>
    /// Averages the three channels of each point and then all points, giving a value from 0 for
    /// black to 255 for white.
    /// </summary>
    private static float LightnessOf(SKBitmap pixels, Node button) =>
        Sample(pixels, button).Average(color => (color.Red + color.Green + color.Blue) / 3f);

    /// <summary>
    /// The distance between the strongest and the weakest channel, averaged over the points. A
    /// colour of 200, 150, 100 gives 100, and any pure grey gives 0, however light it is.
    /// </summary>
    private static float Saturation(SKBitmap pixels, Node button) =>
        (float)Sample(pixels, button).Average(color =>
            Math.Max(color.Red, Math.Max(color.Green, color.Blue)) - Math.Min(color.Red, Math.Min(color.Green, color.Blue)));

    // Points of the button's face, above and below its label, in picture pixels (y down).
    private static IEnumerable<SKColor> Sample(SKBitmap pixels, Node button)
    {
        var rect = button.ScreenRect;
        // Nine columns at tenths of the width, each at 12 % and 88 % of the height, make 18 points
        // that keep clear of the label in the middle. Screen positions count upwards from the
        // bottom, so y is taken from the display's height: on a button from 100 to 200, the lower
        // row lies at height 112.
        return Enumerable.Range(1, 9).SelectMany(i => new[] { 0.12f, 0.88f }.Select(height =>
            pixels.GetPixel((int)(rect.Min.X + rect.Size.X * i / 10), (int)(Display.Height - rect.Min.Y - rect.Size.Y * height))));
    }

    private static void Save(SKImage picture)
    {
        // Creates the folders if they are missing; a picture from an earlier run is overwritten.
        var folder = Directory.CreateDirectory(Path.Combine(GameDriver.RepositoryRoot(), "artifacts", "screens")).FullName;
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, "kit.png"), png.ToArray());
    }
}
