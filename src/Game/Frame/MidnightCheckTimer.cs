namespace VelvetChair.Game.Frame;

public sealed record MidnightMessage;

/// <summary>Announces each local midnight. It counts game time, so a pause delays it.</summary>
public sealed class MidnightCheckTimer
{
    private DateTime _midnight;

    public MidnightCheckTimer() => StartTimer();

    public void StartTimer()
    {
        var now = WallClock.Now;
        var next = now.Date.AddDays(1);

        // Game time may run a hair ahead of the clock, and the midnight just announced must not be waited for again.
        _midnight = next == _midnight ? next.AddDays(1) : next;
        Frames.After((_midnight - now).TotalSeconds).Subscribe(SendMidnightMessage);
    }

    public void SendMidnightMessage()
    {
        Broker.Publish(new MidnightMessage());
        StartTimer();
    }
}
