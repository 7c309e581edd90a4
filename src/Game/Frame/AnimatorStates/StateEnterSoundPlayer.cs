namespace VelvetChair.Game.Frame;

/// <summary>Plays a sound when its state is entered, once the game has loaded.</summary>
public sealed class StateEnterSoundPlayer : StateBehaviour
{
    /// <summary>Plays the event of the emitter on the animator's node instead of <see cref="soundEvent"/>.</summary>
    public bool getRefFromAnimator;
    public bool playOnlyBetweenLevels;
    public string soundEvent = "";
    public BooleanCondition[] booleanConditions = [];

    private bool _isLevelRunning;
    private bool _isGameLoaded;

    protected override void OnCreate()
    {
        Broker.Receive<FlowEvent>().Subscribe(OnFlowEvent).AddTo(Animator);
        Broker.Receive<LoadingStatusMessage>().Where(message => message.status == LoadingStatus.CloseLoadingScene).Take(1)
            .Subscribe(_ => _isGameLoaded = true).AddTo(Animator);
    }

    protected override void OnEnter()
    {
        var mayPlay = _isGameLoaded && !(playOnlyBetweenLevels && _isLevelRunning);
        if (mayPlay && booleanConditions.All(wanted => Animator.GetBool(wanted.key) == wanted.value))
            Sounds.PlayOneShot(getRefFromAnimator ? Animator.Node.Require<SoundEmitter>().Path : soundEvent);
    }

    private void OnFlowEvent(FlowEvent flowEvent)
    {
        if (flowEvent == FlowEvent.StartLevel)
            _isLevelRunning = _isGameLoaded = true;
        else if (flowEvent is FlowEvent.Exit or FlowEvent.LevelFailed or FlowEvent.LevelWon)
            _isLevelRunning = false;
    }

    /// <summary>An animator parameter and the value that it must have.</summary>
    public sealed record BooleanCondition(string key, bool value);
}
