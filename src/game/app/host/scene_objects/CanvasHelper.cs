/*
 * Keeps one canvas in the scene's cache under a fixed key, making it on first use and again
 * whenever the cached one has been destroyed.
 */
namespace Kelvaro2.Game;

/// <summary>A canvas above everything else in the scene.</summary>
public static class CanvasHelper
{
    private const string Key = "CanvasHelper.Topmost";

    public static UiCanvas Topmost
    {
        get
        {
            var canvas = ScreenCacheHelper.Get<UiCanvas>(Key);
            if (!canvas.Exists())
            {
                canvas = Scenes.Add(Ui.Canvas(Key, short.MaxValue)).Require<UiCanvas>();
                ScreenCacheHelper.Set(Key, canvas);
            }

            return canvas;
        }
    }
}
