namespace VelvetChair.Game.Story.Tutorial;

/// <summary>
/// One step of a tutorial group. It waits for its moment, shows the overlay round its target, and completes when the
/// player taps there. Everything a step waits on belongs to its current run, so a new run of its group drops it.
/// </summary>
public abstract class StepSettings
{
    public static readonly Vector2 DefaultCharPosition = new(530, -100);

    public bool lockOnEnd;
    public bool lockOnDelay = true;

    /// <summary>Scaled seconds between the trigger and the showing.</summary>
    public float delay;
    public string textKey = "";

    /// <summary>Completes as it starts, showing nothing.</summary>
    public bool silent;
    public Vector2 charPosition = DefaultCharPosition;

    /// <summary>What acts beside the step when it first shows.</summary>
    public StepCompanion[] companions = [];

    private CompositeDisposable _disposables = [];

    public bool Started { get; private set; }

    public Signal<Unit> Start { get; } = new();

    public Signal<Unit> Setup { get; } = new();

    public Signal<Unit> Complete { get; } = new();

    /// <summary>What this run of the step waits on.</summary>
    protected CompositeDisposable Disposables => _disposables;

    protected TutorialContext Context { get; private set; } = null!;

    public abstract void StartStep();

    /// <summary>A new run of the group: every wait of the last one is dropped.</summary>
    public virtual void OnGroupActivate(TutorialContext context)
    {
        Context = context;
        foreach (var companion in companions)
            companion.Attach(this);
        _disposables.Dispose();
        _disposables = [];
        Setup.Publish(Unit.Default);
    }

    /// <summary>Ends the run; a second call, or one after the group moved on, does nothing.</summary>
    public void CompleteStep()
    {
        if (_disposables.IsDisposed)
            return;
        _disposables.Dispose();
        Complete.Publish(Unit.Default);
    }

    /// <summary>Completes this run of the step so many real seconds from now.</summary>
    public void CompleteAfter(float seconds) =>
        _disposables.Add(Frames.After(seconds, unscaled: true).Subscribe(_ => CompleteStep()));

    /// <summary>Drops the run without completing it.</summary>
    public void Cancel() => _disposables.Dispose();

    protected void SwitchLockStateRequest(bool value) => Broker.Publish(new TutorialSwitchLockStateRequest(value));

    protected void DoStart(Vector2 position, Vector2 size, Node? target)
    {
        Started = true;
        Start.Publish(Unit.Default);
        if (silent)
        {
            CompleteStep();
            return;
        }

        Broker.Publish(new TutorialHintData(position, textKey, size, lockOnDelay, charPosition));
        _disposables.Add(Frames.Next.SelectMany(_ => Frames.Every).Where(_ => IsTapped(target, position, size)).Take(1).Subscribe(_ => CompleteStep()));
    }

    // A press inside the window, whatever it reaches: the tap goes on through to the target, which may be gone by the
    // end of the frame, and so may the overlay, put away for a story scene that the tap began. With no target, or no
    // window, any press will do.
    private static bool IsTapped(Node? target, Vector2 position, Vector2 size)
    {
        if (BaseScreen.Screens.GetValueOrDefault(ScreenId.TutorialOverlay) is not TutorialOverlay { TookPress: true })
            return false;
        if (target is null || size == Vector2.Zero)
            return true;
        var offset = (Pointer.Position - position) * Viewport.PixelsPerUnit / (size / 2);
        return offset.LengthSquared() <= 1;
    }
}
