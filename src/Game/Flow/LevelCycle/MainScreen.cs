/*
 * Shows the number of the level to play and turns a click on the play button into a
 * PlayButtonClicked message. The label is redrawn before each show and whenever a location has
 * loaded.
 */
namespace VelvetChair.Game.Flow;

/// <summary>What lies over the salon between levels.</summary>
public sealed class MainScreen : BaseScreen
{
    public Label levelText = null!;
    public Button playButton = null!;

    private LevelDataProvider _levels = null!;

    public void Construct(LevelDataProvider levels)
    {
        _levels = levels;
        Broker.Receive<LocationLoadedMessage>().Subscribe(UpdateView).AddTo(this);
    }

    protected override void OnFirstFrame()
    {
        playButton.Clicked.Subscribe(_ => Broker.Publish(new PlayButtonClicked())).AddTo(this);
        Show();
    }

    protected override void BeforeShow() => UpdateView();

    /// <summary>
    /// LevelId counts from zero, so 0 is shown as 1.
    /// </summary>
    private void UpdateView() => levelText.Text = $"{_levels.LevelId + 1}";
}
