namespace VelvetChair.Game.Story.NewTutorial;

/// <summary>
/// A one-time presentation: when to consider it, what must hold then, its texts and the anchors it keeps hidden until
/// it has been seen. Its file name is its identity in the save, in its illustration's path and in tutorial steps.
/// </summary>
public sealed class TutorialHintSettings : Asset
{
    public TutorialAppearEvent appearEvent = null!;
    public TutorialAppearCondition[] appearConditions = [];
    public string nameKey = "";
    public string[] objectsToHideTillActivation = [];

    /// <summary>Higher is armed first.</summary>
    public int priority;

    /// <summary>Scaled seconds between the event and the request to show.</summary>
    public float showDelay;

    public string CaptionKey => $"Tutorial.Hint.{nameKey}.Caption";

    public string DescKey => $"Tutorial.Hint.{nameKey}.Desc";
}
