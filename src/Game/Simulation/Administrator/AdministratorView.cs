/*
 * Turns calls and broker messages into animator parameters, facing and position for the
 * character's figure. Taking or giving an item holds LockedByAnimation until the motion ends;
 * meanwhile positions are dropped and changes of walking state wait. OnCreate has to run before a
 * one-shot motion, because it saves the scale and the stream of state entries that the end of a
 * motion relies on. Construct has to come before the first frame, which already reads the
 * reception level.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>The administrator has started or stopped walking.</summary>
public sealed record AdminMovingStateChanged(AdministratorView view, bool isMoving);

/// <summary>The figure of the player's character.</summary>
public sealed class AdministratorView : Component, IAdministrator
{
    public Animator animator = null!;
    public Puppet skeleton = null!;

    /// <summary>Shown while the speed pre-booster works.</summary>
    public Node speedEffect = null!;

    private LevelController _levelController = null!;
    private ReceptionDataProvider _receptionData = null!;
    private HandsController _hands = null!;
    private Observable<bool> _stateEntries = null!;
    private Vector2 _defaultScale;

    public Node SceneAnchor => Node;

    public ObservableProperty<bool> LockedByAnimation { get; } = new(false);

    /// <summary>A one-shot motion is the first state entered after its trigger, so the second entry is its end.</summary>
    private Observable<bool> MotionEnd => _stateEntries.Skip(1).Take(1);

    public void Construct(LevelController levelController, ReceptionDataProvider receptionData, HandsController hands) =>
        (_levelController, _receptionData, _hands) = (levelController, receptionData, hands);

    /// <summary>
    /// Runs at once when the figure is unlocked, otherwise once the lock opens, so the message to
    /// the broker can come later than the call.
    /// </summary>
    public void SetMoving(bool isMoving) => LockedByAnimation.IsEqual(false).Take(1).Subscribe(_ =>
    {
        animator.SetTrigger("stateChanged");
        animator.SetBool("moving", isMoving);
        Broker.Publish(new AdminMovingStateChanged(this, isMoving));
        if (isMoving)
            FaceFront();
    });

    public void SetPosition(Vector2 position)
    {
        // A position that arrives during the lock is not kept for later.
        if (!LockedByAnimation.Value)
            animator.Walk(Node, position);
    }

    public void SetProcedure(ProcedureType type)
    {
        animator.SetInt("procedureId", (int)type);
        // Nothing only resets the id; the start trigger is left alone, so no new procedure begins.
        if (type != ProcedureType.Nothing)
            animator.SetTrigger("startProcedure");
    }

    public void SetProcedure(ProcedureData data, Vector2 orientation)
    {
        SetOrientation(orientation);
        animator.SetInt("procedureStepIndex", data.StepIndex.Value);
        SetProcedure(data.ProcedureType);
    }

    public void SetIsOnRecepton(bool value) => animator.SetBool("isOnReception", value);

    public void OnIrrelevantOrder()
    {
        // If she is too busy to shake her head now, she must not do so later.
        animator.SetTrigger("irrelevantOrder");
        Frames.Next.Subscribe(_ => animator.ResetTrigger("irrelevantOrder"));
    }

    public Observable<Unit> PlayTakeItem(ProductionType itemType, Sprite? sprite, bool mirrored) =>
        PlayLocked("takeLotion", mirrored);

    public Observable<Unit> PlayGiveItem(ProductionType itemType, bool mirrored) => PlayLocked("giveLotion", mirrored);

    protected override void OnCreate()
    {
        _defaultScale = Node.LocalScale;
        _stateEntries = StateNotifier.EntriesOf(animator);
    }

    protected override void OnEnable() => speedEffect.Active = false;

    protected override void OnFirstFrame()
    {
        Broker.Receive<ClientStartPaying>().Subscribe(payment => TakeMoney(payment.Payer)).AddTo(this);
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.PrepareLevel)
            .Subscribe(_ => speedEffect.Active = _levelController.IsPlayerSpeedBoostActive()).AddTo(this);
        Broker.Receive<ProcedureReinitRequest>().Subscribe(ShowReceptionLevel).AddTo(this);
        Broker.Receive<ProductionItem.ConsumeItem>().Subscribe(item => OnHandEmptied(item.Index)).AddTo(this);
        // The request above covers later changes only, so the starting level is set here.
        ShowReceptionLevel();
    }

    private Observable<Unit> PlayLocked(string trigger, bool mirrored)
    {
        var ended = new Signal<Unit>();
        LockedByAnimation.Value = true;
        animator.SetTrigger(trigger);
        Face(mirrored);
        // Subscribed here rather than by the caller, so the lock opens even if the returned stream
        // is ignored, as it is when an item is taken. The lock opens before the stream yields, so
        // a listener that queues a walk finds the figure free to move.
        MotionEnd.Subscribe(_ =>
        {
            FaceFront();
            LockedByAnimation.Value = false;
            ended.Publish(Unit.Default);
        });
        return ended.Take(1);
    }

    private void TakeMoney(ClientData payer)
    {
        animator.SetTrigger("takeMoney");
        Face(left: Node.Position.X > payer.View.Position.X);
        MotionEnd.Subscribe(FaceFront);
    }

    private void OnHandEmptied(int hand)
    {
        // Looks only at the other hand, so the result does not depend on whether HandsController
        // has already cleared this one. A reserved hand counts as full, which keeps the skin while
        // an item is being fetched.
        if (_hands[hand == 0 ? 1 : 0].productionType == ProductionType.Nothing)
            skeleton.Skin = Rig.DefaultSkin;
    }

    private void ShowReceptionLevel() =>
        animator.SetInt("receptionLevel", _receptionData.GetReceptionLevel(ReceptionType.Reception));

    private void Face(bool left) => SetOrientation(new Vector2(left ? -1 : 1, 1));

    private void FaceFront() => Node.LocalScale = _defaultScale;

    /// <summary>
    /// Abs removes any earlier mirroring, so facing the same way twice does not flip her back:
    /// scale (-2, 2) with orientation (-1, 1) stays (-2, 2).
    /// </summary>
    private void SetOrientation(Vector2 orientation) => Node.LocalScale = orientation * Vector2.Abs(Node.LocalScale);
}
