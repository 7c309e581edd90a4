namespace VelvetChair.Game.Flow;

/// <summary>The turns of the level cycle, published as bare values.</summary>
public enum FlowEvent
{
    Default = 0,
    PrepareLevel = 3,
    StartLevel = 4,
    EndLevelRequest = 5,
    Pause = 6,
    Unpause = 7,
    Restart = 8,
    Exit = 9,
    LevelFailed = 10,
    LevelWon = 11,
    ForceLevelFailRequest = 12,
}

public static class FlowEventExtensions
{
    /// <summary>Whether the level is over after this event: won, lost, restarted or left.</summary>
    public static bool EndsLevel(this FlowEvent flowEvent) =>
        flowEvent is FlowEvent.LevelWon or FlowEvent.LevelFailed or FlowEvent.Restart or FlowEvent.Exit;
}

/// <summary>The main scene is being set up; its services are not complete yet.</summary>
public sealed record MainSceneLoadedMessage(GameFlowController gameFlowController);

/// <summary>On a reload this comes with the request, before the new scene exists.</summary>
public sealed record LocationLoadedMessage(int index);

public sealed record PlayButtonClicked;

public sealed record ApplicationQuitMessage;

public sealed record ApplicationFocusMessage(bool focus);

public sealed record ApplicationPauseMessage(bool pause);
