/*
 * Checks for a life before anything is shown, then presents the level's number, the location's
 * progress and a view per goal, all read afresh from the level data in BeforeShow.
 */
namespace VelvetChair.Game.Flow;

/// <summary>What the next level asks for. Without a life it hands over to the lives screen.</summary>
public sealed class GoalsScreen : BaseScreen
{
    public Label levelNumber = null!;
    public Progressbar levelsProgress = null!;
    public Node goalsContainer = null!;

    private LevelDataProvider _levels = null!;
    private GameSettings _settings = null!;
    private LifesDataProvider _lifes = null!;

    public void Construct(LevelDataProvider levels, GameSettings settings, LifesDataProvider lifes) =>
        (_levels, _settings, _lifes) = (levels, settings, lifes);

    protected override void Show()
    {
        if (!_lifes.IsLifeAwaliable)
        {
            Broker.Publish(new LifesScreenRequest(LifesScreenRequest.Source.PlayButton));
            return;
        }

        base.Show();
        // Hidden only after this screen is up, since a hide that leaves nothing on view brings the
        // main screen back.
        Broker.Publish(new ShowScreenMessage(ScreenId.Main, active: false, log: false));
    }

    protected override void BeforeShow()
    {
        // LevelId counts from zero, so 0 is shown as level 1.
        levelNumber.Text = $"{_levels.LevelId + 1}";
        // LevelId rises with every win, also past the location's count: at 23 of 20 the bar stays
        // at 20.
        levelsProgress.SetProgress(Math.Min(_levels.LevelId, _levels.LevelsInLocationCount), _levels.LevelsInLocationCount);
        goalsContainer.ClearChildren();
        foreach (var goal in _levels.GetCurrentLevelSettings().Goals)
            _settings.AddScreenView(goal, goalsContainer);
    }
}
