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
    private const float LocationPart = 0;

    public Image loadingProgessBar = null!;
    public PrivacyPolicyScreen privacyPolicyScreen = null!;
    public Node loadingCompletedParent = null!;
    public Node loadingProgessBarParent = null!;
    public Node failureNotice = null!;

    private float _progress;
    private bool _cannotStart;

    /// <summary>Ends the program, which has failed to start.</summary>
    public void Quit() => Application.Quit();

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
        failureNotice.Active = false;
        Broker.Receive<LocationLoadedMessage>().Subscribe(OnLocationLoaded).AddTo(this);
        Broker.Receive<MainSceneLoadedMessage>().Subscribe(message => StartRoutine(Fill(message.gameFlowController))).AddTo(this);

        // The player looks at the logo while the content that the main scene needs is parsed.
        Content.ParseInBackground();
        if (Application.Device.IsDebugBuild && Runtime.Current.Platform.Templates.Paths.Contains($"Scenes/{ErrorLogScene}"))
            Scene.Load(ErrorLogScene);
        StartRoutine(Follow(Scene.LoadAsync("Main"), MainScenePart));
        Announce(LoadingStatus.Logo);
        Announce(LoadingStatus.StartProgressBar);
        loadingProgessBar.Fill = 0;
        privacyPolicyScreen.Node.Active = !new LicenceData().IsLicenceAccepted;
    }

    protected override void OnLateFrame() => loadingProgessBar.Fill = _progress;

    private static void Announce(LoadingStatus status) => Broker.Publish(new LoadingStatusMessage(status));

    private IEnumerator<Wait> Follow(SceneOperation load, float part)
    {
        var start = _progress;
        while (!load.IsDone)
        {
            if (load.Failure is not null)
            {
                CannotStart();
                yield break;
            }

            _progress = start + load.Progress * part;
            yield return Wait.EndOfFrame;
        }
    }

    // Broken content would otherwise leave the bar waiting for ever. The log has already named the cause.
    private void CannotStart()
    {
        _cannotStart = true;
        Application.ExitCode = 1;
        loadingProgessBarParent.Active = false;
        privacyPolicyScreen.Node.Active = false;
        failureNotice.Active = true;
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

        if (!_cannotStart)
            StartRoutine(Follow(flow.LoadCurrentLocationAsync(), LocationPart));
    }

    private void OnLocationLoaded()
    {
        Announce(LoadingStatus.EndProgressBar);
        _progress = 1;
        loadingCompletedParent.Active = true;
        loadingProgessBarParent.Active = false;
    }
}
