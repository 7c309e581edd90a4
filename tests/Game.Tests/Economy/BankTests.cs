/*
 * Drives a headless game through the bank screen and the store behind it, and checks what the
 * wallet holds afterwards. The coin tests start from a price the wallet cannot meet: the bank then
 * offers to exchange diamonds for the missing coins, or opens on its offers when diamonds are
 * short too. The purchase tests go from an offer to the demo store, which keeps the purchase
 * pending until it is confirmed or cancelled, and then back to the purchaser, which grants the
 * offer's lines. A wallet that a test has not set holds 50 coins and no diamonds.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Tests;

public sealed class BankTests : IDisposable
{
    private const int UpgradePrice = 130;

    /// <summary>
    /// The price is set after Shopping.Stock has run and before the game reaches the main screen.
    /// With the 30 coins that the tests put in the wallet, a price of 130 leaves exactly 100
    /// missing.
    /// </summary>
    private readonly TestGame _game = TestGame.AtMain(game =>
    {
        Shopping.Stock(game);
        var step = game.Get<GameSettings>().UpgradeGroups.Single(group => group.Id == Shopping.Basin).upgradeParams[0];
        step.requirements = [new(GoldResource, UpgradePrice)];
    });

    /// <summary>
    /// Looked up at each use, because the screens are registered by the running game.
    /// </summary>
    private static BankScreen Bank => (BankScreen)BaseScreen.Screens[ScreenId.Bank];

    private UpgradesDataProvider Upgrades => _game.Get<UpgradesDataProvider>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_bank_is_heard_as_it_opens_and_as_it_offers_diamonds_for_the_coins_that_are_short()
    {
        List<string> sounds = [];
        Sounds.Played.Subscribe(cue => sounds.Add(cue.Path));
        _game.Press($"{GoldResource}.Bank", "Close");
        (_game.Wallet[GoldResource], _game.Wallet[DiamondResource]) = (30, 10);
        _game.Press("Shop", "Buy");

        // Other sounds are left out of the comparison. What remains shows that the refused buy
        // plays its own cue and not the opening one a second time.
        Assert.Equal([SoundEvents.ShopOpen, SoundEvents.NotEnoughMoney], sounds.Where(path => path is SoundEvents.ShopOpen or SoundEvents.NotEnoughMoney));
    }

    [Fact]
    public void Diamonds_make_up_the_missing_coins_once_and_the_upgrade_starts()
    {
        (_game.Wallet[GoldResource], _game.Wallet[DiamondResource]) = (30, 10);
        // Worked out before the buy, so the expected figure comes from the wallet's rate for 100
        // missing coins and not from the screen under test.
        var diamonds = _game.Wallet.GetDiamondsPerCoins(100);
        _game.Press("Shop", "Buy");

        Assert.True(Bank.exchange.Active);
        Assert.Equal(("100", "30", $"{diamonds}"), (Bank.lackCoinsCount.Text, Bank.currentCoinsCount.Text, Bank.drawDiamondsCount.Text));
        // Listening starts only now, so the list holds nothing but what the exchange spends: the
        // full price of 130 coins, not just the 30 the player had, and the diamonds.
        var spent = Heard<ResourceWastedMessage>();
        // The second click comes 0.15 seconds after the first and must not exchange again, or more
        // diamonds would go than the offer showed.
        _game.DoubleClick("Exchange", 0.15f);
        _game.Run(1);

        Assert.Equal((0, 10 - diamonds), (_game.Coins, _game.Diamonds));
        Assert.Equal([(GoldResource, UpgradePrice), (DiamondResource, diamonds)], spent.Select(line => (line.type, line.count)));
        Assert.True(Upgrades.GetUpgradeTimer(Shopping.Basin, out _));
        Assert.False(_game.IsShown(ScreenId.Bank));
        Assert.Equal(0, _game.Wallet.LastExchangeAdditionalDiamonds);
    }

    [Fact]
    public void The_bank_opened_by_a_refused_buy_takes_no_click_in_its_first_moment()
    {
        (_game.Wallet[GoldResource], _game.Wallet[DiamondResource]) = (30, 10);
        _game.Press("Shop", "Buy");
        // This click lands right after the bank appears, as a player's hurried second tap on Buy
        // might. It must spend nothing and leave the bank open. The later press does start the
        // upgrade, which shows that the button itself was working.
        _game.Click(_game.Reach("Exchange"));
        _game.Run(0.1f);
        Assert.Equal((30, 10, true), (_game.Coins, _game.Diamonds, _game.IsShown(ScreenId.Bank)));

        _game.Press("Exchange");
        Assert.True(Upgrades.GetUpgradeTimer(Shopping.Basin, out _));
    }

    [Fact]
    public void With_too_few_diamonds_the_bank_opens_on_its_offers()
    {
        (_game.Wallet[GoldResource], _game.Wallet[DiamondResource]) = (30, 1);
        // Set up before the press, since the reason is announced as the bank opens.
        var openings = Heard<BankOpenedWithReason>();
        _game.Press("Shop", "Buy");

        Assert.True(Bank.mainPage.Active);
        Assert.Equal(BankOpenReason.NotEnoughCurrencyForUpgrade, Assert.Single(openings).bankOpenReason);
        Assert.Null(_game.FindButton("Exchange"));
        Assert.Equal((30, 1), (_game.Coins, _game.Diamonds));
    }

    [Fact]
    public void A_second_refusal_replaces_the_first_exchange_so_coins_are_paid_once()
    {
        (_game.Wallet[GoldResource], _game.Wallet[DiamondResource]) = (30, 10);
        var bought = 0;
        // Each request lacks 30 coins, which cost one diamond. Had the first request stayed alive
        // beside the second, one press would have run both callbacks and made bought 2.
        _game.Wallet.DrawResourceAndDo([new(GoldResource, 60)], () => bought++);
        _game.Wallet.DrawResourceAndDo([new(GoldResource, 60)], () => bought++);
        _game.Press("Exchange");

        Assert.Equal(1, bought);
        Assert.Equal((0, 9), (_game.Coins, _game.Diamonds));
    }

    [Fact]
    public void An_exchange_for_what_no_longer_applies_takes_nothing()
    {
        (_game.Wallet[GoldResource], _game.Wallet[DiamondResource]) = (30, 10);
        var applies = true;
        var bought = 0;
        _game.Wallet.DrawResourceAndDo([new(GoldResource, 60)], () => bought++, stillApplies: () => applies);
        // The condition turns false after the bank has opened, so it must be asked again when
        // Exchange is pressed. The coins and diamonds stay as they were, and the bank falls back
        // to its main page.
        applies = false;
        _game.Press("Exchange");

        Assert.Equal((0, 30, 10), (bought, _game.Coins, _game.Diamonds));
        Assert.True(Bank.mainPage.Active);
    }

    [Fact]
    public void A_purchase_grants_the_cards_lines_once_and_they_outlast_a_relaunch()
    {
        // The checks below rely on the order of this offer's lines: coins first, diamonds second
        // and a further resource third, whose stock is noted before the purchase.
        var offer = Store.bankOffers.First(offer => offer.IsOnMainPage && offer.IsForBigCard);
        var boosters = _game.Wallet[offer.parts[2].item.type];
        _game.Press($"{GoldResource}.Bank");
        // Two clicks on Buy must leave one pending purchase, and two on Confirm must grant it
        // once. A double grant would show in the coins, the diamonds, the third resource and the
        // purchase count.
        _game.DoubleClick("Buy", 0.15f);
        Assert.NotNull(_game.Get<DemoStore>().Pending);
        Assert.Contains("Demo store: nothing is charged", _game.Texts);

        _game.DoubleClick("Confirm", 0.15f);
        _game.Run(0.6f);
        Assert.Contains("It's yours!", _game.Texts);
        Assert.Equal((50 + offer.parts[0].Count, offer.parts[1].Count), (_game.Coins, _game.Diamonds));
        Assert.Equal(boosters + offer.parts[2].Count, _game.Wallet[offer.parts[2].item.type]);
        Assert.Equal(1, Store.GetPurchacesCount());

        using var again = _game.Relaunch();
        Assert.Equal((50 + offer.parts[0].Count, offer.parts[1].Count), (again.Coins, again.Diamonds));
    }

    [Fact]
    public void Each_purchase_has_a_transaction_of_its_own_and_is_granted_once_also_after_a_relaunch_with_the_clock_set_back()
    {
        var coins = Store.bankOffers.First(offer => !offer.IsForBigCard && offer.parts[0].item.type == GoldResource);
        List<string> transactions = [];
        // The relaunched game is put back to this moment, so an id made from the time alone could
        // repeat one from the first sale, and the third purchase might then be taken for a
        // duplicate.
        var firstSale = _game.Machine.Clock.UtcNow;
        Buy(_game, twice: true);
        using var again = _game.Relaunch();
        again.Machine.Clock.UtcNow = firstSale;
        Buy(again, twice: false);

        Assert.Equal(3, transactions.Distinct().Count());
        // With three sales granted once each, the wallet holds its first 50 coins and three times
        // the offer's coins.
        Assert.Equal(50 + (3 * coins.parts[0].Count), again.Coins);
        Assert.Equal(3, again.Get<InAppPurchaser>().GetPurchacesCount());

        void Buy(TestGame game, bool twice)
        {
            var store = game.Get<InAppPurchaser>();
            store.onBuySuccess.Subscribe(bought => transactions.Add(bought.PurchaseEventArgs!.purchasedProduct.transactionID));
            for (var sale = 0; sale < (twice ? 2 : 1); sale++)
            {
                // The offer is found again by its key in the store of the game passed in, because
                // the relaunched game has a purchaser and offers of its own.
                store.Buy(store.bankOffers.Single(offer => offer.purchaceKey == coins.purchaceKey));
                game.Get<DemoStore>().Confirm();
            }
        }
    }

    /// <summary>
    /// A null failure stands for the player pressing Cancel and must be reported as UserCancelled.
    /// With any other value the player confirms, and the demo store declines for that reason.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(PurchaseFailureReason.ExistingPurchasePending)]
    [InlineData(PurchaseFailureReason.SignatureInvalid)]
    [InlineData(PurchaseFailureReason.PaymentDeclined)]
    [InlineData(PurchaseFailureReason.DuplicateTransaction)]
    [InlineData(PurchaseFailureReason.Unknown)]
    public void A_cancelled_or_failed_purchase_changes_nothing(PurchaseFailureReason? failure)
    {
        var failures = new List<PurchaseInfo>();
        Store.onBuyFail.Subscribe(failures.Add);
        _game.Get<DemoStore>().Declines = failure;
        _game.Press($"{DiamondResource}.Bank", "Buy", failure is null ? "Cancel" : "Confirm");
        _game.Run(0.6f);

        Assert.Equal(failure ?? PurchaseFailureReason.UserCancelled, Assert.Single(failures).purchaseFailureReason);
        Assert.Contains("The purchase did not go through. Nothing was charged.", _game.Texts);
        Assert.Equal((50, 0, 0), (_game.Coins, _game.Diamonds, Store.GetPurchacesCount()));
    }

    [Fact]
    public void A_store_that_never_starts_shows_no_price_and_fails_at_once()
    {
        // Set while the game is being arranged, before the purchaser could have found a working
        // store.
        using var game = TestGame.AtMain(driver => driver.Get<DemoStore>().NeverStarts = true);
        var store = game.Get<InAppPurchaser>();
        var failures = new List<PurchaseInfo>();
        store.onBuyFail.Subscribe(failures.Add);
        game.Press($"{GoldResource}.Bank", "Buy");

        Assert.Equal("-", store.GetPriceText(store.bankOffers[0].purchaceKey));
        Assert.Equal(PurchaseFailureReason.PurchasingUnavailable, Assert.Single(failures).purchaseFailureReason);
        Assert.Null(game.Get<DemoStore>().Pending);
    }

    [Fact]
    public void A_purchase_of_a_product_that_no_offer_sells_is_noted_and_grants_nothing()
    {
        var successes = new List<PurchaseInfo>();
        Store.onBuySuccess.Subscribe(successes.Add);
        var stranger = new Product(new ProductDefinition("stranger", new Dictionary<string, string>()), true, new ProductMetadata("$1.00", 1, "USD"));

        // Complete tells the store that the transaction is finished, so it is not delivered again,
        // even though no offer matches and nothing is granted.
        Assert.Equal(PurchaseProcessingResult.Complete, Store.ProcessPurchase(new PurchaseEventArgs(stranger)));
        Store.OnPurchaseFailed(stranger, PurchaseFailureReason.Unknown);
        Assert.Equal((50, 0, 0), (_game.Coins, _game.Diamonds, Store.GetPurchacesCount()));
        Assert.Empty(successes);
        // The processed purchase and the failed one together leave two warnings that name the
        // product.
        Assert.Equal(2, _game.Logged.Count(entry => entry.Type == LogType.Warning && entry.Text.Contains("stranger", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_offer_that_repeats_anothers_product_id_is_not_sold_and_never_grants_the_others_lines()
    {
        const string pouch = "Bank/02-CoinsPouch.yaml";
        // The pouch now carries the product id of the handful, so two offers claim one product.
        // Finding the offer by its id alone could sell the pouch and grant the handful's lines.
        var copy = ContentFiles.Shipped.ReadText(pouch).Replace("velvetchair.coins_pouch", "velvetchair.coins_handful", StringComparison.Ordinal);
        using var game = TestGame.AtMain(machine: new HeadlessMachine { Content = ContentFiles.Shipped.With([(pouch, copy)]) }, arrange: driver => driver.ExpectsErrors = true);
        var store = game.Get<InAppPurchaser>();
        var failures = new List<PurchaseInfo>();
        store.onBuyFail.Subscribe(failures.Add);
        store.Buy(store.bankOffers.Single(offer => offer.AssetPath.EndsWith("CoinsPouch", StringComparison.Ordinal)));

        // The purchase must stop in the purchaser, which is why nothing is pending in the demo
        // store. Of the two expected errors, one tells of the repeated key and the other of the
        // failed buy.
        Assert.Equal(PurchaseFailureReason.ProductUnavailable, Assert.Single(failures).purchaseFailureReason);
        Assert.Null(game.Get<DemoStore>().Pending);
        Assert.Equal(["Purchace keys of velvetchair.coins_handful already added", "Buy product failed velvetchair.coins_handful"], game.TakeErrors().Select(entry => entry.Text));
    }

    private InAppPurchaser Store => _game.Get<InAppPurchaser>();
}
