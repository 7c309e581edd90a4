using System.Globalization;

namespace VelvetChair.Game.Feedback;

/// <summary>
/// The game's one analytics service: it turns what happens in the game into events for product analytics, app analytics and
/// attribution, all three kept on this machine. Its keys and the conversion service are settings, and none of them is logged.
/// </summary>
public sealed class AnalyticsController
{
    private readonly IProductAnalytics _productAnalytics;
    private readonly IAppAnalytics _appAnalytics;
    private readonly IAttribution _attribution;
    private readonly CurrencyConversion _conversion;
    private readonly InAppPurchaser _inAppPurchaser;
    private readonly UserData _userData;
    private readonly LevelDataProvider _levelDataProvider;
    private readonly FlowStatusProvider _flowStatusProvider;
    private readonly ControlMethod _controlMethod;

    public AnalyticsController(
        InAppPurchaser inAppPurchaser,
        UserData userData,
        LevelDataProvider levelDataProvider,
        ControlMethod controlMethod,
        FlowStatusProvider flowStatusProvider,
        Updater updater,
        IProductAnalytics productAnalytics,
        IAppAnalytics appAnalytics,
        IAttribution attribution)
    {
        (_inAppPurchaser, _userData, _controlMethod) = (inAppPurchaser, userData, controlMethod);
        (_levelDataProvider, _flowStatusProvider) = (levelDataProvider, flowStatusProvider);
        (_productAnalytics, _appAnalytics, _attribution) = (productAnalytics, appAnalytics, attribution);
        _conversion = new CurrencyConversion(updater);

        _attribution.ReportActivation();
        InitProductAnalyticsEvents();
        InitAttributionEvents();
        InitAppAnalyticsEvents();
    }

    public static string ProductAnalyticsKey => Application.Settings[nameof(ProductAnalyticsKey)] ?? "";

    public static string ProductAnalyticsDebugKey => Application.Settings[nameof(ProductAnalyticsDebugKey)] ?? "";

    /// <summary>The ISO week of a date, the same on every machine whatever its language.</summary>
    public static int GetWeekOfYear(DateTime date) => ISOWeek.GetWeekOfYear(date);

    public void InitProductAnalyticsEvents()
    {
        Application.FocusChanged.Where(hasFocus => !hasFocus).Subscribe(_ => _productAnalytics.UploadEvents());
        _productAnalytics.Initialize(Application.Device.IsDebugBuild ? ProductAnalyticsDebugKey : ProductAnalyticsKey);
        _productAnalytics.LogEvent("loading_game_start");
        Log.Info($"_userData.LaunchCount  {_userData.LaunchCount}");

        if (_userData.LaunchCount == 1)
        {
            _productAnalytics.SetUserProperty("platform", Platform);
            _productAnalytics.SetUserProperty("player_ab_group", "v_0_9_2_" + _controlMethod);
            Log.Info("player_ab_group  v_0_9_2_" + _controlMethod);
        }

        _inAppPurchaser.onBuySuccess.Subscribe(SendRevenue);
    }

    public void InitAttributionEvents()
    {
        _attribution.SendEvent("SessionStart", new Dictionary<string, string>());
        if (_userData.LaunchCount != 1)
            return;

        var today = WallClock.Now.Date;
        _attribution.SendEvent("LaunchFirstTime", new Dictionary<string, string>
        {
            ["day"] = Decimal(today.DayOfYear),
            ["month"] = Decimal(today.Month),
            ["week"] = Decimal(GetWeekOfYear(today)),
        });

        // The first showing of the main screen comes after this service exists, so it is heard here and not missed.
        Broker.Receive<ScreenShownMessage>()
            .Where(shown => shown.screen.screenId == ScreenId.Main)
            .Take(1)
            .Subscribe(_ => _attribution.SendEvent("ViewMainScreenFirstTime", new Dictionary<string, string>()));
    }

    public void InitAppAnalyticsEvents()
    {
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.StartLevel).Subscribe(_ => _appAnalytics.LogEvent("level_start",
        [
            AppParameter.Of("chapter_id", _levelDataProvider.LocationId),
            AppParameter.Of("level_id", _levelDataProvider.LastLaunchedLevelId),
            AppParameter.Of("game_level_version", "1"),
            AppParameter.Of("attempt", _userData.GetLevelLaunchesCount(_levelDataProvider.LocationId, _levelDataProvider.LastLaunchedLevelId)),
            AppParameter.Of("real_day_playing", _userData.DaysPlaying),
        ]));
        _inAppPurchaser.onBuySuccess.Subscribe(SendAppPurchase);
        Broker.Receive<LocationUnlocked>().Subscribe(unlocked =>
            _appAnalytics.LogEvent("map_open", [AppParameter.Of("chapter_id", unlocked.id)]));
    }

    /// <summary>Where the purchase was made: the level being played, or else the shop or the offer it came from.</summary>
    private void SendAppPurchase(PurchaseInfo purchase)
    {
        var inLevel = _flowStatusProvider.IsLevelRunning.Value;
        _appAnalytics.LogEvent("purchase",
        [
            AppParameter.Of("purchace_key", purchase.OfferConfig.purchaceKey),
            AppParameter.Of("level_id", inLevel ? Decimal(_levelDataProvider.LevelId) : "null"),
            AppParameter.Of("chapter_id", inLevel ? Decimal(_levelDataProvider.LocationId) : IsBankOffer(purchase.OfferConfig) ? "shop" : "main"),
        ]);
    }

    /// <summary>The price of a purchase, in dollars now or after the conversion; with no conversion service, as it was.</summary>
    private void SendRevenue(PurchaseInfo purchase)
    {
        if (purchase.PurchaseEventArgs?.purchasedProduct.metadata is not { } metadata)
            return;

        var price = metadata.localizedPrice.ToString(CultureInfo.InvariantCulture);
        var offer = purchase.OfferConfig;
        if (metadata.isoCurrencyCode == "USD")
            SendPaymentUSD(offer, price);
        else if (CurrencyConversion.IsConfigured)
            _conversion.Convert(metadata.isoCurrencyCode, price, dollars => SendPaymentUSD(offer, dollars));
        else
            _productAnalytics.LogUnconvertedRevenue(offer.purchaceKey, 1, price, metadata.isoCurrencyCode);
    }

    private void SendPaymentUSD(OfferConfig offer, string amount)
    {
        Log.Info("usdAmount " + amount);
        var dollarText = amount.Replace('.', ',');
        var dollars = double.Parse(dollarText.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture);
        _productAnalytics.LogRevenue(offer.purchaceKey, 1, dollars);
        _productAnalytics.LogEvent("real_payment", new Dictionary<string, object>
        {
            ["billing_group_id"] = IsBankOffer(offer) ? "bank_item_id" : "offer_id",
            ["billing_id"] = offer.purchaceKey,
            ["price_usd"] = dollarText,
            ["first_payment"] = _inAppPurchaser.GetPurchacesCount(),
            ["real_day_playing"] = (int)_userData.DaysPlaying,
        });
        _userData.AddPayment(offer.AssetName, (float)dollars);
    }

    private static bool IsBankOffer(OfferConfig offer) =>
        offer.AssetPath.StartsWith(InAppPurchaser.bankPath + "/", StringComparison.Ordinal);

    private static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);
}
