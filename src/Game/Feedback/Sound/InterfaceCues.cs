/*
 * Maps messages from screens, rewards, the shop and upgrades to one-shot sounds. Subscribe
 * registers everything through Cue; fixed sounds are given as a path, while the rest are chosen
 * per message by the Of methods, where null means silence. The subscriptions are not kept for
 * removal, so a second call to Subscribe would double each sound; SoundsController calls it once,
 * when the loading scene closes.
 */
using VelvetChair.Game.Story.NewTutorial;

namespace VelvetChair.Game.Feedback;

/// <summary>The one-shot sounds of screens, purchases and rewards.</summary>
internal static class InterfaceCues
{
    public static void Subscribe()
    {
        Cue.On<ScreenShownMessage>(message => OfShown(message.screen));
        // Closing has no table of its own: whatever the screen's id, animateOnShow alone decides,
        // even for screens that open with a special sound.
        Cue.On<ScreenHiddenMessage>(message => message.screen.animateOnShow ? SoundEvents.PopupClose : null);
        Cue.On<GoalsPopupAnimationStarted>(SoundEvents.LevelGoal);
        Cue.On<WonMoneyAnimationIncrement>(SoundEvents.GoldAdd);
        Cue.On<DialogueContinueClicked>(SoundEvents.DialogueSkip);
        Cue.On<TutorialHintShownMessage>(SoundEvents.TutorialOpen);

        Cue.On<AchievementReceiveAnimationStarted>(SoundEvents.AchievementGet);
        Cue.On<RewardWidget.FlyStartMessage>(SoundEvents.ItemToCountFly);
        Cue.On<RewardWidget.IncrementMessage>(message => OfCountedUp(message.widget.purchasePart.item.type));
        // Fires for whichever resource is spent, so OfSpent has to filter.
        Cue.On<ResourceWastedMessage>(message => OfSpent(message.type));
        Cue.On<ResourceItemActivatedMessage>(message => OfPreBooster(message.type));

        Cue.On<NotEnoughCoinsShown>(SoundEvents.NotEnoughMoney);
        Cue.On<BankOpenedWithReason>(SoundEvents.ShopOpen);

        Cue.On<UpgradeStarted>(SoundEvents.UpgradeBuy);
        Cue.On<DeliveryBoxPulsatingMessage>(SoundEvents.UpgradeBoxShake);
        Cue.On<DeliveryOpenedMessage>(SoundEvents.UpgradeBoxOpen);
        Cue.On<ProcedureUpgradeAnimation.PlayMessage>(SoundEvents.ItemUpgrade);

        Cue.On<PrezentOnBar.PulsatingMessage>(SoundEvents.GiftNotification);
        Cue.On<PrezentOpenStartedMessage>(SoundEvents.GiftOpen);
        Cue.On<DailyRewardReceivedMessage>(SoundEvents.DailyBonusGet);
    }

    /// <summary>
    /// Only diamonds differ; gold counted up here gets ItemAdd, since GoldAdd belongs to
    /// WonMoneyAnimationIncrement.
    /// </summary>
    private static string OfCountedUp(ResourceType type) =>
        type == ResourceType.DiamondResource ? SoundEvents.CrystalAdd : SoundEvents.ItemAdd;

    /// <summary>
    /// Spending a type outside BaseResources stays silent here.
    /// </summary>
    private static string? OfSpent(ResourceType type) =>
        ResourceDataProvider.BaseResources.Contains(type) ? SoundEvents.ItemBuy : null;

    /// <summary>
    /// A screen named here sounds whether or not it animates; animateOnShow is consulted only in
    /// the last arm. A new screen therefore gets PopupOpen if it animates and nothing otherwise,
    /// until it is given an arm.
    /// </summary>
    private static string? OfShown(BaseScreen screen) => screen.screenId switch
    {
        ScreenId.Failed => SoundEvents.LevelLoose,
        ScreenId.Win => SoundEvents.LevelCompleteWindow,
        ScreenId.Pause or ScreenId.Settings => SoundEvents.SettingsOpen,
        ScreenId.ClientsAreOver or ScreenId.ReviveGoals => SoundEvents.LevelFailed,
        ScreenId.OrderReceived => SoundEvents.UpgradeDeliveryOpen,
        ScreenId.Prezent => SoundEvents.GiftDrop,
        ScreenId.Achievements => SoundEvents.AchievementsOpen,
        ScreenId.SpecialOffer => SoundEvents.SpecialOffer,
        ScreenId.DailyRewards => SoundEvents.DailyBonusOpen,

        // Each presentation on it has a sound of its own.
        ScreenId.TutorialHints => null,
        _ => screen.animateOnShow ? SoundEvents.PopupOpen : null,
    };

    /// <summary>
    /// Played once on activation; the running sound of the speed booster is handled in SalonCues.
    /// </summary>
    private static string? OfPreBooster(ResourceType type) => type switch
    {
        ResourceType.PlayerSpeedPreBooster => SoundEvents.BoosterSpeed,
        ResourceType.RewardPreBooster => SoundEvents.BoosterX2,
        ResourceType.ProcedureAccelerationPreBooster => SoundEvents.BoosterAccelerationProcedure,
        _ => null,
    };
}
