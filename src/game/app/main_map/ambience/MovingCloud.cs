namespace Kelvaro2.Game;

/// <summary>Drifts along x from where it started to <see cref="EndPosition"/>, again and again.</summary>
public sealed class MovingCloud : Component
{
    private const float StepPerFrame = 0.15f;

    private Vector3 _startPosition;
    private bool _isGrowing;

    /// <summary>At 0 the cloud stands still.</summary>
    public float EndPosition { get; set; }

    protected override void OnStarted() => (_startPosition, _isGrowing) = (Node.Position, Node.Position.X < EndPosition);

    protected override void OnFrame()
    {
        if (EndPosition == 0)
        {
            return;
        }

        var next = Node.Position + Vector3.UnitX * (_isGrowing ? StepPerFrame : -StepPerFrame);
        var hasPassed = _isGrowing ? next.X > EndPosition : next.X < EndPosition;
        Node.Position = hasPassed ? _startPosition : next;
    }
}
