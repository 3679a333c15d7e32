namespace Kelvaro2.Assets;

/// <summary>Turns a resting figure a little towards the camera, as an actor does, so that it is not seen only in profile.</summary>
internal sealed class ShowsFace : Component
{
    private const float Degrees = 32;
    private const float DegreesPerSecond = 180;

    private float _yaw;

    protected override void OnLateFrame()
    {
        var model = Node.Parent!;
        var state = model.Require<MotionPlayer>().StateName;
        if (state != "Death" && Camera.Main is { } camera)
        {
            var side = Vector3.Dot(model.Right, -camera.Node.Forward);
            var wanted = state is "Idle" or "DamageTaken" ? Math.Clamp(side * 2, -1, 1) * Degrees : 0;
            var step = DegreesPerSecond * Clock.Delta;
            _yaw += Math.Clamp(wanted - _yaw, -step, step);
            Node.LocalAngles = new Vector3(0, _yaw, 0);
        }
    }
}
