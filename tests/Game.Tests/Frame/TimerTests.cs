/*
 * Drives timers by hand on a headless host, whose Run and Step move game time and the machine's
 * clock, and counts their callbacks and messages.
 */
namespace VelvetChair.Game.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly HeadlessHost _host = new(new TemplateCatalog());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_timer_that_is_finished_early_waits_out_a_pause_and_completes_once()
    {
        var completions = 0;
        using var timer = new Timer(2, () => completions++);
        timer.SetCustomTimeScale(2);
        _host.Run(0.5f);
        // Half a second at double speed is 1 of the 2 seconds. The value counts down, so a
        // finished timer stands at 0.
        Assert.Equal(0.5f, timer.currentNormalizedTime, 0.001f);

        Time.Scale = 0;
        timer.InstantComplete();
        _host.Run(1);
        // Time stands still, so the timer is at its end but its callback has yet to come.
        Assert.Equal((0, 0), (timer.currentNormalizedTime, completions));

        Time.Scale = 1;
        _host.Step();
        _host.Step();
        Assert.Equal(1, completions);
        _host.Run(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Local_midnight_is_announced_once()
    {
        _host.Machine.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East");
        // This is 23:59:30 in the zone of +3 hours, so 29.9 seconds stop just short of midnight.
        _host.Machine.Clock.UtcNow = new DateTimeOffset(2026, 3, 3, 20, 59, 30, TimeSpan.Zero);
        var midnights = 0;
        using var listening = Broker.Receive<MidnightMessage>().Subscribe(() => midnights++);
        _ = new MidnightCheckTimer();

        _host.Run(29.9f);
        Assert.Equal(0, midnights);
        _host.Run(5);
        Assert.Equal(1, midnights);
    }
}
