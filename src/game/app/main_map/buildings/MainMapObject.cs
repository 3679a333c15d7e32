namespace Kelvaro2.Game;

/// <summary>A building of the three-dimensional map, with everything that shows whether it is open.</summary>
public sealed class MainMapObject
{
    /// <summary>Named after the building; its child "Smoke" shrouds it while it is locked.</summary>
    public required Node MainObject { get; set; }

    /// <summary>Shown while the building is locked; its child "Text" says why.</summary>
    public required Node ObjectInfoLabel { get; set; }

    public required Node ObjectTitleLabel { get; set; }

    /// <summary>Shown only while the building is open.</summary>
    public required List<Node> EffectObjects { get; set; }
}
