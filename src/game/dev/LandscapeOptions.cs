namespace Kelvaro2.Game;

/// <summary>The environments as the developer scenes' drop-downs name them.</summary>
public static class LandscapeOptions
{
    public const string Auto = "Auto";

    private static readonly OrderedDictionary<string, PredefinedLandscapesIds> Ids = new()
    {
        ["Prod"] = PredefinedLandscapesIds.Production,
        ["Test"] = PredefinedLandscapesIds.Test,
        ["Local"] = PredefinedLandscapesIds.Local,
    };

    public static IEnumerable<string> Names => Ids.Keys;

    internal static PredefinedLandscapesIds? IdOf(string option) => Ids.TryGetValue(option, out var id) ? id : null;

    internal static string NameOf(PredefinedLandscapesIds? id) => Ids.FirstOrDefault(option => option.Value == id).Key ?? Auto;

    /// <summary>Selects the option with this text, if there is one, without telling the listeners.</summary>
    internal static void Select(this Dropdown dropdown, string text)
    {
        if (dropdown.Options.ToList().IndexOf(text) is >= 0 and var index)
        {
            dropdown.SetSilently(index);
        }
    }
}
