namespace VelvetChair.Game.Frame;

/// <summary>Reports when its animator state is entered and left.</summary>
public sealed class StateNotifier(string message = "") : StateBehaviour
{
    /// <summary>The name by which an owner picks this notifier out.</summary>
    public readonly string message = message;

    private readonly Signal<bool> _entered = new();
    private readonly Signal<bool> _left = new();

    public Observable<bool> StateEnter => _entered;

    public Observable<bool> StateExit => _left;

    /// <summary>The entries reported by all the notifiers of an animator.</summary>
    public static Observable<bool> EntriesOf(Animator animator) =>
        animator.GetBehaviours<StateNotifier>().Select(notifier => notifier.StateEnter).ToArray().Merge();

    protected override void OnEnter() => _entered.Publish(true);

    protected override void OnExit() => _left.Publish(true);
}
