/*
 * Runs the game on a headless machine, publishes the messages that its screens and purchases send
 * or drives the screens themselves, and compares the lines this adds to the records. The
 * constructor launches the game to its main screen before each test, so the files already hold the
 * lines of the launch. Tests therefore read from the end of a file or pick lines by event name.
 * Three files are read: "product-analytics", "app-analytics" and "attribution", and one message
 * may leave different lines in several of them. Values are read straight after publishing, with no
 * frame between.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Tests;

/// <summary>The events whose values the game's reasons, sources and items decide.</summary>
public sealed class AnalyticsEventTests : IDisposable
{
    /// <summary>
    /// Created before the constructor's body runs, because the game is launched on this object's
    /// machine, whose home is the fresh folder.
    /// </summary>
    private readonly AnalyticsRecords _records = new();
    private readonly TestGame _game;

    public AnalyticsEventTests() => _game = TestGame.AtMain(machine: _records.Machine);

    public void Dispose()
    {
        // The game stops first, since disposing the records deletes the folder it has been writing
        // to.
        _game.Dispose();
        _records.Dispose();
    }

    /// <summary>
    /// The source comes from the reason, and for NotEnoughCurrencyForResource from the resource as
    /// well: Lives gives "ui_restore_goals", DiamondResource "ui_counter" and PlayerSpeedPreBooster
    /// "ui_booster_prestart_speed".
    /// </summary>
    [Fact]
    public void A_bank_opening_names_its_source_and_one_for_no_reason_keeps_the_last()
    {
        (BankOpenReason, ResourceType)[] openings =
        [
            (BankOpenReason.None, GoldResource),
            (BankOpenReason.NotEnoughCurrencyForResource, Lives),
            (BankOpenReason.NotEnoughCurrencyForResource, DiamondResource),
            (BankOpenReason.NotEnoughCurrencyForResource, PlayerSpeedPreBooster),
            (BankOpenReason.NotEnoughCurrencyForRestoreGoal, GoldResource),
            (BankOpenReason.None, GoldResource),
            (BankOpenReason.NotEnoughCurrencyForExtraClients, GoldResource),
            (BankOpenReason.NotEnoughCurrencyForUpgradeSpeedUp, GoldResource),
            (BankOpenReason.NotEnoughCurrencyForUpgrade, GoldResource),
        ];
        // Order matters, as None repeats the source before it: the first opening has none to
        // repeat and gives an empty text, the sixth repeats the "ui_restore_goals" of the fifth.
        foreach (var (reason, type) in openings)
            Broker.Publish(new BankOpenedWithReason(reason, type));

        Assert.Equal(
            ["", "ui_restore_goals", "ui_counter", "ui_booster_prestart_speed", "ui_restore_goals", "ui_restore_goals",
             "ui_additional_clients", "ui_speed_up", "ui_upgrade"],
            Values("product-analytics", "bank_open", "bank_source_id"));
        // The other file holds no source but a running count, 1 to 9 here, and openings for no
        // reason count too. Cutting off the event's name leaves just the JSON list to compare.
        Assert.Equal(Enumerable.Range(1, openings.Length).Select(count => $$"""[{"name":"count","value":{{count}}}]"""),
            _records.Lines("app-analytics").Where(line => line.StartsWith("event shop_open", StringComparison.Ordinal))
                .Select(line => line["event shop_open ".Length..]));
    }

    /// <summary>
    /// In each row, product joins the event name and the booster_id of the product record. The last
    /// three values are for the app record, where a pre-booster fills booster_id with the type
    /// "booster", and a booster used during play fills perk_id with the type "perk".
    /// </summary>
    [Theory]
    [InlineData(PlayerSpeedPreBooster, "level_prestart_buy_booster level_buy_booster_prestart_speed", "booster", "PlayerSpeedPreBooster", "")]
    [InlineData(ProcedureAccelerationPreBooster, "level_prestart_buy_booster level_buy_booster_prestart_lightning", "booster", "ProcedureAccelerationPreBooster", "")]
    [InlineData(ResetAwaitBooster, "level_buy_booster level_buy_booster_music", "perk", "", "ResetAwaitBooster")]
    [InlineData(FinishProceduresBooster, "level_buy_booster level_buy_booster_instant", "perk", "", "FinishProceduresBooster")]
    public void A_booster_bought_is_named_by_its_kind_and_priced_by_its_first_coin_and_diamond_lines(
        ResourceType type, string product, string kind, string booster, string perk)
    {
        // Two gold lines show that only the first of a currency counts: the money reported is 20,
        // not 25. The 3 is the number bought and comes back as the amount.
        Broker.Publish(new BoosterBoughtMessage(type, 3, [new(DiamondResource, 4), new(GoldResource, 20), new(GoldResource, 5)]));

        var bought = _records.Last("product-analytics");
        Assert.Equal(product, $"{bought["event"]} {bought["parameters"]!["booster_id"]}");
        // With two dollar signs only doubled braces insert a value, so the single braces of the
        // JSON stand as they are.
        Assert.Equal(
            $$"""event convertation [{"name":"money","value":20},{"name":"diamond","value":4},{"name":"type","value":"{{kind}}"},{"name":"booster_id","value":"{{booster}}"},{"name":"perk_id","value":"{{perk}}"},{"name":"visual_id","value":""},{"name":"amount","value":3}]""",
            _records.Lines("app-analytics")[^1]);
    }

    /// <summary>
    /// The reward list in the message decides what is recorded, whatever the award itself would
    /// give; the first award serves only to fill the message.
    /// </summary>
    [Fact]
    public void An_award_reports_a_pre_booster_as_a_perk_and_counts_each_line_as_income()
    {
        var award = _game.Get<AchievementsProvider>().mainAchievementsLogics[0];
        // One line of each sort: a pre-booster, coins, and a booster used during play.
        Broker.Publish(new AchievementRewardReceivedMessage(award, [Part(RewardPreBooster, 2), Part(GoldResource, 50), Part(ResetAwaitBooster, 1)]));

        // Each part has its own line, and the kinds are the reverse of those for a purchase: the
        // pre-booster is a "perk" and the booster a "booster". Coins fill the money value and
        // leave the type empty.
        Assert.Equal(
        [
            """event achievements_collected [{"name":"money","value":0},{"name":"diamond","value":0},{"name":"type","value":"perk"},{"name":"booster_id","value":""},{"name":"perk_id","value":"RewardPreBooster"},{"name":"visual_id","value":""}]""",
            """event achievements_collected [{"name":"money","value":50},{"name":"diamond","value":0},{"name":"type","value":""},{"name":"booster_id","value":""},{"name":"perk_id","value":""},{"name":"visual_id","value":""}]""",
            """event achievements_collected [{"name":"money","value":0},{"name":"diamond","value":0},{"name":"type","value":"booster"},{"name":"booster_id","value":"ResetAwaitBooster"},{"name":"perk_id","value":""},{"name":"visual_id","value":""}]""",
        ], _records.Lines("app-analytics")[^3..]);
        // The product record has one res_received for each part, in the order of the list, with
        // its own names for the resources, such as "booster_prestart_double" for RewardPreBooster.
        Assert.Equal(
        [
            """event res_received {"res_type":"booster_prestart_double","res_count":2,"source":"achievements"}""",
            """event res_received {"res_type":"money","res_count":50,"source":"achievements"}""",
            """event res_received {"res_type":"booster_music","res_count":1,"source":"achievements"}""",
        ], _records.Lines("product-analytics")[^3..]);
    }

    /// <summary>
    /// Both messages are sent with active set to false, and both still leave a StartGame record.
    /// </summary>
    [Fact]
    public void The_goals_name_the_pre_boosters_that_are_on_whether_they_show_or_hide()
    {
        // Sent before any item is switched on, to give the empty list that the second record is
        // compared with.
        Broker.Publish(new ShowScreenMessage(ScreenId.GoalsPopup, active: false));
        _game.Wallet.SetItemActive(PlayerSpeedPreBooster, true);
        _game.Wallet.SetItemActive(RewardPreBooster, true);
        Broker.Publish(new ShowScreenMessage(ScreenId.GoalsPopup, active: false));

        // The names do not follow the order of switching on: PlayerSpeedPreBooster was first, yet
        // RewardPreBooster is listed first.
        Assert.Equal(["", "RewardPreBooster,PlayerSpeedPreBooster"], Values("attribution", "StartGame", "pre_boosters"));
    }

    /// <summary>
    /// The first video is tapped and runs to its end, the second is closed after one frame; their
    /// placements are "ad_double" and "ad_live".
    /// </summary>
    [Fact]
    public void A_video_watched_and_tapped_and_one_closed_early_are_each_recorded_with_their_placement()
    {
        var videos = _game.Get<AdvController>();
        videos.ShowDoubleWonAd();
        _game.Step();
        ((DemoVideoService)_game.Get<IRewardedVideoService>()).Click();
        // A tenth of a second beyond the video's length, so that it ends by itself before the next
        // one is asked for.
        _game.Run((float)DemoVideoService.Length.TotalSeconds + 0.1f);
        videos.ShowLivesAd();
        _game.Step();
        ((DemoVideoService)_game.Get<IRewardedVideoService>()).CloseEarly();
        _game.Run(0.5f);

        // A view is recorded for each video, the one closed early included, and a click only for
        // the one tapped.
        Assert.Equal(["event af_ad_click {}", "event af_ad_view {}", "event af_ad_view {}"], _records.Lines("attribution")[^3..]);
        // Status and source are read separately and paired by position. The watched video leaves
        // two records, got_reward and then skip_video, the closed one only skip_video.
        Assert.Equal(["got_reward ad_double", "skip_video ad_double", "skip_video ad_live"],
            Values("product-analytics", "show_ad", "ad_status").Zip(Values("product-analytics", "show_ad", "source"), (status, source) => $"{status} {source}"));
        // Two videos were shown, but ads_show_reward is recorded once.
        Assert.Single(_records.Lines("app-analytics"), line => line.StartsWith("event ads_show_reward", StringComparison.Ordinal));
    }

    /// <summary>
    /// Follows one offer through its first view, a showing from the main screen, its closing,
    /// another activation and its purchase.
    /// </summary>
    [Fact]
    public void An_offer_is_viewed_with_its_time_left_and_its_close_and_purchase_report_the_source_of_its_last_showing()
    {
        // With other offers out of the way, the offer records are those of this one.
        Offers.OnlyThese(_game, [Offers.SecondChance]);
        var offer = _game.Offer(Offers.SecondChance);
        _game.Reconsider();
        _game.Sleep(TimeSpan.FromSeconds(60));
        Broker.Publish(new SpecialOfferShowRequest(offer, SpecialOfferShowReason.FromMain));
        // Read with no frame after the request, so it is the same time left that the view has just
        // recorded.
        var secondsLeft = _game.Provider.GetOfferLifeTimeLeft(offer);
        Broker.Publish(new SpecialOfferScreenClosed(offer));
        Broker.Publish(new SpecialOfferActivated(offer));
        Broker.Publish(new SpecialOfferPurchaced(offer, 30.5));

        // The number is compared inside JSON, which needs a point for decimals whatever the
        // machine's culture.
        var left = secondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var (key, life) = (offer.purchaceKey, offer.lifeTime);
        // Sixty seconds were slept through, and up to two more are allowed for the frames around
        // them.
        Assert.InRange(secondsLeft, life - 62, life - 60);
        // Views at an activation name "1st_popup" and the full life. They do not change the source
        // of later actions: the purchase still names "main_screen", from the last request. Its
        // 30.5 seconds come from the message, not from the provider.
        Assert.Equal(
        [
            $$"""event offer_view {"offer_source_id":"1st_popup","offer_id":"{{key}}","timer_till end":{{life}},"timer_duration":{{life}}}""",
            $$"""event offer_view {"offer_source_id":"main_screen","offer_id":"{{key}}","timer_till end":{{left}},"timer_duration":{{life}}}""",
            $$"""event offer_action {"offer_source_id":"main_screen","offer_id":"{{key}}","user_action":"close","timer_till_end":{{left}},"timer_duration":{{life}}}""",
            $$"""event offer_view {"offer_source_id":"1st_popup","offer_id":"{{key}}","timer_till end":{{life}},"timer_duration":{{life}}}""",
            $$"""event offer_action {"offer_source_id":"main_screen","offer_id":"{{key}}","user_action":"buy","timer_till_end":30.5,"timer_duration":{{life}}}""",
        ], _records.Lines("product-analytics").Where(line => line.Contains("\"offer_id\"", StringComparison.Ordinal)));
        // Here an activation is offer_show and a showing on request is offer_open; closing and
        // buying leave no offer_ event. The offer's key is the first parameter.
        Assert.Equal(
            [$"offer_show {key}", $"offer_open {key}", $"offer_show {key}"],
            File.ReadLines(Path.Combine(_records.Home, "app-analytics.jsonl")).Select(line => System.Text.Json.Nodes.JsonNode.Parse(line)!)
                .Where(record => ((string)record["event"]!).StartsWith("offer_", StringComparison.Ordinal))
                .Select(record => $"{record["event"]} {record["parameters"]![0]!["value"]}"));
    }

    [Fact]
    public void Spending_records_the_boosters_used_and_the_price_of_each_rescue_and_hurry_but_no_coins_spent_elsewhere()
    {
        var settings = _game.Get<GameSettings>();
        // The messages for restored goals and extra clients carry no price, so the recorded
        // amounts come from these settings. The message for a hurried upgrade brings its own.
        settings.reviveGoalsCost = [new(DiamondResource, 5)];
        settings.extraClientsCost = [new(GoldResource, 40), new(GreenTicket, 2)];
        // Plain coins leave no record, so six messages still give six lines: this one gives none
        // and the extra clients give two, one for each part of their price.
        Broker.Publish(new ResourceWastedMessage(GoldResource, 10));
        Broker.Publish(new ResourceWastedMessage(ResetAwaitBooster, 1));
        Broker.Publish(new ResourceWastedMessage(RewardPreBooster, 1));
        Broker.Publish(new RestoreGoalsPurchacedMessage());
        Broker.Publish(new ExtraClientsPurchacedMessage());
        Broker.Publish(new UpgradeSpeedUpPurchacedMessage(new(DiamondResource, 7)));

        Assert.Equal(
        [
            """event res_spent {"res_type":"booster_music","res_count":1,"source":"level_use"}""",
            """event res_spent {"res_type":"booster_prestart_double","res_count":1,"source":"level_use"}""",
            """event res_spent {"res_type":"diamonds","res_count":5,"source":"level_buy_restore_goal"}""",
            """event res_spent {"res_type":"money","res_count":40,"source":"level_buy_additional_clients"}""",
            """event res_spent {"res_type":"","res_count":2,"source":"level_buy_additional_clients"}""",
            """event res_spent {"res_type":"diamonds","res_count":7,"source":"delivery_speedup"}""",
        ], _records.Lines("product-analytics").Where(line => line.StartsWith("event res_spent", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Lives are full on the main screen, so the amount is the maximum and the time to the next
    /// life is zero, both on opening and on closing.
    /// </summary>
    [Fact]
    public void The_lives_screen_is_recorded_with_its_source_when_it_opens_and_again_when_it_closes()
    {
        _game.Press("Lives", "Close");

        var max = _game.Get<LifesDataProvider>().MaxLifes;
        Assert.Equal(
        [
            $$"""event lives_open {"lives_source_id":"main_screen","lives_amount":{{max}},"time_till_free_life":"00:00:00"}""",
            $$"""event lives_action {"lives_source_id":"main_screen","lives_amount":{{max}},"time_till_free_life":"00:00:00","action":"win_closed"}""",
        ], _records.Lines("product-analytics").Where(line => line.StartsWith("event lives_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Builds one line of a reward, the resource and how many of it.
    /// </summary>
    private static PurchasePart Part(ResourceType type, int count) => new() { item = new PurchaseItem { type = type }, Count = count };

    /// <summary>
    /// Gives one parameter of each record of that event, in the order written. Records of another
    /// kind, such as a notice, have no "event" and are passed over. The parameter must be JSON
    /// text, as the cast throws on a number.
    /// </summary>
    private IEnumerable<string> Values(string file, string name, string value) =>
        File.ReadLines(Path.Combine(_records.Home, file + ".jsonl"))
            .Select(line => System.Text.Json.Nodes.JsonNode.Parse(line)!)
            .Where(record => (string?)record["event"] == name)
            .Select(record => (string)record["parameters"]![value]!);
}
