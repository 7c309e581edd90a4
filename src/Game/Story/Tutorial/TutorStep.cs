namespace VelvetChair.Game.Story.Tutorial;

/// <summary>
/// The common step: its trigger fires, its delay runs, the screen comes free of dialogues and presentations, and only
/// then does it lock the input and show itself round its target.
/// </summary>
public sealed class TutorStep : StepSettings
{
    public TutorialEventListener reactor = new ImmediateTutorStep();
    public TutorialObjectProvider processor = new EmptyObjectProvider();

    /// <summary>Picks the client that the trigger and the target speak of.</summary>
    public TutorialClientObserver? observer;

    /// <summary>A presentation that must have been seen, and closed, first.</summary>
    public string presentationToWait = "";

    public override void OnGroupActivate(TutorialContext context)
    {
        base.OnGroupActivate(context);
        observer?.StartOrderObserver(Disposables);
        reactor.PreInit(context, observer);
        processor.PreInit(observer, Disposables);
    }

    // An exit while the step waits ends the step: a group that starts again on an exit begins anew, and one that does not
    // goes on to its next step rather than stall for the session.
    public override void StartStep() => Disposables.Add(reactor.GetObservable()
        .Take(1)
        .SelectMany(_ => Frames.After(delay))
        .SelectMany(_ => Frames.Every.Prepend(Unit.Default).Where(_ => IsScreenFree()).Take(1))
        .TakeUntil(Broker.Receive<FlowEvent>().Where(flow => flow == FlowEvent.Exit).Do(_ => CompleteStep()))
        .Subscribe(_ => Show()));

    private bool IsScreenFree() =>
        !BaseScreen.IsDialogueScreenActive()
        && !BaseScreen.IsScreenActive(ScreenId.QuestDialogue)
        && !BaseScreen.IsScreenActive(ScreenId.TutorialHints)
        && (presentationToWait.Length == 0 || Context.Presentations.IsHintShown(presentationToWait));

    private void Show()
    {
        SwitchLockStateRequest(lockOnDelay);
        var target = processor.GetObject();
        var position = (target is RectNode rect ? rect.WorldCenter : target?.Position ?? Vector2.Zero) + processor.Offset;
        DoStart(position, processor.Size, target);
    }
}
