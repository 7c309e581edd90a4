namespace VelvetChair.Game.Simulation;

/// <summary>A client at the desk: waiting for the administrator, then paying for every procedure received.</summary>
internal sealed class ClientCheckout(ClientData client, ClientServices services, ClientPatience patience)
{
    public void WaitToPay()
    {
        client.View.SetTimer(patience.Start(ClientsLogic.AwaitType.Reception, LeaveWithoutPaying), patience.Ended);
        Broker.Publish(new ClientPaymentRequest(client));
    }

    public void StartPaying()
    {
        // The wait ends here, so that nobody both pays and counts as lost.
        patience.Stop();
        Broker.Publish(new ClientStartPaying(client));
        client.Status.Value = Status.Paying;
        client.View.PlayPay(services.Data.GetReceptionPayTime(), () => client.Status.Value = Status.PayingSuccess);
    }

    public void HandOverPayment()
    {
        Broker.Publish(GameplayEvent.ClientServed);
        foreach (var line in client.GetRewards())
            Broker.Publish(new ClientPayment(client, line.Type, (int)(line.Count * services.Level.GetCoinsForClientModifier())));

        client.CurrentOrder.Status = OrderStatus.Success;
        client.Status.Value = Status.GoToExit;
    }

    private void LeaveWithoutPaying()
    {
        client.CurrentOrder.Status = OrderStatus.Failure;
        client.Status.Value = Status.GoToExit;
        Broker.Publish(new ClientPaymentFailed(client));
    }
}
