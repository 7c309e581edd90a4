namespace VelvetChair.Game.Story.Tutorial;

/// <summary>Switches a component off as it starts; unless silent it then shows its words until the next tap.</summary>
public sealed class DisableComponentStep : StepSettings
{
    public ComponentReference component = new();

    public override void StartStep()
    {
        component.Resolve()?.Enabled = false;
        DoStart(Vector2.Zero, Vector2.Zero, null);
    }
}
