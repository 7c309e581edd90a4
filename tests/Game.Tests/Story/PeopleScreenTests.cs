/*
 * Claims quests on the people screen and checks that rewards, reputation and dialogues each come
 * once and at the right time. Tests seed the two preference stores before the main screen opens,
 * tap Claim and then compare the wallet and the stored reputation with what the screen shows. The
 * save changes at once while the presentation takes seconds, so many checks are made both early
 * and late. The last test covers the reputation bar inside a dialogue, where the stored value
 * changes only later.
 */
namespace VelvetChair.Game.Tests;

public sealed class PeopleScreenTests
{
    /// <summary>
    /// Both stores are static and shared by the tests, so each test writes the starting values it
    /// needs.
    /// </summary>
    private static readonly PrefsIntStorage<string> Quests = new("achievement");
    private static readonly PrefsIntStorage<string> Reputation = new("reputation");

    [Fact]
    public void A_finished_quest_pays_its_rewards_and_reputation_and_its_dialogue_follows_the_level_up()
    {
        using var game = TestGame.AtMain(_ =>
        {
            // A stored 1 makes the quest claimable, and the 12 points become 22 with the 10 that
            // it pays.
            Quests["Vivian.Washes.level"] = 1;
            Reputation["Vivian"] = 12;
        });
        var (coins, diamonds) = (game.Coins, game.Diamonds);
        var screen = game.PeopleScreen();

        game.Tap("People");
        Assert.True(game.IsShown(ScreenId.Npc));
        var claim = game.Reach("Claim");
        // The same button is clicked twice, and the second click must not pay again.
        game.Click(claim);
        game.Click(claim);

        // The quest's 80 coins and the first level's 150 are in the save at once; the level-up comes after the flight.
        Assert.Equal((coins + 230, diamonds, 22), (game.Coins, game.Diamonds, Reputation["Vivian"]));
        Assert.False(game.IsShown(ScreenId.QuestDialogue));
        game.Run(4);
        Assert.Equal(22f, screen.progress.Value);
        // The bar's new maximum, 45, shows that the level-up has been presented; the dialogue must
        // still be waiting then.
        game.RunUntil(() => screen.progress.Max == 45, 6);
        Assert.Equal("1", screen.level.Text);
        Assert.False(game.IsShown(ScreenId.QuestDialogue));
        game.RunUntil(() => game.IsShown(ScreenId.QuestDialogue), 6);
        // The presentation only shows what was already paid, so the wallet is the same as right
        // after the claim.
        Assert.Equal((coins + 230, diamonds), (game.Coins, game.Diamonds));
    }

    [Fact]
    public void A_quest_reward_flies_into_the_strip_and_counts_up_there()
    {
        using var game = TestGame.AtMain(_ => Quests["Vivian.Washes.level"] = 1);
        var strip = game.PeopleScreen().rewardsReceiveWidget;
        game.Tap("People");
        game.Tap("Claim");
        game.Run(2.5f);

        // Nothing is left standing where the row was, and the strip has counted up to what the wallet holds.
        Assert.DoesNotContain(Scene.FindAll<RewardWidget>(), reward => reward.IsRunning && reward.Node.Parent == strip.Node.Parent);
        var copy = Assert.Single(Scene.FindAll<RewardWidget>(), reward => reward.IsRunning && reward.Node.Parent == strip.Node);
        // The copy in the strip ends on the whole wallet, not on the 80 coins of this quest.
        Assert.Equal(game.Coins, copy.Count);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2.5f)]
    [InlineData(6f)]
    public void A_quit_at_any_moment_of_the_presentation_loses_nothing_and_repeats_nothing(float seconds)
    {
        // Starting from 40, the quest's 10 points lead to 50, past the 45 needed for the second
        // level.
        using var game = TestGame.AtMain(_ => (Quests["Vivian.Washes.level"], Reputation["Vivian"]) = (1, 40));
        var coins = game.Coins;
        game.Tap("People");
        game.Tap("Claim");
        game.Run(seconds);

        // 80 for the quest, 150 and 3 diamonds for the two levels that its reputation completes.
        using var again = game.Relaunch();
        Assert.Equal((coins + 230, 50, 2), (again.Coins, Reputation["Vivian"], again.Characters.GetNpcLevel("Vivian")));
        again.Tap("People");
        Assert.Null(again.FindButton("Claim"));
    }

    [Fact]
    public void Two_quests_claimed_within_a_second_pay_exactly_twice()
    {
        using var game = TestGame.AtMain(_ => (Quests["Vivian.Washes.level"], Quests["Vivian.Wins.level"]) = (1, 1));
        var coins = game.Coins;
        game.Tap("People");

        game.Tap("Claim");
        // The button is looked up again after the first claim, as it now belongs to the other
        // quest. The double click must pay that one once only.
        var rebuilt = game.Reach("Claim");
        game.Click(rebuilt);
        game.Click(rebuilt);
        game.Run(0.5f);
        Assert.Null(game.FindButton("Claim"));

        // 80 and 120 for the quests, 150 for the level that their 25 points of reputation complete.
        Assert.Equal((coins + 350, 25, 1), (game.Coins, Reputation["Vivian"], game.Characters.GetNpcLevel("Vivian")));
        // By now the presentations have had time to run, and they may not add a second payment.
        game.Run(15);
        Assert.Equal(coins + 350, game.Coins);
        Assert.DoesNotContain(Scene.FindAll<QuestWidget>(), row => row.IsRunning && row.completeButton.Node.IsLive);
    }

    [Fact]
    public void Quest_dialogues_still_held_back_when_the_day_begins_wait_for_its_end_and_each_plays()
    {
        using var game = TestGame.AtMain(_ => (Quests["Vivian.Washes.level"], Quests["Vivian.Wins.level"]) = (1, 1));
        var flow = game.Get<FlowStatusProvider>();
        List<(string, bool)> started = [];
        // The day flag is recorded at the moment a node starts, so a dialogue that ran during the
        // day would show up as true.
        Broker.Receive<NodeStarted>().Subscribe(node => started.Add((node.Name, flow.IsDayOn)));
        game.Tap("People");
        game.Tap("Claim");
        game.Tap("Claim");
        var player = new MenuPlayer(game);
        // The day begins right after the claims, before either dialogue has had its turn.
        player.StartLevel();

        game.Run(20);
        Assert.Equal([ScreenId.Hud], game.Shown);
        Assert.Empty(started);

        // The way out of the day, and then through whatever opens at the main screen.
        for (var visits = 0; visits < 3; visits++)
        {
            player.ReturnToMain();
            game.Run(1);
        }

        Assert.Equal([("Quest.Vivian.Washes", false), ("Quest.Vivian.Wins", false)], started);
        Assert.Equal([ScreenId.Main], game.Shown);
    }

    [Theory]
    [InlineData(8, 20)]
    [InlineData(-5, 7)] // a loss moves the bar down, and the animation ends
    public void The_reputation_bar_moves_while_a_cutscene_has_stopped_time(int change, int shown)
    {
        using var game = Reader.WithScript($"node Test.Chat\n  tags Left=Mira_smile Right=Vivian_happy Char=Vivian\n  do AddReputation Vivian {change}\n  Vivian: Well, dear. #1");
        Reputation["Vivian"] = 12;
        // With time stopped, the bar moves only if its animation does not depend on the scaled
        // clock.
        Time.Scale = 0;
        game.StartDialogue("Test.Chat");
        var bar = Scene.FindAll<DialogueReputationProgress>().Single(bar => bar.IsRunning && bar.bar.IsLive);

        game.Run(0.5f);
        // Halfway the value must lie strictly between start and end: 13 to 19 on the way from 12
        // to 20, and 8 to 11 on the way down to 7.
        Assert.InRange(bar.progress.Value, Math.Min(12, shown) + 1, Math.Max(12, shown) - 1);
        game.Run(1);
        // The bar already shows the new value while the store still holds 12; the change is in the
        // store once the dialogue has been read to its end.
        Assert.Equal((shown, $"{shown}", 12), ((int)bar.progress.Value, bar.current.Text, Reputation["Vivian"]));

        game.ReadToTheEnd();
        Assert.Equal(shown, Reputation["Vivian"]);
    }
}
