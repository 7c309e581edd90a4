namespace VelvetChair.Game.Story;

/// <summary>
/// Shows a dialogue as a column of bubbles between portraits. It runs in real time: a cutscene stops the game's.
/// </summary>
public partial class DialoguePlayer : BaseScreen
{
    public float fadeDuration = 0.35f;
    public float linePadding = 60;
    public float noScrollSize = 700;
    public RectNode place = null!;
    public Template<DialogueLineHandler> leftLinePrefab = null!;
    public Template<DialogueLineHandler> rightLinePrefab = null!;

    /// <summary>Lies under the whole screen and hears every click that no option takes.</summary>
    public Button continueButton = null!;
    public Node tapToContinue = null!;

    /// <summary>Scrolls a page that holds <see cref="place"/> and has room for the options below it.</summary>
    public ScrollView scroll = null!;

    /// <summary>How far down the valance reaches over the top of <see cref="scroll"/>.</summary>
    public float coveredTop;

    private DisposableBag _whileShown;
    private Tween? _promptPulse;
    private Tween? _scrolling;
    private States _state;
    private float _contentHeight;
    private int _nodesStarted;

    private enum States
    {
        Inactive = 0,
        Completed = 0,
        Line = 1,
        Options = 2,
    }

    public DialogueLineHandler? CurrentLine { get; private set; }

    public override void Hide()
    {
        _promptPulse?.Kill();
        _whileShown.Clear();
        StopAllRoutines();
        base.Hide();
    }

    protected override void OnCreate()
    {
        _sprites = Atlases.Index(atlasesPath);
        continueButton.Clicked.Subscribe(OnContinueClicked).AddTo(this);
    }

    protected override void OnDisable()
    {
        _promptPulse?.Kill();
        base.OnDisable();
    }

    protected override void BeforeShow()
    {
        tapToContinue.LocalScale = Vector2.One;
        _promptPulse = tapToContinue.ScaleTo(1.2f, 1).Eased(Ease.InOutSine).Yoyo().Unscaled();
        Listen<OptionsProvidedMessage>(OnOptionsProvided);
        Listen<OptionSelectedMessage>(OnOptionSelected);
        Listen<LineMessage>(OnLine);
        Listen<SetLeftChar>(message => ShowPortraits(leftSprites, message.Name));
        Listen<SetBackground>(message => ShowBackground(message.Name));
        Listen<SetRightChar>(message => ShowPortraits(rightSprites, message.Name));
        Listen<NodeStarted>(OnNodeStarted);
        Listen<NodeComplete>(_ => OnNodeComplete());
        CurrentLine = null;
    }

    private void Listen<T>(Action<T> handler) => _whileShown.Add(Broker.Receive<T>().Subscribe(handler));

    private void OnContinueClicked()
    {
        Continue();
        Broker.Publish(new DialogueContinueClicked());
    }

    private void Continue()
    {
        if (_nodesStarted > 0)
            Broker.Publish(new ContinueMessage());
    }

    private void OnNodeStarted(NodeStarted node)
    {
        _nodesStarted++;
        _state = States.Inactive;
        StopAllRoutines();
        ClearColumn();
        SetStage(DialogueTags.Read(node.Tags));

        // A node that begins with a bad command shows no line, and only a click can take it further.
        AllowContinue(true);
    }

    private void OnNodeComplete()
    {
        continueButton.Interactable = false;
        _state = States.Completed;
        var ended = _nodesStarted;
        Broker.Publish(new DialogueClose());

        // Whoever heard that may have started the next dialogue on this screen.
        if (ended != _nodesStarted)
            return;
        Hide();
        tapToContinue.Active = true;
    }

    private void AllowContinue(bool allowed) => continueButton.Interactable = tapToContinue.Active = allowed;
}
