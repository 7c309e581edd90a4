/*
 * Plays signing in and cloud saving through the real interface against a local server that records
 * requests and can be told to answer a method badly. A test starts a game on a headless machine,
 * opens the account popup, taps a provider and a demo account, then waits for a part of the popup
 * to appear. While it waits, frames run with no game time, so answers may take real time without
 * using up the request's time-out. Failure tests share one check: save unchanged, one error, popup
 * usable, no secret in the log.
 */
using System.Text.Json.Nodes;

namespace VelvetChair.Game.Tests;

public sealed class CloudSaveTests : IDisposable
{
    private readonly LoopbackServer _server = new();

    /// <summary>
    /// Pairs a method with the whole raw HTTP answer given to it. They cover an error status, a
    /// body shorter than its declared length, JSON cut off in the middle of a token, an error
    /// inside a successful response, JSON or HTML of the wrong shape, and a stored save that is not
    /// an object.
    /// </summary>
    public static TheoryData<string, string> BadAnswers => new()
    {
        { "auth.sign", "HTTP/1.1 503 Service Unavailable\r\nContent-Length: 0\r\n\r\n" },
        { "auth.sign", LoopbackServer.Ok("""{"error":{"code":7,"message":"{user} is banned"}}""") },
        { "auth.sign", LoopbackServer.Ok("""{"result":{"token":"secret-bearer""") },
        { "account.find", "HTTP/1.1 200 OK\r\nContent-Length: 90\r\n\r\n{\"id\":11" },
        { "account.find", LoopbackServer.Ok("{}") },
        { "account.merge", LoopbackServer.Ok("<html>") },
        { "gamestate.list", LoopbackServer.Ok("""{"result":[{"uuid":"save-1","data":"[1,2]"}]}""") },
        { "gamestate.save", LoopbackServer.Ok("""{"error":{"code":3,"message":"full"}}""") },
    };

    /// <summary>
    /// Looked up anew at each use, and throws unless there is exactly one popup, so it is valid
    /// only while the popup exists.
    /// </summary>
    private static LoginPopup Popup => Scene.FindAll<LoginPopup>().Single();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_first_sign_in_sends_the_agreed_envelopes_and_logs_no_secret()
    {
        using var game = SigningIn("first");
        Await(game, () => Popup.logInSuccessContinueParent.IsLive);

        // The save travels as a string inside the JSON body. Backslashes must be doubled before
        // quotes are escaped, or the backslashes added for the quotes would be doubled too.
        var document = StorageSynqProvider.GetStorageJson().Replace("\\", "\\\\").Replace("\"", "\\\"");
        var rose = DemoAccountChooser.UserId('g', "rose");
        Assert.Equal(
        [
            $$$"""{"id":11,"method":"auth.sign","params":{"device_id":"first_2","google_id":"{{{rose}}}"}}""",
            $$$"""{"id":11,"method":"account.find","params":{"google_id":"{{{rose}}}"}}""",
            $$$"""{"id":11,"method":"account.merge","params":{"uuid":"account-1","google_id":"{{{rose}}}"}}""",
            """{"id":11,"method":"gamestate.list","params":{}}""",
            $$$"""{"id":11,"method":"gamestate.save","params":{"data":"{{{document}}}","uuid":""}}""",
        ], _server.Requests.Select(request => request.Body));
        Assert.All(_server.Requests, (request, index) =>
        {
            Assert.Equal("POST /api/v1/ HTTP/1.1", request.Head[0]);
            Assert.Contains("Content-Type: application/json", request.Head);
            // The first request fetches the token, so it alone goes without one.
            Assert.Equal(index > 0, request.Head.Contains("Authorization: Bearer " + LoopbackServer.Token));
        });
        // The account id may be logged. Finding it also shows that the search for secrets has real
        // entries to look through.
        Assert.Contains(game.Logged, entry => entry.Text.Contains("account-1"));
        AssertNoSecretLogged(game);
    }

    [Fact]
    public void A_second_installation_takes_the_save_that_the_first_uploaded()
    {
        var (upgrade, accounts) = ("", "");
        using (var first = SigningIn("first", game =>
        {
            game.Get<LevelDataProvider>().LevelId = 6;
            game.Wallet[ResourceType.GoldResource] = 5000;
            var groups = game.Get<UpgradesDataProvider>().GetUpgradeGroupInfos();
            // The longest upgrade is chosen so that it is still running when the second
            // installation takes the save.
            upgrade = groups.MaxBy(info => info.GetUpgradeData().timeSeconds)!.Item.Id;
            Broker.Publish(new UpgradeRequest(upgrade, null));
            // Replaces what the upgrade left with an amount that is easy to recognise on the other
            // computer.
            game.Wallet[ResourceType.GoldResource] = 777;
        }))
        {
            Await(first, () => Popup.logInSuccessContinueParent.IsLive);
            accounts = Preferences.GetString(DemoAccountChooser.InstallationKey);
        }

        // The same player on another computer, as a real social account would have it.
        using var second = SigningIn("second", accounts: accounts);
        // The server holds a save by now, so the player is asked to choose instead of going
        // straight on.
        Await(second, () => Popup.logInSuccessSelectAccParent.IsLive);
        Assert.Contains("Headless\nnoon", second.Texts);

        // Until the player takes it, nothing is written over it.
        Broker.Publish(new StorageUploadRequest());
        second.Tap("Download");
        // One sign-in makes five requests, so two make ten, with the second upload coming after
        // the choice. The count is checked again two seconds later, when an upload sent too early
        // would show as an eleventh.
        Await(second, () => _server.Requests.Count == 10);
        second.Tap("Continue");
        second.Tap("Close");
        second.Run(2);

        Assert.Equal([ScreenId.Main], second.Shown);
        Assert.Contains("777", second.Texts);
        // The screen shows the level id of 6 plus one.
        Assert.Equal("7", Scene.FindAll<MainScreen>().Single().levelText.Text);
        Assert.Equal([upgrade], second.Get<UpgradesDataProvider>().GetUpgradesAndCompletionTime().Keys);
        var upload = JsonNode.Parse(_server.Requests.Last().Body)!["params"]!;
        var uploaded = Storage.FromJson((string)upload["data"]!)!;
        // The upload goes to the existing save, and the document keeps the device id of the
        // installation that first made it.
        Assert.Equal((10, "save-1", "first_2"), (_server.Requests.Count, (string)upload["uuid"]!, uploaded.deviceId));
    }

    [Fact]
    public void Each_installation_signs_in_with_demo_accounts_of_its_own_and_keeps_them()
    {
        var first = new HeadlessMachine { Settings = { ["Server"] = _server.Address } };
        var second = new HeadlessMachine { Settings = { ["Server"] = _server.Address }, Device = { Id = "other" } };
        // The first machine is started twice, so its second run finds the preferences left by the
        // first.
        foreach (var machine in new[] { first, first, second })
        {
            using var game = AtAccountPopup(machine);
            game.Tap("Google");
            Assert.Contains("Account.Demo.Note".Localize(), game.Texts);
            game.Tap("Rose");
            Await(game, () => Popup.logInSuccessWindow.IsLive);
        }

        // Requests without a google_id yield null, which OfType drops. Three sign-ins must leave
        // two different ids, one for each machine.
        var users = _server.Requests
            .Select(request => JsonNode.Parse(request.Body)!["params"]!["google_id"])
            .OfType<JsonNode>()
            .Select(user => (string)user!)
            .Distinct();
        Assert.Equal(2, users.Count(user => user.StartsWith("demo-g-rose-", StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_answer_leaves_the_save_untouched_and_the_popup_usable(string method, string answer)
    {
        _server.Faults[method] = answer;
        using var game = SigningIn("first");
        AssertFails(game);
    }

    [Fact]
    public void A_refused_connection_leaves_the_save_untouched_and_the_popup_usable()
    {
        // The address stays in the settings with nobody listening there. The test class disposes
        // the server again afterwards, so a second Dispose must be harmless.
        _server.Dispose();
        using var game = SigningIn("first");
        AssertFails(game);
    }

    [Fact]
    public void Frames_go_on_while_the_server_hangs_and_the_wait_ends_after_thirty_seconds()
    {
        _server.Faults["auth.sign"] = "";
        using var game = SigningIn("first");
        Await(game, () => !_server.Requests.IsEmpty);

        // The wait for the request used no game time, so the time-out has barely begun. After 29
        // seconds the splash must still be up, and 1.1 more take it past thirty.
        game.Run(29);
        Assert.True(Popup.loadingSplash.IsLive);
        game.ExpectsErrors = true;
        game.Run(1.1f);
        AssertFails(game);
    }

    /// <summary>
    /// Localhost does not excuse the ftp scheme, and plain http is refused for a remote host.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("http://example.com", false)]
    [InlineData("ftp://localhost", false)]
    [InlineData("https://example.com", true)]
    public void Sign_in_is_offered_only_with_a_safe_server(string address, bool isOffered)
    {
        using var game = AtAccountPopup(new HeadlessMachine { Settings = { ["Server"] = address } });
        Assert.Equal((isOffered, !isOffered), (Popup.signInParent.IsLive, Popup.notSetUpNote.IsLive));
    }

    [Fact]
    public void A_cancelled_sign_in_sends_nothing_and_the_other_provider_still_works()
    {
        using var game = AtAccountPopup(new HeadlessMachine { Settings = { ["Server"] = _server.Address } });
        game.Tap("Google");
        game.Tap("Close");
        game.Tap("Facebook");
        game.Tap("Mint");
        Await(game, () => Popup.logInSuccessContinueParent.IsLive);

        // Five is what one complete sign-in sends, so the cancelled one has added nothing.
        Assert.Equal(5, _server.Requests.Count);
        // In the interpolated string four closing braces stand for two, which end the params and
        // the envelope.
        Assert.EndsWith($"\"facebook_id\":\"{DemoAccountChooser.UserId('f', "mint")}\"}}}}", _server.Requests.First().Body);
        AssertNoSecretLogged(game);
    }

    private static TestGame AtAccountPopup(HeadlessMachine machine, Action<TestGame>? arrange = null)
    {
        var game = TestGame.AtMain(machine: machine);
        // Runs before the popup is opened, so the arranged state is already there when the save is
        // first compared or uploaded.
        arrange?.Invoke(game);
        game.Tap("Settings");
        game.Tap("Account.Open");
        return game;
    }

    // Game time stands still here, so that a slow machine cannot run into the request's time-out.
    private static void Await(TestGame game, Func<bool> condition) => Assert.True(System.Threading.SpinWait.SpinUntil(() =>
    {
        // Each try runs one frame of zero length before it looks. The limit of a minute is real
        // time.
        game.Step(0);
        return condition();
    }, TimeSpan.FromMinutes(1)));

    private static void AssertFails(TestGame game)
    {
        // Taken before the failure is awaited, so that a change made while handling it shows in
        // the comparison below.
        var save = StorageSynqProvider.GetStorageJson();
        game.ExpectsErrors = true;
        Await(game, () => Popup.failureNote.IsLive);

        Assert.Single(game.TakeErrors());
        Assert.Equal(save, StorageSynqProvider.GetStorageJson());
        // The provider's button must be within reach again, so that the player can make another
        // attempt.
        game.Reach("Google");
        AssertNoSecretLogged(game);
    }

    /// <summary>
    /// Demo user ids begin with demo-, and the answer cut off in BadAnswers holds a text beginning
    /// with secret-. Neither may occur in any entry.
    /// </summary>
    private static void AssertNoSecretLogged(TestGame game) =>
        Assert.DoesNotMatch("secret-|demo-", string.Join('\n', game.Logged));

    /// <summary>
    /// Returns with the sign-in still under way, so the caller has to await its outcome.
    /// </summary>
    private TestGame SigningIn(string device, Action<TestGame>? arrange = null, string? accounts = null)
    {
        var machine = new HeadlessMachine { Device = { Id = device }, Settings = { ["Server"] = _server.Address } };
        // Stored accounts must be on the machine before the game starts. Without them the
        // installation makes demo accounts of its own.
        if (accounts is not null)
            machine.Preferences.SetString(DemoAccountChooser.InstallationKey, accounts);
        var game = AtAccountPopup(machine, arrange);
        game.Tap("Google");
        game.Tap("Rose");
        return game;
    }
}
