namespace Kelvaro2.Assets;

/// <summary>
/// How one creature's model meets its controller: at which mark each clip hits, and what the controller looks up by path.
/// </summary>
internal sealed partial record Rigging(
    Func<ScriptedAnimationController> NewController, Rigging.Mark Attack, Rigging.Act Ability2, Rigging.Act? Ability3)
{
    /// <summary>The three marks of an attack or ability, in the order in which its clip reaches them.</summary>
    public enum Mark
    {
        Start,
        Burst,
        End,
    }

    /// <summary>Limbs that must lie at a certain path from the model's root.</summary>
    public (Bone Bone, string Path)[] NamedLimbs { get; init; } = [];

    public (string Path, Func<Look, Node> Make)[] EffectsByPath { get; init; } = [];

    /// <summary>The path of a bone's node from its parent's: the bone's name, unless it lies on the way to a named limb.</summary>
    public string PathOf(Bone bone)
    {
        foreach (var (limb, path) in NamedLimbs)
        {
            var (chain, names) = (ChainTo(limb), path.Split('/'));
            var index = chain.IndexOf(bone);
            if (index >= 0)
            {
                // A path has more names than the chain has bones; the spare ones stand between the chest and the next bone.
                var (afterChest, spare) = (chain.IndexOf(Bone.Chest) + 1, names.Length - chain.Count);
                return index < afterChest ? names[index]
                    : index == afterChest ? string.Join('/', names[index..(index + spare + 1)])
                    : names[index + spare];
            }
        }

        return bone.ToString();
    }

    public string NameOf(Bone bone) => PathOf(bone).Split('/')[^1];

    private static List<Bone> ChainTo(Bone bone) => bone == Bone.Root ? [bone] : [.. ChainTo(Skeleton.ParentOf(bone)), bone];

    /// <summary>The movement of an ability, and the mark whose hook completes it.</summary>
    public sealed record Act(Func<Repertoire, Motion> Movement, Mark Hit);
}
