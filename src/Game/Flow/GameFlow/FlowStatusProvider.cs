namespace VelvetChair.Game.Flow;

public enum LooseReason { ClientLost, Goals }

/// <summary>Where the level cycle stands. It hears each flow event before every other service.</summary>
public sealed class FlowStatusProvider : IDisposable
{
    private readonly IDisposable _subscription;

    public FlowStatusProvider() => _subscription = Broker.Receive<FlowEvent>().Subscribe(OnFlowEvent);

    public ObservableProperty<FlowEvent> PreviousFlowEvent { get; } = new();

    public ObservableProperty<FlowEvent> LastFlowEvent { get; } = new();

    public ObservableProperty<bool> IsLevelRunning { get; } = new();

    /// <summary>From the goals popup, which starts its level by itself, to the level's end.</summary>
    public bool IsDayOn => IsLevelRunning.Value || BaseScreen.IsScreenActive(ScreenId.GoalsPopup);

    public LooseReason LastLooseReason { get; set; }

    public int WinsInSessionCount { get; private set; }

    /// <summary>Every restart and every return to the main screen counts, also after a win.</summary>
    public int LossesInSessionCount { get; private set; }

    /// <summary>In scaled seconds since the game started.</summary>
    public float LastLevelStartTime { get; private set; }

    public void Dispose() => _subscription.Dispose();

    private void OnFlowEvent(FlowEvent flowEvent)
    {
        PreviousFlowEvent.Value = LastFlowEvent.Value;
        LastFlowEvent.Value = flowEvent;
        switch (flowEvent)
        {
            case FlowEvent.Restart or FlowEvent.Exit or FlowEvent.LevelFailed:
                LossesInSessionCount++;
                IsLevelRunning.Value = false;
                break;
            case FlowEvent.LevelWon:
                WinsInSessionCount++;
                IsLevelRunning.Value = false;
                break;
            case FlowEvent.StartLevel:
                LastLevelStartTime = (float)Time.Now;
                IsLevelRunning.Value = true;
                break;
        }
    }
}
