/*
 * Holds the table that ties each creature to its controller class, to the movements of its
 * abilities and to the hook of each clip that should meet the blow. CreatureModels looks a row up
 * by id, makes the controller from it and grafts its effects by path, while CreatureClips reads
 * the marks and acts to time the cues. The helpers below the table keep a row short: Row wraps the
 * controller type in a factory, and the others pair a kind of movement with a mark.
 */
using static Kelvaro2.Assets.CreatureEffects;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Assets;

internal sealed partial record Rigging
{
    /// <summary>
    /// Each row gives the mark of the ranged attack, then the second ability and, if there is one,
    /// the third; without a third, the battle graph plays a rally that calls SkipAbility3. A
    /// repeated id would silently replace the earlier row. In EffectsByPath a parent must come
    /// before what lies below it, as with Ameria's arrow and its two flares: in the other order a
    /// plain node would be made for the arrow's name, and the arrow would become a second node
    /// beside it.
    /// </summary>
    public static readonly Dictionary<CreatureTemplateIds, Rigging> Rows = new()
    {
        [ElfArcherAmeria] = Row<AmeriaAnimationController>(Mark.End, Special(Mark.End), Special(Mark.End)) with
        {
            NamedLimbs = ElfHands,
            EffectsByPath =
            [
                (RigPaths.AmeriaArrow, Arrow), (RigPaths.AmeriaArrow + "/Ability_1", Flare), (RigPaths.AmeriaArrow + "/Ability_2", Flare),
                (RigPaths.AmeriaBow + "/Ability_1", Flare), (RigPaths.AmeriaBow + "/Ability_2", Flare),
            ],
        },
        [ElfArcherIliphar] = Row<IlipharAnimationController>(Mark.End, Special(Mark.Burst)),
        [ElfAssasinElorshin] = Row<ElorshinAnimationController>(Mark.End, Special(Mark.End)) with
        {
            EffectsByPath = [("Ability2", Aura)],
        },
        [ElfAssasinGriarvys] = Row<GriarvysAnimationController>(Mark.End, Special(Mark.Burst), Special(Mark.End)),
        [ElfMageSharaera] = Row<SharaeraAnimationController>(Mark.End, Special(Mark.Burst), Rally(Mark.End)) with
        {
            NamedLimbs = ElfHands,
            EffectsByPath =
            [
                (RigPaths.ElfLeftHand + "/Attack", Bolt), (RigPaths.ElfLeftHand + "/Idle", Embers),
                (RigPaths.ElfRightHand + "/Idle", Embers), ("Ability_2", Shockwave), ("Ability_3_1", Aura), ("Ability_3_2", Shockwave),
            ],
        },
        [ElfPriestMaelyrra] = Row<MaellyrraAnimationController>(Mark.End, Special(Mark.End), Rally(Mark.End)),
        [ElfPriestMorrygan] = Row<MorryganAnimationController>(Mark.End, Special(Mark.End)),
        [ElfWarriorRarde] = Row<RardeAnimationController>(Mark.End, Rally(Mark.End)) with
        {
            EffectsByPath = [("Ability2", Aura)],
        },
        [ElfWarriorSaelihn] = Row<SaelihnAnimationController>(Mark.End, Rally(Mark.Burst)),
        [HumanArcherMilissa] = Row<MilissaAnimationController>(Mark.End, Special(Mark.Burst), Rally(Mark.Start)),
        [HumanAssasinAveeta] = Row<AveetaAnimationController>(Mark.End, Special(Mark.Start)),
        [HumanAssasinCanciss] = Row<CancissAnimationController>(Mark.End, Special(Mark.Start)),
        [HumanMageAverti] = Row<AvertiAnimationController>(Mark.End, Special(Mark.Burst), Rally(Mark.Burst)),
        [HumanMageMefasim] = Row<MefasimAnimationController>(Mark.Burst, Rally(Mark.Start), Special(Mark.Start)),
        [HumanPriestGalahit] = Row<GalahitAnimationController>(Mark.Burst, Rally(Mark.Burst), Special(Mark.Burst)),
        [HumanPriestPalckare] = Row<PalckareAnimationController>(Mark.Burst, Special(Mark.Burst)),
        [HumanWarriorAlan] = Row<AlanAnimationController>(Mark.End, Rally(Mark.Start)),
        [HumanWarriorKivern] = Row<KivernAnimationController>(Mark.End, Rally(Mark.Burst), Rally(Mark.Burst)),
        [OgreAcrherDhorde] = Row<DhordeAnimationController>(Mark.End, Rally(Mark.Start), Rally(Mark.Burst)),
        [OgreArcherDrehn] = Row<DrehnAnimationController>(Mark.End, Special(Mark.Burst)),
        [OgreAssasinMalak] = Row<MalakAnimationController>(Mark.End, Rally(Mark.Burst)),
        [OgreMageBolgrod] = Row<BolgrodAnimationController>(Mark.End, Special(Mark.Start), Rally(Mark.Start)),
        [OgreMageRelun] = Row<RelunAnimationController>(Mark.End, Special(Mark.Start), Leap(Mark.Start)),
        [OgrePriestGabrahn] = Row<GabrahnAnimationController>(Mark.End, Special(Mark.Start), Rally(Mark.Burst)),
        [OgrePriestZalakDokh] = Row<ZalakDokhAnimationController>(Mark.Start, Rally(Mark.Start)),
        [OgreWarriorZezZok] = Row<ZezZokAnimationController>(Mark.End, Rally(Mark.Start)),
        [OrcArcherGork] = Row<GorkAnimationController>(Mark.End, Special(Mark.End)),
        [OrcArcherKarakhi] = Row<KarakhiAnimationController>(Mark.End, Special(Mark.End)),
        [OrcAssasinNakkhar] = Row<NakkharAnimationController>(Mark.End, Special(Mark.End), Leap(Mark.End)),
        [OrcMageVarTakh] = Row<VarTakhAnimationController>(Mark.End, Rally(Mark.End), Special(Mark.Start)),
        [OrcPriestMarakh] = Row<MarakhAnimationController>(Mark.Burst, Rally(Mark.Burst)),
        [OrcPriestPalakhTok] = Row<PalakhAnimationController>(Mark.End, Rally(Mark.Burst), Rally(Mark.Burst)),
        [OrcWarriorDaggurn] = Row<DaggurnAnimationController>(Mark.Burst, Rally(Mark.Start), Special(Mark.Burst)) with
        {
            EffectsByPath = [("Ability2", Aura), ("Ability3_1", Aura), ("Ability3_2", Shockwave)],
        },
        [OrcWarriorGarag] = Row<GaragAnimationController>(Mark.End, Rally(Mark.End), Leap(Mark.Burst)),
        [OrcWarriorTarrarr] = Row<TarrarrAnimationController>(Mark.End, Rally(Mark.End), Special(Mark.End)),
        [MonsterAssasinDabris] = Row<DabrisAnimationController>(Mark.End, Special(Mark.End)) with
        {
            NamedLimbs = [(Bone.Head, RigPaths.DabrisHead)],
            EffectsByPath = [(RigPaths.DabrisHead + "/Ability2", Flare)],
        },
        [MonsterAssasinFeixor] = Row<FeixorAnimationController>(Mark.End, Special(Mark.End)) with
        {
            EffectsByPath = [("Ability2", Aura)],
        },
        [MonsterWarriorFulgu] = Row<FulguAnimationController>(Mark.End, Rally(Mark.End)) with
        {
            EffectsByPath = [("Ability2", Aura)],
        },
        [MonsterWarriorKocyte] = Row<KocyteAnimationController>(Mark.End, Special(Mark.End)),
        [MonsterArcherWhiff] = Row<WhiffAnimationController>(Mark.Burst, Spit(Mark.Burst), Rally(Mark.End)) with
        {
            NamedLimbs = [(Bone.Head, RigPaths.WhiffHead)],
            EffectsByPath = [(RigPaths.WhiffHead + "/Attack", Bolt), (RigPaths.WhiffHead + "/Ability2", Bolt), ("Ability3", Aura)],
        },
        [MonsterAssasinZicular] = Row<ZicularAnimationController>(Mark.End, Special(Mark.Start), Rally(Mark.End)),
    };

    /// <summary>
    /// Computed on each call, so it works while Rows is being filled; a static field declared below
    /// Rows would still be null then. The two paths must agree on the names of the bones the arms
    /// share, because PathOf takes those from the first limb in the list.
    /// </summary>
    private static (Bone, string)[] ElfHands => [(Bone.LeftHand, RigPaths.ElfLeftHand), (Bone.RightHand, RigPaths.ElfRightHand)];

    /// <summary>
    /// The factory makes a new controller on each call, which matters because CreatureClips keeps
    /// one to read from and each battle model needs its own. Named limbs and effects by path start
    /// out empty and are added with a "with" expression.
    /// </summary>
    private static Rigging Row<T>(Mark attack, Act ability2, Act? ability3 = null)
        where T : ScriptedAnimationController, new() => new(() => new T(), attack, ability2, ability3);

    /// <summary>
    /// Names the kind of movement only; the creature's own repertoire supplies the motion when the
    /// clip is baked. With Mark.End the end hook falls right on the blow for archers, and at 0.66
    /// of the motion for others.
    /// </summary>
    private static Act Special(Mark hit) => new(style => style.Special, hit);

    private static Act Rally(Mark hit) => new(style => style.Rally, hit);

    /// <summary>
    /// Like the others, picks from the repertoire by function, so each creature that leaps does so
    /// in its own style.
    /// </summary>
    private static Act Leap(Mark hit) => new(style => style.Leap, hit);

    /// <summary>
    /// Reuses the attack's motion for an ability, but with the ability's own hooks and mark. The
    /// clip therefore also gets the three arrow cues, which the plain attack lacks.
    /// </summary>
    private static Act Spit(Mark hit) => new(style => style.Attack, hit);
}
