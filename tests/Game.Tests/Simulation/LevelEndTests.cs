/*
 * Plays levels to their end and checks which screen, message, reason and balance come out of it. A
 * test sets a goal (gold, no lost client, no dropped item or a clock), lets PlayLevel serve
 * everybody except an ignored client, and then answers the offer on screen with Accept, Decline or
 * WatchVideo. Balances are read before the step that should change them, since winnings and costs
 * are checked as differences.
 */
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

/// <summary>Winning, losing and the two revives, played with the mouse.</summary>
public sealed class LevelEndTests
{
    [Theory]
    [MemberData(nameof(Groups), MemberType = typeof(Salon))]
    public void Serving_everybody_wins_the_level_and_banks_the_takings(ControlMethod group)
    {
        using var game = new TestGame()
            .BeforeLevel([[Washing, Cutting], [Shampoo], [Drying]], new() { gold = 50, notLose = true }, group);
        game.EnterLevel();
        // Read before playing, because a win raises the level number and the takings change the
        // coins.
        var (coins, level) = (game.Coins, game.Get<LevelDataProvider>().LevelId);
        var ends = Heard<LevelEndedMessage>();

        game.PlayLevel();

        Assert.Equal([new LevelEndedMessage(clientsCount: 3, paymentsCount: 3, isVictory: true)], ends);
        // The four services are summed over three clients: a client pays once for all their
        // services, so there are only three payments.
        Assert.Equal(coins + new[] { Washing, Cutting, Shampoo, Drying }.Sum(service => game.Price(service)), game.Coins);
        Assert.Equal(level + 1, game.Get<LevelDataProvider>().LevelId);
        Assert.True(game.IsShown(ScreenId.Win));
    }

    [Theory]
    [MemberData(nameof(Groups), MemberType = typeof(Salon))]
    public void Too_little_gold_offers_extra_clients_and_declining_loses(ControlMethod group)
    {
        using var game = TestGame.InLevel([[Washing]], new() { gold = 500 }, group);
        var coins = game.Coins;

        game.PlayLevel();
        game.Decline(ScreenId.ClientsAreOver);

        AssertLost(game, LooseReason.Goals);
        // Losing does not take back what was earned: the price of the one washing stays banked.
        Assert.Equal(coins + game.Price(Washing), game.Coins);
    }

    // A washing pays 10.
    [Theory]
    [InlineData(500, "Out of clients")]
    [InlineData(18, "Halfway there")]
    [InlineData(11, "So close!")]
    public void The_offer_of_extra_clients_says_how_far_the_gold_still_is(int gold, string title)
    {
        // Ten gold is 2% of 500, about 56% of 18 and about 91% of 11, one case for each title.
        using var game = TestGame.InLevel([[Washing]], new() { gold = gold });
        game.PlayUntil(() => game.IsShown(ScreenId.ClientsAreOver));
        Assert.Contains(title, game.Texts);
    }

    [Theory]
    [InlineData(ScreenId.ClientsAreOver)]
    [InlineData(ScreenId.ReviveGoals)]
    public void An_offer_that_comes_up_under_a_click_meant_for_the_room_takes_no_answer_for_a_moment(ScreenId offer)
    {
        // Nobody is served here. With the no-loss goal on, the first client to leave brings up the
        // revive; without it, the level runs out of clients.
        using var game = TestGame.InLevel([[Washing], [Washing]], new() { gold = 500, notLose = offer == ScreenId.ReviveGoals });
        var diamonds = game.Diamonds;
        game.RunUntil(() => game.IsShown(offer), 300);

        // Three quick clicks within about a third of a second must neither buy nor close anything.
        // Accepting later still works and is charged.
        foreach (var button in (string[])["Buy", "Close", "Buy"])
        {
            game.Click(game.Reach(button));
            game.Run(0.1f);
        }

        Assert.Equal((true, diamonds), (game.IsShown(offer), game.Diamonds));
        game.Accept(offer);
        Assert.Equal((false, true), (game.IsShown(offer), game.Diamonds < diamonds));
    }

    [Theory]
    [MemberData(nameof(Groups), MemberType = typeof(Salon))]
    public void Extra_clients_can_make_up_the_missing_gold(ControlMethod group)
    {
        // Two washings bring 20 of the 35 gold. The accepted offer adds two clients, hence four
        // clients and four payments in the one ending.
        using var game = TestGame.InLevel([[Washing], [Washing]], new() { gold = 35 }, group);
        var ends = Heard<LevelEndedMessage>();

        game.PlayLevel();
        game.Accept(ScreenId.ClientsAreOver);
        game.PlayLevel();

        Assert.Equal([new LevelEndedMessage(clientsCount: 4, paymentsCount: 4, isVictory: true)], ends);
    }

    [Theory]
    [MemberData(nameof(Groups), MemberType = typeof(Salon))]
    public void Losing_the_last_client_makes_one_offer_and_one_ending(ControlMethod group)
    {
        using var game = TestGame.InLevel([[Washing]], NotLose, group);
        var ends = Heard<LevelEndedMessage>();

        game.RunUntil(game.Client(0), Status.Exited);
        // The lost client was also the last one, so both offers could apply; only the one for the
        // lost goal may appear.
        Assert.False(game.IsShown(ScreenId.ClientsAreOver));
        game.Decline(ScreenId.ReviveGoals);

        AssertLost(game, LooseReason.ClientLost);
        Assert.Single(ends);
    }

    [Theory]
    [InlineData(ControlMethod.A, 10, ScreenId.Win)]
    [InlineData(ControlMethod.B, 10, ScreenId.Win)]
    [InlineData(ControlMethod.B, 11, ScreenId.ClientsAreOver)]
    public void A_revive_in_an_empty_salon_is_judged_at_once_and_keeps_the_gold_reached(
        ControlMethod group, int gold, ScreenId outcome)
    {
        // The first client's washing earns 10 and the second client is left to go. After the
        // revive nobody remains to serve, so the gold is judged at once: 10 meets a goal of 10 but
        // falls short of 11, which leads to the next offer.
        using var game = TestGame.InLevel([[Washing], [Cutting]], new() { gold = gold, notLose = true }, group);

        game.PlayLevel(ignoring: game.Client(1));
        game.Accept(ScreenId.ReviveGoals);

        Assert.True(game.IsShown(outcome));
    }

    [Theory]
    [InlineData(ControlMethod.A, ScreenId.ReviveGoals)]
    [InlineData(ControlMethod.B, ScreenId.ReviveGoals)]
    [InlineData(ControlMethod.A, ScreenId.ClientsAreOver)]
    [InlineData(ControlMethod.B, ScreenId.ClientsAreOver)]
    public void Only_a_video_watched_to_its_end_revives_and_it_costs_nothing(ControlMethod group, ScreenId offer)
    {
        // At most one washing is paid, 10 of 15 gold, so the level cannot win before the offer
        // comes up.
        using var game =
            TestGame.InLevel([[Washing], [Washing]], new() { gold = 15, notLose = offer == ScreenId.ReviveGoals }, group);
        var diamonds = game.Diamonds;
        game.PlayLevel(ignoring: game.Client(0));

        game.WatchVideo(toTheEnd: false);
        // A video broken off leaves the offer open and the game's time stopped.
        Assert.Equal((true, 0f), (game.IsShown(offer), Time.Scale));
        game.WatchVideo();

        Assert.False(game.IsShown(offer));
        Assert.Equal(diamonds, game.Diamonds);
    }

    [Theory]
    [MemberData(nameof(Groups), MemberType = typeof(Salon))]
    public void A_revive_is_paid_for_once_and_the_level_goes_on_to_a_win(ControlMethod group)
    {
        // Six services keep the second client in the salon while the first is lost, so there is
        // still a level to go on with after the revive.
        using var game = TestGame.InLevel([[Washing], [Cutting, Drying, Manicure, Cutting, Drying, Manicure]], NotLose, group);
        var left = game.Diamonds - game.Get<GameSettings>().reviveGoalsCost.Single().Count;
        var ends = Heard<LevelEndedMessage>();
        game.PlayLevel(ignoring: game.Client(0));

        game.Accept(ScreenId.ReviveGoals);
        Assert.Empty(ends);
        game.PlayLevel();

        // The lost client counts among the clients but not among the payments, and the revive
        // leaves no ending of its own.
        Assert.Equal([new LevelEndedMessage(clientsCount: 2, paymentsCount: 1, isVictory: true)], ends);
        Assert.Equal(left, game.Diamonds);
    }

    [Fact]
    public void A_revive_that_cannot_be_afforded_can_still_be_declined()
    {
        using var game = TestGame.InLevel([[Washing]], NotLose);
        game.Wallet[ResourceType.DiamondResource] = 0;
        game.RunUntil(game.Client(0), Status.Exited);

        game.Accept(ScreenId.ReviveGoals);
        Assert.True(game.IsShown(ScreenId.Bank));
        // Closing the bank leads back to the offer, which must still take an answer.
        game.Press("Close");
        game.Decline(ScreenId.ReviveGoals);

        AssertLost(game, LooseReason.ClientLost);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Throwing_an_item_away_loses_unless_the_goal_is_revived(bool revives)
    {
        using var game = TestGame.InLevel([[Shampoo]], new() { notDrop = true }, ControlMethod.A);
        var hand = Scene.FindAll<HandUI>().Single(each => each.Index == 0);
        game.PlayUntil(() => hand.Active);

        game.ClickOn(hand.Node);

        if (revives)
        {
            game.Accept(ScreenId.ReviveGoals);
            game.PlayLevel();
            Assert.True(game.IsShown(ScreenId.Win));
        }
        else
        {
            game.Decline(ScreenId.ReviveGoals);
            // A dropped item is recorded under the same reason as a lost client.
            AssertLost(game, LooseReason.ClientLost);
        }
    }

    [Theory]
    [InlineData(ControlMethod.A, 10, ScreenId.Win)]
    [InlineData(ControlMethod.B, 10, ScreenId.Win)]
    [InlineData(ControlMethod.A, 500, ScreenId.ReviveGoals)]
    [InlineData(ControlMethod.B, 500, ScreenId.ReviveGoals)]
    public void The_clock_ends_the_level_with_clients_still_in_the_salon(ControlMethod group, int gold, ScreenId outcome)
    {
        // The long second order keeps the salon occupied when the 30 seconds are up. By then one
        // washing has met a goal of 10, while 500 is out of reach and brings the revive, not extra
        // clients.
        using var game = TestGame.InLevel([[Washing], [Cutting, Drying, Manicure]], new() { gold = gold, seconds = 30 }, group);

        game.PlayLevel();

        Assert.Equal(30, Time.Now - game.Get<FlowStatusProvider>().LastLevelStartTime, tolerance: 0.1);
        Assert.True(game.IsShown(outcome));
    }

    /// <summary>
    /// Checks the screen and the recorded reason together, so it has to come after the last offer
    /// is declined.
    /// </summary>
    private static void AssertLost(TestGame game, LooseReason reason)
    {
        Assert.True(game.IsShown(ScreenId.Failed));
        Assert.Equal(reason, game.Get<FlowStatusProvider>().LastLooseReason);
    }
}
