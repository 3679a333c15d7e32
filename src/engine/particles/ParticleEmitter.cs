/*
 * Emits, moves and draws the particles of one emitter. Restart sets the clock and the counters;
 * from then on OnLateFrame calls Advance, which moves the living particles, lets Emit add new ones
 * and removes the expired. AddTo only reads that state and turns each particle into a flat quad.
 * Play and Stop reach the emitters below as well, while each keeps its own particles and time.
 * Disabling an emitter clears its particles at once.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>
/// Gives off particles in a <see cref="ParticleStyle"/>. An effect is a tree of emitters, played and stopped from its top.
/// </summary>
public sealed class ParticleEmitter : WorldShape
{
    /// <summary>
    /// At this limit new particles are dropped, not owed for later.
    /// </summary>
    private const int MaxParticles = 600;

    private readonly List<Particle> _particles = [];
    private readonly Random _random = new();
    private bool _isEmitting;
    private float _time;
    private float _nextBurst;
    /// <summary>
    /// The fraction of a particle carried to the next step, so that low rates still add up at short
    /// frames.
    /// </summary>
    private float _owed;
    /// <summary>
    /// Null from a restart until the first Emit, which is how OnLateFrame knows that the head start
    /// is still to come.
    /// </summary>
    private Vector3? _lastPosition;

    public ParticleStyle Style { get; set; } = new();

    public bool PlaysOnActivation { get; set; } = true;

    /// <summary>True from the start, through the delay, until the last particle has gone.</summary>
    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    public int ParticleCount => _particles.Count;

    /// <summary>Starts this emitter and the active ones below it from the beginning.</summary>
    public void Play() => Node.AllBelow<ParticleEmitter>().ForEach(emitter => emitter.Restart());

    /// <summary>Ends the giving off, here and below. Particles in the air live on unless they are cleared.</summary>
    public void Stop(bool clear = false) => Node.AllBelow<ParticleEmitter>().ForEach(emitter => emitter.End(clear));

    internal override void AddTo(DrawList list, in Matrix4x4 world)
    {
        if (_particles.Count == 0)
        {
            return;
        }

        var here = world.Translation;
        var region = Style.Sprite is null ? ParticleAtlas.RegionOf(Style.Shape) : SKRect.Create(1, 1);
        list.BeginFlats(this, Style.Sprite is null ? ParticleAtlas.Image : list.PictureOf(Style.Sprite, Style.Size.Max, here), here);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var (right, up) = HalfAxesOf(particle, list);
            var middle = (Style.FollowsEmitter ? here : particle.Origin) + particle.Offset;
            // An upright particle stands on its position instead of being centred on it.
            middle += Style.Facing == ParticleFacing.Upright ? up : Vector3.Zero;
            var color = FlatVertex.Premultiply(particle.Color(Style) * Tint, Style.Blending);
            list.AddFlat(middle - right - up, middle - right + up, middle + right + up, middle + right - up, region, color);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnActivation)
        {
            Restart();
        }
    }

    protected override void OnDisabled() => End(clear: true);

    protected override void OnLateFrame()
    {
        const float CatchUpStep = 0.1f;

        if (_isEmitting && _lastPosition is null)
        {
            // Runs in whole steps, so a HeadStart of 0.25 advances by 0.3 seconds. A start delay
            // uses up part of it.
            for (var ahead = 0f; ahead < Style.HeadStart; ahead += CatchUpStep)
            {
                Advance(CatchUpStep);
            }
        }

        Advance(Clock.Delta);
    }

    /// <summary>
    /// Time starts below zero by the delay. Particles still in the air are kept.
    /// </summary>
    private void Restart() => (_isEmitting, _time, _nextBurst, _owed, _lastPosition) = (IsActive, -Style.StartDelay, 0, 0, null);

    private void End(bool clear)
    {
        _isEmitting = false;
        if (clear)
        {
            _particles.Clear();
        }
    }

    /// <summary>
    /// The order matters: newborn particles are not aged in the step that makes them, and one with
    /// no lifetime is removed before it can be drawn. The span must be done with before Emit adds
    /// to the list.
    /// </summary>
    private void Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Advance(Style, seconds);
        }

        if (_isEmitting)
        {
            Emit(seconds);
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit(float seconds)
    {
        var world = Node.WorldMatrix;
        var (from, to) = (_lastPosition ?? world.Translation, world.Translation);
        var end = Style.Loops ? float.PositiveInfinity : Style.Duration;
        // Only the part of the step between 0 and the end counts. From -0.05, a step of 0.1 emits
        // for 0.05 seconds; at 30 per second that owes 1.5 particles, so one is born and 0.5 is
        // carried over.
        var emitting = Math.Clamp(_time + seconds, 0, end) - Math.Clamp(_time, 0, end);
        _lastPosition = to;
        _time += seconds;
        _isEmitting = _time < end;
        // The position was stored above, so the way travelled during the delay gives off nothing.
        if (_time < 0)
        {
            return;
        }

        if (_time >= _nextBurst)
        {
            // Infinity keeps a style that does not loop from bursting twice.
            _nextBurst += Style.Loops ? Style.Duration : float.PositiveInfinity;
            Add(Style.Burst, to, to, world);
        }

        _owed += Style.PerSecond * emitting + Style.PerUnit * Vector3.Distance(from, to);
        Add((int)_owed, from, to, world);
        _owed %= 1;
    }

    private void Add(int count, Vector3 from, Vector3 to, in Matrix4x4 world)
    {
        // Counting from 1 spreads births along the path without repeating its start, where the
        // last step ended: four particles appear at 1/4, 1/2, 3/4 and the end.
        for (var i = 1; i <= count && _particles.Count < MaxParticles; i++)
        {
            _particles.Add(Particle.Born(Style, Vector3.Lerp(from, to, (float)i / count), world, _random));
        }
    }

    private (Vector3 Right, Vector3 Up) HalfAxesOf(in Particle particle, DrawList view)
    {
        // The flat's up axis becomes the flight direction as the viewer sees it. A particle at
        // rest, or flying straight along the view, has none and faces the viewer instead.
        var flight = Style.Facing == ParticleFacing.Flight ? DrawList.UnitOrZero(Vector3.Cross(particle.Velocity, view.Forward)) : default;
        var (right, up) = Style.Facing switch
        {
            ParticleFacing.Ground => (view.Right, Vector3.Cross(view.Right, Vector3.UnitY)),
            ParticleFacing.Upright => (view.Right, Vector3.UnitY),
            ParticleFacing.Flight when flight != default => (flight, Vector3.Cross(view.Forward, flight)),
            _ => (view.Right, view.Up),
        };
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        var half = particle.Width(Style) / 2;
        return ((right * cos + up * sin) * half, (up * cos - right * sin) * half * Style.Stretch);
    }
}
