using System.Text.RegularExpressions;
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Tests;

/// <summary>A seeded player with no plan, on a machine whose clock jumps and whose game is quit at any moment.</summary>
internal sealed partial class Soak : IDisposable
{
    private const int RememberedMoves = 14;

    /// <summary>Small enough for the records of a few levels to outgrow it.</summary>
    private const long RecordsCap = 8 * 1024;

    /// <summary>What may be on view while a level runs; a store's sheet and a video have no id of their own.</summary>
    private static readonly ScreenId[] DuringLevels =
    [
        ScreenId.Hud, ScreenId.Pause, ScreenId.ConfirmationPopup, ScreenId.FAQLocationScreen, ScreenId.Win, ScreenId.Failed,
        ScreenId.ClientsAreOver, ScreenId.ReviveGoals, ScreenId.BoosterPopup, ScreenId.Bank, ScreenId.Exchange, ScreenId.Dialogue,
        ScreenId.QuestDialogue, ScreenId.TutorialHints, ScreenId.TutorialOverlay, ScreenId.Default,
    ];

    private readonly Random _random;
    private readonly Queue<string> _moves = [];

    /// <summary>What may be granted only once, over every launch of the sitting.</summary>
    private readonly HashSet<string> _granted = [];
    private readonly List<string> _grantedAgain = [];
    private TestGame _game;

    /// <summary>The welcome back granted last, to which the final gift of its task belongs.</summary>
    private string _welcome = "no welcome";

    /// <summary>
    /// Seeds alternate between the control groups, and between a new player and a rich one further on, in any salon that
    /// is open to her, with her gifts and daily rewards still to take.
    /// </summary>
    public Soak(int seed)
    {
        _random = new Random(seed);
        var machine = new HeadlessMachine { Seed = seed, Home = Path.Combine(Path.GetTempPath(), "velvet-soak-" + Path.GetRandomFileName()), RecordsCap = RecordsCap };
        _game = Launch(machine);
        _game.Machine.Clock.Advance(TimeSpan.FromMilliseconds(seed));
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)(seed % 2 == 0 ? ControlMethod.A : ControlMethod.B));
        if (seed % 4 >= 2)
            _game.RunToMain(Enrich);
    }

    public string LastMoves => string.Join('\n', _moves);

    private static bool IsLoading => Scene.Active.Name != "Main" || Scene.FindAll<LoadingScene>().Any();

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_game.Machine.Home!, recursive: true);
    }

    /// <summary>Each file of records, and the one it rolled over into, stays within its cap; the sitting reached it.</summary>
    public void CheckRecords()
    {
        var files = Directory.GetFiles(_game.Machine.Home!, "*.jsonl");
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, RecordsCap));
        Assert.Contains(files, file => file.EndsWith(".previous.jsonl", StringComparison.Ordinal));
    }

    /// <summary>Makes up to so many moves, checking the game after each.</summary>
    public void Wander(int mostMoves)
    {
        for (var moves = _random.Next(1, mostMoves); moves > 0; moves--)
        {
            var shown = string.Join('+', _game.Shown);
            Remember($"on {shown}: {Move()}");

            // From several clicks in one frame to a moment's thought.
            _game.Run(Pick([0, 0, 0.02f, 0.1f, 0.3f, 0.5f, 0.5f, 1.5f]));
            if (!IsLoading)
                Check();
        }
    }

    /// <summary>Finds the way to the main screen and into a level that runs, as a sensible player would.</summary>
    public void Recover()
    {
        Remember($"on {string.Join('+', _game.Shown)}: recover");
        var player = new MenuPlayer(_game);
        _game.Step();
        if (IsLoading)
            player.Launch();
        player.ReturnToMain();
        Assert.False(_game.IsLevelRunning);

        var lifes = _game.Get<LifesDataProvider>();
        _game.RunUntil(() => lifes.IsLifeAwaliable, _game.Get<GameSettings>().lifesSettings.lifeResurrectionTime + 1);
        player.StartLevel();
        player.ReadOn();

        // A new player's lesson may open with the day; she follows it as she serves.
        Assert.Empty(_game.Shown.Except([ScreenId.Hud, ScreenId.TutorialOverlay]));
        new SalonPlayer(_game).PlayUntil(
            () => _game.Get<ClientsSpawner>().ClientsData.Any(client => client.Status.Value != Status.Default),
            timeoutSeconds: 20);
        if (_random.Next(2) == 0)
            player.ReturnToMain();
    }

    // A discount, such as "-60%", is no negative amount.
    [GeneratedRegex(@"(^|[ x/:])-\d(?!\d*%)")]
    private static partial Regex NegativeNumber();

    /// <summary>Every salon before the furthest is open past the day that opens the next, and some are finished.</summary>
    private void Enrich(GameDriver game)
    {
        var (wallet, progress) = (game.Get<ResourceDataProvider>(), game.Get<LevelDataProvider>());
        var salons = game.Get<GameSettings>().locationSettings;
        var furthest = _random.Next(salons.Length);
        foreach (var (id, salon) in salons.Index().Take(furthest + 1))
            progress.SetLastLevel(id, _random.Next(id < furthest ? salon.levelsToUnlockNext : 0, salon.levels.Length + 3));
        progress.LocationId = _random.Next(2) == 0 ? furthest : _random.Next(0, furthest + 1);
        (wallet[GoldResource], wallet[DiamondResource]) = (_random.Next(8000), _random.Next(80));
        foreach (var booster in ResourceDataProvider.BoosterResourceTypes.Concat(ResourceDataProvider.PreBoosterResourceTypes))
            wallet[booster] = _random.Next(3);
    }

    private string Move() => _random.Next(100) switch
    {
        < 2 => Relaunch(),
        < 5 => JumpClock(),
        < 8 => Drag(),
        < 18 => Click(Anywhere(), "the window"),
        < 22 => Wait(),
        < 25 => ChangeSalon(),
        < 27 when !IsLoading && _game.FindButton("Salons") is not null => OrderAndLeave(),
        < 50 when !IsLoading && _game.Shown.SequenceEqual([ScreenId.Hud]) => Work(),
        _ => Menus.ButtonsInReach() is [_, ..] buttons ? Click(Pick(buttons)) : Wait(),
    };

    private string Click(Button button) => Click(button.RectNode.WorldCenter, button.Node.Name);

    private string Click(Vector2 point, string what)
    {
        Pointer.Press(point);
        Pointer.Release(point);
        if (_random.Next(8) > 0)
            _game.Step();
        return $"click {what} at {point}";
    }

    private string Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Pointer.Wheel(from, _random.Next(-5, 6));
        _game.Drag(from, to);
        return $"drag from {from} to {to}";
    }

    /// <summary>Whatever else is under way: a parcel on its way, an offer, a gift.</summary>
    private string ChangeSalon()
    {
        if (_game.FindButton("Salons") is not { } salons)
            return Wait();

        _game.Click(salons.RectNode.WorldCenter);
        _game.Run(0.5f);
        var card = Pick([.. Scene.FindAll<LocationButton>()]);
        _game.Click(card.mainButton.RectNode.WorldCenter);
        return $"move to {card.locationName.localizationKey}";
    }

    /// <summary>Buys what she can afford in the shop, and goes to another salon while the parcels are on their way.</summary>
    private string OrderAndLeave()
    {
        new MenuPlayer(_game).BuyUpgrades();
        return $"buy upgrades, then {ChangeSalon()}";
    }

    private string Wait()
    {
        var seconds = _random.Next(1, 25);
        _game.Run(seconds);
        return $"wait {seconds} s";
    }

    // Chance alone would never win a level.
    private string Work()
    {
        var until = Time.UnscaledNow + _random.Next(5, 120);
        _game.PlayUntil(() => Time.UnscaledNow >= until || !_game.Shown.SequenceEqual([ScreenId.Hud]));
        return "serve clients";
    }

    private string JumpClock()
    {
        var jump = TimeSpan.FromMinutes(Pick([-60 * 24 * 400, -180, -1, 1, 20, 300, 60 * 24 * 400]));
        _game.Machine.Clock.Advance(jump);
        return $"clock {jump}";
    }

    private string Relaunch()
    {
        _game.Dispose();
        var away = JumpClock();
        _game = Launch(_game.Machine);
        return $"relaunch after {away}";
    }

    private TestGame Launch(HeadlessMachine machine)
    {
        var game = new TestGame(machine) { PlaysStory = true, GivesRewards = true };
        Broker.Receive<PrezentReceivedMessage>()
            .Subscribe(gift => Grant($"gift of day {gift.settings.levelToReceive} at salon {game.Get<LevelDataProvider>().LocationId}"));
        Broker.Receive<AchievementRewardReceivedMessage>()
            .Where(award => !award.achievement.GetAchievementData().resetOnMidnight)
            .Subscribe(award => Grant($"award {award.achievement.GetAchievementData().AssetName} {award.achievement.GetLastRewardRecievedLevel()}"));
        Broker.Receive<UpgradeReady>().Subscribe(ready => Grant($"upgrade {ready.Id} {ready.Level}"));
        Broker.Receive<DailyRewardReceivedMessage>().Subscribe(reward =>
        {
            Grant($"daily reward {reward.day}");
            Grant($"daily reward on {WallClock.Now.Date:yyyy-MM-dd}");
        });
        Broker.Receive<ComeBackWelcomeReceived>().Subscribe(welcome => Grant(_welcome = $"welcome after an absence from {welcome.AwaySince:O}"));
        Broker.Receive<ComeBackGiftReceived>().Subscribe(_ => Grant($"final gift of the {_welcome}"));
        Broker.Receive<ChapterRewardReceived>().Subscribe(chapter => Grant($"chapter {chapter.PartName}"));
        Broker.Receive<SpecialOfferPurchaced>()
            .Where(sale => sale.config.IsForSinglePurchaceOnly)
            .Subscribe(sale => Grant($"offer {sale.config.AssetName}"));

        // The store exists once the main scene is being set up.
        Broker.Receive<MainSceneLoadedMessage>().Subscribe(_ => game.Get<InAppPurchaser>().onBuySuccess
            .Subscribe(sale => Grant($"store sale {sale.PurchaseEventArgs!.purchasedProduct.transactionID}")));
        return game;
    }

    private void Grant(string what)
    {
        if (!_granted.Add(what))
            _grantedAgain.Add(what);
    }

    private void Check()
    {
        var stored = new PrefsIntStorage<ResourceType>("resource_count");
        Assert.DoesNotContain(Enum.GetValues<ResourceType>(), type => stored[type] < 0);
        Assert.InRange(stored[Lives], 0, _game.Get<LifesDataProvider>().MaxLifes);
        Assert.DoesNotContain(_game.Texts, NegativeNumber().IsMatch);
        Assert.Empty(_grantedAgain);
        if (_game.IsLevelRunning)
            Assert.Empty(_game.Shown.Except(DuringLevels));
    }

    private void Remember(string move)
    {
        _moves.Enqueue(move);
        if (_moves.Count > RememberedMoves)
            _moves.Dequeue();
    }

    private Vector2 Anywhere() =>
        new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * new Vector2(19.2f, 10.8f);

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
