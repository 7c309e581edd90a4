/*
 * Reports level, shop, reward and story events to _appAnalytics, and mirrors the player's wallet
 * and salon into its user properties. InitAppAnalyticsEvents makes the subscriptions; after that,
 * broker messages, flow events and successful purchases build their parameters and log events.
 * Those sent through LogAppEvent refresh the user properties too, while a direct call to
 * _appAnalytics.LogEvent does not do so by itself. The figures sent at a level's end come from the
 * lastLevel fields, which the subscriptions made by InitProductAnalyticsEvents keep up, so that
 * method has to run as well for them to move.
 */
using VelvetChair.Game.Story.NewTutorial;

namespace VelvetChair.Game.Feedback;

// The app-analytics events, and the player's wallet and salon as its user properties.
public sealed partial class AnalyticsController
{
    /// <summary>
    /// Each name is the property key under which UpdateUserProperties sends that station's level.
    /// The keys go out exactly as spelled, so renaming an entry would start a new property and stop
    /// updating the old one. The sofa and the reception are not listed because their levels come
    /// from _receptionDataProvider.
    /// </summary>
    private static readonly (string Name, ProcedureType Type)[] StationProperties =
    [
        ("hair_chair", ProcedureType.Cutting),
        ("washer", ProcedureType.Washing),
        ("shampoo_table", ProcedureType.Shampoo),
        ("manicure", ProcedureType.Manicure),
        ("dryer", ProcedureType.Drying),
        ("fishes", ProcedureType.Fishes),
        ("hair_dyeing", ProcedureType.HairDyeing),
        ("makeup", ProcedureType.Makeup),
        ("massage", ProcedureType.Massage),
        ("piling", ProcedureType.Piling),
        ("plaiting", ProcedureType.Plaiting),
        ("solarium", ProcedureType.Solarium),
        ("tatoo", ProcedureType.Tatoo),
    ];

    /// <summary>
    /// Each name is sent with the amount the player holds. "music" and "instant" are also parameter
    /// names in SendAppEndLevel, but there they count the uses of the same two boosters in one
    /// level.
    /// </summary>
    private static readonly (string Name, ResourceType Type)[] WalletProperties =
    [
        ("lighting", ResourceType.ProcedureAccelerationPreBooster),
        ("speed", ResourceType.PlayerSpeedPreBooster),
        ("double", ResourceType.RewardPreBooster),
        ("music", ResourceType.ResetAwaitBooster),
        ("instant", ResourceType.FinishProceduresBooster),
        ("diamonds", ResourceType.DiamondResource),
        ("gold", ResourceType.GoldResource),
        ("green_ticket", ResourceType.GreenTicket),
        ("blue_ticket", ResourceType.BlueTicket),
        ("gold_ticket", ResourceType.GoldTicket),
        ("red_ticket", ResourceType.RedTicket),
        ("lifes", ResourceType.Lives),
    ];

    // Counted from the start of this run; nothing keeps them.
    private int shopOpenCounter;
    /// <summary>
    /// Raised before it is sent, so the first request to show the screen reports 1.
    /// </summary>
    private int achievementsScreenOpenCounter;
    /// <summary>
    /// Continue clicks since the last NodeStarted. It is sent before it is raised, so three clicks
    /// in one node report steps 0, 1 and 2.
    /// </summary>
    private int dialogueStepIndex;

    /// <summary>
    /// Call it once: a second call would subscribe again, and each message would then be logged
    /// twice.
    /// </summary>
    public void InitAppAnalyticsEvents()
    {
        // Gives the user properties their values before any event here is logged; from then on
        // they change only when an event refreshes them.
        UpdateUserProperties();
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.StartLevel).Subscribe(_ => _appAnalytics.LogEvent("level_start",
        [
            .. AppLevelParameters,
            AppParameter.Of("attempt", LevelLaunches),
            AppParameter.Of("real_day_playing", _userData.DaysPlaying),
        ]));
        // "close_app" has no arm of its own and falls to the last one, as would any result added
        // to SubscribeLevelEnds without an arm here.
        SubscribeLevelEnds(result => SendAppEndLevel(result switch
        {
            "fail" => "level_loose",
            "win" => "level_win",
            "exit" => "level_quit",
            "restart" => "level_restart",
            _ => "close_app_on_level",
        }));
        // Videos of other placements are passed over here; SubscribeAdEvents reports rewarded ones
        // of any placement to product analytics. The money is what the last
        // LevelEarningsReceivedMessage brought.
        Broker.Receive<AdRewardedMessage>().Where(ad => ad.placement == Placements.DoubleWon).Subscribe(_ =>
            _appAnalytics.LogEvent("ads_show_reward", [.. AppChapterAndLevel(_levelDataProvider.LastLaunchedLevelId), AppParameter.Of("count_money", lastLevelEarnings)]));
        Broker.Receive<SpecialOfferActivated>().Subscribe(activated =>
            _appAnalytics.LogEvent("offer_show", [AppParameter.Of("offer_id", activated.config.purchaceKey)]));
        Broker.Receive<SpecialOfferShowRequest>().Subscribe(request =>
            LogAppEvent("offer_open", [AppParameter.Of("offer_id", request.config.purchaceKey)]));
        SubscribeAppEconomyEvents();
        SubscribeAppStoryEvents();
    }

    private void SubscribeAppEconomyEvents()
    {
        Broker.Receive<BankOpenedWithReason>().Subscribe(_ =>
            LogAppEvent("shop_open", [AppParameter.Of("count", ++shopOpenCounter)]));
        _inAppPurchaser.onBuySuccess.Subscribe(SendAppPurchase);
        Broker.Receive<AchievementRewardReceivedMessage>().Subscribe(received =>
        {
            // A reward of three parts sends three events, but the user properties are refreshed
            // only once, after the loop.
            foreach (var part in received.rewards)
                _appAnalytics.LogEvent("achievements_collected", RewardParameters(part));
            UpdateUserProperties();
        });
        Broker.Receive<BoosterBoughtMessage>().Subscribe(bought => LogAppEvent("convertation", BoosterConversion(bought)));
        Broker.Receive<LifePurchacedMessage>().Subscribe(bought => LogAppEvent("convertation",
        [
            AppParameter.Of("money", 0),
            AppParameter.Of("diamond", _gameSettings.lifesSettings.resurrectionGemsCost),
            AppParameter.Of("type", "life"),
            .. ItemIds("", "", ""),
            AppParameter.Of("amount", bought.count),
        ]));
        Broker.Receive<DecorationPurchase>().Subscribe(bought => LogAppEvent("convertation", DecorationConversion(bought)));
        // ScreenShown passes on each request to show, so asking for the screen while it is already
        // open raises the count again.
        ScreenShown(ScreenId.Achievements).Subscribe(_ => LogAppEvent("achievments_open",
        [
            AppParameter.Of("count_open", ++achievementsScreenOpenCounter),
            AppParameter.Of("count_achiev", _achievementsProvider.GetMainAchievementWaitingForRewardCount()),
        ]));
        Broker.Receive<LocationUnlocked>().Subscribe(unlocked =>
            _appAnalytics.LogEvent("map_open", [AppParameter.Of("chapter_id", unlocked.id)]));
    }

    /// <summary>
    /// Tutorial and dialogue events leave the user properties alone. Hints carry the last launched
    /// level, while the dialogue events carry the provider's LevelId.
    /// </summary>
    private void SubscribeAppStoryEvents()
    {
        Broker.Receive<TutorialHintShownMessage>().Subscribe(shown => _appAnalytics.LogEvent("tutorial",
        [
            .. AppChapterAndLevel(_levelDataProvider.LastLaunchedLevelId),
            AppParameter.Of("step", shown.settings.nameKey),
        ]));
        Broker.Receive<DialogueContinueClicked>().Subscribe(_ => _appAnalytics.LogEvent("dialog_reading",
        [
            .. AppChapterAndLevel(_levelDataProvider.LevelId),
            AppParameter.Of("step", dialogueStepIndex++),
        ]));
        Broker.Receive<NodeStarted>().Subscribe(_ =>
        {
            // Without this the steps would run on from the node before instead of starting at 0.
            dialogueStepIndex = 0;
            _appAnalytics.LogEvent("dialog_started", AppChapterAndLevel(_levelDataProvider.LevelId));
        });
    }

    /// <summary>An event after which the wallet or the salon may have changed.</summary>
    private void LogAppEvent(string name, IReadOnlyList<AppParameter> parameters)
    {
        // The properties are read after the event is logged, from what the providers hold then, so
        // a purchase must be booked before the message that leads here.
        _appAnalytics.LogEvent(name, parameters);
        UpdateUserProperties();
    }

    /// <summary>
    /// Sends the end of a level under the name chosen from its result. The client and booster
    /// counts are cleared by StartLevel and not at the end, so it does not matter whether this runs
    /// before or after SendEndLevel.
    /// </summary>
    private void SendAppEndLevel(string name)
    {
        // The message is a question: a subscriber writes the progress into this same object while
        // Publish runs, and it is read straight after. An answer given later would be missed.
        var goals = new GetGoalsProgress();
        Broker.Publish(goals);
        LogAppEvent(name,
        [
            .. AppLevelParameters,
            AppParameter.Of("attempt", LevelLaunches),
            AppParameter.Of("goal", (double)goals.progress),
            AppParameter.Of("money", lastLevelEarnings),
            AppParameter.Of("diamond", 0),
            AppParameter.Of("music", lastLevelResetBoosterUsedCount),
            AppParameter.Of("instant", lastLevelFinishBoosterUsedCount),
            AppParameter.Of("additional", lastLevelExtraClientsCount),
            AppParameter.Of("clients_income", lastLevelClientsIncomeCount),
            AppParameter.Of("clients_lost", lastLevelClientsLostCount),
            AppParameter.Of("clients_served", lastLevelClientsServedCount),
            AppParameter.Of("clients_payed", lastLevelClientsPayedCount),
            AppParameter.Of("booster_prestart_lightning_used", _resourceDataProvider.IsItemActive(ResourceType.ProcedureAccelerationPreBooster)),
            AppParameter.Of("booster_prestart_speed_used", _resourceDataProvider.IsItemActive(ResourceType.PlayerSpeedPreBooster)),
            AppParameter.Of("booster_prestart_double_used", _resourceDataProvider.IsItemActive(ResourceType.RewardPreBooster)),
        ]);
    }

    /// <summary>Where the purchase was made: the level being played, or else the shop or the offer it came from.</summary>
    private void SendAppPurchase(PurchaseInfo purchase)
    {
        // The level is sent as text so that "null" can stand for a purchase made outside a level.
        // The chapter then tells the origin: "main" for a SpecialOfferConfig, "shop" for any other
        // offer.
        var inLevel = _flowStatusProvider.IsLevelRunning.Value;
        LogAppEvent("purchase",
        [
            AppParameter.Of("purchace_key", purchase.OfferConfig.purchaceKey),
            AppParameter.Of("level_id", inLevel ? Decimal(_levelDataProvider.LevelId) : "null"),
            AppParameter.Of("chapter_id", inLevel ? Decimal(_levelDataProvider.LocationId) : purchase.OfferConfig is SpecialOfferConfig ? "main" : "shop"),
        ]);
    }

    /// <summary>
    /// Fifty gold give money 50 and diamond 0; a part that is neither gold nor diamonds gives 0 for
    /// both and is told by its type and ids. Only the kinds "booster" and "perk" fill an id.
    /// </summary>
    private static AppParameter[] RewardParameters(PurchasePart part)
    {
        var type = part.item.type;
        var kind = AnalyticsVocabulary.RewardKind(type);
        return
        [
            AppParameter.Of("money", type == ResourceType.GoldResource ? part.Count : 0),
            AppParameter.Of("diamond", type == ResourceType.DiamondResource ? part.Count : 0),
            AppParameter.Of("type", kind),
            .. ItemIds(kind == "booster" ? type.ToString() : "", kind == "perk" ? type.ToString() : "", ""),
        ];
    }

    /// <summary>A booster bought for coins or diamonds; here a pre-booster counts as a booster, and any other as a perk.</summary>
    private static AppParameter[] BoosterConversion(BoosterBoughtMessage bought)
    {
        // Two pre-boosters bought for 10 diamonds send money 0, diamond 10, type "booster", the
        // type's name as booster_id, an empty perk_id and amount 2.
        var isBooster = ResourceDataProvider.PreBoosterResourceTypes.Contains(bought.type);
        var name = bought.type.ToString();
        return
        [
            AppParameter.Of("money", FirstCount(bought.cost, ResourceType.GoldResource)),
            AppParameter.Of("diamond", FirstCount(bought.cost, ResourceType.DiamondResource)),
            AppParameter.Of("type", isBooster ? "booster" : "perk"),
            .. ItemIds(isBooster ? name : "", isBooster ? "" : name, ""),
            AppParameter.Of("amount", bought.count),
        ];
    }

    /// <summary>
    /// The diamonds come from LastExchangeAdditionalDiamonds and not from bought.cost, so the value
    /// is the one standing when the message arrives. The tickets are read from the cost, with 0 for
    /// each colour it lacks.
    /// </summary>
    private AppParameter[] DecorationConversion(DecorationPurchase bought) =>
    [
        AppParameter.Of("money", 0),
        AppParameter.Of("diamond", _resourceDataProvider.LastExchangeAdditionalDiamonds),
        AppParameter.Of("type", "visual"),
        .. ItemIds("", "", bought.type.ToString()),
        AppParameter.Of("amount", 1),
        AppParameter.Of("green_ticket", FirstCount(bought.cost, ResourceType.GreenTicket)),
        AppParameter.Of("red_ticket", FirstCount(bought.cost, ResourceType.RedTicket)),
        AppParameter.Of("blue_ticket", FirstCount(bought.cost, ResourceType.BlueTicket)),
        AppParameter.Of("gold_ticket", FirstCount(bought.cost, ResourceType.GoldTicket)),
    ];

    /// <summary>
    /// The three keys go out together, with an empty text where one does not apply, so rewards and
    /// conversions share the same set of keys.
    /// </summary>
    private static AppParameter[] ItemIds(string booster, string perk, string visual) =>
    [
        AppParameter.Of("booster_id", booster),
        AppParameter.Of("perk_id", perk),
        AppParameter.Of("visual_id", visual),
    ];

    /// <summary>
    /// Takes the first line of the type and does not add up several: gold lines of 5 and 7 give 5.
    /// With no such line, or an empty array, the result is 0.
    /// </summary>
    private static int FirstCount(ResourceData[] lines, ResourceType type) =>
        lines.FirstOrDefault(line => line.Type == type)?.Count ?? 0;

    /// <summary>
    /// Built anew on each read, so the values are those at the moment of sending.
    /// </summary>
    private AppParameter[] AppLevelParameters =>
    [
        .. AppChapterAndLevel(_levelDataProvider.LastLaunchedLevelId),
        AppParameter.Of("game_level_version", AnalyticsVocabulary.GameLevelVersion),
    ];

    /// <summary>
    /// The level is the caller's choice, since some events use LastLaunchedLevelId and others
    /// LevelId; the chapter is the provider's location at the moment of the call.
    /// </summary>
    private AppParameter[] AppChapterAndLevel(int level) =>
        [AppParameter.Of("chapter_id", _levelDataProvider.LocationId), AppParameter.Of("level_id", level)];

    /// <summary>The player's wallet and salon as they stand now.</summary>
    private void UpdateUserProperties()
    {
        // Writes each property whether or not it changed: twelve from the wallet, four set one by
        // one and thirteen stations, so 29 calls for each refresh.
        foreach (var (name, type) in WalletProperties)
            _appAnalytics.SetUserProperty(name, Decimal(_resourceDataProvider[type]));
        _appAnalytics.SetUserProperty("last_started_level", Decimal(_levelDataProvider.LevelsInLocationCount));
        _appAnalytics.SetUserProperty("chapter_id", Decimal(_levelDataProvider.LocationId));
        _appAnalytics.SetUserProperty("sofa", Decimal(_receptionDataProvider.GetReceptionLevel(ReceptionType.Sofa)));
        _appAnalytics.SetUserProperty("reception", Decimal(_receptionDataProvider.GetReceptionLevel(ReceptionType.Reception)));
        foreach (var (name, type) in StationProperties)
            _appAnalytics.SetUserProperty(name, Decimal(_procedureDataProvider.GetProcedureLevel(type)));
    }
}
