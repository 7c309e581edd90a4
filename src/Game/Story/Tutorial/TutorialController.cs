namespace VelvetChair.Game.Story.Tutorial;

/// <summary>
/// Runs the step tutorial of the player's control group, remembers which groups are finished, and raises and lowers the
/// overlay for each step. It holds time still only while a step shows, and gives the time scale back as it found it.
/// </summary>
public sealed class TutorialController
{
    public const string SkipKey = "skip_tutorial";
    public const string GroupsFolder = "Tutorial/Groups";
    public const string StatusPrefix = "tutorial_step";

    /// <summary>Screens that a step steps aside for, to come back when they have gone.</summary>
    private static readonly ScreenId[] Covers = [ScreenId.TutorialHints, ScreenId.Dialogue, ScreenId.QuestDialogue];

    private readonly PrefsIntStorage<string> _stepGroupStatusStorage = new(StatusPrefix);
    private readonly HashSet<StepGroup> _waitingForWin = [];
    private readonly SerialDisposable _resuming = new();
    private readonly TutorialContext _context;
    private readonly StepGroup[] _groups = [];
    private IDisposable? _freeze;
    private TutorialHintData? _shown;

    /// <summary>The step that a pause or a covering screen put away, to come back when both have gone.</summary>
    private TutorialHintData? _suspended;
    private bool _paused;
    private bool _covered;

    public TutorialController(ControlMethod controlMethod, LevelDataProvider levels, NewTutorial.TutorialController presentations)
    {
        _context = new TutorialContext(levels, presentations);
        if (Preferences.GetInt(SkipKey) == 1)
            return;
        _groups = Content.Load<TutorialSettings>($"{GroupsFolder}/{controlMethod}").groups;
        if (!_groups.Any(IsPending))
            return;

        Runtime.Local<Live>().Instance = this;
        foreach (var group in _groups)
        {
            group.OnStepEnd = OnHintStepEnd;
            group.OnGroupEnd.Subscribe(_ => OnGroupEnd(group));
        }

        Broker.Receive<TutorialHintData>().Subscribe(OnHintData);
        Broker.Receive<TutorialSwitchLockStateRequest>().Subscribe(request => SetBlocker(request.value));
        Broker.Receive<FlowEvent>().Where(flow => flow is FlowEvent.LevelFailed or FlowEvent.Exit or FlowEvent.Restart)
            .SelectMany(_ => Frames.Next)
            .Subscribe(_ => RestartResettable());
        Broker.Receive<FlowEvent>().Where(flow => flow == FlowEvent.LevelWon).Subscribe(_ => FinishWon());
        Broker.Receive<FlowEvent>().Where(flow => flow is FlowEvent.Pause or FlowEvent.Unpause).Subscribe(flow => SetPaused(flow == FlowEvent.Pause));
        Broker.Receive<FlowEvent>().Where(flow => flow is FlowEvent.LevelFailed or FlowEvent.Exit or FlowEvent.Restart)
            .Subscribe(_ => (_suspended, _paused) = (null, false));
        Frames.Every.Subscribe(_ => StepAsideWhileCovered());

        // The overlay is one of the screens, which exist once the salon has loaded.
        Broker.Receive<LocationLoadedMessage>().Take(1).Subscribe(_ =>
        {
            foreach (var group in _groups.Where(IsPending))
                Run(group);
        });
    }

    /// <summary>The overlay or the blocker is up.</summary>
    public static bool IsVisible() => Runtime.Local<Live>().Instance is { } live && live.Overlay is { } overlay
        && (overlay.IsActive || overlay.invisibleBlocker.Active);

    public bool IsFinished(StepGroup group) => _stepGroupStatusStorage[group.Key] == 1;

    private TutorialOverlay? Overlay => BaseScreen.Screens.GetValueOrDefault(ScreenId.TutorialOverlay) as TutorialOverlay;

    private bool IsPending(StepGroup group) => group.Active && !IsFinished(group);

    private void Run(StepGroup group)
    {
        Broker.Publish(new TutorialGroupStartEvent(group.id));
        group.StartGroup(_context);
    }

    private void OnHintData(TutorialHintData data)
    {
        if (Overlay is not { } overlay)
            return;
        _shown = data;
        overlay.Present(data);
        SetBlocker(false);
        _freeze ??= TimeScale.Freeze();
    }

    private void SetPaused(bool paused)
    {
        _paused = paused;
        if (paused)
            Suspend();
        else if (!_covered)
            Resume();
    }

    // A presentation or a dialogue that arrives while a step shows comes first: its buttons lie under the overlay.
    private void StepAsideWhileCovered()
    {
        var covered = false;
        foreach (var screen in Covers)
            covered |= BaseScreen.IsScreenActive(screen);
        if (covered == _covered)
            return;
        _covered = covered;
        if (covered)
            Suspend();
        else if (!_paused)
            Resume();
    }

    // The pause lies under the overlay, so the step steps aside for it and keeps its place.
    private void Suspend()
    {
        if (Overlay is not { IsActive: true })
            return;
        _suspended = _shown;
        HideOverlay();
    }

    // A frame later: the press that closed what covered the step must not count as the tap on it.
    private void Resume() => _resuming.Disposable = Frames.Next.Subscribe(_ =>
    {
        if (_paused || _covered || _suspended is not { } step)
            return;
        _suspended = null;
        OnHintData(step);
    });

    private void HideOverlay()
    {
        if (Overlay is { IsActive: true } overlay)
            Broker.Publish(new ShowScreenMessage(overlay.screenId, active: false, log: false));
        _freeze?.Dispose();
        _freeze = null;
    }

    private void SetBlocker(bool active)
    {
        if (Overlay is { } overlay)
            overlay.invisibleBlocker.Active = active;
    }

    // A step that ends while put away does not come back when what covered it has gone.
    private void OnHintStepEnd(bool lockOnEnd)
    {
        _suspended = null;
        HideOverlay();
        SetBlocker(lockOnEnd);
    }

    private void OnGroupEnd(StepGroup group)
    {
        HideOverlay();
        Broker.Publish(new TutorialGroupEndEvent(group.id));
        if (group.resetOnLevelExit)
            _waitingForWin.Add(group);
        else
            Finish(group);
        SetBlocker(false);
    }

    // A group of a level is done with the level, also when a step waits for a moment that the player's way through never
    // brought: it would wait for a level that does not come again.
    private void FinishWon()
    {
        foreach (var group in _groups.Where(group => group.resetOnLevelExit && IsPending(group) && group.steps is [{ Started: true }, ..]))
            _waitingForWin.Add(group);
        foreach (var group in _waitingForWin)
            Finish(group);
        _waitingForWin.Clear();
    }

    private void Finish(StepGroup group)
    {
        if (IsFinished(group))
            return;
        group.Stop();
        _stepGroupStatusStorage[group.Key] = 1;
        if (!_groups.Any(IsPending))
            Broker.Publish(new TutorialCompleteEvent());
    }

    // A group interrupted by a lost, restarted or left level begins again, and takes down what its last run showed.
    private void RestartResettable()
    {
        var restarting = _groups.Where(group => group.resetOnLevelExit && IsPending(group)).ToArray();
        if (restarting.Length == 0)
            return;
        HideOverlay();
        SetBlocker(false);
        foreach (var group in restarting)
            Run(group);
    }

    private sealed class Live
    {
        public TutorialController? Instance;
    }
}
