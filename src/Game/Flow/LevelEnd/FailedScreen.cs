namespace VelvetChair.Game.Flow;

/// <summary>After a lost level: back to the main screen, to the shop, or once more.</summary>
public sealed class FailedScreen : BaseScreen
{
    public Puppet heartAnimation = null!;
    public Button exitBtn = null!;
    public Button upgradesBtn = null!;

    public void OnRestartClicked() => Leave(FlowEvent.Restart, ScreenId.GoalsPopup);

    protected override void OnCreate()
    {
        exitBtn.Clicked.Subscribe(_ => Broker.Publish(FlowEvent.Exit)).AddTo(this);
        upgradesBtn.Clicked.Subscribe(_ => Leave(FlowEvent.Exit, ScreenId.Shop)).AddTo(this);
    }

    protected override void Show()
    {
        base.Show();
        heartAnimation.Replay("show");
    }

    private static void Leave(FlowEvent how, ScreenId next)
    {
        Broker.Publish(how);
        Broker.Publish(new ShowScreenMessage(next));
    }
}
