namespace VelvetChair.Game.Frame;

public sealed record MidnightMessage;

/// <summary>Announces each local midnight. It counts game time, so a pause delays it.</summary>
public sealed class MidnightCheckTimer
{
    public MidnightCheckTimer() => StartTimer();

    public void StartTimer()
    {
        var now = WallClock.Now;
        Frames.After((now.Date.AddDays(1) - now).TotalSeconds).Subscribe(SendMidnightMessage);
    }

    public void SendMidnightMessage()
    {
        Broker.Publish(new MidnightMessage());
        StartTimer();
    }
}
