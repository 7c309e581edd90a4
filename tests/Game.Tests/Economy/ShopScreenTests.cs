/*
 * Plays the shop from the player's side: buying a basin step, hurrying or awaiting its delivery,
 * opening the parcel and meeting the new price or look in the salon. Stock fixes the price, the
 * 26-hour wait and the planned levels, and the expected numbers follow from these. Paying only
 * starts a delivery; the basin's level rises once the wait is over and the parcel has been opened,
 * or at once when the player hurries it in the shop. Some tests replace the game by relaunching
 * it, so the screens are looked up through the current registry.
 */
using static VelvetChair.Game.Economy.ResourceType;
using static VelvetChair.Game.Tests.Salon;
using static VelvetChair.Game.Tests.Shopping;

namespace VelvetChair.Game.Tests;

public sealed class ShopScreenTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Hurry and two of the tests put a relaunched game here; Dispose then
    /// ends the current one.
    /// </summary>
    private TestGame _game = TestGame.AtMain(Stock);

    private static Shop Shop => (Shop)BaseScreen.Screens[ScreenId.Shop];

    private static BankScreen Bank => (BankScreen)BaseScreen.Screens[ScreenId.Bank];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("waiting")]
    [InlineData("diamonds")]
    [InlineData("videos")]
    public void Earnings_buy_a_basin_that_pays_more_in_the_next_level(string hurriedBy)
    {
        (_game.Wallet[GoldResource], _game.Wallet[DiamondResource]) = (0, 200);
        // With the gold at zero beforehand, the balance after buying is exactly the level's
        // earnings less the price.
        _game.EnterLevel();
        var earned = _game.Earn();
        _game.ReturnToMain();
        _game.Press("Shop", "Buy");
        Assert.Equal(earned - BasinPrice, _game.Coins);
        Assert.Equal(0, _game.BasinLevel);

        Hurry(hurriedBy);
        _game.OpenParcel();

        // A day away brings the welcome-back offer once the parcel is open.
        if (hurriedBy == "waiting")
            _game.Decline(ScreenId.SpecialOffer);
        Assert.Equal([ScreenId.Main], _game.Shown);
        // Diamonds pay for quarter hours: 26 hours make 104 of them, which leaves 96 of 200.
        // Waiting and videos cost none.
        Assert.Equal(hurriedBy == "diamonds" ? 200 - (26 * 4) : 200, _game.Diamonds);

        _game.EnterLevel();
        // Read after the parcel is opened, so this is the upgraded price. Stock plans two clients
        // with one wash each, hence twice this amount below.
        var newPrice = _game.Get<ProcedureDataProvider>().GetProcedureSettings(ProcedureType.Washing)!.payments[0].Item(1);
        Assert.Equal(2 * newPrice, _game.Earn());
        Assert.True(2 * newPrice > earned);
    }

    [Fact]
    public void Installing_wipes_the_station_over_to_its_new_look()
    {
        // Both are taken before the purchase, so a wipe or a new look that came too early would be
        // caught.
        var (wipes, oldLook) = (Heard<ProcedureUpgradeAnimation.PlayMessage>(), Station("Basin1").GetCurrentSprite());
        _game.Press("Shop", "Buy");
        _game.Sleep(BasinDelivery);
        Assert.False(_game.IsShown(ScreenId.Shop));
        // The wait is over, yet the station keeps its old look until the parcel is opened.
        Assert.Same(oldLook, Station("Basin1").GetCurrentSprite());

        _game.OpenParcel();
        _game.Run(2);
        Assert.Single(wipes);
        Assert.NotSame(oldLook, Station("Basin1").GetCurrentSprite());
        Assert.True(Station("Basin1").renderers[0].IsRunning);
    }

    [Fact]
    public void Countdowns_keep_whole_days_and_a_video_closed_early_shortens_nothing()
    {
        _game.Press("Shop");
        Assert.Contains("26:00:00", _game.Texts);
        // A video watched to its end would take off half the wait, 13 hours, so one closed early
        // that still counted would show at once in the countdown.
        _game.Press("Buy", "Video", "Close");
        _game.Run(10);
        // The prefix accepts 25:59:40 to 25:59:49, which leaves room for the seconds that the
        // presses take beyond the ten run here.
        Assert.StartsWith("25:59:4", Shop.shopInfoContainer.deliveryProgressContainer.deliveryProgressText.Text);

        _game.Press("Upgrade", "Close");
        Assert.StartsWith("25:59:4", Scene.FindAll<DeliveryWidget>().Single().deliveryProgressText.Text);
        _game.Press("Delivery");
        Assert.True(Shop.shopInfoContainer.deliveryProgressContainer.IsRunning);
    }

    [Fact]
    public void A_card_shows_the_steps_delivered_of_all_its_steps_and_its_lock_beside_them()
    {
        var steps = _game.Get<GameSettings>().UpgradeGroups.Single(group => group.Id == Basin).upgradeParams;
        // Locks the second step before the shop is opened, so that its card later shows a lock and
        // a delivered step together.
        steps[1].unlockAt = 99;
        _game.Press("Shop");
        Assert.Equal("○○", Points(Card(steps[0])));

        _game.Press("Buy", "Close");
        _game.Sleep(BasinDelivery);
        _game.OpenParcel();
        _game.Press("Shop");

        // The card now carries the next step's caption, so it has to be found by steps[1].
        var card = Card(steps[1]);
        Assert.Equal("●○", Points(card));
        // Compared in world space, since the two rectangles have their own local coordinates.
        Assert.True(Left(card.lockedText!.RectNode) > Right(card.pointsContainer.RectNode));

        static ShopItemButton Card(UpgradeData step) =>
            Scene.FindAll<ShopItemButton>().Single(card => card.IsRunning && card.caption.LocalizationKey == step.captionKey);
        static string Points(ShopItemButton card) =>
            string.Concat(card.pointsContainer.Node.Children.Select(point => point.Require<Image>().Sprite!.Name == "pip_on" ? '●' : '○'));
        static float Left(RectNode rect) => Vector2.Transform(rect.Rect.Min, rect.ToWorld).X;
        static float Right(RectNode rect) => Vector2.Transform(rect.Rect.Max, rect.ToWorld).X;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_page_of_a_salon_shows_its_bars_between_the_picture_and_the_price(int location)
    {
        _game = _game.Relaunch(arrange: game => (game.Get<LevelDataProvider>().LocationId, game.Get<LevelDataProvider>().LevelId) = (location, 29));
        var info = Shop.shopInfoContainer;
        _game.Press("Shop");
        foreach (var group in _game.Get<UpgradesDataProvider>().GetUpgradeGroupInfos())
        {
            // The page is switched by message, and one step runs before the layout is measured.
            Broker.Publish(new ShowUpgradePageRequest(group.Item.Id));
            _game.Step();
            // The picture is measured by its parent's rectangle, not by the icon's own.
            var (picture, price) = (Bounds((RectNode)info.icon.Node.Parent!), Bounds(info.buyBtn.RectNode));
            // Y grows upwards here: a bar must end at or below the picture's lower edge and start
            // at or above the price's upper edge. Touching edges pass.
            foreach (var bar in info.upgradeBarsContainer.Children.Cast<RectNode>().Select(Bounds))
                Assert.True(bar.Max.Y <= picture.Min.Y && bar.Min.Y >= price.Max.Y, $"{group.Item.Id}: a bar overlaps the picture or the price");
        }

        static (Vector2 Min, Vector2 Max) Bounds(RectNode rect) =>
            (Vector2.Transform(rect.Rect.Min, rect.ToWorld), Vector2.Transform(rect.Rect.Max, rect.ToWorld));
    }

    [Fact]
    public void A_refused_payment_opens_the_bank_and_changes_nothing()
    {
        // Heard has to subscribe before the press, or the messages would be missed.
        var (refusals, denials) = (Heard<FailedToPurchaceUpgradeMessage>(), Heard<ResourceDrawDenyMessage>());
        // One coin short, 4 against a price of 5, is the closest a payment can come and still be
        // refused.
        _game.Wallet[GoldResource] = BasinPrice - 1;
        _game.Press("Shop", "Buy");

        Assert.Equal((1, 1, BasinPrice - 1), (refusals.Count, denials.Count, _game.Coins));
        Assert.Empty(_game.Get<UpgradesDataProvider>().GetUpgradesAndCompletionTime());
        Assert.Equal([ScreenId.Main, ScreenId.Shop, ScreenId.Bank], _game.Shown);
        Assert.True(Bank.mainPage.Active);
    }

    [Theory]
    [MemberData(nameof(Menus.DoubleClickGaps), MemberType = typeof(Menus))]
    public void A_double_click_pays_once_for_a_step_and_once_for_hurrying_it(float gap)
    {
        (_game.Wallet[GoldResource], _game.Wallet[DiamondResource]) = (100_000, 1000);
        _game.Press("Shop");
        _game.DoubleClick("Buy", gap);
        // The unchanged diamonds show that the second click did not hurry the delivery that the
        // first had just started.
        Assert.Equal((100_000 - BasinPrice, 1000), (_game.Coins, _game.Diamonds));

        _game.DoubleClick("SpeedUp", gap);
        _game.Run(1);
        // One hurry costs 104 diamonds, so 896 remain; a second charge would leave 792.
        Assert.Equal((100_000 - BasinPrice, 1000 - (26 * 4), 1), (_game.Coins, _game.Diamonds, _game.BasinLevel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delivery_due_in_a_level_or_its_announcement_arrives_when_the_player_walks_out(bool dueInAnnouncement)
    {
        _game.Press("Shop", "Buy", "Close", "Play", "Start");
        // Without this wait the sleep begins while the level is still being announced.
        if (!dueInAnnouncement)
            _game.RunUntil(() => _game.IsLevelRunning);
        _game.Sleep(BasinDelivery);
        _game.Run(5);
        // Only the level's own screen is up and the basin is unchanged, so the delivery is held
        // back until the player leaves.
        Assert.Equal([ScreenId.Hud], _game.Shown);
        Assert.Equal(0, _game.BasinLevel);

        _game.WalkOut();
        _game.OpenParcel();
        Assert.Equal(1, _game.BasinLevel);
        Assert.Equal([ScreenId.Main], _game.Shown);
    }

    [Fact]
    public void Deliveries_share_a_parcel_and_one_that_comes_while_it_opens_closes_it_again()
    {
        var upgrades = _game.Get<UpgradesDataProvider>();
        var parcel = (OrderReceivedScreen)BaseScreen.Screens[ScreenId.OrderReceived];
        (_game.Wallet[GoldResource], _game.Wallet[DiamondResource]) = (100_000, 1000);
        string[] groups = [.. upgrades.GetUpgradeGroupInfos().Select(info => info.Item.Id).Take(4)];
        // Two deliveries arrive before the parcel is opened, and the other two while it is
        // opening.
        Array.ForEach(groups[..2], Deliver);
        _game.Press("Delivery.Open");
        // The missing button confirms that the opening is still under way when the next deliveries
        // come.
        Assert.Null(_game.FindButton("Continue"));

        Array.ForEach(groups[2..], Deliver);
        _game.Press("Delivery.Open", "More");
        _game.Run(0.3f);
        Assert.Equal(4, parcel.itemsScrollRect.Content.Children.Count);
        Assert.Equal(0.5f, parcel.itemsScrollRect.Position, tolerance: 0.01f);

        // Buys a step with gold and finishes it at once with diamonds, which is why both were
        // filled above.
        void Deliver(string id)
        {
            Broker.Publish(new UpgradeRequest(id));
            upgrades.ForceUpgrade(id);
        }
    }

    [Fact]
    public void A_finished_salon_opens_the_shop_with_nothing_selected_and_nothing_for_sale()
    {
        _game = _game.Relaunch(arrange: game => game.Upgrade());
        _game.Press("Shop");
        Assert.False(Shop.shopInfoContainer.IsRunning);
        Assert.DoesNotContain("Shop.Recommended".Localize(), _game.Texts);

        // Choosing a group by hand brings the panel back, now with the finished text in place of a
        // price.
        _game.Press("Upgrade");
        Assert.True(Shop.shopInfoContainer.fullyUpgradedText.IsLive);
        Assert.Null(_game.FindButton("Buy"));
    }

    private void Hurry(string how)
    {
        switch (how)
        {
            case "diamonds":
                _game.Press("SpeedUp");
                break;
            case "videos":
                // Each video takes off 13 of the 26 hours, so the first must leave the basin
                // undelivered and the second completes the wait.
                _game.WatchVideo();
                Assert.Equal(0, _game.BasinLevel);
                _game.WatchVideo();
                break;
            default:
                // Stock is passed again so that the relaunched game has the same prices, wait and
                // planned levels.
                _game = _game.Relaunch(BasinDelivery, Stock);
                break;
        }
    }
}
