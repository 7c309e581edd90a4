namespace VelvetChair.Game.Simulation;

/// <summary>How the screens show one kind of goal.</summary>
public sealed class LevelGoalUISettings
{
    public GoalType type;
    public Sprite? icon;

    /// <summary>The text key of the long description, for the goals popup.</summary>
    public string descriptionKey = "";

    /// <summary>The text for the level-goals screen and the HUD; a gold goal puts its amount in place of {0}.</summary>
    public string shortDescription = "";

    /// <summary>The path of the goal's template on the goal screens.</summary>
    public string goalTemplate = "";

    /// <summary>The path of the goal's template on the HUD.</summary>
    public string goalHudTemplate = "";
}
