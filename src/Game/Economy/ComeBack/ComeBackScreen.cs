/*
 * Shows either the welcome or its task, chosen in BeforeShow by the controller's flag. Without a
 * task it lists the rewards, and the click has the controller grant them before the panel turns to
 * the task. With a task, a routine moves the bar by the latest win, and at three wins it requests
 * the gift screen, whose callback grants the gift and ends the task. Wins are read from the
 * controller, never counted here.
 */
namespace VelvetChair.Game.Economy;

/// <summary>
/// The welcome back: what it grants, taken with one click, and then the way to its final gift through three won levels.
/// </summary>
public sealed class ComeBackScreen : BaseScreen
{
    /// <summary>
    /// Both the fill added per turn and the seconds waited between turns: from 0 to 0.32 takes
    /// about 32 turns, so at least a third of a second.
    /// </summary>
    private const float Step = 0.01f;

    public Template<RewardAfterComeBack> rewardPrefab = null!;
    public Node rewardsParent = null!;
    public Node firstOpenedParent = null!;
    public Node taskInProgressParent = null!;
    public Image progressSlider = null!;
    public Label progressText = null!;
    public Button recieveButton = null!;
    public Button playButton = null!;

    private GameSettings _gameSettings = null!;
    private ComeBackRewardController _comeBackRewardController = null!;

    public void Construct(GameSettings gameSettings, ComeBackRewardController comeBackRewardController)
    {
        (_gameSettings, _comeBackRewardController) = (gameSettings, comeBackRewardController);
        recieveButton.Clicked.Subscribe(OnRecieveClick).AddTo(this);
    }

    public void OnRecieveClick()
    {
        recieveButton.Interactable = false;
        _comeBackRewardController.OnTaskStarted();
        firstOpenedParent.Active = false;
        ShowTask();
    }

    protected override void BeforeShow()
    {
        // A routine left from an earlier showing would move the bar alongside the new one and
        // could request the gift a second time.
        StopAllRoutines();
        (firstOpenedParent.Active, taskInProgressParent.Active) = (false, false);
        if (_comeBackRewardController.IsComebackTaskActive)
        {
            ShowTask();
            StartRoutine(ShowProgress(_comeBackRewardController.FinishedLevels));
            return;
        }

        firstOpenedParent.Active = recieveButton.Interactable = true;
        // The lines are built anew at each welcome, so the old ones must go or they would appear
        // twice.
        rewardsParent.ClearChildren();
        foreach (var reward in _gameSettings.comeBackRewardsData)
            rewardsParent.Instantiate(rewardPrefab).SetData(reward);
    }

    private void ShowTask()
    {
        taskInProgressParent.Active = true;
        SetProgress(0);
    }

    private IEnumerator<Wait> ShowProgress(int won)
    {
        playButton.Interactable = false;
        // Only the latest win is animated: with 2 wins the bar starts at 0.32, where the first win
        // ended, and runs to 0.65. With 0 wins it stays at the empty bar that ShowTask left, and
        // the loop is skipped.
        var (start, target) = won switch
        {
            1 => (0f, 0.32f),
            2 => (0.32f, 0.65f),
            >= ComeBackRewardController.LevelsToFinish => (0.65f, 1f),
            _ => (progressSlider.Fill, 0f),
        };
        SetProgress(start);
        yield return Wait.Seconds(1);
        while (progressSlider.Fill < target)
        {
            // The cap makes the last step land on the target, so 0.995 goes to 1 and not to 1.005.
            SetProgress(Math.Min(progressSlider.Fill + Step, target));
            yield return Wait.RealSeconds(Step);
        }

        yield return Wait.Seconds(1);
        if (won >= ComeBackRewardController.LevelsToFinish)
        {
            var gift = _gameSettings.comeBackPrezentData.resources;
            // The task stays active until the callback runs, so a gift not yet taken is offered
            // again at the next showing.
            Broker.Publish(new PrezentScreenRequest(PrezentColor.Violet, gift, () => _comeBackRewardController.OnTaskFinished(gift)));
            Broker.Publish(new ShowScreenMessage(ScreenId.ComeBackScreen, active: false));
        }

        playButton.Interactable = true;
    }

    private void SetProgress(float fill)
    {
        progressSlider.Fill = fill;
        // Wins go on counting while the task is active, so a fourth still reads 3/3.
        var won = Math.Min(_comeBackRewardController.FinishedLevels, ComeBackRewardController.LevelsToFinish);
        progressText.Text = $"{won}/{ComeBackRewardController.LevelsToFinish}";
    }
}
