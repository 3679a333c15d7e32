/*
 * Plays music by group and effects by clip. PlayBackGroundGroup merely records the wanted group;
 * TickMusic, called from OnFrame about every 0.15 seconds, compares it with the playing one and
 * fades, restores or starts a track. Effects start at once on an idle source from a pool that
 * grows on demand. The volumes are static, so SoundHelper can set them before the controller
 * exists.
 */
namespace Kelvaro2.Game;

/// <summary>Does the work of <see cref="SoundHelper"/>: one source for music, and a pool of them for effects.</summary>
internal sealed class SoundController : Component
{
    private const float TickSeconds = 0.15f;
    /// <summary>
    /// From a volume of 1 a fade takes 15 ticks, about 2.25 seconds, and the tick after that starts
    /// the next track.
    /// </summary>
    private const float FadePerTick = 0.07f;
    private const int MaxCopiesOfEffect = 3;

    private static SoundController? _instanceCrossScene;

    private readonly Dictionary<string, List<string>> _backGroundTracks = [];
    private readonly SoundSource _backGroundAudioSource = new();
    private readonly List<SoundSource> _soundAudioSources = [];
    private float _tillNextUpdateInvoke;
    private string? _playingBackGroundGroup;
    private string? _nextBackGrounGroupToPlay;
    private string? _playingBackGroundClip;

    public static float SoundVolume { get; set; }

    public static float MusicVolume { get; set; }

    public static SoundController InstanceCrossScene =>
        _instanceCrossScene.Exists() ? _instanceCrossScene : _instanceCrossScene = Create(SpecialGameObjectController.InstanceCrossScene);

    public void AddBackgroundTrack(string group, string clipResource)
    {
        // Leaves an existing group's list in place. A clip added twice is twice as likely to be
        // picked.
        _backGroundTracks.TryAdd(group, []);
        _backGroundTracks[group].Add(clipResource);
    }

    public void PlayBackGroundGroup(string? group)
    {
        // No group becomes an empty name, which has no tracks: the current track fades out and
        // nothing follows it.
        _nextBackGrounGroupToPlay = group ?? "";
        // If the new group also contains the playing clip, the group is relabelled at once, so the
        // track continues without a fade.
        if (TracksOf(group).Exists(track => track == _playingBackGroundClip))
        {
            _playingBackGroundGroup = group;
        }
    }

    public void PlaySound(string clipResource, bool loop)
    {
        // The volume is tested first, so a muted game loads no clip. A fourth simultaneous copy of
        // an effect is dropped, not queued.
        if (SoundVolume <= 0
            || ResourceStore.Load<SoundClip>(clipResource) is not { } clip
            || _soundAudioSources.Count(playing => playing.IsPlaying && playing.Clip == clip) >= MaxCopiesOfEffect)
        {
            return;
        }

        // Sources are kept after use, so the pool grows to the largest number of effects that
        // played together. The volume is fixed at the start: a sound volume of 0.5 gives 0.1.
        var source = _soundAudioSources.Find(idle => !idle.IsPlaying) ?? AddEffectSource();
        (source.Clip, source.Loops, source.Volume) = (clip, loop, SoundVolume * SoundHelper.csSoundBaseVolume);
        source.Play();
    }

    public void StopSound(string clipName) => _soundAudioSources.Find(source => source.IsPlaying && source.Clip?.Name == clipName)?.Stop();

    protected override void OnFrame()
    {
        _tillNextUpdateInvoke -= Clock.RealDelta;
        if (_tillNextUpdateInvoke <= 0)
        {
            // The timer is set afresh instead of added to, so a long frame causes one tick and not
            // a burst.
            _tillNextUpdateInvoke = TickSeconds;
            TickMusic(_backGroundAudioSource);
        }
    }

    private static SoundController Create(Node parent)
    {
        var container = Node.Spawn("Sound", parent);
        var controller = container.Add<SoundController>();
        // The music source is created with the controller's fields and has to be attached to the
        // node here.
        container.Add(controller._backGroundAudioSource);
        return controller;
    }

    private void TickMusic(SoundSource music)
    {
        // Muting silences the track at once. When the volume is raised again, the source's own
        // volume is still 0, so the last case picks a new track.
        if (MusicVolume <= 0)
        {
            music.Volume = 0;
        }
        else if (music is { Volume: > 0, IsPlaying: true })
        {
            // Also lifts a new track from its starting share to the full music volume on the next
            // tick. Asking for the playing group again during its fade brings it back the same
            // way.
            music.Volume = _playingBackGroundGroup == _nextBackGrounGroupToPlay ? MusicVolume : music.Volume - FadePerTick;
        }
        else if ((_playingBackGroundClip = GetClipToPlay(_nextBackGrounGroupToPlay)) is { Length: > 0 } track)
        {
            // Reached when a track has ended or faded out, so a group goes on with random picks,
            // which may repeat a track.
            _playingBackGroundGroup = _nextBackGrounGroupToPlay;
            music.Clip = ResourceStore.Load<SoundClip>(track);
            music.Volume = MusicVolume * SoundHelper.csMusicBaseVolume;
            music.Play();
        }
    }

    private string? GetClipToPlay(string? group) =>
        TracksOf(group) is { Count: > 0 } tracks ? tracks[RandomHelper.Next(0, tracks.Count)] : null;

    private List<string> TracksOf(string? group) => string.IsNullOrEmpty(group) ? [] : _backGroundTracks.GetValueOrDefault(group) ?? [];

    private SoundSource AddEffectSource()
    {
        _soundAudioSources.Add(Node.Add<SoundSource>());
        return _soundAudioSources[^1];
    }
}
