namespace VelvetChair.Game.Flow;

public enum ScreenId
{
    Active = -1,
    Default, Upgrades, LevelGoals, Failed, Win, Pause, Main, GoalsPopup, ClientsAreOver, Hud,
    Shop, Debug, OrderReceived, CheatMenu, Settings, Languages, Lifes, Prezent, Bank, Achievements,
    Dialogue, Npc, ReviveGoals, RewardVideos, SpecialOffer, Locations, Exchange, QuestDialogue, DailyRewards, TutorialHints,
    BoosterPopup, ConfirmationPopup, ComeBackScreen, DecorationsScreen, FAQLocationScreen, TutorialOverlay,
}

/// <summary>Asks to show or hide a screen.</summary>
/// <param name="log">Record the change in the screen history.</param>
/// <param name="withPrevious">Swap with the screen on top of the history.</param>
public sealed record ShowScreenMessage(
    ScreenId screenId = ScreenId.Default,
    bool active = true,
    bool log = true,
    bool withPrevious = false,
    bool sendToAnalytics = false);

public sealed record ScreenControlChangeRequest(ScreenId screenId, bool enabled);

/// <summary>Fades to black, runs the action, and fades back.</summary>
public sealed record BlackSplashRequest(Action? actionUnderSplash = null);

public sealed record ExitRequest;

public sealed record RestartRequest;
