namespace VelvetChair.Game.Simulation;

/// <summary>
/// One walk of the administrator to the place of a task. If the task is cancelled, she stops at the next waypoint.
/// </summary>
internal sealed class AdministratorWalk
{
    private readonly IAdministratorDataProvider _data;
    private readonly QueueItem _task;
    private readonly float _speed;
    private readonly PlayerStatus _statusBefore;
    private WalkPath? _path;

    public AdministratorWalk(IAdministratorDataProvider data, IPathProvider paths, QueueItem task, float speed)
    {
        _data = data;
        _task = task;
        _speed = speed;
        _statusBefore = data.PlayerStatus.Value;
        data.PlayerStatus.Value = PlayerStatus.Moving;
        var isThere = data.LocationId == task.PlaceId || task.PlaceId.Length == 0;
        data.Administrator.SetMoving(!isThere);
        _path = isThere ? null : paths.GetPath(data.LocationId, task.PlaceId);
    }

    /// <summary>Advances by a frame. False on the frame after the last step, when the figure has come to rest.</summary>
    public bool Advance()
    {
        if (_path is not null)
        {
            Step(_path);
            return true;
        }

        // A station that let her go during the walk must not get her back.
        if (_data.PlayerStatus.Value == PlayerStatus.Moving)
            _data.PlayerStatus.Value = _statusBefore;

        return false;
    }

    private void Step(WalkPath path)
    {
        var figure = _data.Administrator;
        var (step, position) = (Time.Delta * _speed, figure.SceneAnchor.Position);
        var goesOn = _task.IsActual
            ? path.TryGetPath(step, position, out var next)
            : path.TryGetPathToTheClosest(step, position, out next);
        figure.SetPosition(next);
        if (!goesOn)
        {
            _path = null;
            _data.LocationId = path.Current.Name;
            figure.SetMoving(false);
        }
    }
}
