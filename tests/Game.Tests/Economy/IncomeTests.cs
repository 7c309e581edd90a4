/*
 * Plays the salon's income over simulated launches and passing time, and compares the wallet and
 * the ready message with what one cycle should pay.
 */
namespace VelvetChair.Game.Tests;

public sealed class IncomeTests
{
    [Fact]
    public void A_salon_pays_once_a_cycle_after_its_story_and_does_not_save_up()
    {
        using var first = new EconomyRun();
        first.Income.CollectProfit(0);
        Assert.Equal(100, first.Wallet[ResourceType.GoldResource]);

        first.Progress.LevelId = 2;
        first.Income.CollectProfit(0);
        using var run = first.Relaunch(minutesAway: 10 * 60);
        run.Income.CollectProfit(0);
        run.Income.CollectProfit(0);
        // Of the three later collections only two pay 70, so ten hours away do not add up.
        Assert.Equal(100 + 70 + 70, run.Wallet[ResourceType.GoldResource]);

        var ready = Heard<LocationProfitReady>();
        Time.Scale = 0;
        run.Pass(3599);
        Assert.Equal((0, false), (ready.Count, run.Income.IsProfitAwaliable(0)));
        run.Pass(2);
        Assert.Equal((1, true), (ready.Count, run.Income.IsProfitAwaliable(0)));
    }
}
