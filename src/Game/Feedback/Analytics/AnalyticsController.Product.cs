/*
 * Reports the economy, the offers, the lives and the daily bonus to _productAnalytics, and starts
 * the reporting of levels. InitProductAnalyticsEvents opens the service first, then
 * SubscribeEconomyEvents and SubscribeLevelEvents attach handlers to the broker and the purchaser.
 * The last-reason fields carry the source of an opened screen over to later events, whose messages
 * are not asked for it. The earnings handler also fills lastLevelEarnings, which the level events
 * and the app analytics send.
 */
namespace VelvetChair.Game.Feedback;

// The product-analytics events: the economy, the screens around a level, and the level itself.
public sealed partial class AnalyticsController
{
    /// <summary>
    /// Source of the last bank opening, reused by item clicks and purchase results. It is null
    /// until an opening with a known source, and is sent as an empty text until then.
    /// </summary>
    private string? lastBankOpenReason;
    /// <summary>
    /// Set only by a request to show an offer, and sent again when the player closes or buys one.
    /// </summary>
    private string? lastOfferOpenReason;
    /// <summary>
    /// Set by a request for the lives screen, and sent with each later action on it.
    /// </summary>
    private string? lastLifesOpenReason;

    /// <summary>
    /// The service must be initialized before the first event is logged, and each handler is
    /// attached once, so this must run only once.
    /// </summary>
    public void InitProductAnalyticsEvents()
    {
        // Uploads when the focus is lost and not when it returns, since an app in the background
        // may be ended before it gets another chance.
        Application.FocusChanged.Where(hasFocus => !hasFocus).Subscribe(_ => _productAnalytics.UploadEvents());
        // Debug builds report under their own key, which keeps their events apart from those of
        // players.
        _productAnalytics.Initialize(Application.Device.IsDebugBuild ? ProductAnalyticsDebugKey : ProductAnalyticsKey);
        _productAnalytics.LogEvent("loading_game_start");
        Log.Info($"_userData.LaunchCount  {_userData.LaunchCount}");

        // These two properties are set in the first run alone; later runs do not send them again,
        // even if the control method has changed.
        if (_userData.LaunchCount == 1)
        {
            _productAnalytics.SetUserProperty("platform", Platform);
            _productAnalytics.SetUserProperty("player_ab_group", "v_0_9_2_" + _controlMethod);
            Log.Info("player_ab_group  v_0_9_2_" + _controlMethod);
        }

        SubscribeEconomyEvents();
        SubscribeLevelEvents();
    }

    private void SubscribeEconomyEvents()
    {
        // Upgrades and decorations go through LogProgressEvent, which adds the player's progress
        // and the extra diamonds of the last exchange.
        Broker.Receive<UpgradeStarted>().Subscribe(upgrade => LogProgressEvent("procedure_upgrade_purchase", new EventValues
        {
            { "procedure_id", upgrade.Name },
            { "procedure_level", upgrade.Level },
        }));
        Broker.Receive<DecorationPurchase>().Subscribe(purchase =>
            LogProgressEvent("decoration_purchase", new EventValues { { "decoration_id", purchase.type } }));
        // The step is the status's number plus one, so the status with value 0 is step 1.
        // Reordering the enum would shift the steps in the reports.
        Broker.Receive<LoadingStatusMessage>().Subscribe(loading => _productAnalytics.LogEvent("loading_game_step_complete", new EventValues
        {
            { "step_id", (int)loading.status + 1 },
            { "loading_time", (float)Time.UnscaledNow },
        }));
        SubscribeBankEvents();
        SubscribeOfferEvents();
        SubscribeLivesEvents();
        SubscribeResourceEvents();
        SubscribeDailyBonusEvents();
    }

    private void SubscribeBankEvents()
    {
        Broker.Receive<BankOpenedWithReason>().Subscribe(opened =>
        {
            // A null from BankSource means the opening has no source of its own, so the former one
            // stays. It is set before the event is built, because the event sends the field.
            lastBankOpenReason = AnalyticsVocabulary.BankSource(opened) ?? lastBankOpenReason;
            Log.Info("bank open reason " + opened.bankOpenReason);
            _productAnalytics.LogEvent("bank_open", new EventValues { { "bank_source_id", lastBankOpenReason ?? "" } });
        });
        Broker.Receive<BankItemBuyButtonClicked>().Subscribe(clicked =>
        {
            Log.Info("bank item " + clicked.offer.purchaceKey);
            _productAnalytics.LogEvent("bank_item_action", new EventValues
            {
                { "bank_source_id", lastBankOpenReason ?? "" },
                { "bank_item_id", clicked.offer.purchaceKey },
            });
        });
        Broker.Receive<BankMoreButtonClickedMessage>().Subscribe(_ => _productAnalytics.LogEvent("bank_expand_items"));
        // One purchase gives a status event, then one resource event for each part of the offer,
        // then the revenue. An offer of gold and diamonds therefore logs two resource events.
        _inAppPurchaser.onBuySuccess.Subscribe(purchase =>
        {
            LogPurchaseStatus(purchase, "purchase_completed");
            foreach (var part in purchase.OfferConfig.parts)
                LogResourceEvent(part.item.type, part.Count, "real_payment", received: true);
            SendRevenue(purchase);
        });
        // A failed purchase logs only its status, made from the failure reason: no resources and
        // no revenue.
        _inAppPurchaser.onBuyFail.Subscribe(purchase =>
            LogPurchaseStatus(purchase, AnalyticsVocabulary.PurchaseStatus(purchase.purchaseFailureReason)));
    }

    private void LogPurchaseStatus(PurchaseInfo purchase, string status) =>
        _productAnalytics.LogEvent("bank_purchase_status", new EventValues
        {
            { "bank_source_id", lastBankOpenReason ?? "" },
            { "bank_item_id", purchase.OfferConfig.purchaceKey },
            { "purchase_status", status },
        });

    private void SubscribeOfferEvents()
    {
        // An activation is reported as the first showing, and leaves the source of the last request as it was.
        Broker.Receive<SpecialOfferActivated>().Subscribe(activated => _productAnalytics.LogEvent("offer_view", new EventValues
        {
            { "offer_source_id", "1st_popup" },
            { "offer_id", activated.config.purchaceKey },
            { "timer_till end", activated.config.lifeTime },
            { "timer_duration", activated.config.lifeTime },
        }));
        Broker.Receive<SpecialOfferShowRequest>().Subscribe(request =>
        {
            // An unknown reason keeps the former source, as with the bank.
            lastOfferOpenReason = AnalyticsVocabulary.OfferSource(request.showReason) ?? lastOfferOpenReason;
            _productAnalytics.LogEvent("offer_view", new EventValues
            {
                { "offer_source_id", lastOfferOpenReason ?? "" },
                { "offer_id", request.config.purchaceKey },
                { "timer_till end", _specialOffersProvider.GetOfferLifeTimeLeft(request.config) },
                { "timer_duration", request.config.lifeTime },
            });
        });
        Broker.Receive<SpecialOfferScreenClosed>().Subscribe(closed =>
            LogOfferAction(closed.config, "close", _specialOffersProvider.GetOfferLifeTimeLeft(closed.config)));
        // The time left comes with the message here, while closing an offer asks the provider for
        // it.
        Broker.Receive<SpecialOfferPurchaced>().Subscribe(bought => LogOfferAction(bought.config, "buy", bought.timeleft));
    }

    private void LogOfferAction(SpecialOfferConfig offer, string action, double timeLeft) =>
        _productAnalytics.LogEvent("offer_action", new EventValues
        {
            { "offer_source_id", lastOfferOpenReason ?? "" },
            { "offer_id", offer.purchaceKey },
            { "user_action", action },
            { "timer_till_end", timeLeft },
            { "timer_duration", offer.lifeTime },
        });

    private void SubscribeLivesEvents()
    {
        Broker.Receive<LifesScreenRequest>().Subscribe(request =>
        {
            // Must come before LivesValues is read, since that property sends this field.
            lastLifesOpenReason = AnalyticsVocabulary.LivesSource(request.source) ?? lastLifesOpenReason;
            _productAnalytics.LogEvent("lives_open", LivesValues);
        });
        Broker.Receive<LifeScreenClosedMessage>().Subscribe(_ => LogLivesAction("win_closed"));
        Broker.Receive<LifePurchacedMessage>().Subscribe(_ => LogLivesAction("lives_bought"));
        Broker.Receive<LifeAdWatchedMessage>().Subscribe(_ => LogLivesAction("rewarded_video_watched"));
    }

    /// <summary>
    /// Built on each read, so an action reports the lives and the waiting time at its own moment,
    /// with the source of the last request.
    /// </summary>
    private EventValues LivesValues => new()
    {
        { "lives_source_id", lastLifesOpenReason ?? "" },
        { "lives_amount", _lifesDataProvider.MaxLifes },
        { "time_till_free_life", _lifesDataProvider.TimeLeftToResurrection },
    };

    private void LogLivesAction(string action) => _productAnalytics.LogEvent("lives_action", new EventValues
    {
        LivesValues,
        { "action", action },
    });

    private void SubscribeResourceEvents()
    {
        Broker.Receive<LevelEarningsReceivedMessage>().Subscribe(earnings =>
        {
            // Kept for the end-of-level events and the rewarded video. They send what is here when
            // they are raised, so the earnings message has to come before them to be included.
            lastLevelEarnings = earnings.earnings;
            LogResourceEvent(ResourceType.GoldResource, earnings.earnings, "level_end", received: true);
        });
        Broker.Receive<PrezentReceivedMessage>().Subscribe(gift =>
            LogReceived(gift.settings.GetAllPrezentParts(), "levels_gift_reward"));
        Broker.Receive<AchievementRewardReceivedMessage>().Subscribe(reward => LogReceived(reward.rewards, "achievements"));
        // Only boosters count as "level_use". Without the filter, gold or diamonds wasted for any
        // purpose would be logged under that source too.
        Broker.Receive<ResourceWastedMessage>()
            .Where(spent => IsAnyBooster(spent.type))
            .Subscribe(spent => LogResourceEvent(spent.type, spent.count, "level_use", received: false));
        // The message is used only as a signal; the price is taken from the settings, as it is for
        // the extra clients below.
        Broker.Receive<RestoreGoalsPurchacedMessage>().Subscribe(_ =>
            LogSpent(_gameSettings.reviveGoalsCost, "level_buy_restore_goal"));
        Broker.Receive<ExtraClientsPurchacedMessage>().Subscribe(_ =>
            LogSpent(_gameSettings.extraClientsCost, "level_buy_additional_clients"));
        // This price comes with the message and is a single line, so it needs no loop.
        Broker.Receive<UpgradeSpeedUpPurchacedMessage>().Subscribe(speedUp =>
            LogResourceEvent(speedUp.price.Type, speedUp.price.Count, "delivery_speedup", received: false));
    }

    /// <summary>
    /// Logs one event for each part, so a gift of three parts gives three and an empty one gives
    /// none.
    /// </summary>
    private void LogReceived(IEnumerable<PurchasePart> parts, string source)
    {
        foreach (var part in parts)
            LogResourceEvent(part.item.type, part.Count, source, received: true);
    }

    /// <summary>
    /// The counterpart of LogReceived for a price: each line is logged as spent, with its count
    /// passed on unchanged.
    /// </summary>
    private void LogSpent(IEnumerable<ResourceData> price, string source)
    {
        foreach (var line in price)
            LogResourceEvent(line.Type, line.Count, source, received: false);
    }

    private void SubscribeDailyBonusEvents()
    {
        ScreenShown(ScreenId.DailyRewards).Subscribe(_ => _productAnalytics.LogEvent("ui_daily_bonus_open", DailyBonusValues));
        Broker.Receive<DailyRewardReceivedMessage>().Subscribe(received =>
        {
            // One event for each part of the reward. The bonus values are read again for each, but
            // a reward without parts sends nothing.
            foreach (var part in received.resources)
            {
                _productAnalytics.LogEvent("daily_bonus_collect", new EventValues
                {
                    DailyBonusValues,
                    { "reward_type", part.item.type },
                    { "reward_amount", part.Count },
                });
            }
        });
    }

    /// <summary>
    /// The index is what the controller gives at the moment of sending, so the collect event
    /// depends on whether it has moved on by then.
    /// </summary>
    private EventValues DailyBonusValues => new()
    {
        { "daily_bonus_id", _dailyRewardController.GetCurrentRewardIndex() },
        { "real_day_playing", _userData.DaysPlaying },
    };

    /// <summary>An event about the player's progress: how far the player has come, and where the player is.</summary>
    private void LogProgressEvent(string name, EventValues values) => _productAnalytics.LogEvent(name, new EventValues
    {
        ProgressValues,
        { "location_id", _levelDataProvider.LocationId },
        values,
        { "add_diamonds", _resourceDataProvider.LastExchangeAdditionalDiamonds != 0 },
        { "add_diamonds_count", _resourceDataProvider.LastExchangeAdditionalDiamonds },
    });

    private EventValues ProgressValues
    {
        get
        {
            // Read once so that both values speak of the same location. With location 3 unlocked
            // last and level 7 its last level, they are 3 and 7, even while the player is back in
            // location 1.
            var location = _levelDataProvider.GetLastUnlockedLocationId();
            return new() { { "location_id_max", location }, { "level_id_max", _levelDataProvider.GetLastLevel(location) } };
        }
    }

    /// <summary>
    /// Looks in both lists, since boosters chosen before a level and those used during it are kept
    /// apart.
    /// </summary>
    private static bool IsAnyBooster(ResourceType type) =>
        ResourceDataProvider.PreBoosterResourceTypes.Contains(type) || ResourceDataProvider.BoosterResourceTypes.Contains(type);

    /// <summary>Each request to show this screen, whether or not it was showing already.</summary>
    private static Observable<ShowScreenMessage> ScreenShown(ScreenId screen) =>
        Broker.Receive<ShowScreenMessage>().Where(request => request.active && request.screenId == screen);

    /// <summary>Each request to show or to hide this screen.</summary>
    private static Observable<ShowScreenMessage> ScreenRequested(ScreenId screen) =>
        Broker.Receive<ShowScreenMessage>().Where(request => request.screenId == screen);
}
