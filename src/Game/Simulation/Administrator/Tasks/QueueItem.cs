namespace VelvetChair.Game.Simulation;

public enum QueueItemStatus
{
    Waiting = 0,
    Moving = 1,
    Processing = 2,
    Success = 3,
    Failed = 4,
}

/// <summary>One task of the administrator: walk to a place, act there, and wait until the task is complete.</summary>
public sealed class QueueItem : IDisposable
{
    private readonly CompositeDisposable _disposables = [];
    private readonly Action _action;
    private readonly Observable<Unit> _completion;

    /// <summary>
    /// A task succeeds at the first completion after its action has run, and fails at the first cancellation before that.
    /// </summary>
    public QueueItem(string placeId, Action action, Observable<Unit> completion, Observable<Unit> cancellation)
    {
        PlaceId = placeId;
        _action = action;
        _completion = completion;
        _disposables.Add(cancellation.Take(1).Subscribe(_ => Finish(QueueItemStatus.Failed)));
    }

    /// <summary>The waypoint to walk to.</summary>
    public string PlaceId { get; }

    /// <summary>The step that the task serves.</summary>
    public ProcedureStep? step { get; init; }

    /// <summary>The client that the task serves.</summary>
    public ClientData? clientData { get; init; }

    /// <summary>The item that the task fetches, so that two from one machine are two tasks.</summary>
    public ProductionItem? item { get; init; }

    public ObservableProperty<QueueItemStatus> Status { get; } = new(QueueItemStatus.Waiting);

    public bool IsActual => Status.Value is not (QueueItemStatus.Success or QueueItemStatus.Failed);

    public Observable<QueueItemStatus> OnSuccess => Status.IsEqual(QueueItemStatus.Success).Take(1);

    public Observable<QueueItemStatus> OnFail => Status.IsEqual(QueueItemStatus.Failed).Take(1);

    public Observable<QueueItemStatus> OnComplete => Status.EqualsAny(QueueItemStatus.Success, QueueItemStatus.Failed).Take(1);

    public bool IsSameTask(QueueItem other) =>
        PlaceId == other.PlaceId && step == other.step && clientData == other.clientData && item == other.item;

    public void DoAction()
    {
        Status.Value = QueueItemStatus.Processing;
        _action();
        if (IsActual)
            _disposables.Add(_completion.Take(1).Subscribe(_ => Finish(QueueItemStatus.Success)));
    }

    public void Dispose() => _disposables.Dispose();

    private void Finish(QueueItemStatus result)
    {
        Dispose();
        if (IsActual)
            Status.Value = result;
    }
}
