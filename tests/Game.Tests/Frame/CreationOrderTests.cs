using VelvetChair.Game.Story.NewTutorial;
using StepTutorial = VelvetChair.Game.Story.Tutorial.TutorialController;

namespace VelvetChair.Game.Tests;

/// <summary>
/// Services subscribe when they are created, so the order in which they come to be is the order in which they hear a
/// message that several of them answer. A service of a new feature goes in at its place, in one line.
/// </summary>
public sealed class CreationOrderTests
{
    private static readonly string[] WholeRun =
    [
        // For the injection of the sound director and the flow controller, while the bindings are still being made.
        nameof(FlowStatusProvider),
        nameof(LevelDataProvider),
        nameof(UserData),
        nameof(ResourceDataProvider),
        nameof(LifesDataProvider),

        // The services made at once, in the order of binding, each after what it needs.
        nameof(Updater),
        nameof(ServerInteractionProvider),
        nameof(SessionDataStorage),
        nameof(DemoStoreSettings),
        nameof(DemoStore),
        nameof(ResourcePiecesProvider),
        nameof(PurchaseReceiver),
        nameof(InAppPurchaser),

        // What the analytics service reads, made for it, and the upgrades with the videos that hurry them.
        nameof(DemoVideoService),
        nameof(AdvController),
        nameof(UpgradesDataProvider),
        nameof(ProcedureDataProvider),
        nameof(ReceptionDataProvider),
        nameof(SpecialOffersProvider),
        nameof(DailyRewardController),
        nameof(AchievementsProvider),
        nameof(LocalProductAnalytics),
        nameof(LocalAppAnalytics),
        nameof(LocalAttribution),
        nameof(AnalyticsController),
        nameof(EffectsManager),
        nameof(StoryProvider),
        nameof(PrezentsPerLevelsProvider),
        nameof(ComeBackRewardController),
        nameof(PostLevelEventsController),
        nameof(VibrationsManager),
        nameof(DailyRewardedVideosController),
        nameof(MidnightCheckTimer),
        nameof(OrderSpritesProvider),
        nameof(ClientsPool),
        nameof(ClientFactory),
        nameof(ClientsSpawner),
        "Npc[]",
        nameof(DialogueProject),
        nameof(DialogueDataStorage),
        nameof(YarnController),
        nameof(CharactersController),
        nameof(CutsceneController),
        nameof(TutorialController),
        nameof(HintsSettings),
        nameof(MainScreenHints),
        typeof(StepTutorial).Name,

        // On first use, by the main scene's screens and the salon.
        nameof(ResourceSettings),
        nameof(LocationsPassiveProfitProvider),
        nameof(DecorationsIconsContainer),
        nameof(DecorationsRatingLevels),
        nameof(DecorationDataProvider),
        nameof(RewardAnimationSettings),
        nameof(BuyBoosterSettings),
    ];

    private static readonly string[] OneSalon =
    [
        // The client data and the level come first: the administrator's figure needs them for its injection.
        nameof(ClientsDataProvider),
        nameof(LevelController),
        nameof(HandsController),
        nameof(AdministratorDataProvider),
        nameof(TaskIndicators),
        nameof(QueueController),
        nameof(ClientsLogic),
        nameof(AdministratorController_ABTest_B),
        nameof(GameDataLoader),
        nameof(VelvetChair.Game.Story.Tutorial.PredefinedClients),
        nameof(HintsController),
    ];

    [Fact]
    public void The_services_of_the_run_and_of_the_salon_come_to_be_in_their_fixed_order()
    {
        using var game = TestGame.AtMain();

        Assert.Equal(WholeRun, Made("Main"));
        Assert.Equal(OneSalon, Made("MapleStreet"));
    }

    private static string[] Made(string scene) =>
        [.. Scene.Loaded.Single(loaded => loaded.Name == scene).Container.Made.Select(service => service.GetType().Name)];
}
