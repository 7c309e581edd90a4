namespace VelvetChair.Game.Simulation;

/// <summary>The administrator's tasks, which she does one at a time in the order given.</summary>
public interface IQueueController
{
    /// <summary>Each accepted task, once it is in the queue.</summary>
    Observable<QueueItem> OnNewItemAdded { get; }

    /// <summary>Stops waiting for the running task's completion; if it is still unfinished, it starts over.</summary>
    void Free();

    /// <summary>
    /// Offers a task, numbered under <paramref name="iconParent"/>. False for a duplicate and when the queue is full.
    /// </summary>
    bool Add(QueueItem queueItem, Node? iconParent);

    bool Available();

    /// <summary>Whether there is nothing to do.</summary>
    bool IsFree();
}

/// <inheritdoc cref="IQueueController"/>
public sealed class QueueController : IQueueController, IDisposable
{
    public const int MAXQueueItems = 4;

    private readonly IAdministratorDataProvider _dataProvider;
    private readonly IPathProvider _pathProvider;
    private readonly TaskIndicators _indicators;
    private readonly LevelController _levelController;
    private readonly float _playerSpeed;
    private readonly Signal<QueueItem> _onNewItemAdded = new();
    private readonly CompositeDisposable _disposables;

    /// <summary>The running task stays at the head.</summary>
    private readonly Queue<QueueItem> _queue = [];

    private AdministratorWalk? _walk;
    private bool _awaitsCompletion;

    /// <summary>The tasks that are waiting or being walked to.</summary>
    private int _activeTasks;

    public QueueController(
        IAdministratorDataProvider dataProvider,
        IPathProvider pathProvider,
        TaskIndicators indicators,
        BaseSettings baseSettings,
        LevelController levelController)
    {
        _dataProvider = dataProvider;
        _pathProvider = pathProvider;
        _indicators = indicators;
        _levelController = levelController;
        _playerSpeed = baseSettings.playerSpeed;
        _disposables = [Frames.Every.Subscribe(OnFrame)];
    }

    public Observable<QueueItem> OnNewItemAdded => _onNewItemAdded;

    public bool Available() => _activeTasks < MAXQueueItems;

    public bool IsFree() => _queue.Count == 0;

    public void Free() => _awaitsCompletion = false;

    public bool Add(QueueItem queueItem, Node? iconParent)
    {
        if (!Available() || _queue.Any(queueItem.IsSameTask))
        {
            queueItem.Dispose();
            return false;
        }

        _queue.Enqueue(queueItem);
        _activeTasks++;
        var pin = _indicators.Take(iconParent);
        _disposables.Add(queueItem.Status.EqualsAny(QueueItemStatus.Processing, QueueItemStatus.Failed).Take(1).Subscribe(_ =>
        {
            _activeTasks--;
            _indicators.Release(pin);
        }));
        _onNewItemAdded.Publish(queueItem);
        return true;
    }

    public void Dispose()
    {
        _disposables.Dispose();
        while (_queue.TryDequeue(out var task))
            task.Dispose();
    }

    private void OnFrame()
    {
        if (!_queue.TryPeek(out var task))
            return;

        if (_walk is not null)
        {
            ContinueWalk(_walk, task);
        }
        else if (!task.IsActual)
        {
            // Done or cancelled: a cancelled task's completion may never come, so it is not waited for.
            _queue.Dequeue();
            _awaitsCompletion = false;
        }
        else if (!_awaitsCompletion)
        {
            task.Status.Value = QueueItemStatus.Moving;
            var speed = _playerSpeed * _levelController.GetPlayerSpeedModifier();
            _walk = new AdministratorWalk(_dataProvider, _pathProvider, task, speed);
        }
    }

    private void ContinueWalk(AdministratorWalk walk, QueueItem task)
    {
        if (walk.Advance())
            return;

        _walk = null;
        if (task.IsActual)
        {
            _awaitsCompletion = true;
            task.DoAction();
        }
    }
}
