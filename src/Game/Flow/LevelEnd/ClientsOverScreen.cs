namespace VelvetChair.Game.Flow;

/// <summary>Offers extra clients when all have left and a goal has failed.</summary>
public sealed class ClientsOverScreen : ReviveOfferScreen
{
    protected override void Buy() =>
        Wallet.DrawResourceAndDo(
            Settings.extraClientsCost,
            OnPaid,
            () => Broker.Publish(new FailedToPurchaceExtraClientsMessage()));

    protected override void ShowVideo() => Videos.ShowReviveClientsAd();

    protected override void Decline()
    {
        Hide();
        Broker.Publish(new AddExtraClientsMessage(0));
    }

    protected override void OnCreate() => Videos.ReviveClientsProvided += AddExtraClients;

    /// <summary>The title says how far the goal still is, by the goal that is furthest from done.</summary>
    protected override void BeforeShow()
    {
        base.BeforeShow();
        var shares = Goals.OfType<CountableLevelGoal>().Select(goal => goal.GetProgress()).Where(share => share < 1);
        title.LocalizationKey = shares.DefaultIfEmpty(0).Min() switch
        {
            >= 0.8f => "ClientsOver.Title.Close",
            >= 0.5f => "ClientsOver.Title.Halfway",
            _ => "ClientsOver.Title",
        };
    }

    protected override bool Lists(LevelGoal goal) => true;

    private void OnPaid()
    {
        Broker.Publish(new ExtraClientsPurchacedMessage());
        AddExtraClients();
    }

    private void AddExtraClients()
    {
        Broker.Publish(new AddExtraClientsMessage(Settings.extraClientsCount));
        Hide();
    }
}
