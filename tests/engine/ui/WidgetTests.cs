using static Kelvaro2.Engine.Ui;

namespace Kelvaro2.Engine.Tests;

public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void A_toggle_group_has_at_most_one_on_and_code_may_leave_it_with_none()
    {
        Node Tab(string name) => Group(name, Group("Checkmark")).With<Toggle>(tab => tab.Changed.Add(on => Heard.Add($"{name} {on}")));
        var tabs = Show(Row("Tabs", 0, Tab("A"), Tab("B")).With<ToggleGroup>()).Part<ToggleGroup>("Tabs");
        var (a, b) = (tabs.Part<Toggle>("A"), tabs.Part<Toggle>("B"));
        Assert.Null(tabs.Selected);

        a.IsOn = true;
        a.IsOn = false;
        a.IsOn = true;
        AssertHeard("A True", "A False", "A True");

        Engine.Click(b.Node);
        Engine.Click(b.Node);
        AssertHeard("A False", "B True");
        Assert.Equal((false, true), (a.Part("Checkmark").Active, b.Part("Checkmark").Active));

        a.Group = null;
        a.IsOn = true;
        AssertHeard("A True");
    }

    [Fact]
    public void A_slider_rounds_clamps_and_reports_changes()
    {
        var template = Group("Slider", Plate("Fill", Color.Red), Group("Handle").Size(20)).Size(1000, 40).At(Anchor.BottomLeft);
        var slider = Show(template.With(new Slider { Max = 10, WholeNumbers = true })).Part<Slider>("Slider");
        slider.Changed.Add(value => Heard.Add($"{value}"));

        Engine.Send(Gestures.Click(new Vector2(720, 20)));
        Assert.Equal((0.7f, 700), (slider.Part<Image>("Fill").Fill, MathF.Round(slider.Part("Handle").Position.X)));
        slider.Value = 99;
        slider.Max = 3;

        AssertHeard("7", "10", "3");
    }

    [Fact]
    public void A_dropdown_opens_chooses_and_closes()
    {
        var template = Group("Language", Text("Label")).Size(400, 80).With(new Dropdown { Options = ["one", "two", "three"] });
        var dropdown = Show(template).Part<Dropdown>("Language");
        dropdown.Changed.Add(index => Heard.Add($"{index}"));

        dropdown.SetSilently(1);
        Engine.Click(dropdown.Node);
        Engine.Click(Scenes.Search("Option 2")!);

        AssertHeard("2");
        Assert.Equal("three", dropdown.Part<Label>("Label").Text);
        Assert.Null(Scenes.Search("Option 2"));
    }

    [Fact]
    public void A_text_field_edits_whole_characters_within_its_limit()
    {
        var field = ShowField();
        field.MaxLength = 6;
        Engine.Click(field.Node);

        Engine.Send(InputEvent.Typed("a😀bc"));
        Engine.Send(InputEvent.KeyDown(Key.Left), InputEvent.KeyDown(Key.Left), InputEvent.KeyDown(Key.Backspace));
        Assert.Equal("abc", field.Text);

        Engine.Send(InputEvent.KeyDown(Key.End, shift: true), InputEvent.KeyDown(Key.Cut));
        Assert.Equal(("a", "bc"), (field.Text, Engine.Host.Clipboard));

        Engine.Host.Clipboard = "1\r\n23456789";
        Engine.Send(InputEvent.KeyDown(Key.Home), InputEvent.KeyDown(Key.Paste));
        Assert.Equal("12345a", field.Text);
        Assert.False(field.Part("Placeholder").Active);
    }

    [Fact]
    public void A_password_is_neither_shown_nor_copied()
    {
        var field = ShowField();
        field.IsPassword = true;
        field.Focus();

        Engine.Send(InputEvent.Typed("abc"), InputEvent.KeyDown(Key.SelectAll), InputEvent.KeyDown(Key.Copy));

        Assert.Equal(("abc", "•••", ""), (field.Text, field.Part<Label>("Text").Text, Engine.Host.Clipboard));
    }

    [Fact]
    public void Editing_ends_before_the_click_that_takes_the_focus()
    {
        var field = ShowField();
        var ok = Show(Group("Ok").Place(0, 0, 100, 100).With<Button>(button => button.Clicked.Add(Note("clicked")))).Part("Ok");
        field.Selected.Add(Note("selected"));
        field.Deselected.Add(Note("deselected"));
        field.Changed.Add(text => Heard.Add($"changed {text}"));
        field.EditEnded.Add(text => Heard.Add($"ended {text}"));

        Engine.Click(field.Node);
        field.Text = "5";
        Engine.Click(ok);
        Engine.Send(InputEvent.Typed("lost"));

        AssertHeard("selected", "changed 5", "ended 5", "deselected", "clicked");
    }

    private static TextField ShowField() =>
        Show(Group("Field", Text("Text"), Text("Placeholder", "Name")).Size(400, 80).With<TextField>()).Part<TextField>("Field");
}
