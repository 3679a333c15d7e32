/*
 * Builds four popups and one list cell as trees of nodes. The Popup and Resource attributes carry
 * the name or path of each tree. Volume makes rows for the menu, Field and TickField for the login
 * form; all three name children after the row or its arguments, so renaming a row renames parts of
 * it too.
 */
namespace Kelvaro2.Assets;

/// <summary>The settings menu, the account popup, the story's pages and the second level of the help.</summary>
internal static class StartPopups
{
    /// <summary>
    /// A help cell is this wide and the dialog 116 wider: 1396, less the list's insets of 48 on
    /// both sides, leaves 1300 for the cell.
    /// </summary>
    private const float HelpCellWidth = 1280;

    [Popup("Menu")]
    private static Node Menu() =>
        Kit.FittedDialog<MenuUI>("Menu", 900, "Menu.Title",
            Column("Window", 20,
                Volume("Music", Glyph.Note),
                Volume("Sound", Glyph.Speaker),
                Kit.Dropdown("Language").Height(80),
                Kit.Well("Account", Kit.Icon("Icon", Glyph.Person, 52).At(Anchor.Left, 20), Kit.Body("Text").Fill(88, 4, 88, 4)).Height(80),
                Kit.Caption("Id").Height(36).Inactive(),
                Row("Buttons", 32,
                    Kit.Button("Exit", Glyph.Door, null, ButtonStyle.Danger),
                    Kit.Button("Back", "Menu.Resume", ButtonStyle.Confirm, 340))
                .Height(Kit.ButtonHeight + 16).Align(Anchor.Bottom)))
        .With<QuitWindow>();

    /// <summary>
    /// The password input is masked after its row is built. It is found as PasswordValue, a name
    /// that Field makes from "Password", so the two must change together.
    /// </summary>
    [Popup("LoginWindowPopUp")]
    private static Node Login() =>
        Kit.FittedDialog<LoginWindowPopUp>("LoginWindowPopUp", 1120, "Login.Title",
            Row("Tabs", Kit.Gap,
                Kit.Tab("Mail", "Login.Email", Glyph.Letter, 320),
                Kit.Tab("Facebook", "Login.Facebook", Glyph.Allies, 320),
                Kit.Tab("Google", "Login.Google", Glyph.Play, 320))
            .With<ToggleGroup>().Height(80),
            Column("Form", Kit.Gap,
                Field("Username", 24),
                Field("Email", 254),
                Field("Password", 128).Also(row => row.Part<TextField>("PasswordValue").IsPassword = true),
                TickField("NoticeTickField", "Notice", "Login.Notice"),
                TickField("HaveAccountTickField", "Text", "Login.HaveAccount")),
            Group("Buttons",
                Kit.Button("ForgotPassword", "Login.ForgotPassword", width: 392).At(Anchor.Left).Inactive(),
                Kit.Button("Proceed", "Login.Proceed", ButtonStyle.Confirm, 392))
            .Height(Kit.ButtonHeight),
            Kit.Close().Floating());

    /// <summary>
    /// Frame and Label have the same span, height and offset, so that the text lies on the frame
    /// yet has an opacity of its own.
    /// </summary>
    [Popup("StoryPopup")]
    private static Node StoryPages() =>
        Group("StoryPopup",
            Plate("Container", Palette.Backdrop,
                Picture("Image", null).With<OpacityGroup>(),
                Kit.Panel("Frame").SpanX(Kit.Margin, Kit.Margin).Height(200).At(Anchor.Bottom, y: 24),
                Group("Label",
                    Kit.Words("Text", null, Styles.Body with { Font = FontFace.Serif, Size = 38, Align = Anchor.Left })
                        .Fill(56, 20, 340, 20))
                .With<OpacityGroup>().SpanX(Kit.Margin, Kit.Margin).Height(200).At(Anchor.Bottom, y: 24),
                Kit.Button("Next", "Story.Next", ButtonStyle.Confirm, 260).At(Anchor.BottomRight, 96, 60),
                Kit.Button("Skip", Glyph.Forward, "Story.Skip", width: 260).At(Anchor.TopRight, Kit.Margin, 40)))
        .With<Popup>().With<StoryPopUp>();

    [Popup("Help_Secondary")]
    private static Node SecondaryHelp() =>
        Kit.Dialog<SecondaryUIHelp>("Help_Secondary", HelpCellWidth + 116, 900,
            Kit.List("Main").Fill(48, 88, 48, 48),
            Kit.Ribbon("SecondaryHelp.Title"),
            Kit.Close());

    /// <summary>
    /// The text ends at 40 + 1280 - 144 = 1176 and the arrow starts at 1280 - 32 - 48 = 1200, so
    /// they stay 24 apart.
    /// </summary>
    [Resource("Default/UI/Prefabs/HelpCell")]
    private static Node HelpCell() =>
        Group("HelpCell",
            Kit.Card("Button").Pressable(),
            Kit.Body("Text").Align(Anchor.Left).Width(HelpCellWidth - 144).At(Anchor.Left, 40).SpanY(16, 16),
            Kit.Icon("Arrow", Glyph.Next, 48).At(Anchor.Right, 32))
        .Size(HelpCellWidth, 140);

    /// <summary>
    /// The caption's 44 and the slider's 64 fill the height of 108 exactly, so a change to one
    /// needs a change to the others.
    /// </summary>
    private static Node Volume(string name, Glyph glyph) =>
        Group(name,
            Kit.Icon("Icon", glyph, 80).At(Anchor.Left),
            Kit.Body($"{name}Value").Align(Anchor.Left).SpanX(120).Height(44).At(Anchor.Top),
            Group($"{name}SliderBox", Kit.Slider("Slider").With<Slider>(slider => (slider.Max, slider.WholeNumbers) = (100, true)))
                .SpanX(96).Height(64).At(Anchor.Bottom))
        .Height(108);

    /// <summary>
    /// "Email" gives the label EmailLabel with the key Login.Email, and the input EmailValue, which
    /// starts at 240, 10 past the label's end.
    /// </summary>
    private static Node Field(string name, int maxLength) =>
        Group(name,
            Kit.Body($"{name}Label", $"Login.{name}").Align(Anchor.Left).Width(230).At(Anchor.Left),
            Kit.Input($"{name}Value", maxLength: maxLength).SpanX(240))
        .Height(80);

    /// <summary>
    /// The tick is inset by (56 - 52) / 2 = 2, hence 242, to sit in the middle of the box. The
    /// whole row takes the press, not just the box.
    /// </summary>
    private static Node TickField(string name, string label, string key) =>
        Group(name,
            Kit.Well("Box").Size(56).At(Anchor.Left, 240),
            Kit.Icon("Tick", Glyph.Check, 52).At(Anchor.Left, 242).Inactive(),
            Kit.Body(label, key).Align(Anchor.Left).Fill(312, 0, 0, 0))
        .Height(60).Pressable();
}
