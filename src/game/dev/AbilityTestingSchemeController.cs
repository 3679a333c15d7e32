namespace Kelvaro2.Game;

/// <summary>The effect viewer: shows any creature model together with any ability effect.</summary>
public sealed class AbilityTestingSchemeController : Component
{
    protected override void OnStarted()
    {
        Offer("Default/Battle/AbilityAnimations", new SampleList("Canvas/AbilityList"));
        Offer("Mobile/Models", new SampleList("Canvas/ModelList"));
    }

    /// <summary>Lists a folder's templates. Choosing one replaces the last one chosen from the same list.</summary>
    private static void Offer(string folder, SampleList list)
    {
        Node? shown = null;
        foreach (var path in ResourceStore.List(folder))
        {
            list.Add(path[(folder.Length + 1)..], _ =>
            {
                shown?.Destroy();
                shown = ResourceStore.Spawn(path, GOHelper.FindSingle("UnitLocation"));
            });
        }
    }
}
