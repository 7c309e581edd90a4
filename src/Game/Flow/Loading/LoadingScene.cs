namespace VelvetChair.Game.Flow;

/// <summary>
/// The first thing on screen. It survives while the main scene and the salon load behind it, then waits for a click.
/// </summary>
public sealed class LoadingScene : Component
{
    private const string ErrorLogScene = "ExeptionsLogger";
    private const float MainScenePart = 0.1f;
    private const float FakePart = 0.9f;
    private const float FakeDuration = 1;

    public Image loadingProgessBar = null!;
    public PrivacyPolicyScreen privacyPolicyScreen = null!;
    public Node loadingCompletedParent = null!;
    public Node loadingProgessBarParent = null!;

    private float _progress;

    public void Close()
    {
        Node.Active = false;
        Node.Destroy();
        Announce(LoadingStatus.CloseLoadingScene);
    }

    protected override void OnCreate()
    {
        Scene.Surviving.Root.AddChild(Node);
        loadingCompletedParent.Active = false;
        Broker.Receive<LocationLoadedMessage>().Subscribe(OnLocationLoaded).AddTo(this);
        Broker.Receive<MainSceneLoadedMessage>().Subscribe(message => StartRoutine(Fill(message.gameFlowController))).AddTo(this);

        if (Application.Device.IsDebugBuild && Runtime.Current.Platform.Templates.Paths.Contains($"Scenes/{ErrorLogScene}"))
            Scene.Load(ErrorLogScene);
        StartRoutine(Follow(Scene.LoadAsync("Main")));
        Announce(LoadingStatus.Logo);
        Announce(LoadingStatus.StartProgressBar);
        loadingProgessBar.Fill = 0;
        privacyPolicyScreen.Node.Active = !new LicenceData().IsLicenceAccepted;
    }

    protected override void OnLateFrame() => loadingProgessBar.Fill = _progress;

    private static void Announce(LoadingStatus status) => Broker.Publish(new LoadingStatusMessage(status));

    private IEnumerator<Wait> Follow(SceneOperation mainScene)
    {
        while (!mainScene.IsDone)
        {
            _progress = mainScene.Progress * MainScenePart;
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Counts frames, not seconds, so that the bar moves smoothly however long the first frames take.</summary>
    private IEnumerator<Wait> Fill(GameFlowController flow)
    {
        var start = _progress;
        var time = 0f;
        while (time <= FakeDuration)
        {
            yield return Wait.EndOfFrame;
            time += Time.FixedStep;
            _progress = start + time * FakePart;
        }
        flow.LoadCurrentLocationAsync();
    }

    private void OnLocationLoaded()
    {
        Announce(LoadingStatus.EndProgressBar);
        _progress = 1;
        loadingCompletedParent.Active = true;
        loadingProgessBarParent.Active = false;
    }
}
