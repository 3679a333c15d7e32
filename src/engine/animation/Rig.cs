namespace Kelvaro2.Engine;

/// <summary>The limbs that a graph's clips move, with their rest poses. A channel that no clip moves is left to other code.</summary>
internal sealed class Rig
{
    private readonly Dictionary<(string Limb, MotionChannel Channel), Joint> _joints = [];

    public Rig(Node root, MotionGraph graph)
    {
        foreach (var key in graph.States.SelectMany(state => state.Clip.Tracks).Select(track => (track.Limb, track.Channel)).Distinct())
        {
            // Models of one family share clips although some lack a tail or a cape.
            if ((key.Limb == "" ? root : root.Search(key.Limb)) is { } limb)
            {
                _joints[key] = new Joint(limb, key.Channel);
            }
        }
    }

    /// <summary>Remembers the present pose as the one to blend from.</summary>
    public void HoldPose()
    {
        foreach (var joint in _joints.Values)
        {
            joint.Hold();
        }
    }

    public void Pose(MotionClip clip, float time, float blend)
    {
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            _joints.GetValueOrDefault((track.Limb, track.Channel))?.Goal = track.ValueAt(time);
        }

        foreach (var joint in _joints.Values)
        {
            joint.Apply(blend * blend * (3 - 2 * blend));
        }
    }

    private sealed class Joint(Node limb, MotionChannel channel)
    {
        private readonly Place _rest = new(limb);
        private Place _held = new(limb);

        /// <summary>The track's value for the next <see cref="Apply"/>; none means the rest pose.</summary>
        public Vector3? Goal { get; set; }

        public void Hold() => _held = new Place(limb);

        public void Apply(float blend)
        {
            switch (channel)
            {
                case MotionChannel.Move:
                    limb.LocalPosition = Vector3.Lerp(_held.Position, _rest.Position + (Goal ?? Vector3.Zero), blend);
                    break;
                case MotionChannel.Turn:
                    var turn = Rotations.FromDegrees(Goal ?? Vector3.Zero);
                    limb.LocalRotation = Quaternion.Lerp(_held.Rotation, _rest.Rotation * turn, blend);
                    break;
                case MotionChannel.Scale:
                    limb.LocalScale = Vector3.Lerp(_held.Scale, _rest.Scale * (Goal ?? Vector3.One), blend);
                    break;
            }

            Goal = null;
        }
    }

    private readonly record struct Place(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public Place(Node node)
            : this(node.LocalPosition, node.LocalRotation, node.LocalScale)
        {
        }
    }
}
