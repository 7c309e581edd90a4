/*
 * Maps the game's enumeration members to the fixed texts used in analytics events, with one switch
 * for each kind of event value. The methods keep no state and don't call each other, so a
 * booster's name is spelled out separately in several of them. What an unlisted member gives
 * depends on the method: the source lookups for the bank, offers and lives return null, purchase
 * statuses fall back to a general error, and the rest return an empty text. A bank opening is the
 * only two-step choice: its resource type counts only when currency for a resource ran short.
 */
namespace VelvetChair.Game.Feedback;

/// <summary>The texts that the analytics services know the game's reasons, sources and items by.</summary>
internal static class AnalyticsVocabulary
{
    public const string GameLevelVersion = "1";

    /// <summary>What a bank opening reports as its source, or none where the previous source stands.</summary>
    public static string? BankSource(BankOpenedWithReason opened) => opened.bankOpenReason switch
    {
        BankOpenReason.UIClick => "ui_counter",
        BankOpenReason.NotEnoughCurrencyForResource => opened.resourceType switch
        {
            ResourceType.ResetAwaitBooster => "ui_booster_music",
            ResourceType.FinishProceduresBooster => "ui_booster_instant",
            ResourceType.PlayerSpeedPreBooster => "ui_booster_prestart_speed",
            ResourceType.RewardPreBooster => "ui_booster_prestart_double",
            ResourceType.ProcedureAccelerationPreBooster => "ui_booster_prestart_lightning",
            ResourceType.Lives => "ui_restore_goals",
            _ => "ui_counter",
        },
        BankOpenReason.NotEnoughCurrencyForRestoreGoal => "ui_restore_goals",
        BankOpenReason.NotEnoughCurrencyForExtraClients => "ui_additional_clients",
        BankOpenReason.NotEnoughCurrencyForUpgradeSpeedUp => "ui_speed_up",
        BankOpenReason.NotEnoughCurrencyForUpgrade => "ui_upgrade",
        _ => null,
    };

    /// <summary>
    /// Two reasons share "other_popup", so the text alone can't tell an offer shown after launch
    /// from one shown for another reason. A reason outside the list gives null, which the caller
    /// has to handle.
    /// </summary>
    public static string? OfferSource(SpecialOfferShowReason reason) => reason switch
    {
        SpecialOfferShowReason.Other or SpecialOfferShowReason.AfterLaunch => "other_popup",
        SpecialOfferShowReason.AfterActivation => "1st_popup",
        SpecialOfferShowReason.FromMain => "main_screen",
        SpecialOfferShowReason.AfterFail => "level_fail",
        _ => null,
    };

    /// <summary>
    /// A start from the play button and one after a restart both count as "play_btn"; a source
    /// outside the list gives null, not an empty text.
    /// </summary>
    public static string? LivesSource(LifesScreenRequest.Source source) => source switch
    {
        LifesScreenRequest.Source.PlayButton or LifesScreenRequest.Source.AfterRestart => "play_btn",
        LifesScreenRequest.Source.MainMenu => "main_screen",
        _ => null,
    };

    /// <summary>
    /// Never gives null: a missing reason matches none of the named members, so it ends as
    /// "another_error", just like a reason that isn't listed.
    /// </summary>
    public static string PurchaseStatus(PurchaseFailureReason? reason) => reason switch
    {
        PurchaseFailureReason.PurchasingUnavailable => "disconnect",
        PurchaseFailureReason.UserCancelled => "purchase_canceled",
        PurchaseFailureReason.PaymentDeclined => "no_money",
        _ => "another_error",
    };

    /// <summary>
    /// Each text is the booster's ResourceName with "level_buy_" in front, as "booster_music"
    /// becomes "level_buy_booster_music", so a renamed booster has to change in both switches.
    /// Lives and the currencies aren't boosters and give an empty text.
    /// </summary>
    public static string BoosterId(ResourceType type) => type switch
    {
        ResourceType.ResetAwaitBooster => "level_buy_booster_music",
        ResourceType.FinishProceduresBooster => "level_buy_booster_instant",
        ResourceType.PlayerSpeedPreBooster => "level_buy_booster_prestart_speed",
        ResourceType.RewardPreBooster => "level_buy_booster_prestart_double",
        ResourceType.ProcedureAccelerationPreBooster => "level_buy_booster_prestart_lightning",
        _ => "",
    };

    /// <summary>
    /// An unlisted placement gives an empty text, so a new placement stays nameless until it gets a
    /// line here. The texts don't follow the resource names: lives are "ad_live" here but "lifes"
    /// in ResourceName.
    /// </summary>
    public static string AdSource(Placements placement) => placement switch
    {
        Placements.UpgradeBoost => "ad_speedup",
        Placements.Lives => "ad_live",
        Placements.DoubleWon => "ad_double",
        Placements.ReviveClients => "ad_clients",
        Placements.ReviveGoals => "ad_goals",
        Placements.DailyRewardVideo => "ad_daily",
        _ => "",
    };

    /// <summary>A resource's name in the resource events; the tickets have none.</summary>
    public static string ResourceName(ResourceType type) => type switch
    {
        ResourceType.GoldResource => "money",
        ResourceType.DiamondResource => "diamonds",
        ResourceType.ResetAwaitBooster => "booster_music",
        ResourceType.FinishProceduresBooster => "booster_instant",
        ResourceType.PlayerSpeedPreBooster => "booster_prestart_speed",
        ResourceType.RewardPreBooster => "booster_prestart_double",
        ResourceType.ProcedureAccelerationPreBooster => "booster_prestart_lightning",
        ResourceType.Lives => "lifes",
        _ => "",
    };

    /// <summary>The kind of a reward line: a life, a pre-booster ("perk"), an in-level booster, or nothing of those.</summary>
    public static string RewardKind(ResourceType type) =>
        type == ResourceType.Lives ? "life"
        : ResourceDataProvider.PreBoosterResourceTypes.Contains(type) ? "perk"
        : ResourceDataProvider.BoosterResourceTypes.Contains(type) ? "booster"
        : "";
}
