namespace VelvetChair.Game.Story;

/// <summary>
/// Owns the dialogue runner: starts nodes on request, publishes what they say and carries the player's answers back.
/// </summary>
public sealed class YarnController : IDialogueListener
{
    public const string ScriptsFolder = "Dialogue";

    private readonly DialogueRunner _runner;
    private readonly DialogueProject _project;
    private int _locks;
    private StartDialogueMessage? _pendingStart;

    public YarnController(DialogueProject project, IVariableStorage storage, ResourceDataProvider wallet)
    {
        _project = project;
        _runner = new DialogueRunner(project.Program, storage, this);
        foreach (var error in project.Errors)
            Log.Error(error.ToString());

        Broker.Receive<StartDialogueMessage>().Subscribe(RequestStart);
        Broker.Receive<OptionSelectedMessage>().Subscribe(message => _runner.SetSelectedOption(message.ID));
        Broker.Receive<ContinueMessage>().Subscribe(_ => _runner.Continue());
        Broker.Receive<DialogueLock>().Subscribe(OnLock);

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
        if (_locks > 0)
            _pendingStart = start;
        else
            RunNode(start.NodeName, start.DialogueType);
    }

    private void OnLock(DialogueLock message)
    {
        _locks = Math.Max(0, _locks + (message.Status ? 1 : -1));
        if (_locks == 0 && _pendingStart is { } start)
        {
            _pendingStart = null;
            RequestStart(start);
        }
    }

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
