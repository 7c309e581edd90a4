/*
 * Checks how achievements count points, complete levels, appear and pay, by changing the wallet or
 * publishing messages and then reading the achievement's state. xUnit creates the class anew for
 * each test case, so a case starts on its own AchievementsRun with a fresh save. The expected
 * numbers rest on the level thresholds and rewards written in AchievementsRun, and change with
 * them.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Tests;

public sealed class AchievementModelTests : IDisposable
{
    private readonly AchievementsRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_fresh_save_has_nothing_counted_waiting_or_done()
    {
        Assert.All(_run.Achievements.allAchievementLogics.Values, logic =>
            Assert.Equal((0, 0, 0, false, false), (logic.GetPoints(), logic.GetLevel(), logic.GetLastRewardRecievedLevel(), logic.IsWaitingForReward(), logic.IsDone())));
    }

    [Fact]
    public void Points_complete_one_level_a_call_and_a_finished_achievement_counts_no_more()
    {
        // Both levels of "Earned" need 100. The first takes its 100 from the 250 and leaves 150,
        // which is enough for the second level, but that waits for another call.
        _run.Earn(GoldResource, 250);
        Assert.Equal((150, 1, 0), _run.Count("Earned"));

        // A gain of nothing is still a call, so it completes the second level. That is the last
        // one, and its points stay at 150 instead of dropping to 50.
        Broker.Publish(new ResourceEarnedMessage(GoldResource, 0));
        Assert.Equal((150, 2, 0), _run.Count("Earned"));
        Assert.True(_run["Earned"].IsDone());

        _run.Earn(GoldResource, 500);
        Assert.Equal((150, 2, 0), _run.Count("Earned"));
    }

    [Fact]
    public void A_level_of_no_points_is_completed_by_any_count()
    {
        // The first level of "Free" needs 0 points, so a count of 0 reaches it; the second needs 5
        // and stays open.
        Broker.Publish(new ResourceEarnedMessage(DiamondResource, 0));

        Assert.Equal((0, 1, 0), _run.Count("Free"));
    }

    [Fact]
    public void An_endless_achievement_repeats_its_last_level_and_its_reward()
    {
        // The 10 completes the first level, and each 20 completes the second again, which makes 5
        // levels.
        _run.Earn(GoldResource, 10);
        for (var i = 0; i < 4; i++)
            _run.Earn(GoldResource, 20);
        Assert.Equal((5, 20), (_run["Endless"].GetLevel(), _run["Endless"].GetCurrentLevelData().pointsCount));

        var coins = _run.Wallet[GoldResource];
        for (var i = 0; i < 5; i++)
            _run["Endless"].ReceiveNextLevel();

        // The first level pays 1 coin and each of the four repeats pays 2, so 9 in all.
        Assert.Equal(1 + (4 * 2), _run.Wallet[GoldResource] - coins);
        Assert.False(_run["Endless"].IsDone());
    }

    [Fact]
    public void A_reward_is_granted_once_for_each_completed_level_however_often_it_is_asked_for()
    {
        var granted = Heard<AchievementRewardReceivedMessage>();
        // Two wins complete the first level of "Wins", worth 10 coins. The second request below
        // finds no completed level left to pay for.
        _run.End(true, true);
        var coins = _run.Wallet[GoldResource];

        _run["Wins"].ReceiveNextLevel();
        _run["Wins"].ReceiveNextLevel();
        Assert.Equal((10, 1), (_run.Wallet[GoldResource] - coins, _run["Wins"].GetLastRewardRecievedLevel()));

        // Three more wins complete the second level, worth 20, which brings the total to 30 with
        // two messages heard.
        _run.End(true, true, true);
        _run["Wins"].ReceiveNextLevel();
        _run["Wins"].ReceiveNextLevel();
        Assert.Equal((30, 2), (_run.Wallet[GoldResource] - coins, _run["Wins"].GetLastRewardRecievedLevel()));
        Assert.Equal(2, granted.Count);
    }

    [Fact]
    public void A_hidden_achievement_counts_nothing_until_the_player_gets_that_far()
    {
        // 100 gold would complete either achievement, but "Later" still wants the second level and
        // "AfterWins" a level of "Wins", so neither moves.
        _run.Earn(GoldResource, 100);
        Assert.Equal((0, 0), (_run["Later"].GetLevel(), _run["AfterWins"].GetLevel()));

        // Both conditions are met before the same amount is earned again, and now it completes a
        // level of each.
        _run.Progress.LevelId = 2;
        _run.End(true, true);
        _run["Wins"].ReceiveNextLevel();
        _run.Earn(GoldResource, 100);
        Assert.Equal((1, 1), (_run["Later"].GetLevel(), _run["AfterWins"].GetLevel()));
    }

    [Fact]
    public void Opening_the_next_salon_hides_no_waiting_reward()
    {
        _run.Progress.LevelId = 2;
        _run.Earn(GoldResource, 100);

        // "Later" goes by progress in the first salon, so moving the player to the second must not
        // hide it.
        _run.Progress.LocationId = 1;

        Assert.True(_run["Later"].IsAvaliableAndVisible());
        Assert.True(_run["Later"].IsWaitingForReward());
    }

    /// <summary>"Later" appears from the second level won in the first salon, "InSecond" from the first in the second.</summary>
    [Theory]
    [InlineData("Later", 0, 1, 0, false)]
    [InlineData("Later", 1, 2, 0, true)]
    [InlineData("InSecond", 1, 2, 0, false)]
    [InlineData("InSecond", 1, 2, 1, true)]
    [InlineData("InSecond", 0, 2, 1, true)]
    public void An_achievement_appears_by_the_levels_won_in_its_salon_wherever_the_player_is(string name, int playing, int first, int second, bool shown)
    {
        // Progress is set for both salons before the player is placed, so a case can tell the
        // achievement's own salon from the current one: "InSecond" stays hidden at 2 and 0 even
        // while the player is in the second.
        _run.Progress.SetLastLevel(0, first);
        _run.Progress.SetLastLevel(1, second);
        _run.Progress.LocationId = playing;

        Assert.Equal(shown, _run[name].IsAvaliableAndVisible());
    }

    [Fact]
    public void An_achievement_of_one_salon_counts_only_while_that_salon_is_loaded()
    {
        // Of the 300 gold earned, just the middle 100 arrives with salon 1 loaded, and that is
        // exactly one level of "SecondSalon".
        _run.Earn(GoldResource, 100);
        Broker.Publish(new LocationLoadedMessage(1));
        _run.Earn(GoldResource, 100);
        Broker.Publish(new LocationLoadedMessage(0));
        _run.Earn(GoldResource, 100);

        Assert.Equal((100, 1, 0), _run.Count("SecondSalon"));
    }

    [Theory]
    [InlineData("Run", "WWLW", new[] { 1, 2, 0, 1 })]
    [InlineData("Tries", "WLW", new[] { 1, 2, 3 })]
    [InlineData("Wins", "LWL", new[] { 0, 1, 1 })]
    public void Level_ends_count_as_the_achievement_says(string name, string ends, int[] points)
    {
        // Select is lazy: a level end is published only when the assertion asks for its element,
        // so the points are read straight after it. For "Run", WWLW gives 1, 2, 0, 1, as the loss
        // breaks the sequence.
        var seen = ends.Select(end =>
        {
            _run.End(end == 'W');
            return _run[name].GetPoints();
        });

        Assert.Equal(points, seen);
    }

    [Theory]
    [InlineData(ProcedureType.Washing, ProcedureStatus.Success, "Washes")]
    [InlineData(ProcedureType.Cutting, ProcedureStatus.Failed, "Spoilt")]
    [InlineData(ProcedureType.Washing, ProcedureStatus.InterruptedState, null)]
    [InlineData(ProcedureType.Cutting, ProcedureStatus.Success, null)]
    public void A_service_counts_for_the_achievements_of_its_type_and_outcome(ProcedureType type, ProcedureStatus status, string? counting)
    {
        Broker.Publish(new ProcedureCompletedMessage(type, status));

        // "Spoilt" names no service types and still counts a failed cut, while "None" has an empty
        // list and must stay at zero throughout.
        string[] counted = [.. new[] { "Washes", "Spoilt", "None" }.Where(name => _run[name].GetPoints() > 0)];
        Assert.Equal(counting is null ? [] : [counting], counted);
    }

    [Fact]
    public void Upgrades_count_their_gold_when_paid_and_the_salon_once_when_it_is_complete()
    {
        // "Paid" counts gold alone: 30 + 10 makes 40, and the 5 diamonds are left out.
        Broker.Publish(new UpgradeStarted("desk", 0, "Desk", [new(GoldResource, 30), new(DiamondResource, 5), new(GoldResource, 10)]));
        Assert.Equal(40, _run["Paid"].GetPoints());

        _run.Wallet[GoldResource] = 0;
        // The desk has two upgrades and the lamp one, so the salon is complete only after the
        // third delivery.
        foreach (var id in new[] { "desk", "lamp", "desk" })
            Deliver(id);
        Assert.Equal(1, _run["AllUpgraded"].GetLevel());

        // The lamp has nothing left to upgrade and the other message is for salon 1. "AllUpgraded"
        // has a second level of one point, so a wrong count would show.
        Deliver("lamp");
        Broker.Publish(new UpgradeReady("elsewhere", 1, "Elsewhere"));
        Assert.Equal(1, _run["AllUpgraded"].GetLevel());
    }

    /// <summary>
    /// Orders an upgrade and waits 11 seconds, just past the 10 that the upgrades take.
    /// </summary>
    private void Deliver(string id)
    {
        Broker.Publish(new UpgradeRequest(id));
        _run.Pass(TimeSpan.FromSeconds(11));
    }
}
