namespace Kelvaro2.Game;

/// <summary>The tabs and input rows that the windows share.</summary>
internal static class WindowControls
{
    /// <summary>Listens to a tab being switched on.</summary>
    public static void OnChosen(this Toggle tab, Action listener) => tab.Changed.Add(isOn =>
    {
        if (isOn)
        {
            listener();
        }
    });

    /// <summary>Switches a tab on so that its listeners run, even if it was on already.</summary>
    public static void Choose(this Toggle tab)
    {
        tab.IsOn = false;
        tab.IsOn = true;
    }

    /// <summary>Lights a highlight for as long as a field has the keyboard.</summary>
    public static void ShowFocusWith(this TextField field, Node highlight)
    {
        field.Selected.Add(() => highlight.Active = true);
        field.Deselected.Add(() => highlight.Active = false);
    }
}
