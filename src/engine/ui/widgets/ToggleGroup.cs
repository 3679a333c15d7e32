namespace Kelvaro2.Engine;

/// <summary>Toggles of which at most one is on. Code may switch them all off; the group never switches one on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether toggles that enter the scene below this node without a group join this one.</summary>
    public bool AdoptsToggles { get; set; } = true;

    /// <summary>Whether tapping the toggle that is on switches it off.</summary>
    public bool TapSwitchesOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public Toggle? Selected => _toggles.Find(toggle => toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
        {
            _toggles.Add(toggle);
        }
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);
}
