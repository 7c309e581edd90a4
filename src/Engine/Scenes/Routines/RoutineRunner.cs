namespace VelvetChair.Engine.Scenes;

/// <summary>Steps the routines of a run, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        _routines.Add(routine);
        routine.StepAfter(Wait.NextFrame);
        return routine;
    }

    public void Resume() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame() => Resume(atEndOfFrame: true);

    private void Resume(bool atEndOfFrame)
    {
        // Those started on the way have had their step for this pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(atEndOfFrame);
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].ReleaseIfStopped();
        _routines.RemoveAll(static routine => routine.IsReleased);
    }
}
