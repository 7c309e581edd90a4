/*
 * Settles on control group A or B and passes the result on as a preference, a broker message, a
 * static of StepFlagsExtensions and a container instance. ApplicationInstaller later resolves that
 * instance to choose the administrator's controller.
 */
namespace VelvetChair.Game.Frame;

/// <summary>Settles the player's control group and binds the game's settings. It runs before the global installer.</summary>
public sealed class SettingsInstaller : Installer
{
    /// <summary>A plain preference, so that it stays when a save from the server replaces the document.</summary>
    public const string ControlMethodKey = "player_control_method";

    /// <summary>
    /// Undefined means "not settled yet". ResolveControlMethod returns only A or B, so it runs
    /// once, on the first read, and later reads take the kept value.
    /// </summary>
    public ControlMethod PlayerControlMethod => field != ControlMethod.Undefined ? field : field = ResolveControlMethod();

    public override void InstallBindings(Container container)
    {
        var gameSettings = Content.Load<GameSettings>(GameSettings.Path);
        // Done before the instance is bound, so that whoever receives the settings finds them
        // initialized for the group.
        gameSettings.Initialize(PlayerControlMethod);
        container.BindInstance(PlayerControlMethod);
        container.BindInstance(gameSettings);
        container.Bind(() => Content.Load<ResourceSettings>("Settings/Resources"));
        container.Bind(() => Content.Load<BuyBoosterSettings>("Settings/Boosters"));
        container.Bind(() => Content.Load<RewardAnimationSettings>("Settings/RewardAnimation"));
        container.Bind(() => Content.Load<HintsSettings>("Settings/Hints"));
        container.Bind(() => Content.Load<DecorationsIconsContainer>("Settings/DecorationIcons"));
        container.Bind(() => Content.Load<DecorationsRatingLevels>("Settings/DecorationRatingLevels"));
        container.Bind(() => DialogueContent.Load(YarnController.ScriptsFolder));
        container.Bind(() => Content.LoadAll<Npc>(AchievementsProvider.charactersAchievementsPath));
    }

    private static ControlMethod ResolveControlMethod()
    {
        // Only a stored 1 gives A; 0, 2 or 7 gives B. Writing the result back turns such a 7 into
        // 2.
        var group = Preferences.GetInt(ControlMethodKey) == (int)ControlMethod.A ? ControlMethod.A : ControlMethod.B;
        Preferences.SetInt(ControlMethodKey, (int)group);
        Broker.Publish(group);
        return StepFlagsExtensions.ControlMethod = group;
    }
}
