using VelvetChair.Game.Story.NewTutorial;

namespace VelvetChair.Driver;

/// <summary>The real game on the headless host, launched at its loading scene and worked with the pointer.</summary>
public class GameDriver : HeadlessHost
{
    private const float ButtonPatienceSeconds = 5;

    public GameDriver(HeadlessMachine? machine = null, TemplateCatalog? templates = null)
        : base(templates ?? GameTemplates.Catalog, machine) => Scene.Load(GameTemplates.FirstScene);

    /// <summary>Unless this is set, <see cref="RunToMain"/> starts from a save in which every cutscene has been seen.</summary>
    public bool PlaysStory { get; init; }

    /// <summary>Unless this is set, <see cref="RunToMain"/> starts from a save in which every gift and daily reward has been taken, and no absence is welcomed.</summary>
    public bool GivesRewards { get; init; }

    /// <summary>Unless this is set, <see cref="RunToMain"/> skips the step tutorial and starts from a save in which every presentation has been seen.</summary>
    public bool PlaysGuidance { get; init; }

    /// <summary>The screens on view, from back to front as they are drawn.</summary>
    public IEnumerable<ScreenId> Shown => Scene.FindAll<BaseScreen>()
        .Where(screen => screen.IsActive && screen.content.IsLive)
        .OrderBy(screen => screen.Node.Require<Canvas>().SortingOrder)
        .Select(screen => screen.screenId);

    /// <summary>Every text on view.</summary>
    public IEnumerable<string> Texts => Scene.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text);

    /// <summary>A service of the salon that is loaded, or of the whole run.</summary>
    public T Get<T>()
    {
        Runtime.MakeCurrent();
        return Scene.Loaded[^1].Container.Resolve<T>();
    }

    /// <summary>Whether the screen is on view in front of all others. One that is open behind another is not.</summary>
    public bool IsShown(ScreenId screen)
    {
        Runtime.MakeCurrent();
        return Shown.Select(id => (ScreenId?)id).LastOrDefault() == screen;
    }

    /// <summary>Goes through the loading screen, accepting the terms.</summary>
    /// <param name="arrange">Runs when the global services exist and the salon is not loaded yet.</param>
    public void RunToMain(Action<GameDriver>? arrange = null)
    {
        if (!PlaysStory)
            MarkStorySeen();
        if (!PlaysGuidance)
            SkipGuidance();
        RunUntil(() => Scene.Active.Name == "Main");
        if (!GivesRewards)
            MarkRewardsTaken();
        arrange?.Invoke(this);
        var loading = Scene.FindAll<LoadingScene>().Single();
        RunUntil(() => loading.loadingCompletedParent.Active);
        loading.privacyPolicyScreen.OnAcceptClicked();
        loading.Close();
        Step();
    }

    /// <summary>Waits until the pointer can reach a button with this node name or text key, and clicks it.</summary>
    public void Tap(string name) => Click(Reach(name));

    /// <summary>Waits until the pointer can reach such a button, and says where.</summary>
    public Vector2 Reach(string name)
    {
        RunUntil(() => FindButton(name) is not null, ButtonPatienceSeconds, $"a button '{name}' within reach");
        return FindButton(name)!.RectNode.WorldCenter;
    }

    /// <summary>The button with this node name or text key that a click would reach now, if any.</summary>
    public Button? FindButton(string name)
    {
        Runtime.MakeCurrent();
        return Scene.FindAll<Button>().FirstOrDefault(button =>
            button is { IsRunning: true, Interactable: true }
            && Bears(button.Node, name)
            && Pointer.PressTargetAt(button.RectNode.WorldCenter) == button.Node);
    }

    private void MarkStorySeen()
    {
        Runtime.MakeCurrent();
        var played = new PrefsIntStorage<string>(CutsceneController.PlayedFlagsPrefix);
        foreach (var cutscene in Content.LoadAll<CutsceneSettings>(CutsceneController.CutsceneSettingsDirectory))
        {
            if (!played.HasKey(cutscene.id))
                played[cutscene.id] = 1;
        }
    }

    private void MarkRewardsTaken()
    {
        var counts = new PrefsIntStorage<string>();
        foreach (var (id, location) in Get<GameSettings>().locationSettings.Index())
            counts[FormattableString.Invariant($"next_prezent_{id}")] = location.prezents.Length;

        // Taken on the last day there is, so that no day that a test travels to brings it.
        new PrefsTimeStorage<string>()[DailyRewardController.DateItem] = DateTime.MaxValue.Date;
        Get<ComeBackRewardController>().UpdateLastLaunchDate(DateTime.MaxValue);
    }

    private void SkipGuidance()
    {
        Runtime.MakeCurrent();
        Preferences.SetInt(VelvetChair.Game.Story.Tutorial.TutorialController.SkipKey, 1);
        var shown = new PrefsIntStorage<string>(TutorialController.ShownFlagsPrefix);
        foreach (var presentation in Content.LoadAll<TutorialHintSettings>(TutorialController.TutorialsSettingsPath))
            shown[presentation.AssetName] = 1;
    }

    private static bool Bears(Node node, string name) =>
        node.Name == name || node.GetAllInChildren<LocalizedText>().Any(text => text.IsRunning && text.LocalizationKey == name);
}
