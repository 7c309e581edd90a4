namespace VelvetChair.Game.Flow;

/// <summary>Each time it is enabled, shows one of two objects by whether procedures run faster in this level.</summary>
public sealed class AccelerationPreboosterCheck : Component
{
    public Node obviouslyObject = null!;
    public Node accelerationObject = null!;
    public bool isAccelereationPreboosterActive = true;

    public bool CheckActivePrebooster()
    {
        var status = new GetAccelerationPreboosterStatus();
        Broker.Publish(status);
        return status.isPreboosterActive == isAccelereationPreboosterActive;
    }

    protected override void OnEnable()
    {
        accelerationObject.Active = CheckActivePrebooster();
        obviouslyObject.Active = !accelerationObject.Active;
    }
}
