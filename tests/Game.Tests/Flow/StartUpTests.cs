/*
 * Covers the launch, from the loading screen and the consent panel to the main screen, including
 * broken content and the choice of control group. A new TestGame starts at the very beginning, so
 * a test can subscribe or change preferences before it runs on. A HeadlessMachine carries what is
 * kept between launches as well as the content and settings of a run. The last test runs two games
 * side by side to prove that their state is separate.
 */
namespace VelvetChair.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_loading_screen_announces_its_stages_and_waits_for_a_click()
    {
        using var game = new TestGame();
        List<LoadingStatus> stages = [];
        Broker.Receive<LoadingStatusMessage>().Subscribe(message => stages.Add(message.status));
        game.Run(0.5f);
        var loading = Scene.FindAll<LoadingScene>().Single();
        // Half a second in, the bar must be under way, neither empty nor full.
        Assert.InRange(loading.loadingProgessBar.Fill, 0.1f, 0.9f);
        Assert.Null(game.FindButton("Continue"));

        game.Run(5);
        Assert.Equal(1, loading.loadingProgessBar.Fill);
        // A full bar alone does not open the main screen; that waits for the tap on Continue.
        Assert.Null(game.FindButton("Play"));

        game.Tap("Continue");
        game.Reach("Play");
        Assert.Equal(
            [LoadingStatus.Logo, LoadingStatus.StartProgressBar, LoadingStatus.EndProgressBar, LoadingStatus.CloseLoadingScene],
            stages);
        Assert.Equal([ScreenId.Main], game.Shown);
    }

    [Fact]
    public void Consent_is_asked_for_at_every_launch_until_it_is_given()
    {
        // The launches share this machine. The first passes without accepting, so the second must
        // ask again, and after its Accept the third must not.
        var machine = new HeadlessMachine();
        Launch(game => game.Tap("Continue"));
        Launch(game => game.Tap("Accept"));
        Launch(game => Assert.Null(game.FindButton("Accept")));

        void Launch(Action<TestGame> act)
        {
            using var game = new TestGame(machine);
            game.Reach("Continue");
            act(game);
        }
    }

    /// <summary>
    /// The patterns for Game.yaml contain fixed line numbers, so adding or removing lines near the
    /// top of that file breaks these rows.
    /// </summary>
    [Theory]
    [InlineData("Settings/Game.yaml", "extraClientsCount", "extraClientsCuont", @"content/Settings/Game\.yaml:9: .*extraClientsCuont")]
    [InlineData("Salons/MapleStreet.yaml", "room:", "rooms:", @"content/Salons/MapleStreet\.yaml:\d+: .*rooms")]
    [InlineData("Settings/Game.yaml", "extraClientsCost: [", "extraClientsCost: [[", @"content/Settings/Game\.yaml:10: ")]
    public void Broken_content_says_on_screen_that_the_game_cannot_start_and_ends_it_as_failed(
        string file, string text, string replacement, string logged)
    {
        // Replace leaves the text unchanged when it finds no match, so a key renamed in the
        // shipped file would let the game start and the test fail.
        var broken = ContentFiles.Shipped.ReadText(file).Replace(text, replacement, StringComparison.Ordinal);
        using var game = new TestGame(new HeadlessMachine { Content = ContentFiles.Shipped.With((file, broken)) })
        {
            ExpectsErrors = true,
        };

        game.Reach("Button.Quit");
        Assert.Contains("The game cannot start", game.Texts);
        Assert.Null(game.FindButton("Accept"));
        Assert.Matches(logged, Assert.Single(game.TakeErrors()).Text);
        // The exit code is already 1 while the message is on screen, but the game does not ask to
        // quit until the button is tapped.
        Assert.Equal((1, false), (Application.ExitCode, Application.WantsToQuit));

        game.Tap("Button.Quit");
        Assert.True(Application.WantsToQuit);
    }

    [Fact]
    public void The_consent_panel_opens_a_page_that_ships_unless_an_address_is_set()
    {
        // Just the terms get an address, so the privacy button has to fall back on the shipped
        // page.
        using var game = new TestGame(new HeadlessMachine { Settings = { ["TermsUrl"] = "https://example.org/terms" } });
        game.Tap("Privacy");
        game.Tap("Terms");

        Assert.Equal(["Pages/privacy.html", "https://example.org/terms"], game.Machine.Device.OpenedUrls);
    }

    /// <summary>
    /// Stored 0 and 7 both choose B, and the preference must end up holding B's own number, so at
    /// least one of them is rewritten.
    /// </summary>
    [Theory]
    [InlineData(0, ControlMethod.B, typeof(AdministratorController_ABTest_B))]
    [InlineData(1, ControlMethod.A, typeof(AdministratorController))]
    [InlineData(7, ControlMethod.B, typeof(AdministratorController_ABTest_B))]
    public void The_stored_control_group_is_announced_once_and_chooses_how_Mira_works(
        int stored, ControlMethod group, Type controller)
    {
        using var game = new TestGame();
        var announced = Heard<ControlMethod>();
        // The preference has to be set before the run to the main screen, during which the group
        // is read and announced.
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, stored);
        game.RunToMain();

        Assert.Equal([group], announced);
        Assert.Equal((int)group, Preferences.GetInt(SettingsInstaller.ControlMethodKey));
        Assert.IsType(controller, game.Get<IAdministratorController>());
    }

    [Fact]
    public void Two_runs_in_one_process_share_nothing()
    {
        using var first = TestGame.AtMain();
        using var second = TestGame.AtMain();
        // This subscription is made in the second run, so opening the doors in the first must
        // leave it empty.
        var heard = Heard<FlowEvent>();
        var before = Facts(second);

        first.Wallet[ResourceType.GoldResource] += 500;
        LocalizationProvider.Language = DeviceLanguage.Russian;
        first.OpenDoors();
        first.Run(3);
        first.Tap("Pause");

        // Each fact must first have changed in the first run, or its equality in the second would
        // prove nothing. A new entry in Facts therefore needs a step above that alters it.
        Assert.All(Facts(first).Zip(before), pair => Assert.NotEqual(pair.Second, pair.First));
        Assert.Equal(before, Facts(second));
        Assert.Empty(heard);

        // The first entry is the one that names the game, and the static reads after it must
        // answer for that same run, so the wallet has to stay in front.
        static object?[] Facts(TestGame game) =>
        [
            game.Wallet[ResourceType.GoldResource], StorageSynqProvider.GetStorageJson(), "Button.Play".Localize(),
            BaseScreen.Current.Value, TransformsRegistry.Get("Root"), Time.Scale, Time.Now, WallClock.Now,
        ];
    }
}
