namespace VelvetChair.Game.Story;

/// <summary>A speech bubble.</summary>
public sealed class DialogueLineHandler : Component
{
    public TextContainer name = null!;
    public Label text = null!;

    /// <summary>The arrow on the newest bubble. A click on it is the screen's, like any other.</summary>
    public Node continueButton = null!;
    public OpacityGroup graphics = null!;
}

/// <summary>A plate with a text on it.</summary>
public sealed class TextContainer : Component
{
    public Label text = null!;
}
