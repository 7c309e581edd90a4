namespace VelvetChair.Game.Simulation;

/// <summary>Keeps its node turning, through pauses too.</summary>
public sealed class RotatingEntity : Component
{
    /// <summary>Seconds for one turn.</summary>
    public float period = 1;

    public bool clockwise;

    protected override void OnAnimate() =>
        Node.LocalRotation = (Node.LocalRotation + (clockwise ? -360 : 360) * Time.UnscaledDelta / period) % 360;
}
