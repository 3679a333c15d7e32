/*
 * Fills two lists from the resource folders and spawns whatever entry is clicked at the
 * "UnitLocation" node. The model and the effect are held in separate fields, so changing one
 * leaves the other standing.
 */
namespace Kelvaro2.Game;

/// <summary>The effect viewer: shows any creature model together with any ability effect.</summary>
public sealed class AbilityTestingSchemeController : Component
{
    private const string AbilityFolder = "Default/Battle/AbilityAnimations";
    private const string ModelFolder = "Mobile/Models";

    private Node? _currentAnimation;
    private Node? _currentModel;

    protected override void OnStarted()
    {
        LoadAbilities();
        LoadModels();
    }

    /// <summary>Gives each template of a folder an entry of the same name.</summary>
    private static void FillList(string listPath, string folder, Action<ControllerScreenEventArgs> onClick)
    {
        var list = new SampleList(listPath);
        foreach (var path in ResourceStore.List(folder))
        {
            // Cuts off the folder and the slash, so "Mobile/Models/Orc" is listed as "Orc". The
            // click handlers put the folder back in front of the entry's name to get the template
            // path.
            list.Add(path[(folder.Length + 1)..], onClick);
        }
    }

    /// <summary>
    /// Taking the field by reference lets both handlers share these steps. The first call finds
    /// null and destroys nothing.
    /// </summary>
    private static void Replace(ref Node? shown, string templatePath)
    {
        shown?.Destroy();
        shown = ResourceStore.Spawn(templatePath, GOHelper.FindSingle("UnitLocation"));
    }

    private void LoadAbilities() => FillList("Canvas/AbilityList", AbilityFolder, Ability_Clicked);

    private void LoadModels() => FillList("Canvas/ModelList", ModelFolder, Model_Clicked);

    private void Ability_Clicked(ControllerScreenEventArgs args) =>
        Replace(ref _currentAnimation, $"{AbilityFolder}/{args.SubscribedTo.Name}");

    private void Model_Clicked(ControllerScreenEventArgs args) => Replace(ref _currentModel, $"{ModelFolder}/{args.SubscribedTo.Name}");
}
