/*
 * Keeps the in-level display in step with messages from the broker. Each ClientData raises the
 * client count, and that client's move to GoToReception lowers it again. StartLevel fills in the
 * goals, timer and booster markers, and a flow event that ends the level undoes the per-level
 * state. Subscriptions that last one level sit in _level, apart from the two that live as long as
 * the component.
 */
namespace VelvetChair.Game.Flow;

/// <summary>The running level's goals, the clients still to come and the time left.</summary>
public sealed class Hud : BaseScreen
{
    public Node goalsContainer = null!;
    public Label clientCount = null!;
    public Node timerContainer = null!;
    public Image timer = null!;
    public Label timerText = null!;
    public ActivatedPreBooster[] activatedPreBoosters = [];

    private readonly CompositeDisposable _level = [];
    private LevelDataProvider _levels = null!;
    private GameSettings _settings = null!;
    private ResourceDataProvider _wallet = null!;
    private int _clientsLeft;
    private float _passedTime;
    private float _totalTime;
    private Countdown _countdown;

    public void Construct(LevelDataProvider levels, GameSettings settings, ResourceDataProvider wallet) =>
        (_levels, _settings, _wallet) = (levels, settings, wallet);

    protected override void OnFirstFrame()
    {
        Broker.Receive<ClientData>().Subscribe(OnClientData).AddTo(this);
        Broker.Receive<FlowEvent>().Subscribe(OnFlowEvent).AddTo(this);
        _level.AddTo(this);
    }

    private void OnFlowEvent(FlowEvent flowEvent)
    {
        if (flowEvent is FlowEvent.StartLevel)
            OnLevelStart();
        else if (flowEvent.EndsLevel())
            OnLevelEnd();
    }

    private void OnClientData(ClientData client)
    {
        CountClients(+1);
        // Take(1) lets a client lower the count once at most, even if the status comes round
        // again.
        _level.Add(client.Status.IsEqual(Status.GoToReception).Take(1).Subscribe(_ => CountClients(-1)));
    }

    private void CountClients(int change)
    {
        _clientsLeft += change;
        clientCount.Text = $"{_clientsLeft}";
    }

    private void OnLevelStart()
    {
        var level = _levels.GetCurrentLevelSettings();
        // A change of zero only redraws the label, so clients announced before StartLevel stay
        // counted; the reset happens in OnLevelEnd.
        CountClients(0);
        _totalTime = level.duration;
        timerContainer.Active = level.IsLevelTimeLimited;
        if (level.IsLevelTimeLimited)
        {
            // Draws the full time at once instead of waiting for the next frame.
            UpdateFill(0);
            _level.Add(Frames.Every.Subscribe(_ => UpdateFill(Time.Delta)));
        }

        goalsContainer.ClearChildren();
        foreach (var goal in level.Goals)
            _settings.AddHudView(goal, goalsContainer);

        foreach (var marker in activatedPreBoosters.Where(marker => _wallet.IsItemActive(marker.preBoosterType)))
            marker.Node.Active = true;
    }

    private void UpdateFill(float seconds)
    {
        _passedTime += seconds;
        // With 90 seconds in total and 30.5 passed, the fill is about 0.34 and the cast cuts the
        // 59.5 left to 59.
        timer.Fill = _passedTime / _totalTime;
        if (_countdown.Ticked(TimeSpan.FromSeconds((int)(_totalTime - _passedTime)), out var left))
            timerText.Text = TimeLeft.Short(left);
    }

    private void OnLevelEnd()
    {
        // Clear ends the frame timer and client subscriptions but leaves the composite usable for
        // the next level, which Dispose would not.
        _level.Clear();
        (_passedTime, _clientsLeft) = (0, 0);
        foreach (var marker in activatedPreBoosters)
            marker.Node.Active = false;
    }
}
