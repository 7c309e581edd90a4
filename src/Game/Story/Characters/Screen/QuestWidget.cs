namespace VelvetChair.Game.Story;

/// <summary>
/// One quest on the character screen: its progress, up to three rewards and the reputation it earns, with a button that
/// finishes it while its reward waits, or one that starts the next level to work on it.
/// </summary>
public sealed class QuestWidget : Component
{
    public const int MaxRewards = 3;

    public LabeledSlider slider = null!;
    public Button completeButton = null!;
    public Button startButton = null!;
    public LocalizedText caption = null!;
    public Node rewardContainer = null!;
    public Template<RewardWidget> rewardPrefab = null!;
    public Label reputationReward = null!;
    public RewardWidget reputationRewardContainer = null!;
    public Node completeBG = null!;

    public event Action? CompleteQuestRequest;

    public IReadOnlyList<RewardWidget> RewardWidgets { get; private set; } = [];

    public static QuestWidget Instantiate(Template<QuestWidget> template, Node parent, Quest questData, AchievementsProvider achievementsProvider)
    {
        var row = parent.Instantiate(template);
        row.Show(questData, achievementsProvider.allAchievementLogics[questData.id]);
        Broker.Publish(row);
        return row;
    }

    /// <summary>Leaves the row on screen, deaf, while its rewards fly.</summary>
    public void DisableCompleteButton() => completeButton.Interactable = false;

    private void Show(Quest quest, AchievementLogicBase logic)
    {
        // A quest that waits shows the level it has finished, whose rewards are the ones that it grants.
        var waiting = logic.IsWaitingForReward();
        var level = waiting ? logic.GetLevelToReceiveData() : logic.GetCurrentLevelData();
        var points = waiting ? level.pointsCount : logic.GetPoints();
        slider.Max = level.pointsCount;
        slider.Value = points;
        caption.localizationKey = logic.GetAchievementData().descriptionKey;
        caption.SetParams(Amounts.Of(points), Amounts.Of(level.pointsCount));
        RewardWidgets = [.. (level.rewards ?? []).Take(MaxRewards).Select(part => RewardWidget.Instantiate(rewardPrefab, rewardContainer, part))];
        reputationReward.Text = $"{quest.reputationReward}";

        (completeButton.Node.Active, completeBG.Active, startButton.Node.Active) = (waiting, waiting, !waiting);
        completeButton.Clicked.Subscribe(_ => CompleteQuestRequest?.Invoke()).AddTo(this);
        startButton.Clicked.Subscribe(_ => StartLevel()).AddTo(this);
    }

    private static void StartLevel()
    {
        Broker.Publish(new ShowScreenMessage(ScreenId.Npc, active: false));
        Broker.Publish(new PlayButtonClicked());
    }
}
