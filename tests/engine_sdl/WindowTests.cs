using static Kelvaro2.Engine.Ui;

namespace Kelvaro2.Engine.Sdl.Tests;

public sealed class WindowTests(VirtualDisplay display) : IDisposable
{
    private const string Window = "search --sync --name ^WindowTest$";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvaro2-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task A_real_window_takes_clicks_text_and_the_wheel_and_follows_its_size()
    {
        display.Require();
        var options = new WindowOptions(_folder.FullName) { Title = "WindowTest", Width = 960, Height = 540 };
        await using var game = await GameDriver.Start(() => new Runtime(new WindowHost(options)));
        var form = await game.Read(() => Scenes.Add(Form()));
        var (button, field, list) = (form.Part<Button>("Button"), form.Part<TextField>("Field"), form.Part<ScrollView>("List"));
        var clicks = 0;
        button.Clicked.Add(() => clicks++);

        await display.Send($"{Window} windowfocus --sync mousemove --window %1 100 50 click 1");
        await game.Until(() => clicks == 1);

        await display.Send($"{Window} mousemove --window %1 400 50 click 1");
        await game.Until(() => field.IsFocused);
        await display.Send("type \"Cave 42\"");
        await display.Send("key BackSpace ctrl+a ctrl+c End ctrl+v");
        await game.Until(() => field.Text == "Cave 4Cave 4");

        var listTop = new Vector2(200, 760);
        Screenshot.AssertNear(Color.Green, await game.Read(() => new Screenshot().At(listTop)));
        await display.Send($"{Window} mousemove --window %1 100 250 click --repeat 10 --delay 1 5");
        await game.Until(() => list.NormalizedPosition < 0.01f);
        Screenshot.AssertNear(Color.Blue, await game.Read(() => new Screenshot().At(listTop)));

        // Now too tall for the logical screen, which gets a black bar of 120 pixels above it.
        await display.Send($"{Window} windowsize --sync 640 600");
        await game.Until(() => new Screenshot().Size == new Vector2(640, 600));
        await display.Send($"{Window} mousemove --window %1 60 150 click 1 mousemove --window %1 600 300");
        await game.Until(() => clicks == 2 && InputState.MousePosition.X > 1000);
        var resized = await game.Read(() => new Screenshot());
        Screenshot.AssertNear(Color.Black, resized.Pixel(60, 110));
        Screenshot.AssertNear(Color.Gray, resized.Pixel(600, 130));
        Screenshot.AssertNear(Color.Blue, resized.Pixel(60, 250));
    }

    private static Node Form() =>
        Canvas("Form", order: 0,
            Plate("Backdrop", Color.Gray),
            Plate("Button", Color.Red).With<Button>().Place(0, 0, 400, 200),
            Plate("Field", Color.Black, Text("Text")).With<TextField>().Place(600, 0, 600, 200),
            Scroll("List", Column("Content", gap: 0, Plate("First", Color.Green).Height(200), Plate("Last", Color.Blue).Height(600)))
                .Place(0, 300, 400, 500));
}
