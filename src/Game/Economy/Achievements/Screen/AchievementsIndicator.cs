namespace VelvetChair.Game.Economy;

/// <summary>A badge that beats while an achievement of the awards screen waits for its reward to be taken.</summary>
public sealed class AchievementsIndicator : BaseIndicator
{
    private AchievementsProvider _achievementsProvider = null!;

    public void Construct(AchievementsProvider achievementsProvider)
    {
        _achievementsProvider = achievementsProvider;

        // A level-up of a quest or of a step of the story waits on another screen, and lights nothing here.
        Broker.Receive<AchievementLevelUpMessage>().Where(message => IsMain(message.achievement))
            .Subscribe(_ => UpdateView()).AddTo(this);
        Broker.Receive<AchievementRewardReceivedMessage>().Subscribe(_ => UpdateView()).AddTo(this);
        Broker.Receive<StorageReplacedMessage>().Subscribe(_ => UpdateView()).AddTo(this);
    }

    protected override bool IsConditionActive() => _achievementsProvider.IsAnyMainAchievementWaitingForReward();

    private bool IsMain(AchievementLogicBase achievement) => _achievementsProvider.mainAchievementsLogics.Contains(achievement);
}
