namespace Kelvaro2.Assets;

/// <summary>The rigid limbs of the one skeleton that all creatures share. A parent always comes before its children.</summary>
public enum Bone
{
    Root,
    Hips,
    Tail,
    Chest,
    Head,
    Jaw,
    Cape,
    LeftWing,
    RightWing,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
