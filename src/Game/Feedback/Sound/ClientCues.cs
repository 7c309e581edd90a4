namespace VelvetChair.Game.Feedback;

/// <summary>What is heard of the clients: their voices, and the cues of their way from the door to the till.</summary>
internal static class ClientCues
{
    private static readonly Line Click = new(SoundEvents.CustomerClickMan, SoundEvents.CustomerClickWomen);
    private static readonly Line Request = new(SoundEvents.CustomerManRequest, SoundEvents.CustomerWomenRequest);
    private static readonly Line Finish = new(SoundEvents.CustomerManFinish, SoundEvents.CustomerWomenFinish);
    private static readonly Line Happy = new(SoundEvents.CustomerManHappy, SoundEvents.CustomerWomenHappy);
    private static readonly Line Impatient = new(SoundEvents.CustomerManRed, SoundEvents.CustomerWomenRed);
    private static readonly Line Angry = new(SoundEvents.CustomerManAngry, SoundEvents.CustomerWomenAngry);
    private static readonly Line Scorched = new(SoundEvents.CustomerManDryAngry, SoundEvents.CustomerWomenDryAngry);

    public static void Subscribe()
    {
        Cue.On<ClientClickMessage>(message => Click.For(message.ClientData.View.Sex));
        Cue.On<ClientStandUpMessage>(message => message.client.IsLastProcedureSuccess ? Finish.For(message.client.Sex) : null);
        Broker.Receive<OrderTimerRedZoneEntered>().Subscribe(message => Say(Impatient, message.client));
        Broker.Receive<ClientAngry>().Subscribe(message => Say(IsScorched(message) ? Scorched : Angry, message.client));

        var clientsOfLocation = new CompositeDisposable();
        Broker.Receive<ClientData>()
            .Subscribe(client => clientsOfLocation.Add(client.Status.Subscribe(status => OnStatus(client, status))));
        Broker.Receive<LocationLoadedMessage>().Subscribe(_ => clientsOfLocation.Clear());
    }

    /// <summary>
    /// Told by the client's status, because the station has reset its steps by now: only a dryer or a solarium left on
    /// for too long fails a busy client.
    /// </summary>
    private static bool IsScorched(ClientAngry angry) => angry is
    {
        previousStatus: Status.Busy,
        client.CurrentOrder.Procedure.ProcedureType: ProcedureType.Drying or ProcedureType.Solarium,
    };

    private static void OnStatus(ClientData client, Status status)
    {
        switch (status)
        {
            case Status.Spawned:
                Sounds.PlayOneShot(SoundEvents.NewCustomer);
                break;
            case Status.WaitingOrderHandling or Status.WaitingPaying:
                Say(Request, client);
                break;
            case Status.GoToProcedure:
                Sounds.PlayOneShot(SoundEvents.CustomerSend);
                break;
            case Status.WaitingForPlayer:
                Sounds.PlayOneShot(SoundEvents.Request);
                break;
            case Status.Pay:
                Sounds.PlayOneShot(SoundEvents.PaymentProcess);
                break;
            case Status.PayingSuccess:
                Sounds.PlayOneShot(SoundEvents.CustomerPaid);
                Say(Happy, client);
                break;
        }
    }

    private static void Say(Line line, ClientData client) =>
        Sounds.PlayOneShot(line.For(client.View.Sex), client.View.Position);

    /// <summary>One thing to say, in a man's voice and a woman's.</summary>
    private sealed record Line(string Man, string Woman)
    {
        public string For(Sex sex) => sex == Sex.Male ? Man : Woman;
    }
}
