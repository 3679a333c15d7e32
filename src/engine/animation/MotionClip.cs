namespace Kelvaro2.Engine;

/// <summary>A key-framed movement of rigid limbs. Limbs without a track stay in their rest pose. Build it once and share it.</summary>
public sealed class MotionClip
{
    private readonly List<MotionTrack> _tracks = [];
    private readonly List<MotionCue> _cues = [];

    public MotionClip(float length, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Length = length;
        Loops = loops;
    }

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; }

    public bool Loops { get; }

    public IReadOnlyList<MotionTrack> Tracks => _tracks;

    /// <summary>In order of time; cues of the same time in the order in which they were added.</summary>
    public IReadOnlyList<MotionCue> Cues => _cues;

    public MotionClip Move(string limb, params MotionKey[] keys) => Add(new MotionTrack(limb, MotionChannel.Move, keys));

    public MotionClip Turn(string limb, params MotionKey[] keys) => Add(new MotionTrack(limb, MotionChannel.Turn, keys));

    public MotionClip Scale(string limb, params MotionKey[] keys) => Add(new MotionTrack(limb, MotionChannel.Scale, keys));

    public MotionClip Add(MotionTrack track)
    {
        ArgumentOutOfRangeException.ThrowIfZero(track.Keys.Length);
        _tracks.Add(track);
        return this;
    }

    public MotionClip Cue(float time, string method, int? argument = null)
    {
        time = Math.Clamp(time, 0, Length);
        _cues.Insert(_cues.FindLastIndex(cue => cue.Time <= time) + 1, new MotionCue(time, method, argument));
        return this;
    }
}
