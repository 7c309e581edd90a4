namespace VelvetChair.Game.Simulation;

/// <summary>Shows the two hands while a level runs in group A. In group B they fill themselves, out of sight.</summary>
public sealed class HandsPanel : Component
{
    public Node hands = null!;

    public void Construct(ControlMethod controlMethod, FlowStatusProvider flow) =>
        flow.IsLevelRunning.Subscribe(isRunning => hands.Active = isRunning && controlMethod == ControlMethod.A).AddTo(this);
}
