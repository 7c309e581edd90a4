namespace VelvetChair.Game.Story.Tutorial;

/// <summary>When a step starts. The step takes the first signal after it begins to wait.</summary>
public abstract class TutorialEventListener
{
    protected TutorialContext Context { get; private set; } = null!;

    protected TutorialClientObserver? Observer { get; private set; }

    public void PreInit(TutorialContext context, TutorialClientObserver? observer) => (Context, Observer) = (context, observer);

    public abstract Observable<Unit> GetObservable();
}

/// <summary>The next flow event of a kind.</summary>
public sealed class GameFlowTutorialEventListener : TutorialEventListener
{
    public FlowEvent flowEvent;

    public override Observable<Unit> GetObservable() => Broker.Receive<FlowEvent>().Where(each => each == flowEvent).AsUnitObservable();
}

/// <summary>So many scaled seconds after the step begins to wait.</summary>
public sealed class ImmediateTutorStep : TutorialEventListener
{
    public float delay;

    public override Observable<Unit> GetObservable() => Frames.After(delay);
}

/// <summary>The next item taken from a machine.</summary>
public sealed class PickMessageEventListener : TutorialEventListener
{
    public override Observable<Unit> GetObservable() =>
        Broker.Receive<ProductionMachine.ProductionPickedMessage>().AsUnitObservable();
}

/// <summary>The next close of the dialogue screen.</summary>
public sealed class AfterDialogueEventListener : TutorialEventListener
{
    public override Observable<Unit> GetObservable() => Broker.Receive<DialogueClose>().AsUnitObservable();
}

/// <summary>So many real seconds after a level of the current salon starts.</summary>
public sealed class OnCertainLevel : TutorialEventListener
{
    public int levelId;
    public float delay;

    public override Observable<Unit> GetObservable() => Broker.Receive<FlowEvent>()
        .Where(flow => flow == FlowEvent.StartLevel && Context.Levels.LevelId == levelId)
        .SelectMany(_ => Frames.After(delay, unscaled: true));
}

/// <summary>So many real seconds after the goals of a level come up.</summary>
public sealed class BeforeCertainLevel : TutorialEventListener
{
    public int levelId;
    public float delay;

    public override Observable<Unit> GetObservable() => Broker.Receive<ShowScreenMessage>()
        .Where(request => request is { active: true, screenId: ScreenId.LevelGoals } && Context.Levels.LevelId == levelId)
        .Take(1)
        .SelectMany(_ => Frames.After(delay, unscaled: true));
}

/// <summary>Back at the salon once a level has been won; at once if the player is there already.</summary>
public sealed class AfterCertainLevelEventListener : TutorialEventListener
{
    public int levelId;

    public override Observable<Unit> GetObservable() => Broker.Receive<FlowEvent>()
        .Where(flow => flow == FlowEvent.Exit)
        .AsUnitObservable()
        .Prepend(Unit.Default)
        .Where(_ => Context.Levels.LevelId >= levelId + 1 && BaseScreen.IsScreenActive(ScreenId.Main));
}

/// <summary>A presentation has been closed; one that was seen before counts at once.</summary>
public sealed class AfterPresentationEventListener : TutorialEventListener
{
    public string presentationId = "";

    public override Observable<Unit> GetObservable() => Context.Presentations.IsHintShown(presentationId)
        ? Observable.Return(Unit.Default)
        : Broker.Receive<NewTutorial.TutorialScreenClosed>().Where(closed => closed.settings.AssetName == presentationId).AsUnitObservable();
}

/// <summary>The observer's client reaches a status, or stands in it already.</summary>
public sealed class OrderTypeClientStep : TutorialEventListener
{
    public Status clientStatusToStart;

    public override Observable<Unit> GetObservable() => (Observer?.ClientObserver ?? Observable.Empty<ClientData>())
        .SelectMany(client => client.Status.Where(status => status == clientStatusToStart).Take(1))
        .AsUnitObservable();
}
