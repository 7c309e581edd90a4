namespace VelvetChair.Game.Story.NewTutorial;

/// <summary>The moment at which a presentation is considered.</summary>
public abstract class TutorialAppearEvent
{
    public abstract Observable<Unit> GetEventObservable();
}

/// <summary>Every request to show a screen.</summary>
public sealed class ScreenShownTutorialEvent : TutorialAppearEvent
{
    public ScreenId screenId;

    public override Observable<Unit> GetEventObservable() => Broker.Receive<ShowScreenMessage>()
        .Where(request => request.active && request.screenId == screenId)
        .Select(_ => Unit.Default);
}

/// <summary>Every client that starts waiting to pay.</summary>
public sealed class ClientPaymentRequestTutorialEvent : TutorialAppearEvent
{
    public override Observable<Unit> GetEventObservable() => Broker.Receive<ClientPaymentRequest>().Select(_ => Unit.Default);
}

/// <summary>Every client that asks for a service of this type.</summary>
public sealed class ClientRequestedProcedureTutorialEvent : TutorialAppearEvent
{
    public ProcedureType procedureType;

    public override Observable<Unit> GetEventObservable() => Broker.Receive<ClientProcedureRequestMessage>()
        .Where(request => request.client.CurrentOrderType.Value == procedureType)
        .Select(_ => Unit.Default);
}
