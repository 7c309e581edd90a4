/*
 * Fills the container in one pass that mixes registrations with work done on the spot: content is
 * loaded, two prefabs are instantiated and a message is published. Bindings marked AtOnce are
 * created without waiting for a consumer, because their creation can have effects of its own, such
 * as subscribing or starting a timer; the others wait until something needs them. A constructor
 * may take a service registered further down, as UserData does with LevelDataProvider.
 */
namespace VelvetChair.Game.Frame;

/// <summary>
/// Binds the services that live for the whole run. Services subscribe when they are created, so the order here is also the
/// order in which they hear a message; a test pins the order in which they come to be.
/// </summary>
public sealed class GlobalInstaller : Installer
{
    private const int PooledClients = 6;

    public override void InstallBindings(Container container)
    {
        container.Bind<ServerInteractionProvider>().AtOnce();
        // Creating it has effects: the constructor counts this launch and, by reading stored
        // times, loads the save document if nothing has done so yet.
        container.Bind<UserData>().AtOnce();
        container.Bind<SessionDataStorage>().AtOnce();
        container.BindInstance(Content.Load<BaseSettings>("Settings/Base"));
        container.Bind<ReceptionDataProvider>();
        container.Bind<DecorationDataProvider>();
        container.Bind<ResourceDataProvider>();
        container.Bind<ResourcePiecesProvider>();
        container.Bind<LevelDataProvider>();
        container.Bind<ProcedureDataProvider>();
        container.Bind<OrderSpritesProvider>();
        container.Bind<LocationsPassiveProfitProvider>();
        container.Bind<UpgradesDataProvider>();
        container.Bind<LifesDataProvider>();
        container.Bind<PrezentsPerLevelsProvider>();
        container.Bind<FlowStatusProvider>();
        // Given as a factory, so the content is loaded when the settings are first needed, while
        // the base settings above are read right here.
        container.Bind(() => Content.Load<DemoStoreSettings>("Settings/DemoStore"));
        container.Bind<DemoStore>().As<IStorePlatform>();
        container.Bind<InAppPurchaser>();
        container.Bind<PurchaseReceiver>();
        // The three local services each get a journal of their own, opened inside the factory and
        // so not before the service is made.
        container.Bind(() => new LocalProductAnalytics(Application.OpenJournal("product-analytics"))).As<IProductAnalytics>();
        container.Bind(() => new LocalAppAnalytics(Application.OpenJournal("app-analytics"))).As<IAppAnalytics>();
        container.Bind(() => new LocalAttribution(Application.OpenJournal("attribution"))).As<IAttribution>();
        container.Bind<AnalyticsController>().AtOnce();
        container.Bind<EffectsManager>().AtOnce();
        container.Bind<AchievementsProvider>().AtOnce();
        container.Bind<StoryProvider>().AtOnce();
        container.Bind<DemoVideoService>().As<IRewardedVideoService>();
        container.Bind<PostLevelEventsController>().AtOnce();
        container.Bind<AdvController>().AtOnce();
        container.Bind<VibrationsManager>().AtOnce();
        container.Bind<DailyRewardController>().AtOnce();
        container.Bind<ComeBackRewardController>().AtOnce();
        container.Bind<SpecialOffersProvider>().AtOnce();
        container.Bind<DailyRewardedVideosController>().AtOnce();
        // No other service has to start it: the constructor schedules the first midnight, and each
        // announcement schedules the next.
        container.Bind<MidnightCheckTimer>().AtOnce();
        container.Bind(() => container.Instantiate(() => new Node(nameof(Updater)).Add(new Updater()))).AtOnce();

        // Its injection makes the flow status ahead of every other service,
        // so that each later one finds the status already up to date with a flow event.
        container.Instantiate(Prefabs.Load<SoundsController>("Prefabs/SoundsController"));
        var flowController = container.Instantiate(Prefabs.Load<GameFlowController>("Prefabs/FlowController"));
        // The message carries the controller, so it must follow the instantiation. It goes out
        // before the bindings below are registered.
        Broker.Publish(new MainSceneLoadedMessage(flowController));

        container.Bind<ClientFactory>().AtOnce();
        container.Bind<ClientsSpawner>().AtOnce();
        container.Bind(() => new ClientsPool(Prefabs.LoadAll<ClientView>("Prefabs/Clients"), container, PooledClients)).AtOnce();
        container.Bind<DialogueDataStorage>().As<IVariableStorage>();
        container.Bind<CharactersController>().AtOnce();
        container.Bind<YarnController>().AtOnce();
        container.Bind<CutsceneController>().AtOnce();
        // Two classes are named TutorialController, hence the written-out namespaces; this one is
        // created before the other.
        container.Bind<VelvetChair.Game.Story.NewTutorial.TutorialController>().AtOnce();
        container.Bind<MainScreenHints>().AtOnce();
        container.Bind<VelvetChair.Game.Story.Tutorial.TutorialController>().AtOnce();
    }
}
