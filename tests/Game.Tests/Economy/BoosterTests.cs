/*
 * Checks what boosters do in a level, how many are spent, and how their buttons and popup behave
 * around it. Effects are measured by playing: a level or a client's wait is run with the booster
 * and without it, and the two results are compared. The popup tests first call Offer, which fixes
 * the price and the wallet, so that one sale always leaves 990 of 1000 coins. The helpers at the
 * end advance the game themselves and leave it in the state that the next step needs.
 */
using static VelvetChair.Game.Economy.ResourceType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

public sealed class BoosterTests : IDisposable
{
    /// <summary>
    /// Not readonly, because a test may replace it with the relaunched game, and Dispose must then
    /// close that one.
    /// </summary>
    private TestGame _game = TestGame.AtMain(Shopping.Stock);

    private GameSettings Settings => _game.Get<GameSettings>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Fresh_patience_starts_a_clients_wait_over()
    {
        _game.Wallet[ResetAwaitBooster] = 2;
        // The first level gives the plain wait. Declining the revive and returning to the main
        // screen lets the second level start in the same way.
        var patience = SecondsUntilWalkOut(() => { });
        _game.Decline(ScreenId.ReviveGoals);
        _game.ReturnToMain();

        var boosted = SecondsUntilWalkOut(() =>
        {
            _game.Run(10);
            Use(ResetAwaitBooster);
        });
        // Ten seconds of waiting are thrown away when the wait starts over, so the boosted total
        // is the plain wait plus 10. The spare second allows for the time that using the booster
        // takes.
        Assert.InRange(boosted - patience, 10, 11);
        Assert.Equal(1, _game.Wallet[ResetAwaitBooster]);
    }

    [Fact]
    public void Magic_touch_ends_the_work_under_way()
    {
        _game.Wallet[FinishProceduresBooster] = 2;
        _game.EnterLevel();
        var wash = Station("Basin1").ActiveProcedureData;
        // The booster acts on work in progress, so the basin must be busy before it is used.
        _game.PlayUntil(() => wash.Status.Value == ProcedureStatus.Busy);
        Use(FinishProceduresBooster);
        _game.Run(0.1f);

        Assert.NotEqual(ProcedureStatus.Busy, wash.Status.Value);
        Assert.Equal(1, _game.Wallet[FinishProceduresBooster]);
    }

    [Theory]
    [InlineData(PlayerSpeedPreBooster)]
    [InlineData(RewardPreBooster)]
    [InlineData(ProcedureAccelerationPreBooster)]
    public void A_pre_booster_changes_what_it_promises_for_one_level(ResourceType type)
    {
        // In this group Mira walks to the basin herself.
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)ControlMethod.A);
        _game = _game.Relaunch(arrange: Shopping.Stock);
        _game.Wallet[type] = 2;
        _game.Press("Play", $"{type}", "Start");
        var boosted = MeasureLevel();
        _game.ReturnToMain();
        _game.Press("Play", "Start");
        var plain = MeasureLevel();

        // Each row checks all three effects: the chosen booster must show its factor from the
        // settings, and the other two ratios must stay at 1. For RewardPreBooster only the pay may
        // change.
        Assert.Equal(Factor(PlayerSpeedPreBooster, Settings.playerSpeedBoost), boosted.Stride / plain.Stride, tolerance: 0.05f);
        Assert.Equal(Factor(RewardPreBooster, Settings.coinsFromClientsBoost), boosted.Pay / plain.Pay, tolerance: 0.05f);
        // This ratio is turned round, plain over boosted, because faster work takes fewer frames.
        Assert.Equal(
            Factor(ProcedureAccelerationPreBooster, Settings.procedureAccelerationPrebooster),
            plain.Work / boosted.Work,
            tolerance: 0.05f);
        Assert.Equal(1, _game.Wallet[type]);

        float Factor(ResourceType of, float factor) => of == type ? factor : 1;
    }

    [Theory]
    [MemberData(nameof(Menus.DoubleClickGaps), MemberType = typeof(Menus))]
    public void After_a_revive_the_popup_pauses_sells_once_and_returns_to_the_level(float gap)
    {
        var offer = Offer(ResetAwaitBooster);
        _game.Wallet[DiamondResource] = 100;
        _game.EnterLevel();
        // Nobody serves the clients here, so the level runs on until the revive is offered.
        _game.RunUntil(() => _game.IsShown(ScreenId.ReviveGoals));
        _game.Accept(ScreenId.ReviveGoals);
        _game.Press($"{ResetAwaitBooster}");
        Assert.Equal(0, Time.Scale);

        _game.DoubleClick("Buy", gap);
        // The popup has closed onto the level and time runs again. A second sale would have left
        // 980 coins and twice the stock.
        Assert.Equal([ScreenId.Hud], _game.Shown);
        Assert.Equal((offer.count, 990, 1f), (_game.Wallet[ResetAwaitBooster], _game.Coins, Time.Scale));
    }

    [Fact]
    public void A_booster_whose_endless_time_ran_out_in_the_popup_is_offered_for_sale_and_applies_nothing()
    {
        var offer = Offer(ResetAwaitBooster);
        _game.Wallet.AddInfiniteTime(ResetAwaitBooster, 60);
        _game.EnterLevel();
        _game.Press($"{ResetAwaitBooster}");
        var applied = Heard<ApplyBooster>();

        // The popup is already open when the endless time runs out, and Offer left none in stock,
        // so Use has nothing to spend. It must keep the popup open for a sale instead of applying
        // the booster.
        _game.Sleep(TimeSpan.FromMinutes(2));
        _game.Press("Use");
        Assert.Empty(applied);
        Assert.Equal(0, _game.Wallet[ResetAwaitBooster]);
        Assert.Equal([ScreenId.Hud, ScreenId.BoosterPopup], _game.Shown);

        _game.Press("Buy");
        Assert.Equal((offer.count, 990, 1f), (_game.Wallet[ResetAwaitBooster], _game.Coins, Time.Scale));
        Assert.Empty(applied);
    }

    [Theory]
    [InlineData("Buy")]
    [InlineData("Close")]
    public void After_a_restart_the_popup_returns_to_the_goals(string wayOut)
    {
        var offer = Offer(RewardPreBooster);
        _game.EnterLevel();
        _game.WalkOut(by: "Restart");
        _game.Press($"{RewardPreBooster}");
        Assert.Equal([ScreenId.BoosterPopup], _game.Shown);

        _game.Press(wayOut);
        Assert.Equal([ScreenId.LevelGoals], _game.Shown);
        Assert.Equal(wayOut == "Buy" ? offer.count : 0, _game.Wallet[RewardPreBooster]);
    }

    [Fact]
    public void Each_visit_to_the_goals_starts_switched_off_and_a_locked_pre_booster_only_hints()
    {
        _game.Wallet[RewardPreBooster] = 1;
        // Only RewardPreBooster has been given stock, so PlayerSpeedPreBooster still shows its
        // locked button. Pressing that shows the hint and must not add it to the active items.
        _game.Press("Play", $"{RewardPreBooster}", $"Locked{PlayerSpeedPreBooster}");
        Assert.Contains("BoosterScreen.Locked".Localize(), _game.Texts);
        Assert.Equal([RewardPreBooster], _game.Wallet.GetActiveItems());

        _game.Press("Close", "Play");
        Assert.DoesNotContain("BoosterScreen.Locked".Localize(), _game.Texts);
        Assert.Empty(_game.Wallet.GetActiveItems());
    }

    [Theory]
    [InlineData(DeviceLanguage.English, "1,250")]
    [InlineData(DeviceLanguage.Russian, "1\u00A0250")]
    public void Boosters_by_the_thousand_read_with_their_thousands_parted_inside_their_badges_and_in_their_popup(DeviceLanguage language, string count)
    {
        LocalizationProvider.Language = language;
        ResourceType[] boosters = [PlayerSpeedPreBooster, RewardPreBooster, ProcedureAccelerationPreBooster, ResetAwaitBooster, FinishProceduresBooster];
        foreach (var booster in boosters)
            _game.Wallet[booster] = 1250;
        _game.Press("Play");
        // Comparing the distinct texts with a single count also proves that at least one button is
        // running. Without that, the Assert.All below would pass on an empty list.
        Assert.Equal([count], Running<PreBoosterButton>().Select(button => button.countText.Text).Distinct());
        Assert.All(Running<PreBoosterButton>(), button => AssertHeld(button.countText, button.countParent));

        _game.Press("Start");
        _game.RunUntil(() => _game.IsLevelRunning);
        Assert.Equal([count], Running<BoosterButton>().Select(button => button.countText.Text).Distinct());
        Assert.All(Running<BoosterButton>(), button => AssertHeld(button.countText, button.countBoostersObject));
        _game.Press($"{ResetAwaitBooster}");
        Assert.Contains("x" + count, _game.Texts);

        static IEnumerable<T> Running<T>()
            where T : Component => Scene.FindAll<T>().Where(view => view.IsRunning);

        // The number sits inside the red of its badge, clear of the rim on either side.
        static void AssertHeld(Label number, Node badge) =>
            Assert.InRange(number.Block.Size.X, 1, ((RectNode)badge).Size.X - 24);
    }

    /// <summary>Unlocks a booster with none in stock, prices it at 10 coins, and leaves 1000 in the wallet.</summary>
    private BuyBoosterData Offer(ResourceType type)
    {
        (_game.Wallet[type], _game.Wallet[GoldResource]) = (0, 1000);
        // The price is changed on the settings object itself, so call this before the popup is
        // opened.
        var offer = _game.Get<BuyBoosterSettings>().buyBoosterData.Last(each => each.boostType == type);
        offer.costData = [new(GoldResource, 10)];
        return offer;
    }

    private void Use(ResourceType booster)
    {
        // The tap opens the popup. The two clicks on Use follow with no time between them, so
        // every use also tests that a double click spends one booster.
        _game.Tap($"{booster}");
        _game.DoubleClick("Use", secondsBetween: 0);
    }

    /// <summary>
    /// Times the first client from the start of its wait until its status changes, including any
    /// game time that the given action uses. It then runs on to the revive screen, where the caller
    /// must choose what happens next.
    /// </summary>
    private double SecondsUntilWalkOut(Action meanwhile)
    {
        _game.EnterLevel();
        _game.RunUntil(_game.Client(0), Status.WaitingOrderHandling);
        var start = Time.Now;
        meanwhile();
        _game.RunUntil(() => _game.Client(0).Status.Value != Status.WaitingOrderHandling);
        var seconds = Time.Now - start;
        _game.RunUntil(() => _game.IsShown(ScreenId.ReviveGoals));
        return seconds;
    }

    /// <summary>Plays a level: Mira's longest step in a frame, the frames of work at the basin, and the coins paid.</summary>
    private (float Stride, float Work, float Pay) MeasureLevel()
    {
        _game.RunUntil(() => _game.IsLevelRunning);
        var mira = Scene.FindAll<AdministratorView>().Single().Node;
        var wash = Station("Basin1").ActiveProcedureData;
        var (place, stride, work) = (mira.Position, 0f, 0);
        // Must be in place before Earn plays the level, and ends with this method, so the next
        // measurement starts clean. The longest step is kept because Mira also stands still, which
        // would pull an average down.
        using var watch = Frames.Every.Subscribe(_ =>
        {
            (stride, place) = (Math.Max(stride, Vector2.Distance(place, mira.Position)), mira.Position);
            work += wash.Status.Value == ProcedureStatus.Busy ? 1 : 0;
        });
        var pay = _game.Earn();
        return (stride, work, pay);
    }
}
