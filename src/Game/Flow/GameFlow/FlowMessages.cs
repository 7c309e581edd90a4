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

/// <summary>On a reload this comes with the request, before the new scene exists.</summary>
public sealed record LocationLoadedMessage(int index);

public sealed record PlayButtonClicked;

public sealed record ApplicationQuitMessage;

public sealed record ApplicationFocusMessage(bool focus);

public sealed record ApplicationPauseMessage(bool pause);
