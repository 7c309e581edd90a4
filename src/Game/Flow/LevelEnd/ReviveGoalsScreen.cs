/*
 * Supplies the price, video and messages for the base class's offer. Payment and video both end in
 * ReviveGoals, while declining publishes the same message with IsDenied set, so its receivers get
 * an answer either way.
 */
namespace VelvetChair.Game.Flow;

/// <summary>Offers to restore the goals that have failed while clients remain.</summary>
public sealed class ReviveGoalsScreen : ReviveOfferScreen
{
    protected override void Buy() =>
        Wallet.DrawResourceAndDo(
            Settings.reviveGoalsCost,
            OnPaid,
            () => Broker.Publish(new FailedToPurchaceRestoreGoalsMessage()));

    protected override void ShowVideo() => Videos.ShowReviveGoalsAd();

    protected override void Decline()
    {
        Hide();
        Broker.Publish(new ReviveGoalsMessage(IsDenied: true));
    }

    protected override void OnCreate() => Videos.ReviveGoalsProvided += ReviveGoals;

    /// <summary>
    /// Countable goals are left out even when failed, unlike in ClientsOverScreen, which lists them
    /// all.
    /// </summary>
    protected override bool Lists(LevelGoal goal) => goal.Failed && !goal.IsCountable();

    private void OnPaid()
    {
        Broker.Publish(new RestoreGoalsPurchacedMessage());
        ReviveGoals();
    }

    private void ReviveGoals()
    {
        Broker.Publish(new ReviveGoalsMessage(IsDenied: false));
        Hide();
    }
}
