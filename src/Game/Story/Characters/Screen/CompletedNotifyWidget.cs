namespace VelvetChair.Game.Story;

/// <summary>The badge that shows while a finished quest of any character waits for its reward.</summary>
public sealed class CompletedNotifyWidget : BaseIndicator
{
    private CharactersController _characters = null!;

    public void Construct(CharactersController characters)
    {
        _characters = characters;
        characters.QuestCompleted += UpdateView;
        Broker.Receive<AchievementLevelUpMessage>().Subscribe(_ => UpdateView()).AddTo(this);
        Broker.Receive<StorageReplacedMessage>().Subscribe(_ => UpdateView()).AddTo(this);
    }

    protected override bool IsConditionActive() => _characters.GetTotalCompletedUnrewardedQuestsCount() > 0;

    protected override void OnDestroy() => _characters.QuestCompleted -= UpdateView;
}
