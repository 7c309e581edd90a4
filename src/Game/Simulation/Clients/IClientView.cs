namespace VelvetChair.Game.Simulation;

/// <summary>
/// A client's figure, as the rules drive it. Each returned stream yields once, when the animation has moved on.
/// </summary>
public interface IClientView
{
    /// <summary>The tap target.</summary>
    Collider2D Collider { get; }

    Node SceneObject { get; }

    /// <summary>The world position. Writes are ignored while a one-shot animation plays.</summary>
    Vector2 Position { get; set; }

    /// <summary>Where the task queue shows its number for this client.</summary>
    Node IndicatorPosition { get; }

    Node HeadBoneTransform { get; }

    HairColor HairColor { get; }

    Sex Sex { get; }

    void Init(ClientData data);

    void SetStatusUpdater(Observable<Status> status);

    void SetOrderTypeUpdater(Observable<ProcedureType> orderType);

    void SetAwaitIcon(Sprite sprite);

    /// <summary>Shows a countdown on the patience ring until the first value of <paramref name="cancellation"/>.</summary>
    void SetTimer<T>(Timer timer, Observable<T> cancellation);

    void SetMoving(bool isMoving);

    void SetTargetProcedure(ProcedureType type);

    /// <summary>Takes a seat at a station.</summary>
    Observable<bool> SetProcedure(ProcedureType type, Vector2 orientation);

    Observable<bool> StartProcedure(ProcedureType type, Vector2 orientation);

    void OnProcedureStepCompleted(int step, bool isByTimer);

    void SetProcedureSuccess(bool isSuccess);

    /// <summary>Leaves the seat; the stream yields once the figure stands.</summary>
    Observable<bool> StopProcedure();

    /// <summary>Pays for <paramref name="time"/> seconds, then calls back.</summary>
    Observable<bool> PlayPay(float time, Action callback);

    Observable<bool> PlayLittleAngryness();

    Observable<bool> PlayHugeAngryness();
}

public enum HairColor
{
    Blue = 0,
    Brown = 1,
    Red = 2,
    Yellow = 3,
}

public enum Sex
{
    Male = 0,
    Female = 1,
}
