/*
 * Plays launches, levels and purchases on a headless machine and checks the lines left in the
 * attribution, product and app records. Each test sets up the machine first, its clock or
 * conversion service included, and only then launches the game on it. For purchases, Buy announces
 * a sale, the game may ask the local ConversionServer for a price in dollars, and Await steps the
 * game until the outcome is recorded or logged. The server answers from a thread of its own, so
 * those tests depend on real time as well as the game's.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VelvetChair.Game.Tests;

/// <summary>What the game records about a sitting, in the three files of its data folder, and what it keeps out of them.</summary>
public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// Holds no running game: each test launches its own, and can launch twice on the same machine
    /// and folder.
    /// </summary>
    private readonly AnalyticsRecords _records = new();

    /// <summary>
    /// The games are local to the tests and disposed when these return, so the folder is deleted
    /// after them.
    /// </summary>
    public void Dispose() => _records.Dispose();

    [Fact]
    public void A_first_launch_records_its_date_by_the_ISO_week_and_a_second_one_only_its_session()
    {
        // New Year's morning in Tokyo, still the old year by UTC: a week that the machine's own calendar would call the first.
        _records.Machine.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo");
        // 20:00 UTC is 05:00 on Friday, 1 January 2027 in Tokyo. By the ISO rule that day still
        // belongs to week 53 of 2026, while its day and month are both 1.
        _records.Machine.Clock.UtcNow = new DateTimeOffset(2026, 12, 31, 20, 0, 0, TimeSpan.Zero);
        var culture = CultureInfo.CurrentCulture;
        // The US rule puts 1 January in week 1, so a week taken from the current culture would
        // differ from the 53 expected.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            // Launches to the main screen and quits at once; what it leaves on the machine makes
            // the next launch the second.
            using (TestGame.AtMain(machine: _records.Machine))
            {
            }
        }
        finally
        {
            // Restored even if the launch fails, so that the culture does not leak into whatever
            // runs next on this thread.
            CultureInfo.CurrentCulture = culture;
        }

        using var game = TestGame.AtMain(machine: _records.Machine);

        // Activation and session come at both launches, the two FirstTime events only at the
        // first.
        Assert.Equal(
        [
            "notice activation",
            "event SessionStart {}",
            """event LaunchFirstTime {"day":"1","month":"1","week":"53"}""",
            "event ViewMainScreenFirstTime {}",
            "notice activation",
            "event SessionStart {}",
        ], _records.Lines("attribution"));
        // Moments puts "~" for the loading time, which differs from run to run, so one list serves
        // both launches.
        string[] launch =
        [
            """notice initialized {"keyed":true}""",
            "event loading_game_start",
            """event loading_game_step_complete {"step_id":3,"loading_time":"~"}""",
            """event loading_game_step_complete {"step_id":4,"loading_time":"~"}""",
        ];
        Assert.Equal([.. launch, .. launch], _records.Moments("product-analytics"));
        // Shows for each line the first user property and the test group, or an empty text where
        // no user is attached.
        var users = File.ReadLines(Path.Combine(_records.Home, "product-analytics.jsonl"))
            .Select(line => System.Text.Json.Nodes.JsonNode.Parse(line)!["user"]?.AsObject())
            .Select(user => user is null ? "" : $"{user.Select(property => property.Key).First()} {user["player_ab_group"]}").ToArray();
        // Four lines for each launch: only the two loading steps of the first carry the user's
        // properties, and the second launch does not send them again.
        Assert.Equal(["", "", "platform v_0_9_2_B", "platform v_0_9_2_B", "", "", "", ""], users);
        Assert.Contains(game.Logged, entry => entry.Text == "_userData.LaunchCount  2");
        _records.AssertNoKeyKept(game);
    }

    /// <summary>
    /// The rows cover a price already in dollars, which needs no answer, and a euro price whose
    /// rate comes once as JSON text and once as a number. Both forms must give 2.15. The last value
    /// is the price as the payment event writes it, with a comma.
    /// </summary>
    [Theory]
    [InlineData("USD", null, """revenue bank.coins {"quantity":1,"price":1.99,"converted":true}""", "1,99")]
    [InlineData("EUR", """{"rates":{"USD":{"rate_for_amount":"2.15"}}}""", """revenue bank.coins {"quantity":1,"price":2.15,"converted":true}""", "2,15")]
    [InlineData("EUR", """{"rates":{"USD":{"rate_for_amount":2.15}}}""", """revenue bank.coins {"quantity":1,"price":2.15,"converted":true}""", "2,15")]
    public void A_purchase_is_recorded_in_dollars_at_once_or_after_one_conversion(
        string currency, string? answer, string revenue, string dollarText)
    {
        // Without an answer the server still runs and would note a request, which is how the
        // dollar row shows that none was made.
        using var server = new ConversionServer(answer is null ? null : ConversionServer.Ok(answer));
        _records.Machine.Settings["CurrencyConversion"] = server.Address;
        using var game = TestGame.AtMain(machine: _records.Machine);

        Buy(game, currency);
        // The euro rows get their answer over a socket, so the revenue line may come many frames
        // after the sale.
        Await(game, () => _records.Lines("product-analytics").Any(line => line.StartsWith("revenue", StringComparison.Ordinal)));

        // Revenue is the line before last, and the payment event with the price as text comes
        // after it.
        Assert.Equal(revenue, _records.Lines("product-analytics")[^2]);
        var payment = _records.Last("product-analytics");
        Assert.Equal(dollarText, (string)payment["parameters"]!["price_usd"]!);
        Assert.Equal("v_0_9_2_B", (string)payment["user"]!["player_ab_group"]!);
        if (answer is null)
        {
            // A price in dollars is recorded as it is, without asking the service.
            Assert.Empty(server.Requests);
        }
        else
        {
            // One sale makes one request, and its line holds the key, both currencies and the
            // amount with a decimal point.
            var request = Assert.Single(server.Requests);
            Assert.Equal(
                $"GET /v2/currency/convert?api_key={AnalyticsRecords.ConversionKey}&from=EUR&to=USD&amount=1.99&format=json HTTP/1.1",
                request);
        }
        // The app record of a sale has no price. Away from a level, level_id is the text "null"
        // and the chapter is "shop".
        Assert.Equal(
            """event purchase [{"name":"purchace_key","value":"bank.coins"},{"name":"level_id","value":"null"},{"name":"chapter_id","value":"shop"}]""",
            _records.Lines("app-analytics")[^1]);
        // The key has just travelled in the request line, so this makes sure that it reached
        // neither the files nor the log.
        _records.AssertNoKeyKept(game);
    }

    [Fact]
    public void A_level_start_is_recorded_with_its_salon_level_and_attempt()
    {
        // Goes straight into a level, whose start is then the only line of the app record. The
        // comparison stops inside the playing time, whose further digits depend on how long the
        // launch took.
        using var game = new TestGame(_records.Machine).StartLevel([[ProcedureType.Washing]], Salon.NotLose, ControlMethod.B);

        // A few seconds of play since the first launch, in days.
        Assert.StartsWith(
            "event level_start [" +
            """{"name":"chapter_id","value":0},{"name":"level_id","value":""" + Staging.EverythingOpen + "},"
            + """{"name":"game_level_version","value":"1"},{"name":"attempt","value":1},{"name":"real_day_playing","value":1""",
            _records.Lines("app-analytics").Single());
    }

    [Fact]
    public void Each_service_is_recorded_from_its_start_to_its_end_and_each_client_is_counted_once_at_each_turn()
    {
        // The first client wants two services and the second one, so three services give six
        // records, a start and a finish for each.
        using var game = new TestGame(_records.Machine)
            .StartLevel([[ProcedureType.Washing, ProcedureType.Cutting], [ProcedureType.Washing]], Salon.NotLose, ControlMethod.B);
        game.PlayLevel();

        var services = File.ReadLines(Path.Combine(_records.Home, "product-analytics.jsonl"))
            .Select(line => System.Text.Json.Nodes.JsonNode.Parse(line)!)
            .Where(record => (string?)record["event"] == "level_raw_data")
            .Select(record => record["parameters"]!)
            .Select(values => $"{values["client_number"]} {values["procedure_type"]} {values["procedure_action"]} {values["procedure_number"]}")
            .ToList();
        Assert.Equal(6, services.Count);
        // The number is cut off and the lines sorted, so the test does not depend on which client
        // is served first.
        Assert.Equal(
            ["0 Cutting finish", "0 Cutting start", "0 Washing finish", "0 Washing start", "1 Washing finish", "1 Washing start"],
            services.Select(service => service[..service.LastIndexOf(' ')]).Order(StringComparer.Ordinal));
        // Starts are numbered 1 to 3 in the order they happen, over all clients and not for each
        // one.
        Assert.Equal(["1", "2", "3"], services.Where(service => service.Contains(" start ")).Select(service => service[(service.LastIndexOf(' ') + 1)..]));

        // The last app record is the one for the win; its list of names and values becomes a
        // lookup, with each value kept as JSON text.
        var win = _records.Last("app-analytics")["parameters"]!.AsArray().ToDictionary(parameter => (string)parameter!["name"]!, parameter => parameter!["value"]!.ToJsonString());
        // Two clients came, none was lost, two were served and two paid: a client with two
        // services still counts once.
        Assert.Equal(("2", "0", "2", "2"), (win["clients_income"], win["clients_lost"], win["clients_served"], win["clients_payed"]));
        Assert.Contains(_records.Lines("product-analytics"), line => line.StartsWith("event level_complete", StringComparison.Ordinal) && line.Contains("\"clients_left\":2", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_conversion_logs_no_address_and_records_no_payment()
    {
        using var server = new ConversionServer("HTTP/1.1 500 Internal Server Error\r\nConnection: close\r\nContent-Length: 0\r\n\r\n");
        _records.Machine.Settings["CurrencyConversion"] = server.Address;
        using var game = TestGame.AtMain(machine: _records.Machine);
        // Set before the sale, because a logged error otherwise ends the test by an exception.
        game.ExpectsErrors = true;

        Buy(game, "EUR");
        Await(game, () => game.Logged.Any(entry => entry.IsError));
        // Half a second more, so that a late record or a second request would show before their
        // absence is checked.
        game.Run(0.5f);

        var error = Assert.Single(game.TakeErrors());
        Assert.Equal("Curreny exchange HTTP Error: 500 Internal Server Error", error.Text);
        Assert.DoesNotContain(_records.Lines("product-analytics"), line => line.StartsWith("revenue ", StringComparison.Ordinal) || line.StartsWith("event real_payment", StringComparison.Ordinal));
        // A failed request is not tried again.
        Assert.Single(server.Requests);
        _records.AssertNoKeyKept(game);
    }

    [Fact]
    public void With_no_conversion_service_set_a_foreign_price_is_recorded_as_not_converted_and_nothing_is_asked()
    {
        // No conversion address is set on the machine, unlike in the tests with a server.
        using var game = TestGame.AtMain(machine: _records.Machine);

        Buy(game, "EUR");
        game.Run(0.5f);

        // The price stays as the store's text, "1.99" in quotes, next to its currency. It is the
        // last line, so no payment event follows it.
        Assert.Equal(
            """revenue bank.coins {"quantity":1,"price":"1.99","currency":"EUR","converted":false}""",
            _records.Lines("product-analytics")[^1]);
    }

    // The demo store has one currency; a store of another country answers the same success with its own price.
    private static void Buy(TestGame game, string currency)
    {
        // Publishes the success directly, without going through the store's own purchase, so that
        // the currency can be chosen. The first bank offer takes the key "bank.coins", which the
        // expected lines name.
        var store = game.Get<InAppPurchaser>();
        var offer = store.bankOffers[0];
        offer.purchaceKey = "bank.coins";
        var product = new Product(
            new ProductDefinition(offer.purchaceKey, new Dictionary<string, string>()),
            true,
            new ProductMetadata("1.99", 1.99m, currency));
        store.onBuySuccess.Publish(new PurchaseInfo(offer, new PurchaseEventArgs(product)));
    }

    // The answer comes over a real socket, on the machine's own time and not the game's.
    private static void Await(TestGame game, Func<bool> condition)
    {
        // Steps the game until the condition holds and fails after twenty real seconds, so a lost
        // answer cannot hang the run. The short sleep leaves the server's thread time to work, and
        // the step lets the game take in what has arrived.
        var deadline = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(deadline.Elapsed < TimeSpan.FromSeconds(20), "No answer from the conversion service.");
            System.Threading.Thread.Sleep(1);
            game.Step();
        }
    }

    /// <summary>A conversion service on this machine that gives one answer to every request and keeps each request line.</summary>
    private sealed class ConversionServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, so tests running side by side do not collide.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// When null, requests are answered with 404.
        /// </summary>
        private readonly string? _answer;

        public ConversionServer(string? answer)
        {
            _answer = answer;
            // Must come before the address is read, as the port is chosen only when the listener
            // starts. The thread starts last, once the answer is set, and as a background thread
            // it does not keep the process alive.
            _listener.Start();
            Address = $"http://{_listener.LocalEndpoint}";
            new System.Threading.Thread(Serve) { IsBackground = true }.Start();
        }

        public string Address { get; }

        /// <summary>
        /// Filled by the server's thread and read by the test's, hence a concurrent queue.
        /// </summary>
        public System.Collections.Concurrent.ConcurrentQueue<string> Requests { get; } = [];

        /// <summary>
        /// The length is counted in bytes of UTF-8, which is how Serve writes the answer.
        /// </summary>
        public static string Ok(string body) =>
            $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

        /// <summary>
        /// Stopping the listener makes the waiting accept throw, which ends the loop in Serve.
        /// </summary>
        public void Dispose() => _listener.Dispose();

        private void Serve()
        {
            try
            {
                while (true)
                {
                    // Takes one connection at a time and closes it at the end of each turn, after
                    // one answer.
                    using var client = _listener.AcceptTcpClient();
                    var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
                    // Kept before the answer is sent, so a game that has its answer finds the
                    // request already in the queue.
                    Requests.Enqueue(reader.ReadLine() ?? "");
                    // Skips the headers up to the empty line that ends them, or to the end of the
                    // stream.
                    while (reader.ReadLine() is { Length: > 0 })
                    {
                    }
                    client.GetStream().Write(Encoding.UTF8.GetBytes(_answer ?? "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n"));
                }
            }
            catch (Exception exception) when (exception is SocketException or InvalidOperationException or IOException)
            {
                // The test has stopped the server.
            }
        }
    }
}
