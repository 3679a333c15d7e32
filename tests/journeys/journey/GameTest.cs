using Kelvaro2.Assets;

namespace Kelvaro2.Journeys;

/// <summary>Gives each test an engine with the game and its assets, but no server. The tests must not await.</summary>
public abstract class GameTest : IDisposable
{
    protected TestEngine Engine { get; } = new(typeof(GlobalVariables).Assembly, typeof(Kit).Assembly);

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Show(Node piece)
    {
        Scenes.Add(Ui.Canvas("Canvas", 0, piece));
        return piece;
    }

    protected static List<SoundSource> Sounding() => Scenes.All<SoundSource>().FindAll(source => source.IsPlaying);

    protected void LoadAnotherScene()
    {
        Scenes.Register("Another", () => []);
        Scenes.Load("Another");
        Engine.Frames();
    }
}
