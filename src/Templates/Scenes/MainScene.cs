namespace VelvetChair.Templates;

/// <summary>The scene that lasts for the whole run: the installers, the camera and every screen.</summary>
internal static class MainScene
{
    [Template("Scenes/Main")]
    private static Node Build() => new Node().With(new SettingsInstaller(), new GlobalInstaller()).Containing(
        new Node("Camera").With(new Camera(), new TransformRegistrator("ui_camera")),
        new Node("Root").With(new TransformRegistrator("Root")),
        new Node("Screens").With(new SceneUI(), new EscapeKey()));

    [Template("Prefabs/FlowController")]
    private static GameFlowController FlowController() => new Node().Add(new GameFlowController
    {
        locations = [.. Content.Load<GameSettings>(GameSettings.Path).locationSettings.Select(salon => salon.scene)],
    });
}
