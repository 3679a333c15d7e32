using System.Numerics;
using static Kelvaro2.Engine.Ui;

namespace Kelvaro2.Benchmarks;

/// <summary>
/// Update and layout of a scene of 2,000 nodes with 300 widgets under the mouse. Target: a frame in which nothing changes takes
/// under 1 ms and allocates nothing.
/// </summary>
public class EngineFrameBenchmarks
{
    private const int CountedFrames = 20_000;

    private Runtime _runtime = null!;
    private Label _countdown = null!;

    /// <summary>
    /// What an idle frame allocates on the engine's thread, counted over many frames once the timed run is over. The runner's own
    /// count takes in every thread of the process, and it collects garbage just before it counts: the shared array pools then trim
    /// themselves on the finalizer's thread, which comes to a byte or so for each frame.
    /// </summary>
    public static double? IdleFrameBytes { get; private set; }

    [GlobalSetup]
    public void BuildScene()
    {
        _runtime = new Runtime(new HeadlessHost());
        var canvas = Scenes.Add(Canvas("Canvas", 0, Scroll("List", Column("Content", 8, Enumerable.Range(0, 100).Select(Cell)))));
        _countdown = canvas.Part<Label>("Text");
        Scenes.Add(new Node("World", Enumerable.Range(0, 1200).Select(index => new Node("Prop").At(new Vector3(index, 0, 0)))));
        InputState.Inject(InputEvent.Move(Display.Size / 2));
    }

    [GlobalCleanup(Target = nameof(NothingChanges))]
    public void CountIdleAllocationAndStop()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < CountedFrames; i++)
        {
            _runtime.Update();
        }

        IdleFrameBytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / CountedFrames;
        Stop();
    }

    [GlobalCleanup(Target = nameof(OneLabelChanges))]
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
