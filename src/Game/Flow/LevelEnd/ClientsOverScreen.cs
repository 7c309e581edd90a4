namespace VelvetChair.Game.Flow;

/// <summary>Offers extra clients when all have left and a goal has failed.</summary>
public sealed class ClientsOverScreen : ReviveOfferScreen
{
    public void OnBuyClientsButtonClicked() =>
        Wallet.DrawResourceAndDo(
            Settings.extraClientsCost,
            OnPaid,
            () => Broker.Publish(new FailedToPurchaceExtraClientsMessage()));

    public override void OnAdButtonClicked() => Videos.ShowReviveClientsAd();

    public override void OnCloseButtonClicked()
    {
        Hide();
        Broker.Publish(new AddExtraClientsMessage(0));
    }

    protected override void OnCreate() => Videos.ReviveClientsProvided += AddExtraClients;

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
