/*
 * Sets the animator's triggers and parameters for the figure, and reports back through streams of
 * state entries. SetProcedure, StartProcedure and PlayOnce take the lock, and while it is held
 * writes to Position are dropped and SetMoving waits. PlayOnce gives the lock up at the next
 * entry, StopProcedure at the second, and entry into idle gives it up whoever took it.
 * WatchAnimator must have run first, since it supplies the entries that are counted here.
 */
namespace VelvetChair.Game.Simulation;

// The figure's motions. A one-shot motion locks the figure in its place until the animator has moved on.
public sealed partial class ClientView
{
    private Observable<bool> _stateEntries = null!;

    public ObservableProperty<bool> LockedByAnimation { get; } = new(false);

    public bool IsLastProcedureSuccess { get; private set; }

    public Vector2 Position
    {
        get => Node.Position;
        set
        {
            if (!LockedByAnimation.Value)
                animator.Walk(Node, value);
        }
    }

    private Observable<bool> NextEntry => _stateEntries.Take(1);

    public void SetMoving(bool isMoving) => LockedByAnimation.IsEqual(false).Take(1).Subscribe(_ =>
    {
        // Only the latest call counts: a trigger left over from an earlier one would start or stop the wrong walk.
        animator.ResetTrigger(isMoving ? "movementStopped" : "movementStarted");
        animator.SetTrigger(isMoving ? "movementStarted" : "movementStopped");
    }).AddTo(_activation);

    /// <summary>
    /// The scale is multiplied, so an orientation of (-1, 1) turns (1, 1) into (-1, 1) and a second
    /// call would turn it back; StandUp restores the default.
    /// </summary>
    public void SetOrientation(Vector2 orientation) => Node.LocalScale *= orientation;

    public Observable<bool> SetProcedure(ProcedureType type, Vector2 orientation)
    {
        LockedByAnimation.Value = true;
        animator.SetInt("procedureId", (int)type);
        animator.SetTrigger("procedureSet");
        SetOrientation(orientation);
        return NextEntry;
    }

    public Observable<bool> StartProcedure(ProcedureType type, Vector2 orientation)
    {
        LockedByAnimation.Value = true;
        animator.SetTrigger("procedureStarted");
        animator.SetInt("procedureId", (int)type);
        return NextEntry;
    }

    public void SetProcedureSuccess(bool isSuccess)
    {
        IsLastProcedureSuccess = isSuccess;
        animator.SetBool("isLastProcedureSuccess", isSuccess);
    }

    public Observable<bool> StopProcedure()
    {
        var stoodUp = new Signal<bool>();
        animator.SetTrigger("procedureStopped");
        NextEntry.Subscribe(StandUp).AddTo(_activation);
        // The first entry runs StandUp and the second ends the motion. The lock goes before the
        // signal, or a listener that moved the figure at once would have its write to Position
        // ignored.
        _stateEntries.Skip(1).Take(1).Subscribe(_ =>
        {
            Unlock();
            stoodUp.Publish(true);
        }).AddTo(_activation);
        return stoodUp.Take(1);
    }

    public Observable<bool> PlayPay(float time, Action callback)
    {
        var entry = PlayOnce("pay");
        paymentProgressBar.Node.Active = true;
        paymentProgressBar.SetFillBar(1);
        // The callback follows the clock and the returned stream follows the animator, so neither
        // may be taken as a sign of the other.
        var countdown = new Timer(time, () =>
        {
            paymentProgressBar.Node.Active = false;
            callback();
        }).AddTo(_activation);
        countdown.Subscribe(paymentProgressBar.SetFillBar).AddTo(_activation);
        return entry;
    }

    public Observable<bool> PlayLittleAngryness() => PlayOnce("littleAngryness");

    public Observable<bool> PlayHugeAngryness() => PlayOnce("hugeAngryness");

    private void WatchAnimator()
    {
        _stateEntries = StateNotifier.EntriesOf(animator);
        var idle = animator.GetBehaviours<StateNotifier>().FirstOrDefault(notifier => notifier.message == "idle")
            ?? throw new ContentException($"the figure '{Node.Name}' has no \"idle\" notifier");
        // SetProcedure and StartProcedure do not release the lock themselves, so a seated figure
        // stays locked until StopProcedure's second entry or this one.
        idle.StateEnter.Subscribe(Unlock).AddTo(_activation);
    }

    private Observable<bool> PlayOnce(string trigger)
    {
        LockedByAnimation.Value = true;
        animator.SetTrigger(trigger);
        NextEntry.Subscribe(Unlock).AddTo(_activation);
        return NextEntry;
    }

    private void StandUp()
    {
        Node.LocalScale = _defaultScale;
        animator.SetInt("procedureId", 0);
        Broker.Publish(new ClientStandUpMessage(this));
    }

    private void Unlock() => LockedByAnimation.Value = false;
}
