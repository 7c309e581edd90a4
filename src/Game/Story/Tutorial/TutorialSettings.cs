namespace VelvetChair.Game.Story.Tutorial;

/// <summary>The step tutorial of one control group, in the order its groups run.</summary>
public sealed class TutorialSettings : Asset
{
    public StepGroup[] groups = [];
}
