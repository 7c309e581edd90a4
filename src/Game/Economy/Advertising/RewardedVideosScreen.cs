/*
 * Draws the daily series from the controller's watched count and starts the next video. Construct
 * fills the item views once, and UpdateView then only changes their states. A click goes to
 * AdvController, whose reward event comes back here, where the reward is granted and the view
 * redrawn.
 */
namespace VelvetChair.Game.Economy;

/// <summary>Today's series of rewarded videos: which rewards were taken, which is next, and a button to watch for it.</summary>
public sealed class RewardedVideosScreen : BaseScreen
{
    public Node itemsParent = null!;
    public Button adButton = null!;

    private readonly List<VideoRewardItem> _items = [];
    private AdvController _advController = null!;
    private DailyRewardedVideosController _dailyRewardedVideosController = null!;

    public void Construct(GameSettings gameSettings, AdvController advController, DailyRewardedVideosController dailyRewardedVideosController)
    {
        (_advController, _dailyRewardedVideosController) = (advController, dailyRewardedVideosController);
        // Subscribed for the screen's whole life, not just while it is shown, because the handler
        // also grants the reward.
        advController.DailyRewardVideoProvided += OnDailyVideoRewardProvided;
        adButton.Clicked.Subscribe(OnAdButtonCkicked).AddTo(this);

        // A view beyond the series stays hidden.
        var rewards = gameSettings.rewardedVideosOfferConfig.rewards;
        foreach (var (index, item) in itemsParent.GetAllInChildren<VideoRewardItem>().Index())
        {
            item.Node.Active = index < rewards.Length;
            if (!item.Node.Active)
                continue;
            item.SetData(index + 1, rewards[index]);
            _items.Add(item);
        }
    }

    public void OnAdButtonCkicked() => _advController.ShowDailyRewardVideoAd();

    public void OnDailyVideoRewardProvided()
    {
        // Grants before redrawing, since ReceiveNext raises the watched count that UpdateView
        // reads.
        _dailyRewardedVideosController.ReceiveNext();
        UpdateView();
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        UpdateView();
    }

    /// <summary>
    /// AdvController would otherwise go on calling a destroyed screen.
    /// </summary>
    protected override void OnDestroy() => _advController.DailyRewardVideoProvided -= OnDailyVideoRewardProvided;

    private void UpdateView()
    {
        // The watched count is also the index of the next reward. With 2 watched, items 0 and 1
        // are done, item 2 is current and the rest are default; once the count reaches the number
        // of items, none is current and the button is hidden.
        var watched = _dailyRewardedVideosController.WatchedCount;
        foreach (var (index, item) in _items.Index())
            item.SetState(index == watched ? VideoRewardItem.State.Current : index < watched ? VideoRewardItem.State.Done : VideoRewardItem.State.Default);
        adButton.Node.Active = watched < _items.Count;
    }
}
