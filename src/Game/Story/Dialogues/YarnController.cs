namespace VelvetChair.Game.Story;

/// <summary>
/// Owns the dialogue runner: starts nodes on request, publishes what they say and carries the player's answers back.
/// Starts asked for under a lock wait for its release, in the order asked; a quest's dialogue waits, besides, for a moment
/// between days when no other dialogue is running, as the story's scenes after a level do.
/// </summary>
public sealed class YarnController : IDialogueListener
{
    public const string ScriptsFolder = "Dialogue";

    private readonly DialogueRunner _runner;
    private readonly DialogueProject _project;
    private readonly FlowStatusProvider _flow;
    private readonly List<StartDialogueMessage> _held = [];
    private int _locks;

    public YarnController(DialogueProject project, IVariableStorage storage, ResourceDataProvider wallet, FlowStatusProvider flow)
    {
        (_project, _flow) = (project, flow);
        _runner = new DialogueRunner(project.Program, storage, this);
        foreach (var error in project.Errors)
            Log.Error(error.ToString());

        Broker.Receive<StartDialogueMessage>().Subscribe(RequestStart);
        Broker.Receive<OptionSelectedMessage>().Subscribe(message => _runner.SetSelectedOption(message.ID));
        Broker.Receive<ContinueMessage>().Subscribe(_ => _runner.Continue());
        Broker.Receive<DialogueLock>().Subscribe(OnLock);

        // A frame later: the salon's own scene may start in the same delivery, and a screen closing hears its own close.
        Broker.Receive<LocationLoadedMessage>().Subscribe(_ => Frames.Next.Subscribe(_ => StartHeld()));
        Broker.Receive<DialogueClose>().Subscribe(_ => Frames.Next.Subscribe(_ => StartHeld()));

        AddFunction("visited", (string _) => false);
        new StoryCommands(wallet).AddTo(this);
    }

    /// <summary>True from the start of a node to its end, also while it waits for the player.</summary>
    public bool IsActive => _runner.IsActive;

    public CommandTable Commands { get; } = new();

    public IReadOnlyDictionary<string, Delegate> Functions => _runner.Functions;

    public void AddCommand(string name, Delegate implementation) => Commands.Add(name, implementation);

    public void AddFunction(string name, Delegate implementation) => _runner.AddFunction(name, implementation);

    void IDialogueListener.OnNodeStart(DialogueNode node) => Broker.Publish(new NodeStarted(node.Tags, node.Name));

    void IDialogueListener.OnLine(DialogueLine line) => Broker.Publish(Localize(line));

    void IDialogueListener.OnOptions(IReadOnlyList<DialogueOption> options) =>
        Broker.Publish(new OptionsProvidedMessage(options.ToDictionary(option => option.Id, Localize)));

    void IDialogueListener.OnCommand(string text)
    {
        if (Commands.TryRun(text))
            _runner.Continue();
    }

    void IDialogueListener.OnNodeComplete() => Broker.Publish(new NodeComplete());

    void IDialogueListener.OnDialogueComplete() => Broker.Publish(new DialogueComplete());

    void IDialogueListener.OnError(ContentFault error) => Log.Error(error.ToString());

    private void RequestStart(StartDialogueMessage start)
    {
        _held.Add(start);
        StartHeld();
    }

    private void OnLock(DialogueLock message)
    {
        _locks = Math.Max(0, _locks + (message.Status ? 1 : -1));
        StartHeld();
    }

    /// <summary>Starts the first start that is due. The rest wait for its end: a start would cut a running node short.</summary>
    private void StartHeld()
    {
        var index = _locks > 0 ? -1 : _held.FindIndex(IsDue);
        if (index < 0)
            return;

        var start = _held[index];
        _held.RemoveAt(index);
        RunNode(start.NodeName, start.DialogueType);
    }

    private bool IsDue(StartDialogueMessage start) =>
        start.DialogueType != DialogueType.Quest || (!_flow.IsDayOn && !_runner.IsActive);

    private void RunNode(string name, DialogueType type)
    {
        var screen = type == DialogueType.Cutscene ? ScreenId.Dialogue : ScreenId.QuestDialogue;
        Broker.Publish(new ShowScreenMessage(screen, log: false));
        _runner.Stop();
        if (!string.IsNullOrEmpty(name) && _runner.HasNode(name))
        {
            _runner.SetNode(name);
            _runner.Continue();
        }
        else
        {
            Broker.Publish(new NodeComplete());
            Log.Error($"node '{name}' is not found");
        }
    }

    private LineMessage Localize(DialogueLine line)
    {
        var language = LanguageHelper.ToIso(LocalizationProvider.Language).ToLowerInvariant();
        var raw = _project.GetText(line.Id, language) ?? _project.BaseLines[line.Id].Text;
        var parsed = Markup.Parse(raw);
        return new LineMessage(Substitutions.Expand(parsed.Text, line.Substitutions), raw, line, parsed);
    }

    private OptionLine Localize(DialogueOption option)
    {
        var line = Localize(option.Line);
        return new OptionLine(line.Text, line.Line, line.MarkupParseResult);
    }
}
