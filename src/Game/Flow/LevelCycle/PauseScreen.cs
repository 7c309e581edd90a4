namespace VelvetChair.Game.Flow;

/// <summary>The pause popup. Leaving and restarting are only asked for here; the confirmation popup does them.</summary>
public sealed class PauseScreen : BaseScreen
{
    public Button exitButton = null!;
    public Button replayButton = null!;

    protected override void OnFirstFrame()
    {
        exitButton.Clicked.Subscribe(_ => Broker.Publish(new ExitRequest())).AddTo(this);
        replayButton.Clicked.Subscribe(_ => Broker.Publish(new RestartRequest())).AddTo(this);
    }
}
