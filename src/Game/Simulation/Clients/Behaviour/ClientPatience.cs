namespace VelvetChair.Game.Simulation;

/// <summary>The countdown of whatever one client is waiting for, and the warning when most of it has gone.</summary>
internal sealed class ClientPatience(ClientData client, IClientDataProvider data) : IDisposable
{
    private const float RedZoneShare = 0.7f;

    private readonly Signal<Unit> _ended = new();
    private Timer? _wait;
    private Timer? _redZone;

    /// <summary>Yields when the running wait ends, in whatever way.</summary>
    public Observable<Unit> Ended => _ended;

    /// <summary>Starts a wait in place of the running one.</summary>
    public Timer Start(ClientsLogic.AwaitType type, Action onRunOut, Action? onRedZone = null)
    {
        Stop();
        var seconds = Seconds(type);
        _redZone = new Timer(RedZoneShare * seconds, () =>
        {
            onRedZone?.Invoke();
            Broker.Publish(new OrderTimerRedZoneEntered(client));
        });
        return _wait = new Timer(seconds, () =>
        {
            Stop();
            Broker.Publish(new ClientAwaitTimerRunoffMessage(type));
            onRunOut();
        });
    }

    /// <summary>Starts the running wait over. A warning already given is not given again.</summary>
    public void Restore()
    {
        _wait?.ResetTime();
        _redZone?.ResetTime();
    }

    public void Stop()
    {
        _wait?.Dispose();
        _redZone?.Dispose();
        _wait = _redZone = null;
        _ended.Publish(Unit.Default);
    }

    public void Dispose() => Stop();

    private float Seconds(ClientsLogic.AwaitType type) => type switch
    {
        ClientsLogic.AwaitType.Sofa => data.GetReceptionAwaitTime(ReceptionType.Sofa),
        ClientsLogic.AwaitType.Reception => data.GetReceptionAwaitTime(ReceptionType.Reception),
        ClientsLogic.AwaitType.Procedure => data.GetProcedureAwaitTime(),
        _ => 0,
    };
}
