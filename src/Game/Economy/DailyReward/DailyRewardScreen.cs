/*
 * Pairs each child view with a day once, in Construct, and recolours the pairs before each showing
 * from the controller's current index. The click leaves the decision to ReceiveNext, which grants
 * nothing when no reward is due, and closes the screen either way.
 */
namespace VelvetChair.Game.Economy;

/// <summary>The whole cycle of daily rewards, with today's to take.</summary>
public sealed class DailyRewardScreen : BaseScreen
{
    public Node itemsParent = null!;
    public Button receiveButton = null!;

    /// <summary>
    /// Holds only views that have a day's data. Construct appends to it, so it should run once.
    /// </summary>
    private readonly List<(int Day, DailyRewardItem View)> _days = [];
    private DailyRewardController _dailyRewardController = null!;

    public void Construct(DailyRewardController dailyRewardController, GameSettings gameSettings)
    {
        _dailyRewardController = dailyRewardController;
        receiveButton.Clicked.Subscribe(OnReceiveClicked).AddTo(this);

        // The last view is the first day. A view beyond the cycle stays hidden and reads no day's data.
        var rewards = gameSettings.dailyRewardsData;
        var views = itemsParent.GetAllInChildren<DailyRewardItem>().ToArray();
        foreach (var (position, view) in views.Index())
        {
            // With 7 views and 5 rewards, position 6 is day 0 and position 2 is day 4, while
            // positions 0 and 1 are hidden.
            var day = views.Length - 1 - position;
            view.Node.Active = day < rewards.Length;
            if (!view.Node.Active)
                continue;
            view.Initialize(day, rewards[day]);
            _days.Add((day, view));
        }
    }

    public void OnReceiveClicked()
    {
        // Blocks a second click until BeforeShow enables the button again.
        receiveButton.Interactable = false;
        _dailyRewardController.ReceiveNext();
        Broker.Publish(new ShowScreenMessage(ScreenId.DailyRewards, active: false));
    }

    protected override void BeforeShow()
    {
        receiveButton.Interactable = true;
        // With 3 rewards taken the index is 3: days 0 to 2 are received, day 3 is active, later
        // ones wait. When the cycle is complete it returns to 0, and no day counts as received.
        var current = _dailyRewardController.GetCurrentRewardIndex();
        foreach (var (day, view) in _days)
            view.SetState(day == current ? DailyRewardItem.State.Active : day < current ? DailyRewardItem.State.Received : DailyRewardItem.State.Waiting);
    }
}
