/*
 * Plays one scripted sitting in a headless game and compares the events written to the
 * attribution, product-analytics and app-analytics files with lists of expected text. Sit launches
 * the game on the machine held by the records helper, works through the buttons and quits; only
 * then do the tests read the files. The lists and the steps in Sit tell the same story, so a step
 * added, dropped or moved there must be matched in each list that records it. Arrange sets the
 * levels, the price and the coins from which amounts in the lists follow.
 */
using static VelvetChair.Game.Economy.ResourceType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

/// <summary>A player's first sitting, from the first launch to a quit in the middle of a level, as the three files record it.</summary>
public sealed class SittingTests : IDisposable
{
    /// <summary>
    /// The two spoken lines give the two dialog_reading events of the app list, steps 0 and 1; a
    /// third line here would need a step 2 there.
    /// </summary>
    private const string Script = "node Test.Welcome\n  Vivian: Welcome, dear. #1\n  Vivian: Mind the basin. #2";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each sitting has records of
    /// its own and its attempt counters start afresh.
    /// </summary>
    private readonly AnalyticsRecords _records = new();

    public void Dispose() => _records.Dispose();

    /// <summary>
    /// The restart shows as two StartGame events in a row, with neither ExitGame nor ClickStartGame
    /// between them, because it is made from the pause. CompletedLevel follows the lost try as well
    /// as the won one, and the last StartGame has no ExitGame after it, since the game is quit
    /// there. A ~ stands where the actual text is not compared, as with a receipt.
    /// </summary>
    private static readonly string[] Attribution =
    [
        "notice activation",
        "event SessionStart {}",
        """event LaunchFirstTime {"day":"61","month":"3","week":"10"}""",
        "event ViewMainScreenFirstTime {}",
        "event ClickBank {}",
        """event af_purchase {"af_revenue":"2.99","af_currency":"USD","af_content_id":"~","af_receipt_id":"~","af_order_id":"~"}""",
        "event ClickBank {}",
        """event ClickStartGame {"location_id":"0","level_id":"0"}""",
        """event StartGame {"location_id":"0","level_id":"0","pre_boosters":""}""",
        "event CompletedLevel {}",
        "event ExitGame {}",
        """event ClickStartGame {"location_id":"0","level_id":"1"}""",
        """event StartGame {"location_id":"0","level_id":"1","pre_boosters":""}""",
        """event StartGame {"location_id":"0","level_id":"1","pre_boosters":""}""",
        "event ExitGame {}",
        """event ClickStartGame {"location_id":"0","level_id":"1"}""",
        """event StartGame {"location_id":"0","level_id":"1","pre_boosters":""}""",
        "event CompletedLevel {}",
        "event ExitGame {}",
        """event ClickStartGame {"location_id":"0","level_id":"1"}""",
        """event StartGame {"location_id":"0","level_id":"1","pre_boosters":""}""",
    ];

    /// <summary>
    /// Level 1 is tried four times, so its start_counter and complete_counter run from 1 to 4.
    /// fact_money keeps the latest level_end reward: 10 from the win, still 10 in the restart and
    /// the exit, then 0 from the loss on. clients_left counts those who have gone, served or not,
    /// hence 1 after both the win and the loss and 0 in the tries cut short.
    /// </summary>
    private static readonly string[] Product =
    [
        """notice initialized {"keyed":true}""",
        "event loading_game_start",
        """event loading_game_step_complete {"step_id":3,"loading_time":"~"}""",
        """event loading_game_step_complete {"step_id":4,"loading_time":"~"}""",

        // The bank, opened at its counter, and a purchase in dollars.
        """event bank_open {"bank_source_id":"ui_counter"}""",
        """event bank_item_action {"bank_source_id":"ui_counter","bank_item_id":"velvetchair.starter_bundle"}""",
        """event bank_purchase_status {"bank_source_id":"ui_counter","bank_item_id":"velvetchair.starter_bundle","purchase_status":"purchase_completed"}""",
        """event res_received {"res_type":"money","res_count":1000,"source":"real_payment"}""",
        """event res_received {"res_type":"diamonds","res_count":15,"source":"real_payment"}""",
        """event res_received {"res_type":"booster_music","res_count":2,"source":"real_payment"}""",
        """event res_received {"res_type":"booster_instant","res_count":2,"source":"real_payment"}""",
        """revenue velvetchair.starter_bundle {"quantity":1,"price":2.99,"converted":true}""",
        """event real_payment {"billing_group_id":"bank_item_id","billing_id":"velvetchair.starter_bundle","price_usd":"2,99","location_id_max":0,"level_id_max":0,"first_payment":1,"real_day_playing":"~"}""",

        // The first level, with a pre-booster bought on its goals (which come back after the popup), won.
        """event level_prestart_open {"level_source_id":"from_main"}""",
        """event level_prestart_open {"level_source_id":"from_main"}""",
        """event level_prestart_buy_booster {"chapter_id":0,"level_id":0,"game_level_version":"1","booster_id":"level_buy_booster_prestart_double"}""",
        """event level_start {"chapter_id":0,"level_id":0,"game_level_version":"1",""" + Off + ""","start_counter":1,"real_day_playing":"~"}""",
        """event level_raw_data {"chapter_id":0,"level_id":0,"game_level_version":"1","client_number":"0","procedure_number":1,"procedure_type":"Washing","procedure_slot":"Basin1","procedure_action":"start"}""",
        """event level_raw_data {"chapter_id":0,"level_id":0,"game_level_version":"1","client_number":"0","procedure_number":1,"procedure_type":"Washing","procedure_slot":"Basin1","procedure_action":"finish"}""",
        """event res_received {"res_type":"money","res_count":10,"source":"level_end"}""",
        """event level_complete {"chapter_id":0,"level_id":0,"game_level_version":"1","level_result":"win",""" + Off + ""","booster_music_used":0,"booster_instant_used":0,"extra_clients_puchased_quantity":0,"clients_left":1,"fact_time":"~","fact_money":10,"complete_counter":1,"real_day_playing":"~"}""",

        // The second: its help replayed in the pause, restarted, and left.
        """event level_prestart_open {"level_source_id":"from_main"}""",
        """event level_start {"chapter_id":0,"level_id":1,"game_level_version":"1",""" + Off + ""","start_counter":1,"real_day_playing":"~"}""",
        """event hint_shown {"hint_type":"Washing"}""",
        """event level_complete {"chapter_id":0,"level_id":1,"game_level_version":"1","level_result":"restart",""" + Off + ""","booster_music_used":0,"booster_instant_used":0,"extra_clients_puchased_quantity":0,"clients_left":0,"fact_time":"~","fact_money":10,"complete_counter":1,"real_day_playing":"~"}""",
        """event level_prestart_open {"level_source_id":"restart"}""",
        """event level_start {"chapter_id":0,"level_id":1,"game_level_version":"1",""" + Off + ""","start_counter":2,"real_day_playing":"~"}""",
        """event level_complete {"chapter_id":0,"level_id":1,"game_level_version":"1","level_result":"exit",""" + Off + ""","booster_music_used":0,"booster_instant_used":0,"extra_clients_puchased_quantity":0,"clients_left":0,"fact_time":"~","fact_money":10,"complete_counter":2,"real_day_playing":"~"}""",

        // Lost: the one client waited in vain.
        """event level_prestart_open {"level_source_id":"from_main"}""",
        """event level_start {"chapter_id":0,"level_id":1,"game_level_version":"1",""" + Off + ""","start_counter":3,"real_day_playing":"~"}""",
        """event level_raw_data {"chapter_id":0,"level_id":1,"game_level_version":"1","client_number":"0","procedure_number":0,"procedure_type":"Washing","procedure_slot":"","procedure_action":"client_left"}""",
        """event res_received {"res_type":"money","res_count":0,"source":"level_end"}""",
        """event level_complete {"chapter_id":0,"level_id":1,"game_level_version":"1","level_result":"fail",""" + Off + ""","booster_music_used":0,"booster_instant_used":0,"extra_clients_puchased_quantity":0,"clients_left":1,"fact_time":"~","fact_money":0,"complete_counter":3,"real_day_playing":"~"}""",

        // And quit a second into the next try.
        """event level_prestart_open {"level_source_id":"from_main"}""",
        """event level_start {"chapter_id":0,"level_id":1,"game_level_version":"1",""" + Off + ""","start_counter":4,"real_day_playing":"~"}""",
        """event level_complete {"chapter_id":0,"level_id":1,"game_level_version":"1","level_result":"close_app",""" + Off + ""","booster_music_used":0,"booster_instant_used":0,"extra_clients_puchased_quantity":0,"clients_left":0,"fact_time":"~","fact_money":0,"complete_counter":4,"real_day_playing":"~"}""",
    ];

    /// <summary>
    /// The same tries as in the product list under other names: each level_start is closed by an
    /// ending event with the same attempt number. The booster costs 10 coins and comes as a pair,
    /// which the convertation event gives as money 10 and amount 2. The purchase is made outside a
    /// level, so it has shop for its chapter and the text null for its level.
    /// </summary>
    private static readonly string[] App =
    [
        """event shop_open [{"name":"count","value":1}]""",
        """event purchase [{"name":"purchace_key","value":"velvetchair.starter_bundle"},{"name":"level_id","value":"null"},{"name":"chapter_id","value":"shop"}]""",
        """event convertation [{"name":"money","value":10},{"name":"diamond","value":0},{"name":"type","value":"booster"},{"name":"booster_id","value":"RewardPreBooster"},{"name":"perk_id","value":""},{"name":"visual_id","value":""},{"name":"amount","value":2}]""",
        AppStart(0, 1),
        AppEnd("level_win", 0, attempt: 1, money: 10, served: 1, lost: 0),
        AppStart(1, 1),
        """event tutorial [{"name":"chapter_id","value":0},{"name":"level_id","value":1},{"name":"step","value":"Washing"}]""",
        AppEnd("level_restart", 1, attempt: 1, money: 10, served: 0, lost: 0),
        AppStart(1, 2),
        AppEnd("level_quit", 1, attempt: 2, money: 10, served: 0, lost: 0),
        AppStart(1, 3),
        AppEnd("level_loose", 1, attempt: 3, money: 0, served: 0, lost: 1),
        """event dialog_started [{"name":"chapter_id","value":0},{"name":"level_id","value":1}]""",
        """event dialog_reading [{"name":"chapter_id","value":0},{"name":"level_id","value":1},{"name":"step","value":0}]""",
        """event dialog_reading [{"name":"chapter_id","value":0},{"name":"level_id","value":1},{"name":"step","value":1}]""",
        AppStart(1, 4),
        AppEnd("close_app_on_level", 1, attempt: 4, money: 0, served: 0, lost: 0),
    ];

    /// <summary>
    /// Must stay a constant: Product is initialised earlier in the text of the class, and a static
    /// field declared down here would still be null at that moment, which would silently drop these
    /// three flags from the expected events.
    /// </summary>
    private const string Off =
        "\"booster_prestart_lightning_used\":false,\"booster_prestart_speed_used\":false,\"booster_prestart_double_used\":false";

    /// <summary>
    /// Both cases expect identical lists, so nothing compared here may depend on a server's reply;
    /// even the revenue event must say converted when the conversion address refuses.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_sitting_is_recorded_event_by_event_whether_or_not_the_network_answers(bool networkFails)
    {
        // The addresses have to be in the settings before Sit launches the game.
        if (networkFails)
        {
            _records.Machine.Settings["Server"] = Refused;
            _records.Machine.Settings["CurrencyConversion"] = Refused;
        }

        // The game comes back already disposed, so the events of the quit are in the files before
        // they are read.
        var game = Sit();

        Assert.Equal(Attribution, _records.Moments("attribution"));
        Assert.Equal(Product, _records.Moments("product-analytics"));
        Assert.Equal(App, _records.Moments("app-analytics"));
        _records.AssertNoKeyKept(game);
    }

    /// <summary>
    /// Checks what the lists leave out: the user properties of the last app record, and the ids
    /// that appear in the attribution list only as ~.
    /// </summary>
    [Fact]
    public void The_app_records_carry_the_wallet_and_the_salon_and_the_purchase_carries_the_demo_stores_receipt()
    {
        Sit();

        string[] properties =
        [
            "lighting", "speed", "double", "music", "instant", "diamonds", "gold", "green_ticket", "blue_ticket", "gold_ticket",
            "red_ticket", "lifes", "last_started_level", "chapter_id", "sofa", "reception", "hair_chair", "washer", "shampoo_table",
            "manicure", "dryer", "fishes", "hair_dyeing", "makeup", "massage", "piling", "plaiting", "solarium", "tatoo",
        ];
        var user = _records.Last("app-analytics")["user"]!.AsObject();
        // Only the expected names are sorted, so the record itself has to hold its keys in ordinal
        // order, with none missing and none extra.
        Assert.Equal(properties.Order(StringComparer.Ordinal), user.Select(property => property.Key));
        // Gold is 100 at the start, plus 1000 from the bundle, less 10 for the booster, plus 10
        // for the won level: 1100. The lost level adds 0, and both double boosters are left
        // because no level was started with one.
        Assert.Equal(("2", "1100", "0"), ((string)user["double"]!, (string)user["gold"]!, (string)user["washer"]!));

        // Reads the raw file, since the ids are needed as written. Single also proves that the
        // purchase was recorded once: it throws on no match and on a second one.
        var purchase = System.Text.Json.Nodes.JsonNode.Parse(File.ReadLines(Path.Combine(_records.Home, "attribution.jsonl"))
            .Single(line => line.Contains("af_purchase", StringComparison.Ordinal)))!["parameters"]!;
        var order = (string)purchase["af_order_id"]!;
        Assert.StartsWith("demo-", order, StringComparison.Ordinal);
        Assert.Equal("demo store receipt " + order, (string)purchase["af_receipt_id"]!);
        Assert.Equal((string)purchase["af_receipt_id"]!, (string)purchase["af_content_id"]!);
    }

    /// <summary>
    /// The bank and a purchase, the shop, a booster bought before the first level, which is won; the second level restarted and
    /// left from the pause, with its help replayed, then lost; a dialogue; and a quit during the third try.
    /// </summary>
    private TestGame Sit()
    {
        // The content is set before the launch, with the script added to the shipped files; its
        // node name is what StartDialogue asks for further down.
        _records.Machine.Content = ContentFiles.Shipped.With(("Dialogue/Test.script", Script));
        var game = TestGame.AtMain(Arrange, _records.Machine);
        // Disposing the game is the quit that the last events record, so it belongs to the story
        // as well as to the clean-up, and it also happens when a step throws.
        try
        {
            // The bundle brings 1000 coins, 15 diamonds and two each of the music and instant
            // boosters, the four res_received events after the purchase.
            game.Press($"{DiamondResource}.Bank", "Buy", "Confirm");
            game.Run(0.6f);
            game.ReturnToMain();

            // The booster is bought on the goals screen but not switched on, so Start begins a
            // level whose records say that no pre-booster was used.
            game.Press("Play", $"{RewardPreBooster}", "Buy", "Start");
            game.RunUntil(() => game.IsLevelRunning);
            game.PlayLevel();
            game.ReturnToMain();

            game.EnterLevel();
            // Washing replays the help, which gives the hint and tutorial events. Restart ends
            // attempt 1 and leads back to the goals, so Start has to be pressed again for attempt
            // 2.
            game.Press("Pause", "Help", "Washing", "Tutorial.GotIt", "Close", "Restart", "Confirm");
            game.Press("Start");
            game.RunUntil(() => game.IsLevelRunning);
            game.WalkOut();
            game.ReturnToMain();

            game.EnterLevel();
            // Nobody serves the client, who leaves and so breaks the goal of losing no one. The
            // level counts as lost only after the offer to revive is declined.
            game.RunUntil(() => game.IsShown(ScreenId.ReviveGoals), 120);
            game.Decline(ScreenId.ReviveGoals);
            game.ReturnToMain();

            game.StartDialogue("Test.Welcome");
            game.ReadToTheEnd();

            // The fourth try is left running, so that the disposal below finds a level to close.
            game.EnterLevel();
            game.Run(1);
        }
        finally
        {
            game.Dispose();
        }
        return game;
    }

    /// <summary>An address on this machine where nothing listens.</summary>
    private static string Refused
    {
        get
        {
            // Port 0 lets the system pick a free port. The address has to be read between Start
            // and Stop, because the listener knows the port it was given only while it is active.
            // Each read of the property picks anew, so two settings may get different ports.
            var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
            listener.Start();
            var address = $"http://{listener.LocalEndpoint}";
            listener.Stop();
            return address;
        }
    }

    /// <summary>
    /// Only the level and the attempt vary between starts; the text has to match the record in the
    /// order of its parameters too.
    /// </summary>
    private static string AppStart(int level, int attempt) =>
        "event level_start [" + Parameters(("chapter_id", 0), ("level_id", level), ("game_level_version", "1"), ("attempt", attempt), ("real_day_playing", "~")) + "]";

    /// <summary>
    /// The one client of each level counts as income in every ending, even when the try is cut
    /// short. Whoever is served also pays, so served fills two parameters. The booster flags are
    /// quoted text here, unlike the bare false of the product list.
    /// </summary>
    private static string AppEnd(string name, int level, int attempt, int money, int served, int lost) =>
        $"event {name} [" + Parameters(
            ("chapter_id", 0), ("level_id", level), ("game_level_version", "1"), ("attempt", attempt), ("goal", 0), ("money", money),
            ("diamond", 0), ("music", 0), ("instant", 0), ("additional", 0), ("clients_income", 1), ("clients_lost", lost),
            ("clients_served", served), ("clients_payed", served), ("booster_prestart_lightning_used", "False"),
            ("booster_prestart_speed_used", "False"), ("booster_prestart_double_used", "False")) + "]";

    /// <summary>
    /// Text is put in quotes and other values are written bare: level_id with 1 gives "value":1,
    /// while game_level_version with "1" gives "value":"1". Text is not escaped, so it must hold no
    /// quote or backslash.
    /// </summary>
    private static string Parameters(params (string Name, object Value)[] parameters) => string.Join(',', parameters.Select(
        parameter => $$"""{"name":"{{parameter.Name}}","value":{{(parameter.Value is string text ? $"\"{text}\"" : parameter.Value)}}}"""));

    // Two short levels of one wash each, and a pre-booster on sale for coins from the start.
    private static void Arrange(GameDriver game)
    {
        ClientPlan[] wash = [new() { wants = [ProcedureType.Washing] }];
        var plan = new LevelPlan { goals = NotLose, clients = wash };
        game.PlanLevel(1, plan);
        game.PlanLevel(0, plan);
        new PrefsIntStorage<ResourceType>("unlocked")[RewardPreBooster] = 1;
        // The offer is changed in the settings the game itself reads, so the price of 10 is what
        // the shop takes and what the convertation event reports.
        var offer = game.Get<BuyBoosterSettings>().buyBoosterData.Last(each => each.boostType == RewardPreBooster);
        offer.costData = [new(GoldResource, 10)];
        // Enough for the booster even without the bundle, and the first term of the 1100 coins
        // checked at the end.
        game.Get<ResourceDataProvider>()[GoldResource] = 100;
    }
}
