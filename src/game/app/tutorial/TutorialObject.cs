namespace Kelvaro2.Game;

/// <summary>One step of a tutorial: what it points at, what it says, and how the player goes on.</summary>
public sealed class TutorialObject
{
    public TutorialObject()
    {
    }

    public TutorialObject(
        Node? target,
        string? message,
        Action? buttonAction = null,
        TutorialPopUp.ButtonActionType buttonActionType = TutorialPopUp.ButtonActionType.None,
        string? registerKeyName = null)
    {
        MaskGameObject = target;
        Message = message;
        ButtonAction = buttonAction;
        ButtonActionType = buttonActionType;
        RegisterKeyName = registerKeyName;
    }

    /// <summary>The part of the interface or of the world to highlight; null for a plain message.</summary>
    public Node? MaskGameObject { get; set; }

    /// <summary>Already translated. Without one there is no bubble.</summary>
    public string? Message { get; set; }

    /// <summary>What the highlighted control would do.</summary>
    public Action? ButtonAction { get; set; }

    public TutorialPopUp.ButtonActionType ButtonActionType { get; set; }

    /// <summary>The server-kept preference that is set as soon as this step is displayed.</summary>
    public string? RegisterKeyName { get; set; }

    /// <summary>A step that explains its target with the text of a key.</summary>
    public static TutorialObject Explain(Node? target, string textKey) => new(target, GetText(textKey));

    /// <summary>A step that has the player press a button.</summary>
    public static TutorialObject Press(Button button, string textKey) =>
        new(button.Node, GetText(textKey), button.Clicked.Raise, TutorialPopUp.ButtonActionType.Click);

    /// <summary>A step that has the player open a tab.</summary>
    public static TutorialObject Press(Toggle tab, string textKey) =>
        new(tab.Node, GetText(textKey), () => tab.IsOn = true, TutorialPopUp.ButtonActionType.Click);
}
