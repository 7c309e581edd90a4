namespace VelvetChair.Game.Story.Tutorial;

/// <summary>Steps that run one after the other. Its key is what the save remembers of it.</summary>
public sealed class StepGroup
{
    public bool Active = true;
    public int id;
    public string name = "";

    /// <summary>Only a won level finishes the group; a lost, restarted or left one runs it again from its first step.</summary>
    public bool resetOnLevelExit;
    public StepSettings[] steps = [];

    private int _cursor = -1;
    private IDisposable? _advance;

    public string Key => FormattableString.Invariant($"{id}_{name}");

    /// <summary>Once per run, after its last step.</summary>
    public Signal<Unit> OnGroupEnd { get; } = new();

    /// <summary>Each step as it completes, with whether the blocker should stay.</summary>
    public Action<bool> OnStepEnd { get; set; } = _ => { };

    public StepSettings? Current => _cursor >= 0 && _cursor < steps.Length ? steps[_cursor] : null;

    /// <summary>Starts a run from the first step; the steps of an earlier run drop everything they waited on.</summary>
    public void StartGroup(TutorialContext context)
    {
        Stop();
        foreach (var step in steps)
            step.OnGroupActivate(context);
        _cursor = -1;
        Advance();
    }

    /// <summary>Ends the run where it stands.</summary>
    public void Stop()
    {
        _advance?.Dispose();
        _advance = null;
        Current?.Cancel();
        _cursor = steps.Length;
    }

    private void Advance()
    {
        _advance?.Dispose();
        if (++_cursor >= steps.Length)
        {
            _advance = null;
            OnGroupEnd.Publish(Unit.Default);
            return;
        }

        var step = steps[_cursor];
        _advance = step.Complete.Take(1).Subscribe(_ =>
        {
            OnStepEnd(step.lockOnEnd);
            Advance();
        });
        step.StartStep();
    }
}
