using System.Globalization;

namespace VelvetChair.Game.Feedback;

/// <summary>
/// The game's one analytics service: it turns what happens in the game into events for product analytics, app analytics and
/// attribution, all three kept on this machine. Its keys and the conversion service are settings, and none of them is logged.
/// </summary>
public sealed partial class AnalyticsController
{
    private readonly IProductAnalytics _productAnalytics;
    private readonly IAppAnalytics _appAnalytics;
    private readonly IAttribution _attribution;
    private readonly IRewardedVideoService _videos;
    private readonly CurrencyConversion _conversion;
    private readonly InAppPurchaser _inAppPurchaser;
    private readonly ResourceDataProvider _resourceDataProvider;
    private readonly UserData _userData;
    private readonly LevelDataProvider _levelDataProvider;
    private readonly ProcedureDataProvider _procedureDataProvider;
    private readonly ReceptionDataProvider _receptionDataProvider;
    private readonly SpecialOffersProvider _specialOffersProvider;
    private readonly LifesDataProvider _lifesDataProvider;
    private readonly GameSettings _gameSettings;
    private readonly FlowStatusProvider _flowStatusProvider;
    private readonly DailyRewardController _dailyRewardController;
    private readonly AchievementsProvider _achievementsProvider;
    private readonly ControlMethod _controlMethod;

    public AnalyticsController(
        InAppPurchaser inAppPurchaser,
        ResourceDataProvider resourceDataProvider,
        UserData userData,
        LevelDataProvider levelDataProvider,
        ProcedureDataProvider procedureDataProvider,
        ReceptionDataProvider receptionDataProvider,
        ControlMethod controlMethod,
        SpecialOffersProvider specialOffersProvider,
        LifesDataProvider lifesDataProvider,
        GameSettings gameSettings,
        FlowStatusProvider flowStatusProvider,
        DailyRewardController dailyRewardController,
        Updater updater,
        AchievementsProvider achievementsProvider,
        IProductAnalytics productAnalytics,
        IAppAnalytics appAnalytics,
        IAttribution attribution,
        IRewardedVideoService videos)
    {
        (_inAppPurchaser, _resourceDataProvider, _userData) = (inAppPurchaser, resourceDataProvider, userData);
        (_levelDataProvider, _procedureDataProvider, _receptionDataProvider) = (levelDataProvider, procedureDataProvider, receptionDataProvider);
        (_controlMethod, _specialOffersProvider) = (controlMethod, specialOffersProvider);
        (_lifesDataProvider, _gameSettings) = (lifesDataProvider, gameSettings);
        (_flowStatusProvider, _dailyRewardController, _achievementsProvider) = (flowStatusProvider, dailyRewardController, achievementsProvider);
        (_productAnalytics, _appAnalytics, _attribution, _videos) = (productAnalytics, appAnalytics, attribution, videos);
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

    /// <summary>One resource that came into the wallet or went out of it, and where from or what for.</summary>
    public void LogResourceEvent(ResourceType type, int count, string source, bool received) =>
        _productAnalytics.LogEvent(received ? "res_received" : "res_spent", new EventValues
        {
            { "res_type", AnalyticsVocabulary.ResourceName(type) },
            { "res_count", count },
            { "source", source },
        });

    /// <summary>The level that the attribution reports: -1 once the salon's levels are all passed.</summary>
    private int Level => _levelDataProvider.IsCurrentLocationCompleted ? -1 : _levelDataProvider.LevelId;

    private static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);
}
