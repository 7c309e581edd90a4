/*
 * Checks how lives are spent and regained, without any screens: flow messages start and win
 * levels, and the run passes time or relaunches. A relaunch returns a new run, which must replace
 * the field so that later checks and the disposal reach the live one.
 */
namespace VelvetChair.Game.Tests;

public sealed class LivesTests : IDisposable
{
    private EconomyRun _run = new();

    private LifesDataProvider Lifes => _run.Lifes;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_level_takes_a_life_which_a_win_or_time_gives_back_even_in_a_pause()
    {
        StartLevels(3);
        Broker.Publish(FlowEvent.LevelWon);
        Time.Scale = 0;

        _run.Pass(599);
        // Three starts leave 2 of 5 lives and the win returns one; a life takes 600 s, so one
        // second remains.
        Assert.Equal((3, TimeSpan.FromSeconds(1)), (Lifes.LifesCount, Lifes.TimeLeftToResurrection));
        _run.Pass(2);
        Assert.Equal(4, Lifes.LifesCount);
        _run.Pass(1300);
        Assert.Equal((5, TimeSpan.Zero), (Lifes.LifesCount, Lifes.TimeLeftToResurrection));
    }

    [Theory]
    [InlineData(4, 1, 6)]
    [InlineData(27, 3, 3)]
    [InlineData(100_000, 5, 0)]
    [InlineData(-5, 1, 10)]
    [InlineData(-100_000, 1, 10)]
    public void Time_away_adds_lives_and_a_clock_set_back_takes_none(int minutesAway, int lives, int minutesToNext)
    {
        StartLevels(4);

        _run = _run.Relaunch(minutesAway);

        // One life is left at the start. After 27 minutes two more have come and 7 minutes of the
        // next ten have passed, which leaves 3.
        Assert.Equal((lives, TimeSpan.FromMinutes(minutesToNext)), (Lifes.LifesCount, Lifes.TimeLeftToResurrection));
        _run.Pass((minutesToNext * 60) + 1);
        Assert.Equal(Math.Min(lives + 1, 5), Lifes.LifesCount);
    }

    [Fact]
    public void A_reward_is_cut_back_to_the_maximum()
    {
        StartLevels(1);

        _run.Wallet[ResourceType.Lives] += 3;

        Assert.Equal(5, Lifes.LifesCount);
    }

    [Fact]
    public void Endless_lives_are_not_spent_and_waiting_goes_on_when_they_end_after_a_relaunch()
    {
        StartLevels(5);
        _run.Wallet.AddInfiniteTime(ResourceType.Lives, 60);
        _run = _run.Relaunch();
        StartLevels(1);
        Broker.Publish(FlowEvent.LevelWon);
        Assert.True(Lifes.IsLifeAwaliable);

        _run.Pass(62);
        Assert.Equal(0, Lifes.LifesCount);
        _run.Pass(540);
        // The wait ran on under the endless lives: 62 + 540 s is just over 600.
        Assert.Equal(1, Lifes.LifesCount);
    }

    private static void StartLevels(int count)
    {
        for (var level = 0; level < count; level++)
            Broker.Publish(FlowEvent.StartLevel);
    }
}
