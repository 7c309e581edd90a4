namespace VelvetChair.Engine.Dialogue;

/// <summary>Runs one node of a program at a time, a line, a choice or a command at each continue.</summary>
public sealed class DialogueRunner(DialogueProgram program, IVariableStorage storage, IDialogueListener listener)
{
    // Far more than any scene runs between two lines: only jumps that go round in a circle get here.
    private const int StepLimit = 10_000;

    private readonly Evaluator _evaluator = new(storage);

    // Each start gets a stack of its own, so a continue can tell that a listener has stopped or replaced its dialogue.
    private Stack<Statement> _ahead = [];
    private List<ChoiceOption> _offered = [];
    private State _state;

    private enum State
    {
        Stopped,
        Running,
        InCommand,
        WaitingForContinue,
        WaitingForChoice,
    }

    public bool IsActive => _state != State.Stopped;

    public IReadOnlyDictionary<string, Delegate> Functions => _evaluator.Functions;

    public bool HasNode(string name) => program.Nodes.ContainsKey(name);

    public void AddFunction(string name, Delegate implementation) => _evaluator.Functions.Add(name, implementation);

    public void SetNode(string name)
    {
        _ahead = [];
        _state = State.WaitingForContinue;
        Enter(program.Nodes[name]);
    }

    /// <summary>Stops at once and tells nobody.</summary>
    public void Stop()
    {
        _ahead = [];
        _state = State.Stopped;
    }

    /// <summary>Takes an option of the choice on offer; the next continue goes on along it. Anything else is ignored.</summary>
    public void SetSelectedOption(int id)
    {
        if (_state == State.WaitingForChoice && _offered.ElementAtOrDefault(id) is { } option)
        {
            Push(option.Body);
            _state = State.WaitingForContinue;
        }
    }

    /// <summary>Runs to the next line, choice or command. Ignored while stopped, running or waiting for a choice.</summary>
    public void Continue()
    {
        if (_state == State.InCommand)
            _state = State.Running;
        else if (_state == State.WaitingForContinue)
            Run(_ahead);
    }

    private void Run(Stack<Statement> ahead)
    {
        _state = State.Running;
        for (var steps = 0; ahead == _ahead && _state == State.Running; steps++)
        {
            if (!ahead.TryPop(out var statement))
            {
                Complete();
                return;
            }

            try
            {
                if (steps == StepLimit)
                    throw new ScriptException("the script goes round in a circle and says nothing");
                Execute(statement);
            }
            catch (ScriptException exception)
            {
                ahead.Clear();
                listener.OnError(new ContentFault(statement.Place, exception.Message));
            }
        }
    }

    private void Execute(Statement statement)
    {
        switch (statement)
        {
            case LineStatement line:
                var said = Resolve(line);
                Deliver(State.Running, () => listener.OnLine(said));
                break;
            case CommandStatement command:
                var text = Substitutions.Expand(command.Text, _evaluator.Format(command.Substitutions));
                Deliver(State.InCommand, () => listener.OnCommand(text));
                break;
            case ChoiceStatement choice:
                Offer(choice);
                break;
            case IfStatement conditional:
                Push(conditional.Branches.FirstOrDefault(branch => _evaluator.Holds(branch.Condition))?.Body ?? []);
                break;
            case SetStatement set:
                _evaluator.Assign(set.Variable, set.Value);
                break;
            case JumpStatement jump:
                _ahead.Clear();
                Enter(program.Nodes[jump.Node]);
                break;
        }
    }

    /// <summary>
    /// Calls the listener in the given state, then waits for a continue unless the listener has moved things on.
    /// </summary>
    private void Deliver(State during, Action tell)
    {
        var ahead = _ahead;
        _state = during;
        try
        {
            tell();
        }
        finally
        {
            // Also after a listener that failed, or no continue could ever get past it.
            if (ahead == _ahead && _state == during)
                _state = State.WaitingForContinue;
        }
    }

    // A choice with nothing to choose is passed over, since nobody could ever answer it.
    private void Offer(ChoiceStatement choice)
    {
        _offered = [.. choice.Options.Where(option => _evaluator.Holds(option.Condition))];
        if (_offered.Count > 0)
        {
            DialogueOption[] options = [.. _offered.Select((option, id) => new DialogueOption(id, Resolve(option.Line)))];
            _state = State.WaitingForChoice;
            listener.OnOptions(options);
        }
    }

    private void Complete()
    {
        var ahead = _ahead;
        listener.OnNodeComplete();
        listener.OnDialogueComplete();
        if (ahead == _ahead)
            Stop();
    }

    private void Enter(DialogueNode node)
    {
        Push(node.Body);
        listener.OnNodeStart(node);
    }

    private void Push(IReadOnlyList<Statement> block)
    {
        foreach (var statement in block.Reverse())
            _ahead.Push(statement);
    }

    private DialogueLine Resolve(LineStatement line) => new(line.Id, _evaluator.Format(line.Substitutions));
}
