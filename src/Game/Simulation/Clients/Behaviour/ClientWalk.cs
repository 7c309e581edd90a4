namespace VelvetChair.Game.Simulation;

/// <summary>Walks one client over the salon's waypoints.</summary>
internal sealed class ClientWalk(ClientData client, IPathProvider paths) : IDisposable
{
    private IDisposable? _everyFrame;
    private WalkPath _path = null!;
    private Action _onArrival = null!;

    /// <summary>
    /// Replaces the running walk, if any: the new one goes through the waypoint that the client was heading for.
    /// </summary>
    public void To(string placeId, Action onArrival)
    {
        client.Status.Value = Status.Moving;
        var isLastWaypoint = client.PlaceId == placeId;
        if (_everyFrame is null && (isLastWaypoint || placeId.Length == 0))
        {
            onArrival();
            return;
        }

        _onArrival = onArrival;
        _path = isLastWaypoint ? new WalkPath([_path.Current]) : paths.GetPath(client.PlaceId, placeId);
        if (_everyFrame is null)
        {
            client.View.SetMoving(true);
            _everyFrame = Frames.Every.Subscribe(Step);
        }
    }

    public void Dispose()
    {
        _everyFrame?.Dispose();
        _everyFrame = null;
    }

    private void Step()
    {
        var goesOn = _path.TryGetPath(Time.Delta * client.Speed, client.View.Position, out var next);
        client.View.Position = next;
        client.PlaceId = _path.Current.Name;
        if (!goesOn)
        {
            Dispose();
            client.View.SetMoving(false);
            _onArrival();
        }
    }
}
