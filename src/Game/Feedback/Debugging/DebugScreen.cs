namespace VelvetChair.Game.Feedback;

/// <summary>Two shortcuts for a tester: a fresh start, and no tutorial.</summary>
public sealed class DebugScreen : BaseScreen
{
    public Button ClearPrefsBtn = null!;
    public Button SkipTutorButton = null!;

    protected override void OnFirstFrame()
    {
        ClearPrefsBtn.Clicked.Subscribe(_ => Preferences.DeleteAll()).AddTo(this);
        SkipTutorButton.Clicked.Subscribe(_ => TutorialCheats.Disable()).AddTo(this);
    }
}
