namespace VelvetChair.Game.Simulation;

public enum ProcedureStatus
{
    Free = 0,

    /// <summary>A client is on the way, or seated and not yet started.</summary>
    WaitingClient = 1,

    /// <summary>A step is running.</summary>
    Busy = 2,
    Failed = 3,
    Success = 4,

    /// <summary>The player is breaking off the running step.</summary>
    InterruptedState = 5,
    Locked = 6,

    /// <summary>Between two steps.</summary>
    Paused = 7,
}

/// <summary>The live state of one service at one station.</summary>
public sealed class ProcedureData
{
    private int _cursor;

    /// <summary>The name of the station.</summary>
    public required string Name { get; init; }

    public required ProcedureType ProcedureType { get; init; }

    public required ProcedureStepLevel[] Steps { get; init; }

    /// <summary>What a client pays for the service here.</summary>
    public ResourceData[] Reward { get; init; } = [];

    public Sprite[] Images { get; init; } = [];

    public Sprite? FullImage { get; init; }

    /// <summary>Whether the service is offered at the current level.</summary>
    public bool IsAvailable { get; init; }

    /// <summary>How many stations of this type are in use.</summary>
    public int Count { get; init; }

    /// <summary>The station.</summary>
    public Procedure View { get; set; } = null!;

    public Node SceneAnchor => View.Node;

    public Node QueueIconPlace => View.QueueIconPlace;

    /// <summary>The station's scale; a negative x mirrors whoever sits or serves there.</summary>
    public Vector2 Orientation { get; set; } = Vector2.One;

    public ObservableProperty<ProcedureStatus> Status { get; } = new(ProcedureStatus.Free);

    /// <summary>The number of steps ended since the last rewind.</summary>
    public ObservableProperty<int> StepIndex { get; } = new(0);

    /// <summary>The elapsed share of the running step.</summary>
    public ObservableProperty<float> StepProgress { get; } = new(0);

    public ObservableProperty<ClientData?> CurrentClient { get; } = new(null);

    /// <summary>A step has ended and this one follows.</summary>
    public Signal<ProcedureStepLevel> OnNewStep { get; } = new();

    /// <summary>The client is taking a seat.</summary>
    public Signal<bool> OnPrepared { get; } = new();

    /// <summary>The client is leaving the seat.</summary>
    public Signal<bool> OnStoped { get; } = new();

    public bool IsLastStepCompletedByTimer { get; set; }

    public ProcedureStepLevel CurrentStep => Steps[_cursor];

    /// <summary>Whether a tap would end the running step.</summary>
    public bool IsBreakable => Status.Value == ProcedureStatus.Busy && CurrentStep.Has(StepFlags.Breakable);

    public void ResetSteps()
    {
        _cursor = 0;
        StepIndex.Value = 0;
    }

    /// <summary>False after the last step.</summary>
    public bool MoveToNextStep()
    {
        if (_cursor == Steps.Length - 1)
            return false;

        _cursor++;
        OnNewStep.Publish(CurrentStep);
        return true;
    }
}
