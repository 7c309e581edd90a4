namespace VelvetChair.Game.Flow;

/// <summary>Publishes the same message at every click of a button.</summary>
public abstract class EventButton<T> : Component
{
    public Button btn = null!;
    public T message = default!;

    protected override void OnCreate() => btn.Clicked.Subscribe(_ => Broker.Publish(message)).AddTo(this);
}

public sealed class FlowEventButton : EventButton<FlowEvent>;

public sealed class ScreenMessageButton : EventButton<ShowScreenMessage>;

/// <summary>Announces each click of the button on its node under an id.</summary>
public sealed class ButtonEvent : Component
{
    public string id = "";

    protected override void OnCreate() =>
        Node.Require<Button>().Clicked.Subscribe(_ => Broker.Publish(new ButtonEventMessage(id))).AddTo(this);
}

public sealed record ButtonEventMessage(string Id);
