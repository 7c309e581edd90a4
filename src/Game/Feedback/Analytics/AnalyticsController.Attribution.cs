/*
 * Reports to _attribution the start of a session, a player's first launch, purchases, videos, and
 * the steps into and out of levels. InitAttributionEvents sends the session event at once, adds
 * the first-launch events when the launch count is 1, and then subscribes to the purchaser, the
 * videos and the broker. Values travel as text, so numbers are turned into strings before they are
 * sent.
 */
using System.Globalization;

namespace VelvetChair.Game.Feedback;

// The attribution events: the first days of a player, purchases, videos, and the way into each level.
public sealed partial class AnalyticsController
{
    public void InitAttributionEvents()
    {
        _attribution.SendEvent("SessionStart", NoValues);
        // The count must already include this run, so that 1 means the first launch.
        if (_userData.LaunchCount == 1)
            SendFirstLaunch();

        _inAppPurchaser.onBuySuccess.Subscribe(SendAttributionPurchase);
        _videos.RewardedVideoAdEndedEvent += () => _attribution.SendEvent("af_ad_view", NoValues);
        _videos.RewardedVideoAdClickedEvent += _ => _attribution.SendEvent("af_ad_click", NoValues);
        Broker.Receive<ButtonEventMessage>().Where(button => button.Id == "MainScreenPlay").Subscribe(_ =>
            _attribution.SendEvent("ClickStartGame", new Dictionary<string, string>
            {
                ["location_id"] = Decimal(_levelDataProvider.LocationId),
                ["level_id"] = Decimal(Level),
            }));
        ScreenRequested(ScreenId.Shop).Subscribe(_ => _attribution.SendEvent("ClickShop", NoValues));
        ScreenRequested(ScreenId.Bank).Subscribe(_ => _attribution.SendEvent("ClickBank", NoValues));
        // Lost and won levels send the same event, and the result is not part of it.
        Broker.Receive<FlowEvent>().EqualsAny(FlowEvent.LevelFailed, FlowEvent.LevelWon)
            .Subscribe(_ => _attribution.SendEvent("CompletedLevel", NoValues));
        // Each Exit is sent, not only one straight after a pause as in SubscribeLevelEnds.
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.Exit).Subscribe(_ => _attribution.SendEvent("ExitGame", NoValues));
        ScreenRequested(ScreenId.GoalsPopup).Subscribe(_ => _attribution.SendEvent("StartGame", new Dictionary<string, string>
        {
            ["location_id"] = Decimal(_levelDataProvider.LocationId),
            ["level_id"] = Decimal(Level),
            ["pre_boosters"] = string.Join(",", _resourceDataProvider.GetActiveItems()),
        }));
    }

    /// <summary>
    /// A new dictionary on each read, so no two events share one.
    /// </summary>
    private static Dictionary<string, string> NoValues => [];

    private void SendFirstLaunch()
    {
        // Read once, so that the three values belong to one day even around midnight: 1 February
        // gives day 32 and month 2.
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
            .Subscribe(_ => _attribution.SendEvent("ViewMainScreenFirstTime", NoValues));
    }

    /// <summary>The price as the store gave it, written the same on every machine, with the store's receipt.</summary>
    private void SendAttributionPurchase(PurchaseInfo purchase)
    {
        // Without a product there is no price or receipt to send, so this event is dropped; the
        // other handlers of onBuySuccess are not affected.
        if (purchase.PurchaseEventArgs?.purchasedProduct is not { } product)
            return;
        _attribution.SendEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_revenue"] = product.metadata.localizedPrice.ToString(CultureInfo.InvariantCulture),
            ["af_currency"] = product.metadata.isoCurrencyCode,
            ["af_content_id"] = product.receipt,
            ["af_receipt_id"] = product.receipt,
            ["af_order_id"] = product.transactionID,
        });
    }
}
