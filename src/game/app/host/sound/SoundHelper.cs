namespace Kelvaro2.Game;

/// <summary>Music and sound effects. Both go on across scene loads; a path without a clip is silent.</summary>
public static class SoundHelper
{
    /// <summary>A track starts at this share of the music volume.</summary>
    public const float csMusicBaseVolume = 0.65f;

    /// <summary>Effects play at this share of the sound volume.</summary>
    public const float csSoundBaseVolume = 0.2f;

    private static bool _initialized;

    public static float MusicVolume
    {
        get => StoredVolume("MusicVolume");
        set => PlatformStorage.SetValue("MusicVolume", SoundController.MusicVolume = value);
    }

    public static float SoundVolume
    {
        get => StoredVolume("SoundVolume");
        set => PlatformStorage.SetValue("SoundVolume", SoundController.SoundVolume = value);
    }

    private static SoundController Controller
    {
        get
        {
            Initialize();
            return SoundController.InstanceCrossScene;
        }
    }

    /// <param name="clipResource">The clip's full path, such as "Default/Sound/UIEffects/UIButtonTap".</param>
    public static void PlaySound(string clipResource, bool loop = false) => Controller.PlaySound(clipResource, loop);

    /// <summary>Stops one copy of an effect.</summary>
    /// <param name="clipName">The last part of the clip's path.</param>
    public static void StopSound(string clipName) => Controller.StopSound(clipName);

    public static void AddBackgroundTrack(string group, string clipResource) => Controller.AddBackgroundTrack(group, clipResource);

    /// <summary>Fades over to random tracks of a group.</summary>
    public static void PlayBackGroundGroup(string? group) => Controller.PlayBackGroundGroup(group);

    private static void Initialize()
    {
        if (!_initialized)
        {
            _initialized = true;
            SoundController.MusicVolume = MusicVolume;
            SoundController.SoundVolume = SoundVolume;
        }
    }

    [OnEngineStart]
    private static void Reset() => _initialized = false;

    private static float StoredVolume(string key) => PlatformStorage.HasValue(key) ? PlatformStorage.GetValue<float>(key) : 1;
}
