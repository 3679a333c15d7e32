namespace Kelvaro2.Game;

/// <summary>Fades a costly picture into its node's image once another thread has made it, so that no frame waits for it.</summary>
public sealed class LatePicture : Component
{
    private const float FadeSeconds = 0.2f;

    /// <summary>The picture that is shown or on its way. A template's is begun when the node enters the scene.</summary>
    public Sprite? Picture { get; set; }

    public bool IsReady => Picture is null || Require<Image>().Color.A == 1;

    public void Show(Sprite? picture)
    {
        if (picture != Picture)
        {
            Picture = picture;
            LoadAsync().Forget();
        }
    }

    protected override void OnCreated() => LoadAsync().Forget();

    protected override void OnFrame()
    {
        if (!IsReady && Require<Image>() is { Sprite: not null } image)
        {
            image.Color = Color.White.WithAlpha(Math.Min(1, image.Color.A + (Clock.Delta / FadeSeconds)));
        }
    }

    private async Task LoadAsync()
    {
        var image = Require<Image>();
        (image.Sprite, image.Color) = (null, Color.Transparent);
        if (Picture is { } picture)
        {
            await picture.PrepareAsync();
            image.Sprite = picture == Picture ? picture : image.Sprite;
        }
    }
}
