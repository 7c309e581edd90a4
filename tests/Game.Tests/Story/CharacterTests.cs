/*
 * Covers how characters gain reputation and levels, when they and their quests come into view, and
 * how rewards are paid. Tests change state through dialogue, through broker messages or by writing
 * the saved values directly, then compare the wallet and those values. Several relaunch the game
 * on the same saved state, to show that a reward already granted is not paid again at the next
 * start.
 */
namespace VelvetChair.Game.Tests;

public sealed class CharacterTests
{
    /// <summary>
    /// These reach the same saved values as the game does, so a test can prepare progress before a
    /// relaunch and read the outcome after it.
    /// </summary>
    private static readonly PrefsIntStorage<string> Reputation = new("reputation");
    private static readonly PrefsIntStorage<string> Levels = new("npc_levels");
    private static readonly PrefsIntStorage<string> Quests = new("achievement");

    [Fact]
    public void A_dialogue_that_passes_two_caps_grants_both_levels_once_when_it_closes_and_never_again()
    {
        using var game = Reader.WithScript("node Test.Praise\n  Vivian: Splendid work, dear. #1\n  do AddReputation Vivian 50\n  Vivian: Truly. #2");
        var ups = game.Characters.LevelUps();
        var (coins, diamonds) = (game.Coins, game.Diamonds);

        game.StartDialogue("Test.Praise");
        game.Advance();
        // By now the first line has been passed and the command after it has been reached, yet the
        // points are still held back until the dialogue closes.
        game.Run(0.5f);
        Assert.Equal(0, Reputation["Vivian"]);

        game.ReadToTheEnd();
        Assert.Equal(50, Reputation["Vivian"]);
        Assert.Equal([1, 2], ups.Select(up => up.Level));
        // The sum of the rewards for levels 1 and 2, both passed by the single grant of 50 points.
        Assert.Equal((coins + 150, diamonds + 3), (game.Coins, game.Diamonds));

        using var again = game.Relaunch();
        Assert.Equal((coins + 150, diamonds + 3, 2), (again.Coins, again.Diamonds, Levels["Vivian"]));
    }

    [Fact]
    public void Reputation_found_past_its_caps_at_start_is_paid_in_full_once()
    {
        using var first = TestGame.AtMain();
        var (coins, diamonds, boosters) = (first.Coins, first.Diamonds, first.Wallet[ResourceType.ResetAwaitBooster]);
        // Written straight to storage, with no message published, so the running game grants
        // nothing and the levels are left for the next start to catch up on.
        Reputation["Theo"] = 180;

        using var game = first.Relaunch();
        Assert.True(game.Characters.IsTopLevel("Theo"));
        Assert.Equal((coins + 950, diamonds + 28), (game.Coins, game.Diamonds));
        Assert.Equal(boosters + 2, game.Wallet[ResourceType.ResetAwaitBooster]);

        // A second start finds the levels already recorded and must leave the wallet alone.
        using var third = game.Relaunch();
        Assert.Equal((coins + 950, diamonds + 28), (third.Coins, third.Diamonds));
    }

    [Theory]
    [InlineData(30, -25, 5, 1)] // a loss of reputation never takes a level back
    [InlineData(175, 40, 215, 6)] // past the top level the points are kept and nothing more is granted
    public void Levels_only_rise_and_stop_at_the_top(int before, int change, int reputation, int level)
    {
        using var game = TestGame.AtMain();
        // The first grant comes before the listener and the coin count are set up, so its own
        // level rewards do not enter the comparison. In the first case 30 points reach level 1,
        // and losing 25 leaves 5 points but still level 1.
        Broker.Publish(new IncrementReputation("Vivian", before));
        var ups = game.Characters.LevelUps();
        var coins = game.Coins;

        Broker.Publish(new IncrementReputation("Vivian", change));
        Assert.Equal((reputation, level, coins), (Reputation["Vivian"], Levels["Vivian"], game.Coins));
        Assert.Empty(ups);
    }

    // Each on the main screen after the day whose scene introduces them: Theo's plays before day 2, Sam's before day 4 and
    // Mr. Sterling's after day 6.
    [Fact]
    public void People_appear_as_the_salon_goes_on_once_the_story_has_introduced_them()
    {
        using var game = TestGame.AtMain();
        // The query is lazy: each level is set only when the assertion asks for that element.
        // Joining the ids into a string at once fixes the answer before the next level is set.
        var seen = new[] { 0, 1, 2, 3, 4, 5, 6 }.Select(level =>
        {
            game.Get<LevelDataProvider>().LevelId = level;
            return string.Join(' ', game.Characters.GetAvailableCharacters().Select(npc => npc.id));
        });

        Assert.Equal(["Vivian", "Vivian", "Vivian Theo", "Vivian Theo", "Vivian Theo Sam", "Vivian Theo Sam", "Vivian Theo Sam Sterling"], seen);
    }

    [Theory]
    [InlineData(1, 20, 0, 0, "Sterling", true)] // a later salon, where fewer levels are won, keeps the people of the earlier one
    [InlineData(1, 20, 0, 0, "Sterling.Nobody", true)]
    [InlineData(1, 20, 0, 0, "Vivian.Massages", true)]
    [InlineData(0, 20, 0, 0, "Vivian.Massages", true)] // back on Maple Street, the spa's quests stay in view
    [InlineData(0, 20, 2, 0, "Vivian.SeaAir", false)]
    [InlineData(0, 20, 3, 0, "Vivian.SeaAir", true)]
    [InlineData(0, 19, 0, 0, "Vivian.Massages", false)] // until the spa opens
    [InlineData(2, 20, 20, 0, "Vivian.Gloss", true)] // the studio's house gloss from its first day
    [InlineData(1, 20, 19, 0, "Vivian.Gloss", false)] // until the studio opens
    [InlineData(0, 30, 20, 12, "Sam.SteadyHands", false)] // a service's quest waits for the day that service opens
    [InlineData(0, 30, 20, 13, "Sam.SteadyHands", true)] // and is then seen from every salon
    public void People_and_quests_follow_the_players_progress_in_every_salon(
        int salon, int maple, int spa, int studio, string name, bool shown)
    {
        using var game = TestGame.AtMain(game =>
        {
            // LevelId belongs to the current location, so location 0 is chosen first and the tuple
            // assigns from left to right. The other two salons are set by index, and the salon
            // under test is entered last.
            var progress = game.Get<LevelDataProvider>();
            (progress.LocationId, progress.LevelId) = (0, maple);
            progress.SetLastLevel(1, spa);
            progress.SetLastLevel(2, studio);
            progress.LocationId = salon;
        });

        // The name may be a character's id or a quest's, so both are looked up. A name found in
        // neither counts as not shown, so a misspelt one would pass a case that expects false.
        var met = game.Characters.GetAvailableCharacters().Exists(npc => npc.id == name);
        var logics = game.Get<AchievementsProvider>().allAchievementLogics;
        Assert.Equal(shown, met || (logics.TryGetValue(name, out var quest) && quest.IsAvaliableAndVisible()));
    }

    [Fact]
    public void A_quest_pays_its_reward_and_reputation_once_however_often_it_is_completed()
    {
        using var game = TestGame.AtMain();
        var coins = game.Coins;
        // With no progress made the quest cannot be completed, and nothing is paid.
        Assert.False(game.Characters.CompleteQuest("Vivian", "Vivian.Washes"));

        // Raising the stored level marks the quest as done without playing for it; the reward is
        // still waiting to be collected.
        Quests["Vivian.Washes.level"] = 1;
        Assert.Equal(["Vivian.Washes"], game.Characters.GetUnrewardedQuests("Vivian").Select(quest => quest.id));
        Assert.True(game.Characters.CompleteQuest("Vivian", "Vivian.Washes"));
        Assert.False(game.Characters.CompleteQuest("Vivian", "Vivian.Washes"));

        // One payment of 80 coins and 10 reputation, although completion was asked for three
        // times.
        Assert.Equal((coins + 80, 10), (game.Coins, Reputation["Vivian"]));
        Assert.Equal(0, game.Characters.GetTotalCompletedUnrewardedQuestsCount());
    }

    /// <summary>
    /// German stands for a language without a story of its own, which falls back to the English
    /// text.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.English, "The Chair")]
    [InlineData(DeviceLanguage.Russian, "Кресло")]
    [InlineData(DeviceLanguage.German, "The Chair")]
    public void A_story_is_told_in_the_players_language_or_else_in_the_first_one(DeviceLanguage language, string caption)
    {
        using var game = TestGame.AtMain();
        LocalizationProvider.Language = language;
        var parts = game.Characters.GetCharacter("Vivian")!.GetStoryParts();
        Assert.Equal(6, parts.Count);
        Assert.StartsWith(caption, parts[0].Trim());
    }
}
