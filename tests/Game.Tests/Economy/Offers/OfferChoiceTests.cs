/*
 * Checks which special offer the provider starts, in what order and for how long. Most tests
 * narrow the offers with the helper's OnlyThese, ask for a new choice with Reconsider, and read
 * the result from the provider or from the messages heard. Tests of life time or of start-up write
 * the offers into the machine's content instead, because changes made to a loaded game's configs
 * would come too late for its start. The machine outlives each game, so its clock and save lead
 * from one launch to the next.
 */
using System.Globalization;
using static VelvetChair.Game.Economy.CompationType;
using static VelvetChair.Game.Economy.OfferActivationConditionType;

namespace VelvetChair.Game.Tests;

/// <summary>Which special offer begins when the player returns to the main screen, and how long it lasts.</summary>
public sealed class OfferChoiceTests
{
    /// <summary>
    /// Holds in the first session only, so an offer found running after a relaunch was carried over
    /// and not begun anew.
    /// </summary>
    private const string OnFirstLaunch = "[{ condition: SessionsCount, compationType: Equals, values: '1' }]";

    private static readonly TimeZoneInfo Moscow = TimeZoneInfo.CreateCustomTimeZone("UTC+3", TimeSpan.FromHours(3), "UTC+3", "UTC+3");

    /// <summary>
    /// The level is 5, so the list 3,7 holds through the 3 alone, while Greater needs more than an
    /// equal value. Dates are compared without their year: 2019-12-31 matches in 2026, and
    /// 2030-12-30 does not count as later.
    /// </summary>
    [Theory]
    [InlineData(CurrentLevel, GreaterEquals, "3,7", true)]
    [InlineData(CurrentLevel, Greater, "5", false)]
    [InlineData(CurrentLevel, Greater, "4", true)]
    [InlineData(CurrentLevel, None, "", false)]
    [InlineData(TimeFromLastLaunch, Less, "0", true)]
    [InlineData(TimeFromLastLaunch, Greater, "0", false)]
    [InlineData(MiddlePayment, GreaterEquals, "0", false)]
    [InlineData(MiddlePayment, None, "1", true)]
    [InlineData(AfterWin, CompationType.Equals, "TRUE", false)]
    [InlineData(SessionsCount, CompationType.Equals, "1", true)]
    [InlineData(CurrentDate, CompationType.Equals, "2019-12-31", true)]
    [InlineData(CurrentDate, Less, "2030-12-30", false)]
    public void A_condition_holds_when_any_listed_value_matches(
        OfferActivationConditionType kind, CompationType comparison, string values, bool holds)
    {
        // Late on the 31st by UTC, and already the first of January in the player's zone.
        using var game = TestGame.AtMain(machine: new HeadlessMachine { Clock = { UtcNow = new(2026, 12, 31, 12, 0, 0, TimeSpan.Zero), Zone = Moscow } });
        game.Get<LevelDataProvider>().LevelId = 5;
        Offers.OnlyThese(game, [Offers.WelcomeBack], new() { condition = kind, compationType = comparison, values = values });

        game.Reconsider();

        Assert.Equal(holds, game.IsRunning(Offers.WelcomeBack));
    }

    [Fact]
    public void A_value_that_does_not_read_or_a_day_missing_this_year_fails_with_an_error_and_the_others_are_still_judged()
    {
        using var game = TestGame.AtMain();
        game.ExpectsErrors = true;
        Offers.OnlyThese(game, [Offers.SecondChance, Offers.GoalsRescue, Offers.RisingStar]);
        // The conditions are set after OnlyThese, which would overwrite them.
        game.Offer(Offers.SecondChance).activationConditions = [new() { condition = CurrentLevel, compationType = CompationType.Equals, values = "one" }];
        // The text reads as a date, but 29 February cannot be carried over to a year that is not a
        // leap year.
        game.Offer(Offers.GoalsRescue).activationConditions = [new() { condition = CurrentDate, compationType = CompationType.Equals, values = "2024-02-29" }];
        var begun = Heard<SpecialOfferActivated>();

        game.Reconsider();

        Assert.Equal(Offers.RisingStar, Assert.Single(begun).config.AssetName);
        // Only the first four words of each error are compared, and they are sorted, so neither
        // the details nor the order of the checks matters.
        Assert.Equal(["2-SecondChance CurrentLevel check failed:", "3-GoalsRescue CurrentDate check failed:"],
            game.TakeErrors().Select(entry => string.Join(' ', entry.Text.Split(' ').Take(4))).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_lowest_priority_wins_and_offers_of_equal_priority_share_the_chances()
    {
        using var game = TestGame.AtMain();
        Offers.OnlyThese(game, [Offers.WelcomeBack, Offers.SecondChance, Offers.GoalsRescue]);
        (game.Offer(Offers.WelcomeBack).priority, game.Offer(Offers.SecondChance).priority, game.Offer(Offers.GoalsRescue).priority) = (2, 1, 1);
        var begun = Heard<SpecialOfferActivated>();

        for (var i = 0; i < 200; i++)
        {
            game.Reconsider();
            // Ending the offer just begun makes it available again, so every round chooses among
            // the same candidates.
            game.Provider.DeactivateOffer(begun[^1].config);
        }

        var counts = begun.CountBy(offer => offer.config.AssetName).ToDictionary();
        Assert.Equal([Offers.SecondChance, Offers.GoalsRescue], counts.Keys.Order(StringComparer.Ordinal));
        // An even share of 200 rounds is 100 with a standard deviation of about 7, so a fair
        // choice practically never leaves this range.
        Assert.InRange(counts[Offers.SecondChance], 70, 130);
    }

    [Fact]
    public void A_running_offer_is_not_chosen_again_and_the_next_one_in_line_begins_instead()
    {
        using var game = TestGame.AtMain();
        Offers.OnlyThese(game, [Offers.SecondChance, Offers.GoalsRescue]);
        var begun = Heard<SpecialOfferActivated>();

        game.Reconsider();
        game.Reconsider();
        // With both offers running the third request finds nothing to begin, and the list below
        // stays at two.
        game.Reconsider();

        Assert.Equal([Offers.SecondChance, Offers.GoalsRescue], begun.Select(offer => offer.config.AssetName));
        Assert.Equal(begun.Select(offer => offer.config), game.Provider.GetActiveOffers());
    }

    [Fact]
    public void A_timed_offer_goes_on_after_a_restart_for_the_rest_of_its_life_and_one_that_ran_out_away_ends_in_silence()
    {
        // It begins at the first start-up, in a zone with summer time.
        var machine = Offers.Machine((Offers.SecondChance, 1, 3600, OnFirstLaunch));
        machine.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        var game = TestGame.AtMain(machine: machine);
        game.Sleep(TimeSpan.FromSeconds(1000));
        // About 2600 of the 3600 s are left; the check below allows ten seconds for start-up.
        var leftAtClose = game.Provider.GetOfferLifeTimeLeft(game.Offer(Offers.SecondChance));

        // Opened again 500 s later, in another zone.
        machine.Clock.Zone = Moscow;
        game = game.Relaunch(TimeSpan.FromSeconds(500));
        var offer = Assert.Single(game.Provider.GetActiveOffers());
        // The 500 s away must be taken off exactly once, whatever the zone; two more seconds may
        // pass during the launch.
        Assert.InRange(game.Provider.GetOfferLifeTimeLeft(offer), leftAtClose - 502, leftAtClose - 500);
        Assert.InRange(leftAtClose, 2590, 2600);

        var ended = Heard<SpecialOfferDeactivated>();
        // At most leftAtClose - 500 s remained after the launch, so this runs at least a second
        // past the end.
        game.Run((float)leftAtClose - 499);
        Assert.Equal(offer, Assert.Single(ended).config);
        Assert.Empty(game.Provider.GetActiveOffers());
        game.Dispose();

        // One that runs out while the game is closed ends without a word.
        game = TestGame.AtMain(machine: Offers.Machine((Offers.SecondChance, 1, 3600, OnFirstLaunch)));
        Assert.True(game.IsRunning(Offers.SecondChance));
        game = game.Relaunch(TimeSpan.FromSeconds(3601));
        var endedAway = Heard<SpecialOfferDeactivated>();
        game.Run(1);
        Assert.Empty(endedAway);
        Assert.Empty(game.Provider.GetActiveOffers());
        game.Dispose();
    }

    [Fact]
    public void A_clock_set_back_does_not_lengthen_an_offer_and_a_sleep_past_its_end_ends_it()
    {
        var machine = Offers.Machine((Offers.SecondChance, 1, 600, OnFirstLaunch));
        var game = TestGame.AtMain(machine: machine);
        var offer = game.Offer(Offers.SecondChance);

        machine.Clock.Advance(TimeSpan.FromHours(-5));
        game.Run(1);
        // If the remaining time were simply the end minus the clock, five hours back would turn
        // 600 s into 18,600.
        Assert.InRange(game.Provider.GetOfferLifeTimeLeft(offer), 590, 600);

        game = game.Relaunch();
        // The clock is still set back here, so the limit has to hold for an offer read from the
        // save as well.
        Assert.InRange(game.Provider.GetOfferLifeTimeLeft(game.Offer(Offers.SecondChance)), 590, 600);

        var ended = Heard<SpecialOfferDeactivated>();
        game.Sleep(TimeSpan.FromSeconds(601));
        Assert.Single(ended);
        game.Dispose();
    }

    [Theory]
    [InlineData(22, false)]
    [InlineData(25, true)]
    public void On_a_german_machine_east_of_utc_a_return_after_a_day_brings_its_offer_and_values_read_alike(int hoursAway, bool offered)
    {
        // The culture belongs to the running thread and not to the test game, so it is put back in
        // the finally block for the tests that follow.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var machine = new HeadlessMachine { Device = { Culture = CultureInfo.GetCultureInfo("de-DE") }, Clock = { Zone = Moscow } };
            TestGame.AtMain(machine: machine).Dispose();
            // The zone is three hours ahead of UTC, so mixing local time with UTC could make 22
            // hours look like 25 and bring the offer too early.
            machine.Clock.Advance(TimeSpan.FromHours(hoursAway));
            using var game = TestGame.AtMain(machine: machine, arrange: driver => driver.Get<UserData>().AddPayment("Test", 2));

            game.Reconsider();
            Assert.Equal(offered, game.IsRunning(Offers.WelcomeBack));

            // In German the dot groups digits, so 1.5 could be read as 15. The payment of 2 is
            // above 1.5 but not above 15, and the offer would not begin.
            Offers.OnlyThese(game, [Offers.GoalsRescue], new() { condition = MiddlePayment, compationType = Greater, values = "1.5" });
            game.Reconsider();
            Assert.True(game.IsRunning(Offers.GoalsRescue));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void At_the_first_salon_load_the_running_offers_show_one_after_the_other_then_nothing()
    {
        var game = TestGame.AtMain(machine: Offers.Machine(
            (Offers.SecondChance, 1, 3600, OnFirstLaunch), (Offers.GoalsRescue, 2, 3600, OnFirstLaunch)));
        // Start-up begins one of the two offers and this request the other.
        game.Reconsider();
        Assert.Equal(2, game.Provider.GetActiveOffers().Count);

        List<SpecialOfferShowRequest> shown = [];
        // The subscription is made in the callback because the first request is already sent while
        // the game loads, before Relaunch returns.
        game = game.Relaunch(TimeSpan.FromSeconds(60), driver => shown = Heard<SpecialOfferShowRequest>());
        Assert.Equal(Offers.SecondChance, Assert.Single(shown).config.AssetName);
        Broker.Publish(new SpecialOfferScreenClosed(shown[0].config));
        Assert.Equal(Offers.GoalsRescue, shown[^1].config.AssetName);
        Broker.Publish(new SpecialOfferScreenClosed(shown[1].config));
        // Loading a location a second time in the same session must not show the offers again.
        Broker.Publish(new LocationLoadedMessage(0));

        Assert.Equal(2, shown.Count);
        Assert.All(shown, offer => Assert.Equal(SpecialOfferShowReason.Other, offer.showReason));
        game.Dispose();
    }
}
