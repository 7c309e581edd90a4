namespace VelvetChair.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a node. A method named <c>Construct</c> receives its services first; then come the callbacks
/// below. An exception in any of them is logged and the game goes on.
/// </summary>
public abstract class Component
{
    private DisposableBag _subscriptions;
    private bool _isCreated;
    private bool _isReleased;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsInjected { get; set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The scheduler's lists that hold this component.</summary>
    internal FramePhase ListedPhases { get; set; }

    /// <summary>Counts the times the node went inactive; a routine lives within one such spell.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine's first step now. It ends when the node is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Local<RoutineRunner>().Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, when the node is first live.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after the rules have run: the turn of animators and puppets.</summary>
    protected virtual void OnAnimate()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Every frame, after all else has moved: the turn of interface layout.</summary>
    protected virtual void OnLayout()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Own(IDisposable subscription) => _subscriptions.Add(subscription);

    internal void RefreshLife()
    {
        if (!IsInjected || _isReleased)
            return;

        if (Node.IsLive && !_isCreated)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }
        if (!Node.IsLive)
            StopAllRoutines();
        if (IsRunning == (Enabled && Node.IsLive))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Runtime.Local<ComponentScheduler>().Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.First:
                HasStarted = true;
                OnFirstFrame();
                break;
            case FramePhase.Frame:
                OnFrame();
                break;
            case FramePhase.Animate:
                OnAnimate();
                break;
            case FramePhase.Late:
                OnLateFrame();
                break;
            case FramePhase.Layout:
                OnLayout();
                break;
        }
    }

    internal void Release()
    {
        if (_isReleased)
            return;
        _isReleased = true;
        if (_isCreated)
            Log.Guard(this, static component => component.OnDestroy());
        _subscriptions.Dispose();
    }
}
