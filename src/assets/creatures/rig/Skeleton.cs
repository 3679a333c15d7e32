/*
 * Turns a Stance and a Physique into one matrix for each bone. The constructor does all the work:
 * it joins the trunk from the hips outward, solves arms and legs towards their targets, then moves
 * everything but the root by the stance's Travel and Tumble. Frames are relative to the figure,
 * not to the parent bone; Local converts them for callers that need parent-relative values.
 * Matrices multiply as child times parent, so the right-hand factor is applied last.
 */
namespace Kelvaro2.Assets;

/// <summary>Where every bone of a body lies, relative to the figure's soles, in one stance.</summary>
public sealed class Skeleton
{
    /// <summary>
    /// Sorted by value. Frames are indexed by that value, so the enum must run from 0 without gaps,
    /// with Root first.
    /// </summary>
    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    private readonly Matrix4x4[] _frames = new Matrix4x4[Bones.Length];
    private readonly Physique _body;

    /// <summary>
    /// Order matters: Join, PlaceArm and PlaceLeg read frames stored earlier, and an unset frame is
    /// all zeros. Hips come before the chest and legs, and the chest before the head, wings and
    /// arms.
    /// </summary>
    public Skeleton(Physique body, Stance stance)
    {
        _body = body;
        this[Bone.Root] = Matrix4x4.Identity;
        Join(Bone.Hips, new Vector3(0, body.Leg + Physique.Ankle, 0) + stance.Shift, stance.Hips);
        Join(Bone.Tail, body.Tail, stance.Tail);
        Join(Bone.Chest, body.Spine, stance.Chest);
        Join(Bone.Head, body.Neck, stance.Head);
        Join(Bone.Jaw, body.Jaw, new(stance.Jaw, 0, 0));
        Join(Bone.Cape, new(0, body.Collar.Y, -body.Collar.Depth), new(stance.Cape, 0, 0));
        Join(Bone.RightWing, body.Shoulder, new(0, 0, stance.Wings));
        Join(Bone.LeftWing, body.Shoulder * new Vector3(-1, 1, 1), new(0, 0, -stance.Wings));
        PlaceArm(Bone.RightArm, stance.Right, 1);
        PlaceArm(Bone.LeftArm, stance.Left, -1);
        PlaceLeg(Bone.RightThigh, stance.RightFoot, 1);
        PlaceLeg(Bone.LeftThigh, stance.LeftFoot, -1);

        // A stout figure that falls over lies higher than a slim one. The root stays put, for the scene to turn.
        var lift = (body.Breast.Depth - 1) * MathF.Sin(float.DegreesToRadians(stance.Tumble.Length()));
        // With a breast depth of 1.5 and a tumble of 90 degrees the lift is 0.5; without a tumble
        // it is 0. The turn is about the origin at the soles, and the move follows it.
        var whole = Frame(stance.Travel + Vector3.UnitY * lift, stance.Tumble);
        foreach (var bone in Bones.AsSpan(1))
        {
            this[bone] *= whole;
        }
    }

    public Matrix4x4 this[Bone bone]
    {
        get => _frames[(int)bone];
        private set => _frames[(int)bone] = value;
    }

    /// <summary>
    /// The last case covers the jaw and the lower limb bones, which hang from the bone declared
    /// just before them. Reordering the enum would therefore break the parents.
    /// </summary>
    public static Bone ParentOf(Bone bone) => bone switch
    {
        Bone.Root or Bone.Hips => Bone.Root,
        Bone.Tail or Bone.Chest or Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
        Bone.Head or Bone.Cape or Bone.LeftWing or Bone.RightWing or Bone.LeftArm or Bone.RightArm => Bone.Chest,
        _ => bone - 1,
    };

    /// <summary>A bone's place and rotation relative to its parent.</summary>
    public (Vector3 Position, Quaternion Rotation) Local(Bone bone)
    {
        // The root counts as its own parent and stays at identity, so the hips' local frame
        // carries the whole Travel and Tumble.
        Matrix4x4.Invert(this[ParentOf(bone)], out var fromParent);
        var local = this[bone] * fromParent;
        return (local.Translation, Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(local)));
    }

    private static Matrix4x4 Frame(Vector3 position, Vector3 turn) =>
        Matrix4x4.CreateFromQuaternion(Rotations.FromDegrees(turn)) with { Translation = position };

    /// <summary>The frame of a limb that hangs along its -y axis from one point to another.</summary>
    private static Matrix4x4 Segment(Vector3 from, Vector3 to, Vector3 hinge)
    {
        var up = Vector3.Normalize(from - to);
        return Matrix4x4.Create(new Vector4(hinge, 0), new(up, 0), new(Vector3.Cross(hinge, up), 0), new(from, 1));
    }

    private void Join(Bone bone, Vector3 position, Vector3 turn) => this[bone] = Frame(position, turn) * this[ParentOf(bone)];

    /// <summary>
    /// On all fours the target is measured from the ground beneath the resting shoulder, so the
    /// forefeet stay planted while the trunk moves. Otherwise it follows the shoulder. The left
    /// side flips x and the y and z grip angles: (26, 28, -10) becomes (26, -28, 10).
    /// </summary>
    private void PlaceArm(Bone arm, Reach reach, float side)
    {
        var mirror = new Vector3(side, 1, 1);
        var shoulder = Vector3.Transform(_body.Shoulder * mirror, this[Bone.Chest]);
        var origin = _body.OnAllFours ? ((_body.Spine + _body.Shoulder) * mirror) with { Y = Physique.Ankle } : shoulder;
        var elbow = new Vector3(_body.OnAllFours ? 0 : 0.7f * side, -0.45f, -1);
        Bend(arm, shoulder, origin + reach.Place * mirror * _body.Arm, _body.Arm, elbow, reach.Grip * new Vector3(1, side, side));
    }

    /// <summary>
    /// The ankle target ignores the hips' frame, which is why Shift bends the knees and leaves the
    /// feet in place. A raised foot is pitched by 25 degrees per unit, so a step of 0.4 up gives
    /// 10.
    /// </summary>
    private void PlaceLeg(Bone thigh, Vector3 step, float side)
    {
        var hip = Vector3.Transform(new Vector3(_body.HipWidth * side, 0, -_body.HipSetback), this[Bone.Hips]);
        var ankle = (new Vector3(_body.HipWidth, Physique.Ankle, -_body.HipSetback) + step) * new Vector3(side, 1, 1);
        Bend(thigh, hip, ankle, _body.Leg, new(0.25f * side, 0, 1), new(step.Y * 25, 14 * side, 0));
    }

    /// <summary>Lays two equal segments and their end (the two bones after <paramref name="upper"/>) towards a target.</summary>
    private void Bend(Bone upper, Vector3 start, Vector3 target, float length, Vector3 jointTowards, Vector3 endTurn)
    {
        var along = Vector3.Normalize(target - start);
        // Stops just short of full length, so a target out of reach straightens the limb towards
        // it and the root below stays above zero.
        var distance = Math.Min(Vector3.Distance(start, target), length * 0.999f);
        // Removes the part that points along the limb, leaving the direction in which the joint
        // sticks out.
        var outward = Vector3.Normalize(jointTowards - along * Vector3.Dot(jointTowards, along));
        // Each segment is half the length. For length 3 and distance 2.4 the joint lies 1.2 along
        // and 0.9 out, and the segment measures 1.5.
        var joint = start + along * distance / 2 + outward * MathF.Sqrt(length * length - distance * distance) / 2;
        var end = start + along * distance;
        // Elbows point to -z and knees to +z; the sign makes the hinge axis face the same way for
        // both. The z of jointTowards must not be 0, or the hinge would vanish.
        var hinge = Vector3.Cross(outward, along) * Math.Sign(jointTowards.Z);
        this[upper] = Segment(start, joint, hinge);
        this[upper + 1] = Segment(joint, end, hinge);
        // The end is turned in the figure's space, not the forearm's or shin's, so a hand or foot
        // keeps its angle however the limb bends.
        this[upper + 2] = Frame(end, endTurn);
    }
}
