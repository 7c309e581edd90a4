/*
 * Plays the special offer's screen, its buttons on the main screen and the demo store's sheet by
 * clicks, from the appearance of an offer to its purchase, refusal or end. Tests usually narrow
 * the offers with OnlyThese, call Reconsider to make one begin and open, and then run for a moment
 * so that screens and buttons can follow. Messages are collected from the point where Heard is
 * called, so where it stands decides which of them count.
 */
using static VelvetChair.Game.Economy.ResourceType;
using static VelvetChair.Game.Simulation.ProcedureType;

namespace VelvetChair.Game.Tests;

/// <summary>The special offer's screen and its buttons on the main screen, played with the mouse.</summary>
public sealed class OfferScreenTests
{
    /// <summary>
    /// Looked up anew at each use, because a relaunch replaces the game and a stored screen would
    /// belong to the old one.
    /// </summary>
    private static SpecialOfferScreen Screen => (SpecialOfferScreen)BaseScreen.Screens[ScreenId.SpecialOffer];

    /// <summary>
    /// Widgets without a running offer may stay in the scene and are left out.
    /// </summary>
    private static SpecialOfferWidget[] Buttons => [.. Scene.FindAll<SpecialOfferWidget>().Where(widget => widget.IsRunning)];

    [Fact]
    public void Clients_lost_bring_their_offer_whose_countdown_the_panel_shares_and_it_moves_on_by_the_time_away_until_it_goes()
    {
        var game = new TestGame().BeforeLevel([[Washing]], Salon.NotLose, ControlMethod.B);
        game.Offer(Offers.SecondChance).parentGroup = null;
        game.EnterLevel();
        game.OpenDoors();
        // The client leaves unserved; declining the revival then makes the level fail, which is
        // the occasion for this offer.
        game.RunUntil(game.Client(0), Status.Exited);
        game.Decline(ScreenId.ReviveGoals);
        Assert.True(game.IsShown(ScreenId.Failed));
        var cues = Listening.Cues();
        game.Press("Close");
        game.Run(0.6f);

        Assert.True(game.IsShown(ScreenId.SpecialOffer));
        Assert.Equal(("29m 58s", "29:59"), (Countdown(Screen.timerText), Assert.Single(Buttons).timerText.Text));
        Assert.Contains("Second chance", game.Texts);
        Assert.Contains(SoundEvents.SpecialOffer, cues);
        game.Press("Close");
        Assert.False(game.IsShown(ScreenId.SpecialOffer));
        Assert.Single(Buttons);

        // Back after 1000 s, the running offer opens again as the salon loads.
        game = game.Relaunch(TimeSpan.FromSeconds(1000));
        Assert.True(game.IsShown(ScreenId.SpecialOffer));
        // The offer lasts 30 minutes: 1800 - 1000 leaves 800 s, or 13 minutes and 20 seconds, less
        // what has been played.
        Assert.StartsWith("13m", Countdown(Screen.timerText));
        Assert.StartsWith("13:", Assert.Single(Buttons).timerText.Text);
        game.Press("Close");
        // 800 s more use up the rest, and the button must go by itself.
        game.Run(800);
        Assert.Empty(Buttons);
        Assert.False(game.IsShown(ScreenId.SpecialOffer));
        game.Dispose();
    }

    [Theory]
    [MemberData(nameof(Menus.DoubleClickGaps), MemberType = typeof(Menus))]
    public void Buying_through_the_demo_sheet_grants_the_offers_lines_once_closes_the_screen_and_removes_its_button(float gap)
    {
        using var game = TestGame.AtMain();
        Offers.OnlyThese(game, [Offers.GoalsRescue]);
        var offer = game.Offer(Offers.GoalsRescue);
        var before = offer.parts.Select(part => game.Wallet[part.item.type]).ToArray();
        var bought = Heard<SpecialOfferPurchaced>();
        game.Reconsider();
        game.Run(0.6f);
        Assert.Single(Buttons);

        game.DoubleClick("Buy", gap);
        game.DoubleClick("Confirm", gap);
        game.Run(0.6f);

        // Each line is compared with what was held before plus one grant, so a second click that
        // bought again would show here.
        Assert.Equal(before.Zip(offer.parts, (held, part) => held + part.Count), offer.parts.Select(part => game.Wallet[part.item.type]));
        Assert.Equal(offer, Assert.Single(bought).config);
        Assert.InRange(bought[0].timeleft, 1790, 1800);
        Assert.False(game.IsShown(ScreenId.SpecialOffer));
        Assert.Empty(Buttons);
        Assert.True(game.Provider.IsOfferPurchaced(offer));
    }

    [Fact]
    public void The_offer_that_opens_by_itself_as_the_salon_loads_sells_nothing_in_its_first_half_second()
    {
        var first = TestGame.AtMain();
        Offers.OnlyThese(first, [Offers.SecondChance]);
        first.Reconsider();
        first.Press("Close");
        using var game = first.Relaunch();
        Assert.True(game.IsShown(ScreenId.SpecialOffer));

        // The click comes as soon as the button can be reached, and no purchase may be waiting in
        // the store after it; the later press shows that the button does work.
        game.Click(game.Reach("Buy"));
        game.Run(0.1f);
        Assert.Null(game.Get<DemoStore>().Pending);
        game.Press("Buy");
        Assert.NotNull(game.Get<DemoStore>().Pending);
    }

    [Fact]
    public void A_purchase_and_the_mark_that_a_one_time_offer_was_bought_reach_the_disk_together()
    {
        using var game = TestGame.AtMain();
        Offers.OnlyThese(game, [Offers.RisingStar]);
        game.Reconsider();
        List<string> disk = [];
        // Takes a copy of the saved document at every change of a number, to catch any state that
        // a kill in the middle of the purchase would leave behind.
        Broker.Receive<PrefsChangedMessage<int>>().Subscribe(_ => disk.Add(Preferences.GetString(StorageSynqProvider.PreferenceKey)));
        game.Press("Buy", "Confirm");
        disk.Add(Preferences.GetString(StorageSynqProvider.PreferenceKey));

        var states = disk.Distinct().Select(Storage.FromJson).Select(document =>
            (document!.intValues.GetValueOrDefault("T_purchaces.count__"), document.intValues.GetValueOrDefault("T_is.special.offer.purchaced_4-RisingStar_")));
        // Each pair is the purchase count and the bought mark. A saved (1, 0) would be a purchase
        // after which the offer could be sold again.
        Assert.Subset(new HashSet<(int, int)> { (0, 0), (1, 1) }, states.ToHashSet());
        // Without this the test would also pass if nothing had been saved and only (0, 0) was
        // seen.
        Assert.Contains((1, 1), states);
    }

    [Fact]
    public void A_one_time_offer_bought_after_it_ran_out_is_still_marked_bought_and_never_returns()
    {
        using var game = TestGame.AtMain();
        Offers.OnlyThese(game, [Offers.SecondChance]);
        var offer = game.Offer(Offers.SecondChance);
        offer.IsForSinglePurchaceOnly = true;
        var ended = Heard<SpecialOfferDeactivated>();
        game.Reconsider();

        game.Press("Buy");
        // The store's sheet is still open while the offer runs out, so the confirmation arrives
        // for an offer that has already ended.
        game.Sleep(TimeSpan.FromSeconds(offer.lifeTime + 1));
        Assert.Single(ended);
        Assert.False(game.IsShown(ScreenId.SpecialOffer));
        game.Press("Confirm");

        Assert.True(game.Provider.IsOfferPurchaced(offer));
        // The late purchase must not announce the end a second time.
        Assert.Single(ended);
        game.Reconsider();
        Assert.False(game.IsRunning(Offers.SecondChance));
        Assert.False(game.IsShown(ScreenId.SpecialOffer));
    }

    [Theory]
    [MemberData(nameof(Menus.DoubleClickGaps), MemberType = typeof(Menus))]
    public void Closing_a_timed_offer_hides_it_once_and_it_waits_on_the_main_screen_whose_button_opens_it_again(float gap)
    {
        using var game = TestGame.AtMain();
        Offers.OnlyThese(game, [Offers.SecondChance]);
        game.Reconsider();
        var closed = Heard<SpecialOfferScreenClosed>();
        var hidden = Heard<ScreenHiddenMessage>();
        // Subscribed after the offer has opened by itself, so the only request heard is the one
        // from the button.
        var shown = Heard<SpecialOfferShowRequest>();

        game.DoubleClick("Close", gap);
        game.Run(0.6f);
        Assert.Single(closed);
        Assert.Single(hidden, message => message.screen.screenId == ScreenId.SpecialOffer);
        Assert.True(game.IsRunning(Offers.SecondChance));

        game.Press(Assert.Single(Buttons).button.Node.Name);
        Assert.True(game.IsShown(ScreenId.SpecialOffer));
        Assert.Equal(SpecialOfferShowReason.FromMain, Assert.Single(shown).showReason);
    }

    [Fact]
    public void Closing_an_offer_without_a_time_limit_asks_first_and_ends_it_once_until_its_next_occasion()
    {
        using var game = TestGame.AtMain();
        Offers.OnlyThese(game, [Offers.RisingStar]);
        var offer = game.Offer(Offers.RisingStar);
        var ended = Heard<SpecialOfferDeactivated>();
        game.Reconsider();
        Assert.True(game.IsShown(ScreenId.SpecialOffer));
        // An offer without a time limit gets no button, so leaving its screen is what ends it.
        Assert.Empty(Buttons);

        game.Press("Close", "Offer.Stay");
        Assert.True(game.IsShown(ScreenId.SpecialOffer));
        game.Press("Close");
        // Subscribed after Reconsider, which sends this same message, so that only a request
        // caused by leaving would be heard.
        var asked = Heard<SpecialOfferStatusUpdateRequest>();
        game.DoubleClick("Offer.Leave", 0.15f);
        game.Run(1);

        // Leaving is no return to the main screen: the offer waits for the next one.
        Assert.False(game.IsShown(ScreenId.SpecialOffer));
        Assert.Equal(offer, Assert.Single(ended).config);
        Assert.Empty(asked);
        Assert.False(game.Provider.IsOfferPurchaced(offer));
        game.Reconsider();
        Assert.True(game.IsShown(ScreenId.SpecialOffer));
    }

    [Fact]
    public void After_a_save_from_the_server_each_running_offer_has_exactly_one_button()
    {
        using var game = TestGame.AtMain();
        Offers.OnlyThese(game, [Offers.SecondChance]);
        game.Reconsider();
        game.Press("Close");
        // The snapshot is taken while the first offer runs; the steps after it make the live game
        // differ from the save in both offers.
        var saved = StorageSynqProvider.GetStorageJson();
        game.Provider.DeactivateOffer(game.Offer(Offers.SecondChance));
        Offers.OnlyThese(game, [Offers.GoalsRescue]);
        game.Reconsider();
        game.Press("Close");
        // No offer may begin now, so whatever runs after the load comes from the save.
        Offers.OnlyThese(game, []);

        // The saved document knows only the first offer: the second ends without a word, and the first runs again.
        StorageSynqProvider.FillPrefsFromStorage(Storage.FromJson(saved)!);
        game.Run(0.6f);
        Assert.Equal(["Offer.2-SecondChance"], ButtonNames);
        Offers.OnlyThese(game, [Offers.SecondChance, Offers.GoalsRescue]);
        game.Reconsider();
        game.Run(0.6f);

        // The first offer was already running and only the second begins. A button left over from
        // before the load would appear as a repeated name.
        Assert.Equal(["Offer.2-SecondChance", "Offer.3-GoalsRescue"], ButtonNames);
    }

    /// <summary>
    /// Sorted by name, so the order of the widgets in the scene does not matter, while duplicates
    /// are kept and can be noticed.
    /// </summary>
    private static IEnumerable<string> ButtonNames => Buttons.Select(button => button.button.Node.Name).Order(StringComparer.Ordinal);

    private static string Countdown(TimerText timer) => timer.localizedText.text.Text;
}
