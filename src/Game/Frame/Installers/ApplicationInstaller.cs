namespace VelvetChair.Game.Frame;

/// <summary>
/// Binds the services of one location, which live until its scene is unloaded. They subscribe when they are created, so the
/// order here is also the order in which they hear a message.
/// </summary>
public sealed class ApplicationInstaller : Installer
{
    public LevelNavigation pathProvider = null!;

    /// <summary>The node that has the administrator's figure on it or below it.</summary>
    public Node administrator = null!;

    public Template<QueueItemView> queueItemView = null!;

    public override void InstallBindings(Container container)
    {
        container.Bind<ClientsDataProvider>().As<IClientDataProvider>().AtOnce();
        container.Bind<LevelController>().AtOnce();
        container.Bind<HandsController>().AtOnce();
        container.BindInstance(pathProvider).As<IPathProvider>();
        container.BindInstance(administrator.GetInChildren<IAdministrator>()!);
        container.Bind<AdministratorDataProvider>().As<IAdministratorDataProvider>().AtOnce();
        container.Bind(() => new TaskIndicators(queueItemView, Node));
        container.Bind<QueueController>().As<IQueueController>().AtOnce();
        container.Bind<ClientsLogic>().As<IClientsLogic>().AtOnce();
        var controller = container.Resolve<ControlMethod>() == ControlMethod.B
            ? container.Bind<AdministratorController_ABTest_B>()
            : container.Bind<AdministratorController>();
        controller.As<IAdministratorController>().AtOnce();
        container.Bind<GameDataLoader>().AtOnce();
        container.Bind<Story.Tutorial.PredefinedClients>().AtOnce();
        container.Bind<HintsController>().AtOnce();
    }
}
