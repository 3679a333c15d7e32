using System.Numerics;
using static Kelvaro2.Engine.Ui;

namespace Kelvaro2.Benchmarks;

/// <summary>
/// Update and layout of a scene of 2,000 nodes with 300 widgets under the mouse. Target: a frame in which nothing changes takes
/// under 1 ms and allocates nothing.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private Runtime _runtime = null!;
    private Label _countdown = null!;

    [GlobalSetup]
    public void BuildScene()
    {
        _runtime = new Runtime(new HeadlessHost());
        var canvas = Scenes.Add(Canvas("Canvas", 0, Scroll("List", Column("Content", 8, Enumerable.Range(0, 100).Select(Cell)))));
        _countdown = canvas.Part<Label>("Text");
        Scenes.Add(new Node("World", Enumerable.Range(0, 1200).Select(index => new Node("Prop").At(new Vector3(index, 0, 0)))));
        InputState.Inject(InputEvent.Move(Display.Size / 2));
    }

    [GlobalCleanup]
    public void Stop() => _runtime.Dispose();

    [Benchmark]
    public void NothingChanges() => _runtime.Update();

    [Benchmark]
    public void OneLabelChanges()
    {
        _countdown.Text = $"{Clock.Frame}";
        _runtime.Update();
    }

    private static Node Cell(int index) =>
        Row("Cell", 8,
            Text("Text", $"Cell {index}"),
            Group("Claim", Text("Text", "Claim")).With<HoldButton>(),
            Group("Pick", Plate("Checkmark", Color.White)).With<Toggle>(),
            Group("Amount", Plate("Fill", Color.White)).With<Slider>())
        .Height(80);
}
