/*
 * Shows one story achievement as a row that changes its height when it is done. Initialize binds
 * the logic and draws the row without animation; later calls of UpdateView refresh the numbers
 * and, on a change of state only, swap the visible part and resize the row.
 */
namespace VelvetChair.Game.Economy;

/// <summary>One achievement of a chapter of the story book: its goal and progress, or a tick once it is done.</summary>
public sealed class StoryAchievementView : Component
{
    private const float ResizeSeconds = 0.3f;

    public Button executeButton = null!;
    public LocalizedText descText = null!;
    public LocalizedText doneDescText = null!;
    public Progressbar progressbar = null!;
    public Node defaultParent = null!;
    public Node doneParent = null!;
    public float defaultHeight;
    public float doneHeight;

    public AchievementLogicBase achievement { get; private set; } = null!;

    public State currentState { get; private set; }

    public enum State { None, Default, Done }

    private RectNode rectTransform => this.RectNode;

    /// <summary>
    /// Call it once for a row, as each call adds a click subscription.
    /// </summary>
    public void Initialize(AchievementLogicBase logic)
    {
        achievement = logic;
        var data = logic.GetAchievementData();
        // Both texts share one key, so the goal reads the same before and after completion.
        descText.LocalizationKey = doneDescText.LocalizationKey = data.descriptionKey;
        executeButton.Node.Active = data.screenIdForExecuteButton != ScreenId.Default;
        executeButton.Clicked.Subscribe(_ => OnExecuteClick(data.screenIdForExecuteButton)).AddTo(this);
        UpdateView(animated: false);
    }

    public void UpdateView(bool animated)
    {
        var needed = achievement.GetCurrentLevelData().pointsCount;
        descText.SetParams(Amounts.Of(needed));
        doneDescText.SetParams(Amounts.Of(needed));
        progressbar.SetProgress(Math.Min(achievement.GetPoints(), needed), needed);

        var state = achievement.IsDone() ? State.Done : State.Default;
        // Texts and bar are refreshed before this exit, since points can change while the state
        // does not. The state starts as None, so the first update always passes and sets the
        // height.
        if (state == currentState)
            return;
        SetState(state);
        var height = state == State.Done ? doneHeight : defaultHeight;
        // Only the height is eased, in unscaled time; the visible part has already switched.
        if (animated)
            Tween.To(() => rectTransform.Size.Y, value => rectTransform.Size = rectTransform.Size with { Y = value }, height, ResizeSeconds).Unscaled().BoundTo(this);
        else
            rectTransform.Size = rectTransform.Size with { Y = height };
    }

    public void SetState(State state)
    {
        currentState = state;
        defaultParent.Active = state == State.Default;
        doneParent.Active = state == State.Done;
    }

    public void OnExecuteClick(ScreenId screenId) => AchievementScreens.Open(screenId);
}
