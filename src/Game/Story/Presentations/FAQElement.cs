namespace VelvetChair.Game.Story.NewTutorial;

/// <summary>One card of the help screen: it replays its presentation.</summary>
public sealed class FAQElement : Component
{
    public TutorialHintSettings tutorialHintSettings = null!;
    public Template<Node>? tutorialHintPrefab;

    /// <summary><see cref="ProcedureType.Nothing"/> offers the card always; any other, once that station is open.</summary>
    public ProcedureType procedureType;
    public Button button = null!;

    protected override void OnFirstFrame() => button.Clicked.Subscribe(_ => Replay()).AddTo(this);

    private void Replay()
    {
        Broker.Publish(new TutorialScreenRequest(tutorialHintSettings, tutorialHintPrefab, true));
        button.Interactable = false;
    }
}

/// <summary>The cards of one location.</summary>
public sealed class FAQElementsInLocation
{
    public FAQElement[] buttons = [];
}

/// <summary>What the help offers in each location, in order: entry i is location i.</summary>
public sealed class FAQSettings : Asset
{
    public FAQCardSettings[][] locations = [];
}

/// <summary>A card as content: its presentation, its icon below Sprites, and the station that opens it.</summary>
public sealed class FAQCardSettings
{
    public TutorialHintSettings hint = null!;
    public string icon = "";
    public ProcedureType procedureType;
}
