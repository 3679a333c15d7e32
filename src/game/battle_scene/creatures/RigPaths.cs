/*
 * Slash-separated node paths, joined from shared prefixes as compile-time constants, that
 * controllers pass to Find to reach effects deep in a skeleton.
 */
namespace Kelvaro2.Game;

/// <summary>The paths, from a model's root, of the limbs under which some controllers look for their effects.</summary>
public static class RigPaths
{
    public const string ElfLeftHand =
        ElfSpine + "/Bip01 L Clavicle/Bip01 LUpArmTwist/Bip01 LUpArmTwist1/Bip01 L ForeTwist/Bip01 L ForeTwist1/Bip01 L Hand";

    public const string ElfRightHand =
        ElfSpine + "/Bip01 R Clavicle/Bip01 RUpArmTwist/Bip01 RUpArmTwist1/Bip01 R ForeTwist/Bip01 R ForeTwist1/Bip01 R Hand";

    /// <summary>
    /// Ameria appends "/Ability_1" and "/Ability_2" to this for the bow's effects, so a change here
    /// moves both.
    /// </summary>
    public const string AmeriaBow = ElfLeftHand + "/Ameria_bow/Ameria_bow";

    public const string AmeriaArrow = ElfRightHand + "/Bip01 Rhand_Weapon/arrow.002";

    public const string WhiffHead = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Neck/Bip001 Head";

    public const string DabrisHead =
        "InnerRotation/InnerExtra/bat_control27/bat_base/bat_bones07/bat_bones08/bat_bones09/bat_bones10/bat_neck/bat_head";

    /// <summary>
    /// Shared by both hands and so by the bow and arrow; a const may be declared after its users.
    /// </summary>
    private const string ElfSpine = "Bip01.002/Bip01 Pelvis/Bip01 Spine/Bip01 Spine1/Bip01 Spine2";
}
