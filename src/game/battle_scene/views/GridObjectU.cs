namespace Kelvaro2.Game;

/// <summary>The view of anything that stands on a tile. Unless it says otherwise, it is a thing that blocks and looks nowhere.</summary>
public abstract class GridObjectU(int id, BattleTeam? team, Node gameObject) : BattleObjectU
{
    private const float SameRotation = 1 - 0.000001f;

    private static readonly TimeSpan _durationPerSector = TimeSpan.FromMilliseconds(200);

    public override int Id => id;

    public override BattleTeam? Team => team;

    public override int Mana => 0;

    public virtual bool IsCellBlocking => true;

    public Vector3 Position
    {
        get => GameOject.Position;
        set => GameOject.Position = value;
    }

    public virtual BattleObjectLookDirections LookAtDirection => BattleObjectLookDirections.None;

    /// <summary>The root node, which is moved but never turned.</summary>
    public Node GameOject => gameObject;

    /// <summary>The node that is turned.</summary>
    public virtual Node ModelGO => GameOject;

    public Task RotateModelToDefaultLookDirectionAsync() => RotateModelAsync(GetLookDirectionRotation());

    public Task RotateModelToLookAtAsync(Vector3 lookAtPosition) =>
        lookAtPosition == Position ? Task.CompletedTask : RotateModelAsync(Rotations.Facing(lookAtPosition - Position));

    protected Quaternion GetLookDirectionRotation() => LookAtDirection switch
    {
        BattleObjectLookDirections.Forward => Quaternion.Identity,
        BattleObjectLookDirections.Backward => Rotations.FromDegrees(0, 180, 0),
        _ => throw new NotSupportedException($"An object that looks '{LookAtDirection}' has no rotation of its own."),
    };

    private async Task RotateModelAsync(Quaternion target)
    {
        var model = ModelGO;
        var from = model.Rotation;

        // A quaternion and its negative are the same rotation.
        if (!model.Exists() || MathF.Abs(Quaternion.Dot(from, target)) > SameRotation)
        {
            return;
        }

        var turnTime = BattleCanvasController.Instance.ScaleDuration(_durationPerSector);
        if (await TimedMotion.RunAsync(model, turnTime, share => model.Rotation = Quaternion.Lerp(from, target, share)))
        {
            model.Rotation = target;
        }
    }
}
