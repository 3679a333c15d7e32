namespace Kelvaro2.Game;

/// <summary>
/// The view of something that blocks a cell: scenery that suits the battlefield, or nothing to see where it only shapes the grid.
/// </summary>
public sealed class ObstacleU : GridObjectU
{
    private const float IconClearance = 1.1f;

    private Node? _damagePenaltyIconGO;

    private ObstacleU(int id, BattleTeam? team)
        : base(id, team, Node.Spawn($"Obstacle_{id}"))
    {
    }

    public static ObstacleU Create(int id, BattleTeam? team, bool isGridForming)
    {
        var obstacle = new ObstacleU(id, team);
        if (!isGridForming)
        {
            obstacle.Furnish(TemplateFor(SceneHelper2.CurrentScene));
        }

        return obstacle;
    }

    /// <summary>Marks the obstacle as one that weakens the shot being aimed.</summary>
    public void ShowDamageReductionIcon(bool show) => _damagePenaltyIconGO?.Active = show;

    private static string TemplateFor(KelvaroScenes scene) => scene switch
    {
        KelvaroScenes.Adventure => "Battle/Obstacles/Map_1",
        KelvaroScenes.Dungeon => "Battle/Obstacles/Map_12",
        KelvaroScenes.Arena => "Battle/Obstacles/Map_5",
        KelvaroScenes.TrialOfLuck => "Battle/Obstacles/Map_2",
        KelvaroScenes.MysteriousEternity => "Battle/Obstacles/Map_3",
        _ => throw new NotSupportedException($"Obsctales for scene {scene} are not supported."),
    };

    /// <summary>What lies below the ground does not count.</summary>
    private static float HeightOf(Node model)
    {
        var bounds = model.AllBelow<MeshView>().ConvertAll(view => view.Bounds);
        return bounds.Count == 0 ? 0 : bounds.Max(box => box.Max.Y) - Math.Max(0, bounds.Min(box => box.Min.Y));
    }

    private void Furnish(string template)
    {
        var model = UIHelper.Spawn(template, GameOject);
        model.Name = "Model";
        model.LocalPosition = Vector3.Zero;

        var icon = _damagePenaltyIconGO = BattleResourcesLoader2.InstantiationShootingStatusImpactReduction();
        icon.Name = "DamageReductionIcon";
        icon.Active = false;
        icon.AttachTo(GameOject);
        icon.Rotation = Camera.Main?.Node.Rotation ?? Quaternion.Identity;
        icon.LocalPosition = new Vector3(0, HeightOf(model) * IconClearance, 0);
    }
}
