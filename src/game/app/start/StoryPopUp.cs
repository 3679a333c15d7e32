using System.Collections;

namespace Kelvaro2.Game;

/// <summary>Tells a chapter's story, a picture and a few lines to the page.</summary>
public sealed class StoryPopUp : UIWindow
{
    public const int PagesPerChapter = 11;

    /// <summary>The server-kept preference that says that the player has been told a story.</summary>
    public const string SeenKey = "Chapter_1_1";

    private const int FadeFrames = 20;

    private readonly HashSet<Sprite> _pictures = [];
    private int _maxPages;
    private int _chapterNumber;
    private int _currentPage = 1;
    private Action? _onHideAction;
    private bool _logFB;
    private bool _isClosed;

    public void OnSetWindowActive(int maxPages, int chapterNumber, Action? onHideAction, bool logFB)
    {
        Show();
        (_maxPages, _chapterNumber, _onHideAction, _logFB) = (maxPages, chapterNumber, onHideAction, logFB);
        EnsureInitialized();
        ServerPlayerPrefs.Set(SeenKey, 1);
        ShowPage();
    }

    /// <summary>The back key skips the rest of the story.</summary>
    protected internal override Button? BackButton => Part<Button>("Container/Skip");

    protected override void Initialize() => Node.OnTap("Container/Next", Next).OnTap("Container/Skip", Skip);

    // The pictures are large, and seldom looked at twice.
    protected override void OnDestroyed()
    {
        foreach (var picture in _pictures)
        {
            picture.Unload();
        }
    }

    private void Next()
    {
        LogEvent($"Next_{_currentPage}");
        if (_currentPage >= _maxPages)
        {
            Close();
            return;
        }

        _currentPage++;
        Run(CrossFade());
    }

    private void Skip()
    {
        LogEvent("Skip");
        Close();
    }

    private void Close()
    {
        if (_isClosed)
        {
            return;
        }

        _isClosed = true;
        StopRoutines();
        Hide();
        _onHideAction?.Invoke();
    }

    private void LogEvent(string name)
    {
        if (_logFB)
        {
            PlatformServices.Current.Analytics.LogEvent(name);
        }
    }

    private void ShowPage()
    {
        Node.SetSprite("Container/Image", PictureOf(_currentPage))
            .SetText("Label/Text", UITextHelper.GetChapterText($"Chapter_{_chapterNumber}_{_currentPage}"));
        if (_currentPage > 1)
        {
            PictureOf(_currentPage - 1)?.Unload();
        }

        if (_currentPage < _maxPages)
        {
            PictureOf(_currentPage + 1)?.PrepareAsync().Forget();
        }
    }

    private Sprite? PictureOf(int page)
    {
        var picture = CommonResourceLoader.GetResource<Sprite>($"Comics/Chapter_{_chapterNumber}/{page}");
        if (picture is not null)
        {
            _pictures.Add(picture);
        }

        return picture;
    }

    /// <summary>A tap during a fade starts another beside it, each showing the page that is current at its midpoint.</summary>
    private IEnumerator CrossFade()
    {
        for (var step = FadeFrames - 1; step >= 0; step--)
        {
            SetOpacity(step);
            yield return null;
        }

        ShowPage();
        for (var step = 1; step <= FadeFrames; step++)
        {
            SetOpacity(step);
            yield return null;
        }
    }

    private void SetOpacity(int step) =>
        Part<OpacityGroup>("Container/Image").Alpha = Part<OpacityGroup>("Container/Label").Alpha = (float)step / FadeFrames;
}
