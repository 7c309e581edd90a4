/*
 * Plays the awards screen and the story book in a running game through presses, clicks and frames,
 * then checks cards, badge, pages and balances. A test starts at the main screen, and many first
 * relaunch on the same save with progress or stored counts arranged before the salon loads.
 * Relaunching replaces the game in _game, so the screen, badge and cards are looked up afresh at
 * each use. Rewards fly before they settle, which is why frames are run between a claim and its
 * checks.
 */
using static VelvetChair.Game.Economy.ResourceType;
using static VelvetChair.Game.Feedback.SoundEvents;
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Listening;

namespace VelvetChair.Game.Tests;

public sealed class AchievementsScreenTests : IDisposable
{
    /// <summary>
    /// Reaches the saved counts directly. Keys join the achievement's name and a value, as in
    /// "Wins.level" or "Payments.points".
    /// </summary>
    private static readonly PrefsIntStorage<string> Stored = new("achievement");

    private TestGame _game = TestGame.AtMain();

    private static AchievementsScreen Screen => (AchievementsScreen)BaseScreen.Screens[ScreenId.Achievements];

    private static Node Badge => Scene.FindAll<AchievementsIndicator>().Single().indicator;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Won_levels_fill_the_cards_light_the_badge_and_a_reward_flies_to_the_strip_once()
    {
        Relaunch(game =>
        {
            // One client who wants a single wash is enough for the goal, so three levels in a row
            // can be played and won quickly.
            var plan = new LevelPlan { goals = new() { gold = 1 }, clients = [new ClientPlan { wants = [Washing] }] };
            for (var level = Staging.EverythingOpen + 2; level >= Staging.EverythingOpen; level--)
                game.PlanLevel(level, plan);
        });
        List<string> seen = [];
        for (var level = 0; level < 3; level++)
        {
            _game.EnterLevel();
            _game.PlayLevel();
            _game.ReturnToMain();
            _game.Tap("Awards");
            // Cards are read while the screen is open. The badge should stay dark at 1/3 and 2/3
            // and light up at 3/3.
            seen.Add($"{Badge.Active} {Card("Wins").progressbar.progressText.Text} {Card("Payments").progressbar.progressText.Text}");
            _game.Press("Close");
        }

        Assert.Equal(["False 1/3 1/20", "False 2/3 2/20", "True 3/3 3/20"], seen);
        // Both are taken before the claim, so that the gain and the sound are measured from here.
        var (coins, cues) = (_game.Coins, Cues());
        _game.Press("Awards");
        // Clicks land on the claimed card, on another ready card and on Close while the reward
        // flies. Only the 100 of "Wins" may be paid, and "Streak" must still be waiting
        // afterwards.
        ClickDuringFlight(Card("Wins").receiveButton, Card("Streak").receiveButton, _game.FindButton("Close")!);

        Assert.Equal((coins + 100, coins + 100), (_game.Coins, Strip().Count));
        Assert.Equal([AchievementGet], cues.Where(cue => cue == AchievementGet));
        Assert.True(Card("Streak").achievement.IsWaitingForReward());

        // A run of three, three levels with nobody lost and three wins in a day wait too.
        while (_game.FindButton("Claim") is not null)
        {
            Assert.True(Badge.Active);
            _game.Press("Claim");
            _game.Run(4);
        }

        _game.Press("Close");
        Assert.False(Badge.Active);
        // The claims after "Wins" add 420 coins, so the whole gain is 520.
        Assert.Equal(coins + 100 + 150 + 150 + 120, _game.Coins);
    }

    [Fact]
    public void Ready_cards_come_first_then_by_progress_and_done_ones_last_on_pages_of_four()
    {
        Relaunch(game =>
        {
            // "Wins" has all 4 of its levels completed and paid, so it is done. "Coins" has a
            // completed level with no reward taken, so it is ready. "Payments" and "Washes" are
            // merely under way, at 10 and 3 points.
            game.Get<LevelDataProvider>().LevelId = 6;
            (Stored["Wins.level"], Stored["Wins.last.reward.received.level"]) = (4, 4);
            (Stored["Coins.level"], Stored["Payments.points"], Stored["Washes.points"]) = (1, 10, 3);
        });

        _game.Press("Awards");
        var shown = Screen.achievementViews.Where(card => card.Node.Active).Select(Name).ToArray();
        Assert.Equal(["Coins", "Payments", "Washes"], shown[..3]);
        Assert.Equal(("Wins", 14), (shown[^1], shown.Length));
        // The list's order must also be the order in the scene, or the cards would be laid out
        // differently from how they are sorted.
        Assert.True(Screen.achievementViews.Select(card => card.Node.SiblingIndex).Order().SequenceEqual(Screen.achievementViews.Select(card => card.Node.SiblingIndex)));

        // At four to a page, 14 cards need 4 pages, and 2 plugs fill the remaining places up to
        // 16.
        Assert.Equal((4, 2), (Screen.achievementsScrollRect.PagesCount, Screen.achievementEmptyPlugs.Count(plug => plug.Active)));
        Assert.All(Screen.achievementEmptyPlugs, plug => Assert.True(plug.SiblingIndex > Screen.achievementViews.Max(card => card.Node.SiblingIndex)));
        // Only three moves are possible from the first page, so the fourth press must leave the
        // index at 3. Opening the screen again starts from 0.
        _game.Press("NextPage", "NextPage", "NextPage", "NextPage");
        Assert.Equal(3, Screen.achievementsScrollRect.CurrentPage);
        _game.Press("Close", "Awards");
        Assert.Equal(0, Screen.achievementsScrollRect.CurrentPage);
    }

    [Fact]
    public void An_award_won_at_the_spa_is_claimed_once_back_on_Maple_Street()
    {
        Relaunch(game =>
        {
            var progress = game.Get<LevelDataProvider>();
            progress.LevelId = 20;
            // Progress at the spa is set without moving the player there, so the award has to be
            // shown and paid from the other salon.
            progress.SetLastLevel(1, 10);
            Stored["SpaSeason.level"] = 1;
        });
        var diamonds = _game.Diamonds;
        _game.Press("Awards");
        Assert.True(Card("SpaSeason").achievement.IsWaitingForReward());
        _game.Press("Claim");
        _game.Run(4);
        Assert.Null(_game.FindButton("Claim"));
        _game.Press("Close");

        Assert.False(Badge.Active);
        Assert.Equal(diamonds + 4, _game.Diamonds);
    }

    [Fact]
    public void The_story_book_opens_on_the_first_chapter_in_progress_and_pays_its_unlock_once()
    {
        // One page is expected per chapter: the first in progress with its two achievements, the
        // others locked.
        _game.Press("Awards", "StoryTab");
        var pages = Scene.FindAll<StoryPageView>().ToArray();
        Assert.Equal(_game.Get<StoryProvider>().storyAchievementDatasList.Length, pages.Length);
        Assert.True(pages[0].inProgressParent.Node.Active);
        Assert.Equal(2, pages[0].achievementsParent.Children.Count);
        Assert.All(pages[1..], page => Assert.True(page.lockedParent.Node.Active));
        _game.Press("Close");

        var logics = _game.Get<AchievementsProvider>().allAchievementLogics;
        ((AchievementLogic<LevelEndAchievementData>)logics["Wins1"]).AddPoints(3);
        ((AchievementLogic<ClientPaymentAchievementData>)logics["Payments1"]).AddPoints(15);
        Assert.False(Badge.Active);
        var coins = _game.Coins;
        var story = _game.Get<StoryProvider>();
        Assert.Equal("Chapter1", story.GetStoryWaitnigForShow());
        // The request is sent twice on purpose: the 150 coins may be paid once only, and
        // afterwards no chapter waits to be shown.
        Broker.Publish(new StoryAnimateUnlockRequest("Chapter1"));
        Broker.Publish(new StoryAnimateUnlockRequest("Chapter1"));
        _game.Run(3);

        Assert.True(_game.IsShown(ScreenId.Achievements));
        Assert.Equal((coins + 150, ""), (_game.Coins, story.GetStoryWaitnigForShow()));
        Assert.True(pages[0].unlockedParent.Node.Active);
        Assert.False(pages[0].inProgressParent.Node.Active);
        Assert.True(pages[1].inProgressParent.Node.Active);
    }

    [Fact]
    public void Clicks_while_a_reward_flies_reach_nothing_under_the_awards()
    {
        Relaunch(_ => Stored["Wins.level"] = 1);
        // The points are taken while the dock can still be reached, since the awards screen covers
        // it afterwards. Clicking there must open nothing underneath.
        var dock = new[] { "People", "Shop", "Play" }.Select(_game.Reach).ToArray();
        _game.Press("Awards", "Claim");
        foreach (var point in dock)
        {
            _game.Click(point);
            _game.Run(0.1f);
        }

        Assert.Equal([ScreenId.Main, ScreenId.Achievements], _game.Shown);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.6f)]
    [InlineData(2)]
    public void A_reward_of_a_flight_cut_short_by_a_kill_is_granted_once(float secondsIntoFlight)
    {
        // The cases cut the flight just after the click, a little later and at 2 seconds. At each
        // of these moments the save must end up with exactly one reward of 100.
        Relaunch(_ => Stored["Wins.level"] = 1);
        var coins = _game.Coins;
        _game.Press("Awards");
        _game.Click(Card("Wins").receiveButton.RectNode.WorldCenter);
        _game.Run(secondsIntoFlight);

        // Starts a new game on the same machine without closing the running one first, so only
        // what was already saved carries over.
        _game = TestGame.AtMain(machine: _game.Machine);

        Assert.Equal((coins + 100, false), (_game.Coins, _game.Get<AchievementsProvider>().allAchievementLogics["Wins"].IsWaitingForReward()));
    }

    /// <summary>Starts again on the same save, with the salon's settings changed before it loads.</summary>
    private void Relaunch(Action<GameDriver> arrange) => _game = _game.Relaunch(arrange: arrange);

    /// <summary>Takes a card's reward, and clicks all over the screen while it flies.</summary>
    private void ClickDuringFlight(params Button[] buttons)
    {
        // Positions are fixed before the first click, as buttons may change once the reward is
        // taken. The first button is clicked once to claim, then all of them twice over: three
        // buttons make 7 clicks in about a second.
        var points = buttons.Select(button => button.RectNode.WorldCenter).ToArray();
        foreach (var point in points.Take(1).Concat(points).Concat(points))
        {
            _game.Click(point);
            _game.Run(0.15f);
        }

        // Close may be among the buttons clicked, so the screen still being open shows that the
        // click was ignored.
        Assert.True(_game.IsShown(ScreenId.Achievements));
        _game.Run(4);
    }

    /// <summary>
    /// Fails unless exactly one card carries the name, so a missing or doubled card is noticed
    /// here.
    /// </summary>
    private static AchievementView Card(string name) => Screen.achievementViews.Single(card => Name(card) == name);

    private static string Name(AchievementView card) => card.achievement.GetAchievementData().AssetName;

    /// <summary>
    /// Expects exactly one strip under the widget and fails if there is none or more than one.
    /// </summary>
    private static RewardWidget Strip() => Screen.rewardsReceiveWidget.Node.Children.Single().Get<RewardWidget>()!;
}
